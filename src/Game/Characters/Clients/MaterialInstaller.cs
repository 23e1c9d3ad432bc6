namespace BistroLane.Game.Characters.Clients;

/// <summary>A colour for what a client has thrown on, and how tall the client is.</summary>
public readonly record struct Materials(Color Tint, float Stature);

/// <summary>Makes two clients in the same outfit look like different people.</summary>
public sealed class MaterialInstaller : Component
{
    public required IReadOnlyList<Materials> ClientSkinnedMaterials { get; init; }

    /// <summary>One of them is worn, in the look's colour. A null stands for going without.</summary>
    public required IReadOnlyList<MeshRenderer?> Accessories { get; init; }

    public void Init()
    {
        var look = Dice.Cosmetic.Pick(ClientSkinnedMaterials);
        Owner.Scaled(look.Stature);

        var worn = Dice.Cosmetic.Pick(Accessories);
        worn?.Tint = look.Tint;
        foreach (var accessory in Accessories)
            accessory?.Owner.Active = accessory == worn;
    }
}
