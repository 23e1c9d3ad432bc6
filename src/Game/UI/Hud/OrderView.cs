using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;

namespace BistroLane.Game.UI.Hud;

/// <summary>An order in the strip at the top of the screen.</summary>
public sealed class OrderView : Component
{
    public required RecipePicture OrderIcon { get; init; }

    public required Image FillIcon { get; init; }

    public required Image SmileIcon { get; init; }

    public ClientController ClientController { get; private set; } = null!;

    /// <summary>What the client wanted when the order was made, whatever it wants by now.</summary>
    public Recipe Recipe { get; private set; } = null!;

    public void Init(ClientController client)
    {
        ClientController = client;
        Recipe = client.CurrentRecipe!;
        OrderIcon.Show(Recipe);
    }

    protected override void OnLateFrame()
    {
        FillIcon.FillAmount = ClientController.GetPercentWait();
        if (ClientController.CurrentMoodScale is not { } mood)
            return;

        FillIcon.Sprite = mood.MoodFillLine;
        SmileIcon.Sprite = mood.MoodSmile;
    }
}
