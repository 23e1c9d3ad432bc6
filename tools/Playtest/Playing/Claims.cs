using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Playtest.Playing;

/// <summary>Opens the tasks between shifts, as a player does, and takes whatever is ready there and on the pass.</summary>
public sealed class Claims(HeadlessGame game)
{
    private const float Glance = 0.4f;

    /// <summary>Every claim made, tasks and pass levels together.</summary>
    public int Made { get; private set; }

    public void TakeAll()
    {
        game.Press(game.The<HUDController>().ButtonOpenTasks);
        game.Run(Glance);
        var dialog = game.The<TasksDialog>();
        while (dialog.Rows.FirstOrDefault(row => row.ButtonCompletedReward is { IsUsable: true }) is { } row)
        {
            game.Press(row.ButtonCompletedReward);
            game.Run(Glance);
            Made++;
        }

        // The experience flies to the pass before a level can be claimed.
        game.Run(1.5f);
        while (dialog.PassController.CurrentPassPanel?.CollectReward is { IsUsable: true } level)
        {
            game.Press(level);
            game.Run(Glance);
            Made++;
            CloseRewards();
        }

        game.Press(dialog.CloseButton);
        game.Run(Glance);
        CloseRewards();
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
