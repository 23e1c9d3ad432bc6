using BistroLane.Engine.Navigation;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Playtest.Playing;

/// <summary>Steers the cook with one finger on the joystick. Every call plays until it is done.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const float Near = 0.12f;
    private const float LongestWalk = 30;
    private const float PushPixels = 80;
    private const int NudgeFrames = 2;
    private const int TurningFrames = 12;

    private readonly NavPath _path = new();
    private Vector2? _pressedAt;
    private readonly Remembered<PlayerWorker> _worker = new(game.The<PlayerWorker>);

    public PlayerWorker Worker => _worker.Value;

    public Vector3 Position => Worker.Owner.Position.Flat;

    /// <summary>Walks around whatever is in the way, and stops unless told to walk on.</summary>
    public void WalkTo(Vector3 goal, bool letGo = true)
    {
        Follow(goal);
        if (letGo)
            Release();
    }

    /// <summary>Stops at a work place's stand point, facing it.</summary>
    public void Approach(BaseInteraction zone)
    {
        // Tables and signs give one use for each approach, so whoever is there already has to stir.
        var standPoint = zone.AiPosition.Position;
        if (NextCorner(standPoint) is null)
        {
            for (var frame = 0; frame < NudgeFrames; frame++)
                Push(Worker.Owner.Forward);
        }

        Follow(standPoint);
        if (!IsInterrupted)
            Face(zone.Owner.Position, zone.GetBaseInteractionSetup().InteractionAngle / 2);
        Release();
    }

    /// <summary>Goes to a work place and stays for as long as one use takes.</summary>
    public void Use(BaseInteraction zone)
    {
        Approach(zone);
        game.Run(Worker.GetInteractionTime(zone.GetBaseInteractionSetup()) + 0.2f);
    }

    /// <summary>Goes to a sign or a heap of money and stays a while.</summary>
    public void StandOn(BaseInteraction zone, float seconds = 4)
    {
        Approach(zone);
        game.Run(seconds);
    }

    /// <summary>Holds the stick towards a direction on the ground for one frame.</summary>
    public void Push(Vector3 direction)
    {
        if (_pressedAt is not { } origin)
            game.Pointer.Press((_pressedAt = origin = FreeGround()).Value);

        var view = game.World.View.MainCamera!.Owner;
        var stick = new Vector2(
            Vector3.Dot(direction, view.Right.Flat.Normalized), Vector3.Dot(direction, view.Forward.Flat.Normalized));
        game.Pointer.MoveTo(origin + stick.Normalized * PushPixels);
        game.Step();
    }

    public void Release()
    {
        if (_pressedAt is null)
            return;

        _pressedAt = null;
        game.Pointer.Release();
        game.Step();
    }

    /// <summary>
    /// A shift that ends on the way stops the game under its statistics, the chef stops it to speak, and money on the
    /// floor follows the cook and may bring up its dialog.
    /// </summary>
    private bool IsInterrupted => game.World.Find<WorkShiftStatisticDialog>() is not null
        || game.World.Find<TutorDialogPanel>() is { IsOpen: true } || game.World.Find<RewardDialog>() is { Visible: true };

    private void Follow(Vector3 goal)
    {
        for (var walked = 0f; NextCorner(goal) is { } corner; walked += HeadlessGame.Frame)
        {
            if (IsInterrupted)
                return;

            // Whatever comes up over the stick, a curtain among them, takes it from the finger.
            if (_pressedAt is not null && game.World.Find<Joystick>() is not { IsPressed: true })
            {
                Release();
                return;
            }

            if (walked > LongestWalk)
                throw new StuckException($"The cook stands at {Position:F1} and cannot get to {goal:F1}.");
            Push(corner - Position);
        }
    }

    private Vector3? NextCorner(Vector3 goal)
    {
        if (!game.World.Navigation.CalculatePath(Position, goal, _path))
            return Vector3.Distance(Position, goal.Flat) > Near ? goal.Flat : null;
        if (!_path.IsComplete)
            throw new StuckException($"No way leads from {Position:F1} to {goal:F1}.");

        for (var i = 1; i < _path.Corners.Count; i++)
        {
            if (Vector3.Distance(Position, _path.Corners[i]) > Near)
                return _path.Corners[i];
        }

        return null;
    }

    private void Face(Vector3 point, float withinDegrees)
    {
        for (var frames = 0; frames < TurningFrames; frames++)
        {
            var towards = (point - Position).Flat;
            if (towards == Vector3.Zero || Angles.Between(Worker.Owner.Forward, towards) < withinDegrees)
                return;
            Push(towards);
        }
    }

    private Vector2 FreeGround()
    {
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 0.5f, 0.7f])
        {
            var pixel = game.Platform.ScreenSize * new Vector2(0.5f, height);
            if (game.World.Ui.WidgetAt(pixel) is Joystick)
                return pixel;
        }

        var cover = game.World.Ui.ElementAt(game.Platform.ScreenSize * new Vector2(0.5f, 0.5f));
        throw new StuckException($"The joystick is covered by {cover?.ToString() ?? "nothing"}.");
    }
}
