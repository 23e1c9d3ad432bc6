/*
 * Registers the two records it is given as ready instances, so whatever asks for either one
 * receives the very object set at construction.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Wiring;

/// <summary>Binds the records that every place shares.</summary>
public sealed class SetupInstaller : Component, IInstaller
{
    public required GameBalance GameBalance { get; init; }

    public required PrefabContainer PrefabContainer { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(GameBalance);
        bindings.Instance(PrefabContainer);
    }
}
