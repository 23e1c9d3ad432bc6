/*
 * Turns a model class into the path of its save file under the given data folder.
 */
namespace BistroLane.Game.Framework.Saves;

/// <summary>Where the saves lie in a data folder.</summary>
public sealed class DataTool(string dataFolder)
{
    public const string Extension = ".wqm";

    public string ModelDirectoriesPath { get; } = Path.Combine(dataFolder, "Data", "Models");

    public string ModelDebugDirectoriesPath { get; } = Path.Combine(dataFolder, "Debug", "Models");

    /// <summary>
    /// The namespace is left out, so two model classes with the same short name would share one
    /// file.
    /// </summary>
    public static string FileNameOf(Type modelType) => modelType.Name + Extension;

    public string PathOf(Type modelType) => Path.Combine(ModelDirectoriesPath, FileNameOf(modelType));
}
