/*
 * Indexes the parts by name, so that a name read from a save can be turned back into a part.
 */
using BistroLane.Game.Config;

namespace BistroLane.Game.Progression;

/// <summary>Every part that saved progress can name.</summary>
public sealed class AllSkinPartsContainer
{
    private readonly Dictionary<string, SkinPart> _byName = [];

    public AllSkinPartsContainer(params IReadOnlyList<SkinPart> allSkinParts)
    {
        AllSkinParts = allSkinParts;
        // TryAdd returns false for a name already present, so a duplicate fails the requirement
        // here instead of hiding one of the parts.
        foreach (var part in allSkinParts)
            ContentException.Require(_byName.TryAdd(part.SkinPartName, part), part.SkinPartName, "names two parts");
    }

    public IReadOnlyList<SkinPart> AllSkinParts { get; }

    /// <summary>
    /// Gives null for an unknown name, which PlayerSkinParts.UpdateSkinPart ignores.
    /// </summary>
    public SkinPart? Find(string name) => _byName.GetValueOrDefault(name);
}
