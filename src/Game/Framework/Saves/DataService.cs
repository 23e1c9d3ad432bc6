using BistroLane.Engine.Storage;

namespace BistroLane.Game.Framework.Saves;

/// <summary>Loads every saved model at start-up and saves them all together.</summary>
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

        // The wallet and what it bought lie in different files, so they are written as one set.
        var types = config.ModelAssembly.GetTypes().Where(IsSavedModel).ToArray();
        var files = new SafeFileSet(_tool.ModelDirectoriesPath, Array.ConvertAll(types, DataTool.FileNameOf));
        DataFolderException.Guard($"Cannot finish the last save in {_tool.ModelDirectoriesPath}", files.Settle);

        var models = Array.ConvertAll(types, new DataLoader(_tool).LoadProgressJson);
        foreach (var model in models)
            _models.Add(model);
        new DataSaver(models, files, config).Watch(intentService);
    }

    private static bool IsSavedModel(Type type) =>
        type.IsSubclassOf(typeof(ProgressModel)) && type is { IsAbstract: false, ContainsGenericParameters: false };
}
