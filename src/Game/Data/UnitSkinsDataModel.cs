/*
 * Keeps two flat lists that all outfits share, one of parts worn and one of parts bought, with
 * SaveKey telling whose each record is. UpdateSkinPart renames the record of an outfit's slot, so
 * a slot has one worn part at a time, while the bought list has a record for each outfit, slot and
 * name. Neither list is consulted when the other changes: wearing a part neither needs nor records
 * a purchase.
 */
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>The parts that each outfit wears and has bought. Outfits are told apart by their save key.</summary>
public sealed class UnitSkinsDataModel : ProgressModel
{
    [Saved] private readonly List<SkinPartData> _skinParts = [];
    [Saved] private readonly List<SkinPartData> _purchasedSkins = [];

    public static SkinPartData? GetSkinPartDataByKey(List<SkinPartData> parts, string key, SkinPartType type) =>
        parts.Find(part => part.Fills(key, type));

    /// <summary>
    /// The name matters for bought parts, since one slot may have several of them.
    /// </summary>
    public static SkinPartData? GetSkinPartDataByKey(
        List<SkinPartData> parts, string key, SkinPartType type, string name) =>
        parts.Find(part => part.Fills(key, type) && part.SkinName == name);

    /// <summary>The names of the parts worn.</summary>
    public List<string> GetSkinParts(string key) =>
        [.. _skinParts.Where(part => part.SaveKey == key).Select(part => part.SkinName).OfType<string>()];

    /// <summary>
    /// Empty text means that nothing fills the slot.
    /// </summary>
    public string GetSkinNameBySkinPartType(string key, SkinPartType type) =>
        GetSkinPartDataByKey(_skinParts, key, type)?.SkinName ?? "";

    /// <summary>Wears the part in place of whatever filled its slot.</summary>
    public void UpdateSkinPart(string key, SkinPartType type, string name) =>
        (GetSkinPartDataByKey(_skinParts, key, type) ?? Add(_skinParts, key, type, name)).SkinName = name;

    public void ClearSkinPart(string key) => _skinParts.RemoveAll(part => part.SaveKey == key);

    public void ClearSkinPart(string key, SkinPartType type) => _skinParts.RemoveAll(part => part.Fills(key, type));

    /// <summary>
    /// The presence of a record decides; its IsPurchased flag is not read.
    /// </summary>
    public bool IsSkinPartPurchased(string key, SkinPartType type, string name) =>
        GetSkinPartDataByKey(_purchasedSkins, key, type, name) is not null;

    public void PurchaseSkinPart(string key, SkinPartType type, string name)
    {
        // Buying a part again finds its record, so the list gains no duplicate.
        var part = GetSkinPartDataByKey(_purchasedSkins, key, type, name) ?? Add(_purchasedSkins, key, type, name);
        part.IsPurchased = true;
    }

    private static SkinPartData Add(List<SkinPartData> parts, string key, SkinPartType type, string name)
    {
        parts.Add(new SkinPartData { SkinPartType = type, SkinName = name, SaveKey = key });
        return parts[^1];
    }
}

public sealed class SkinPartData
{
    public SkinPartType SkinPartType;
    public string? SkinName;
    public string? SaveKey;
    public bool IsPurchased;

    internal bool Fills(string key, SkinPartType type) => SaveKey == key && SkinPartType == type;
}
