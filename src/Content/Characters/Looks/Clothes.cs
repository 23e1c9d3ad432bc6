/*
 * Models a body garment from three colours, a leg style and a list of trims. ToPart hangs the
 * builders on the rig: Torso once, Sleeve for both arms and Leg for both legs. Sleeve and Leg
 * measure from their joint, so most of their heights are negative.
 */
namespace BistroLane.Content.Characters.Looks;

/// <summary>
/// Trousers must stay first, because the zero value is what Clothes gets when Legwear is not set.
/// </summary>
public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}

/// <summary>What fills the body slot: everything from collar to shoes.</summary>
/// <param name="Trims">What is worn over the top, tailored on the <see cref="Trunk"/>.</param>
public sealed record Clothes(Color Top, Color Bottom, Color Shoes, params Action<MeshBuilder>[] Trims)
{
    public Legwear Legwear { get; init; }

    /// <summary>What shows below shorts or a skirt: skin or stockings.</summary>
    public Color Shins { get; init; }

    public bool HasShortSleeves { get; init; }

    public Color? Cuffs { get; init; }

    public Template ToPart() => Wearable.Of("Body",
    [
        (Rig.Torso, Torso),
        .. Wearable.Pair(Rig.LeftArm, Rig.RightArm, Sleeve),
        .. Wearable.Pair(Rig.LeftLeg, Rig.RightLeg, Leg),
    ]);

    private void Torso(MeshBuilder mesh)
    {
        mesh.Band(Top, Trunk.Waist, Trunk.Collar, lift: 0).Band(Bottom, Trunk.Seat, Trunk.Waist, lift: 0);
        if (Legwear == Legwear.Skirt)
            mesh.Lathe(Bottom, [(0.44f, 0.37f), (0.41f, 0.5f), (0.335f, 0.66f)], 16).Scaled(1, 1, 0.9f);

        foreach (var trim in Trims)
            trim(mesh);
    }

    private void Sleeve(MeshBuilder mesh)
    {
        // The cuff is placed from the same end, so it follows a short or a long sleeve.
        var end = HasShortSleeves ? -0.18f : -0.34f;
        mesh.Lathe(Top, [(0.092f, end), (0.105f, -0.08f), (0.1f, 0.01f), (0.065f, 0.07f), (0, 0.09f)], 10);
        if (Cuffs is { } cuffs)
            mesh.Cylinder(cuffs, 0.11f, 0.06f, sides: 8).At(0, end - 0.005f, 0);
    }

    /// <summary>
    /// Trousers reach to 0.12 above the floor. Shorts stop at 0.29 and show shins below. A skirt
    /// adds only shins here, since Torso has already made the skirt.
    /// </summary>
    private void Leg(MeshBuilder mesh)
    {
        const float Floor = -Rig.LegLength;
        var hem = Legwear == Legwear.Trousers ? Floor + 0.12f : Floor + 0.29f;
        if (Legwear != Legwear.Skirt)
            mesh.Lathe(Bottom, [(0.11f, hem), (0.13f, -0.06f), (0.09f, 0.05f), (0, 0.08f)], 10);
        if (Legwear != Legwear.Trousers)
            mesh.Cylinder(Shins, 0.082f, 0.44f, bevel: 0).At(0, Floor + 0.08f, 0);

        // The shoe is raised by the sole's thickness, 0.035, to rest on top of it.
        mesh.Dome(Shoes, 1, 10).Scaled(0.125f, 0.14f, 0.19f).At(0, Floor + 0.035f, 0.05f)
            .Cylinder(Shoes.Lighter(0.55f), 1, 0.035f, sides: 10).Scaled(0.13f, 1, 0.195f).At(0, Floor, 0.05f);
    }
}
