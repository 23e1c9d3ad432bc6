using System.Text.Json;
using BistroLane.Engine.Storage;

namespace BistroLane.Game.Framework.Saves;

internal sealed class DataLoader(DataTool tool)
{
    /// <summary>The model as its file has it, or a fresh one when the file is missing, empty or damaged.</summary>
    public ProgressModel LoadProgressJson(Type modelType)
    {
        var path = tool.PathOf(modelType);
        var saved = SafeFile.Read(path) is { } content ? Parse(path, content, modelType) : null;
        return saved ?? (ProgressModel)Activator.CreateInstance(modelType)!;
    }

    private static ProgressModel? Parse(string path, byte[] content, Type modelType)
    {
        try
        {
            var json = DataSecurity.Decrypt(content);
            return string.IsNullOrWhiteSpace(json) ? null : ModelJson.Read(json, modelType);
        }
        catch (JsonException)
        {
            SafeFile.KeepAside(path, content);
            return null;
        }
    }
}
