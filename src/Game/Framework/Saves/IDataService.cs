namespace BistroLane.Game.Framework.Saves;

public interface IDataService
{
    IProgressModelContainer Models { get; }
}

public interface IProgressModelContainer
{
    /// <summary>The one loaded instance of exactly that class, which callers change in place.</summary>
    TModel Resolve<TModel>();
}
