/*
 * Keeps the loaded models by their runtime class for callers to look up.
 */
namespace BistroLane.Game.Framework.Saves;

internal sealed class ProgressModelsContainer : IProgressModelContainer
{
    private readonly Dictionary<Type, ProgressModel> _models = [];

    /// <summary>
    /// A second model of the same class throws.
    /// </summary>
    public void Add(ProgressModel model) => _models.Add(model.GetType(), model);

    /// <summary>
    /// Asking for a base class throws too.
    /// </summary>
    public TModel Resolve<TModel>() => _models.GetValueOrDefault(typeof(TModel)) is TModel model
        ? model
        : throw new ArgumentException($"Model with type of {typeof(TModel).FullName} not present in container.");
}
