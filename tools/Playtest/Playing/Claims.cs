using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Playtest.Playing;

/// <summary>Opens the tasks between shifts, as a player does, and takes whatever is ready there and on the pass.</summary>
public sealed class Claims(HeadlessGame game)
{
    private const float Glance = 0.4f;

    /// <summary>Every claim made, tasks and pass levels together.</summary>
    public int Made { get; private set; }

    /// <exception cref="StuckException">A claim that shows as ready does not take.</exception>
    public void TakeAll()
    {
        // Money underfoot brings its dialog up between two presses, and takes the next one.
        Autopilot.TookPickUp(game);
        game.Press(game.The<HUDController>().ButtonOpenTasks);
        game.Run(Glance);
        if (Autopilot.TookPickUp(game))
        {
            game.Press(game.The<HUDController>().ButtonOpenTasks);
            game.Run(Glance);
        }

        var dialog = game.The<TasksDialog>();
        while (dialog.Rows.FirstOrDefault(row => row.ButtonCompletedReward is { IsUsable: true }) is { } row)
        {
            // A task far ahead may be ready again for its next level at once.
            var level = row.TaskBaseSetup.GetLevelTask();
            BringIntoView(row.ButtonCompletedReward);
            game.Press(row.ButtonCompletedReward);
            game.Run(Glance);
            if (row.TaskBaseSetup.GetLevelTask() == level && row.ButtonCompletedReward is { IsUsable: true })
                throw new StuckException($"The task {row.TaskBaseSetup.TextKey} shows a reward that does not come.");
            Made++;
        }

        // The experience flies to the pass before a level can be claimed.
        game.Run(1.5f);
        var pass = game.Saved<ExperienceDataModel>().GetExperienceData(dialog.PassController.IDCity);
        while (dialog.PassController.CurrentPassPanel?.CollectReward is { IsUsable: true } claim)
        {
            var level = pass.LevelPass;
            BringIntoView(claim);
            game.Press(claim);
            game.Run(Glance);
            if (pass.LevelPass == level)
                throw new StuckException($"Level {level + 1} of the pass shows a reward that does not come.");
            Made++;
            CloseRewards();
        }

        game.Press(dialog.CloseButton);
        game.Run(Glance);
        CloseRewards();
    }

    /// <summary>Drags the list or strip it is in, as a player does, until the button stands inside its window.</summary>
    private void BringIntoView(Button button)
    {
        if (button.Owner.FindAbove<ScrollView>() is not { } list)
            return;

        for (var tries = 0; tries < 8 && !list.Rect.ScreenRect.Contains(button.Rect.ScreenRect.Center); tries++)
        {
            var window = list.Rect.ScreenRect;
            var off = button.Rect.ScreenRect.Center - window.Center;
            var reach = new Vector2(
                list.Horizontal ? Math.Clamp(off.X, -window.Width / 3, window.Width / 3) : 0,
                list.Vertical ? Math.Clamp(off.Y, -window.Height / 3, window.Height / 3) : 0);
            game.Pointer.Drag(window.Center, window.Center - reach);
            game.Run(Glance);
        }
    }

    /// <summary>A key or an outfit from the pass shows a dialog of its own.</summary>
    private void CloseRewards()
    {
        if (game.World.Find<DialogKeyLocation>() is { Visible: true } key)
        {
            game.Run(0.5f);
            game.Press(key.CloseButton);
            game.Run(Glance);
        }
    }
}
