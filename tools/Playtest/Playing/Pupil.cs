using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.World;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// Plays a tutorial as a newcomer would: taps away whatever the chef says, answers what pops up, and otherwise goes
/// where the arrow points and uses what stands there. It knows nothing of the steps.
/// </summary>
/// <param name="hands">A person's, to stop where things look reached; else the staff's stand points are used.</param>
public sealed class Pupil(HeadlessGame game, Newcomer? hands = null)
{
    private const float Breath = 0.25f;

    /// <summary>Characters a second, for someone who reads a game's text once, aloud in their head.</summary>
    private const float ReadingSpeed = 12;

    /// <summary>How long a newcomer takes to see where the arrow has moved to, and to set off.</summary>
    private const float Glance = 0.8f;

    // Weak, so that a scene left behind is not kept alive for a comparison.
    private readonly WeakReference<SceneObject?> _lastGoal = new(null);
    private readonly WeakReference<TutorFingerController?> _readHint = new(null);
    private readonly WeakReference<BaseInteraction?> _lastGone = new(null);

    /// <summary>Only the kiosk's lessons are spoken.</summary>
    private TutorDialogPanel? Chef => game.World.Find<TutorDialogPanel>();

    private TutorDataModel Tutor => game.Saved<TutorDataModel>();

    /// <summary>Plays until the first place's tutorial is done, and tells how many seconds of play that took.</summary>
    /// <exception cref="StuckException">It is not done in the time.</exception>
    public float FinishFirstPlace(float seconds = 600)
    {
        var start = Time.Now;
        while (!Tutor.IsFirstTutorialCompleted())
        {
            if (Time.Now - start > seconds)
                throw new StuckException($"The tutorial is still at step {Tutor.GetCurrentStepTutor(0)}.");
            Act();
        }

        // The key is handed over after the last step has begun, and then the arrow shows the way out.
        game.Run(1);
        while (Chef is { IsOpen: true } || game.World.Find<DialogKeyLocation>() is not null)
            Act();
        Act();
        return (float)(Time.Now - start);
    }

    /// <summary>Plays on until something holds.</summary>
    /// <exception cref="StuckException">It does not come to hold in the time.</exception>
    public void ActUntil(Func<bool> condition, float seconds = 300)
    {
        var start = Time.Now;
        while (!condition())
        {
            if (Time.Now - start > seconds)
                throw new StuckException($"The tutorial is still at step {Tutor.GetCurrentStepTutor(0)}.");
            Act();
        }
    }

    /// <summary>
    /// The chef speaks, a dialog or the stick hint is up, or the arrow points at something the cook can use now. A
    /// belt that wants a dish while the hands are empty is not yet a call: the dish has to be made first.
    /// </summary>
    public bool IsCalled =>
        Chef is { IsOpen: true }
        || game.World.Find<DialogKeyLocation>() is not null
        || game.World.Find<PanelButtonsUpgrade>() is { IsOpen: true }
        || game.World.Find<TutorFingerController>() is not null
        || (Arrow is { IsShown: true, Target: { } target } && Goal(target) is { Owner.IsActiveInHierarchy: true } zone
            && zone.CanInteract(game.Player.Worker));

    /// <summary>Does the one thing that the screen asks for now.</summary>
    public Doing Act()
    {
        if (Chef is { IsOpen: true } chef)
        {
            if (!chef.TakesTaps)
            {
                game.Run(Breath);
                return Doing.Listening;
            }

            Read(chef.TextCook.Owner);
            game.Press(chef.BackgroundParent);
            game.Run(Breath);
            return Doing.Listening;
        }

        if (game.World.Find<DialogKeyLocation>() is { } key)
        {
            game.Run(1);
            Read(key.Owner);
            game.Press(key.CloseButton);
            game.Run(1);
            return Doing.Answering;
        }

        if (game.World.Find<PanelButtonsUpgrade>() is { IsOpen: true } looks)
        {
            Read(looks.Owner);
            game.Press(looks.ButtonsUpgradeViewLevel.First(look => !look.IsAdsReward).ButtonApplyUpgrade);
            game.Run(1);
            return Doing.Answering;
        }

        if (game.World.Find<TutorFingerController>() is { } hint)
        {
            // Reads the hint first, and then tries the stick that it shows, unless something else has come up.
            if (!_readHint.TryGetTarget(out var read) || read != hint)
            {
                _readHint.SetTarget(hint);
                Read(hint.Owner);
                return Doing.Listening;
            }

            game.Player.Push(-Vector3.Forward);
            game.Player.Release();
            game.Run(1.5f);
            return Doing.Steering;
        }

        if (Arrow is { IsShown: true, Target: { } target } && Goal(target) is { } zone)
        {
            // Whatever comes up meanwhile is seen to first.
            if (!_lastGoal.TryGetTarget(out var last) || last != target)
            {
                _lastGoal.SetTarget(target);
                if (hands is null)
                    game.Run(Glance);
                else
                    hands.React();
                return Doing.Following;
            }

            Go(zone);
            return Doing.Following;
        }

        game.Run(Breath);
        return Doing.Nothing;
    }

    /// <summary>Takes the time to read every line of text on it.</summary>
    private void Read(SceneObject panel)
    {
        var letters = 0;
        foreach (var line in panel.FindAll<Label>())
        {
            if (line.Owner.IsActiveInHierarchy)
                letters += line.Text.Length;
        }

        game.Run(letters / ReadingSpeed);
    }

    private InWorldNavigationMarkerConroller? Arrow => game.World.Find<InWorldNavigationMarkerConroller>();

    /// <summary>What stands where the arrow points: a work place, or the table of a client.</summary>
    private BaseInteraction? Goal(SceneObject target) =>
        target.FindAbove<BaseInteraction>()
        ?? (target.TryGet<ClientController>() is { } client
            ? game.World.FindAll<ClientTableInteraction>().Find(table => table.MainClient == client)
            : null);

    private void Go(BaseInteraction zone)
    {
        if (hands is not null)
        {
            GoAsAPerson(hands, zone);
            return;
        }

        switch (zone)
        {
            case PopupInteraction sign:
                game.Player.StandOn(sign, seconds: sign.InteractionTime + 0.5f);
                break;
            case ClientTableInteraction table when table.MainClient is null && !table.ContainsTrash():
                // Money, or a client still on the way: the cook waits there.
                game.Player.StandOn(table, seconds: 1);
                break;
            case ClientTableInteraction or SpawnerInteraction:
                game.Player.Use(zone);
                break;
            default:
                game.Player.Approach(zone);
                game.Run(1);
                break;
        }
    }

    /// <summary>
    /// Goes up to what the arrow shows and waits there a moment longer than its work takes. Sent to the same place
    /// again, the person tries another side of it.
    /// </summary>
    private void GoAsAPerson(Newcomer person, BaseInteraction zone)
    {
        var again = _lastGone.TryGetTarget(out var last) && last == zone;
        _lastGone.SetTarget(zone);
        if (zone is PopupInteraction sign)
            person.StepOn(sign);
        else
            person.Reach(zone, again);

        game.Run(game.Player.Worker.GetInteractionTime(zone.GetBaseInteractionSetup()) + 1);
    }
}
