using BistroLane.Engine.Input;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Tutorials;

/// <summary>The kiosk's first two crates, steered by the keys as a newcomer at a keyboard would.</summary>
public sealed class KioskCrateOrderTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public KioskCrateOrderTests() => _game.PassTitle();

    public void Dispose() => _game.Dispose();

    private TutorialSceneContainer Scene => _game.The<TutorialSceneContainer>();

    private PlayerWorker Cook => _game.The<PlayerWorker>();

    [Fact]
    public void Cheese_taken_before_the_chef_speaks_counts_once_the_bread_is_taken_too()
    {
        // The stick hint is up by then; a touch before it has the chef speak as soon as the client sits, and the chef
        // shuts the keys out.
        _game.Run(1);

        // Up to the cheese crate at the first touch, before every other crate is switched off.
        Hold(Key.A, 0.15f);
        Hold(Key.W, 0.45f);
        var chef = _game.The<TutorDialogPanel>();
        _game.RunUntil(() => chef.TakesTaps, seconds: 30);
        Assert.True(Carries(Scene.SpawnerCheese!), $"{Cook.Owner.Position} {string.Join(",", Cook.Inventory.Items.Keys)}");

        Hold(Key.Enter, 0.05f);
        _game.RunUntil(() => !chef.IsOpen, seconds: 1);
        Hold(Key.A, 0.3f);
        _game.RunUntil(() => Carries(Scene.SpawnerBread!), seconds: 2);

        // A box gives one of its kind only, so waiting for another cheese would keep the cook there for good.
        _game.RunUntil(() => Reported("tutortakecheese"), seconds: 2);
        _game.RunUntil(() => chef.IsOpen, seconds: 2);
        Assert.True(Reported("tutortext2"));
    }

    private bool Carries(BaseInteraction box) =>
        Cook.Inventory.Items.ContainsKey(((SpawnerInteraction)box).Setup.Resource);

    private bool Reported(string name) => _game.Outside.Firebase.Events.Any(sent => sent.Name == name);

    private void Hold(Key key, float seconds)
    {
        _game.Platform.InputEvents.Enqueue(new KeyPressed(key));
        _game.Run(seconds);
        _game.Platform.InputEvents.Enqueue(new KeyReleased(key));
        _game.Step();
    }
}
