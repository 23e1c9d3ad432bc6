using BistroLane.Content.Art.Effects;
using BistroLane.Content.Text;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters;

/// <summary>What never changes about a part on offer. It is shared between runs, with its meshes and icon.</summary>
/// <param name="Gold">What costs nothing is owned from the start.</param>
internal sealed record Garment(SkinPartType Slot, Term Name, int Gold, Template Model, ParticleEffect? Effect = null)
{
    private const int IconSize = 256;

    private Sprite Icon =>
        field ??= new Sprite(new ModelTexture(Display, IconSize) { ViewAngles = new Vector3(12, 200, 0) });

    public SkinPart ToPart() => new()
    {
        SkinPartName = Name.Key,
        SkinPartType = Slot,
        SkinModel = Model,
        DefaultEffect = Effect is null ? null : Effect.BuildOneOff,
        IconSkin = Icon,
        PurchasedDefault = Gold == 0,
        CurrencyType = CurrencyType.Gold,
        Price = Gold,
    };

    private Mesh Display()
    {
        var pieces = Model().FindAll<MeshRenderer>().ConvertAll(piece => piece.Mesh);
        var mesh = new MeshBuilder();

        // As worn, gloves would be two specks far apart, so they are held up side by side.
        if (Slot == SkinPartType.Hands)
            mesh.Add(pieces[^1]).At(-Rig.ToolPoint.Joint).Turned(90).Rotated(0, 0, 168).At(0.17f, 0, 0).Mirrored();
        else
            pieces.ForEach(piece => mesh.Add(piece));
        return mesh.Build();
    }
}
