using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients;

/// <summary>A colour for what a client has thrown on, and how tall the client is.</summary>
public readonly record struct Materials(Color Tint, float Stature);

/// <summary>Makes two clients in the same outfit look like different people.</summary>
public sealed class MaterialInstaller : Component
{
    public required IReadOnlyList<Materials> ClientSkinnedMaterials
    {
        get;
        init
        {
            ContentException.Require(value.Count > 0, nameof(MaterialInstaller), "a client has no look to pick");
            field = value;
        }
    }

    /// <summary>
    /// One of them is worn, in the look's colour. A null stands for going without; a model with none takes the look
    /// on its body alone.
    /// </summary>
    public required IReadOnlyList<MeshRenderer?> Accessories { get; init; }

    public void Init()
    {
        var look = Dice.Cosmetic.Pick(ClientSkinnedMaterials);
        Owner.Scaled(look.Stature);
        if (Accessories.Count == 0)
            return;

        var worn = Dice.Cosmetic.Pick(Accessories);
        worn?.Tint = look.Tint;
        foreach (var accessory in Accessories)
            accessory?.Owner.Active = accessory == worn;
    }
}
