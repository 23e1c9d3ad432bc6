namespace BistroLane.Tests;

/// <summary>
/// For tests that weigh something the whole process shares, such as a cache of models: their classes join this
/// collection, which runs once every other test is done.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
