/*
 * Places a cash machine in a level, with a mat before it, and opens the passive income dialog for
 * whoever stops there. CashMachine sets up the solid body and the reach area, adds the model and
 * the rug, and returns the interaction. The size constants tie these together, so the area that
 * answers matches the mat that is seen.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Places;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Dialogs;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The bank's cash machine on the street, where the chain's passive income is collected.</summary>
public static class Banking
{
    /// <summary>
    /// The footprint leaves a little room round the model, which measures 1.15 by 0.69 once scaled.
    /// </summary>
    private const float Width = 1.2f;
    private const float Depth = 0.75f;
    /// <summary>
    /// Before scaling: the finished body stands about 2.01 high.
    /// </summary>
    private const float Height = 1.75f;
    private const float MatWidth = 1.5f;
    private const float MatDepth = 1.1f;
    /// <summary>
    /// From the machine's front to the middle of the mat. Adding half the mat gives a reach of 0.65
    /// + 0.55 = 1.2, exactly its far edge, and (1.5 - 1.2) / 2 = 0.15 past each side covers its
    /// width.
    /// </summary>
    private const float MatAhead = 0.65f;

    extension(Level level)
    {
        public DialogCallbackInteraction CashMachine(Spot at)
        {
            // The mat says where to stand, so the whole of it answers.
            var machine = level.Put(new SceneObject("Cash machine"), at).Solid(Width, Depth)
                .Reachable(Width, Depth, reach: MatAhead + MatDepth / 2, past: (MatWidth - Width) / 2);
            machine.Show("Model", Model).Scaled(1.15f);
            machine.Put(Floors.Rug(MatWidth, MatDepth, Navy, Gold), 0, -Depth / 2 - MatAhead);
            return machine.Add(new DialogCallbackInteraction
            {
                // Coming onto the mat from either side, he has stopped at the bank; walking off it away, he has not.
                Setup = new() { InteractionTime = 0.5f, CanInteractWhenMove = false, InteractionAngle = 120 },
                DataFromDialog = new(typeof(PassiveIncomeDialog), new PassiveDialogArgs()),
                AiPosition = machine.StandPoint(Depth),
                ParticlePoint = machine.Above(1.2f),
            });
        }
    }

    /// <summary>
    /// The front faces -Z, and the screen's layers step outwards from the body at -0.3, so none is
    /// buried in the one behind.
    /// </summary>
    private static Mesh Model => Models.Of(m => m
        .Box(Navy, 1, Height, 0.6f, 0.08f).FadedTo(Blue)
        .Box(Charcoal, 0.76f, 0.52f, 0.06f, 0.03f).At(0, 1.02f, -0.3f)
        .Box(Sky, 0.64f, 0.4f, 0.04f).FadedTo(Mint).At(0, 1.08f, -0.33f)
        .Cylinder(Gold, 0.11f, 0.03f, 0).Rotated(90, 0, 0).At(0, 1.28f, -0.35f)
        .Box(Silver, 0.86f, 0.08f, 0.34f, 0.03f).Rotated(-18, 0, 0).At(0, 0.86f, -0.38f)
        .Box(White, 0.08f, 0.03f, 0.07f, 0.01f).At(-0.12f, 0.93f, -0.44f).Repeated(3, 0.12f, 0, 0)
        .Box(White, 0.32f, 0.03f, 0.07f, 0.01f).At(0, 0.9f, -0.52f)
        .Box(Ink, 0.2f, 0.02f, 0.05f).At(0.3f, 0.95f, -0.38f)
        .Box(Ink, 0.52f, 0.06f, 0.06f).At(0, 0.58f, -0.3f)
        .Box(Grass, 0.42f, 0.03f, 0.14f).At(0, 0.6f, -0.36f)
        .Box(Cream, 0.9f, 0.16f, 0.05f, 0.03f).At(0, 0.18f, -0.31f)
        .Add(Facades.Sign("BANK", 0.38f, Gold, Navy)).At(0, Height + 0.27f, -0.05f));
}
