using BistroLane.Engine.Storage;

namespace BistroLane.Game.Framework.Saves;

/// <summary>Loads every saved model at start-up and gives each a saver.</summary>
public sealed class DataService(DataServiceConfig config, IntentService intentService) : IDataService
{
    private readonly DataTool _tool = new(World.Current.Platform.DataFolder);
    private readonly ProgressModelsContainer _models = new();

    public IProgressModelContainer Models => _models;

    /// <exception cref="DataFolderException">A folder cannot be made, or a save exists and cannot be read.</exception>
    public void PrepareService()
    {
        foreach (var folder in (string[])[_tool.ModelDirectoriesPath, _tool.ModelDebugDirectoriesPath])
            DataFolderException.Guard($"Cannot create {folder}", () => Directory.CreateDirectory(folder));

        var loader = new DataLoader(_tool);
        foreach (var type in config.ModelAssembly.GetTypes().Where(IsSavedModel))
        {
            var model = loader.LoadProgressJson(type);
            new DataSaver(model, _tool.PathOf(type), config).Watch(intentService);
            _models.Add(model);
        }
    }

    private static bool IsSavedModel(Type type) =>
        type.IsSubclassOf(typeof(ProgressModel)) && type is { IsAbstract: false, ContainsGenericParameters: false };
}
