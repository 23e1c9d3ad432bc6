using BistroLane.Game.Data;

namespace BistroLane.Game.Wiring;

/// <summary>Binds the game's own objects that last for the whole run.</summary>
public sealed class ServicesInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<SessionDataManager>();
        bindings.Single<PauseController>();
    }
}
