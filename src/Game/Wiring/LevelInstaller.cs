/*
 * Looks through the level's root object for each controller type named here and registers the
 * instance it finds, so that injected fields elsewhere receive that same object. Nothing is
 * created, and a type the level does not carry is passed over.
 */
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Wiring;

/// <summary>Sits on a level's root, and binds the one of each controller that the level has.</summary>
public sealed class LevelInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        Bind<ClientSpawner>();
        Bind<UpgradeListener>();
        Bind<OrdersViewController>();
        Bind<LevelProgress>();
        Bind<ClientPointContainer>();
        Bind<PremMoneyDropDataContainer>();
        Bind<PlayerWorker>();
        Bind<MiniGameController>();
        Bind<SliderController>();
        Bind<ClientWaitingTimeDataContainer>();
        Bind<WorkingShiftStateController>();
        Bind<WorkShiftDifficultyController>();
        Bind<WorkShiftStatisticSolver>();
        Bind<LevelProgressBarView>();
        Bind<RewardByLevelProgressGiver>();
        Bind<RewardByLevelProgressController>();

        void Bind<T>()
            where T : Component
        {
            // The pattern match fails on null, so a level without, say, a mini game gets no
            // binding for it and installation goes on.
            if (Owner.Find<T>() is { } controller)
                bindings.Instance(controller);
        }
    }
}
