using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Progression;

/// <summary>Dresses a character in an outfit, and follows its changes.</summary>
public sealed class SkinView : Component
{
    public SerializableDictionary<SkinPartType, WearSkinPart> WearSkinParts { get; } = [];

    /// <summary>When there are any, the view starts in one of them.</summary>
    public IReadOnlyList<PlayerSkinParts> DefaultSkinParts { get; init; } = [];

    public PlayerSkinParts? PlayerSkinParts
    {
        get;
        set
        {
            field?.UpdatedSkinPart -= TryUpdateSkinPart;
            field = value;
            field?.UpdatedSkinPart += TryUpdateSkinPart;
        }
    }

    public void Init(PlayerSkinParts playerSkinParts)
    {
        playerSkinParts.Initialize(Core.Instance.DataService);
        PlayerSkinParts = playerSkinParts;
        InitView();
    }

    /// <summary>Shows the outfit and nothing else: no part that was tried on, and none of an earlier outfit.</summary>
    public void InitView()
    {
        if (PlayerSkinParts is null)
            return;

        HideSkin();
        foreach (var part in PlayerSkinParts.SkinParts)
            TryUpdateSkinPart(part);
    }

    /// <summary>Shows the part as it would look if worn, without changing the outfit.</summary>
    public void TryUpdateSkinPart(SkinPart skinPart)
    {
        if (!WearSkinParts.TryGetValue(skinPart.SkinPartType, out var slot))
            return;

        if (skinPart.SkinPartType == SkinPartType.Skin)
            HideSkin();
        else
            Uncover();
        slot.UpdateSkinPart(skinPart);
    }

    public void HideSkin()
    {
        foreach (var slot in WearSkinParts.Values)
            slot.Clear();
    }

    /// <inheritdoc cref="PlayerSkinParts.Shows"/>
    public bool ContainsSkinPart(SkinPart skinPart) => PlayerSkinParts?.Shows(skinPart) == true;

    protected override void OnStart()
    {
        if (DefaultSkinParts.Count > 0)
            Init(Dice.Cosmetic.Pick(DefaultSkinParts));
    }

    protected override void OnDisable() => PlayerSkinParts = null;

    private void Uncover()
    {
        if (!WearSkinParts.TryGetValue(SkinPartType.Skin, out var cover) || cover.SkinPart is null)
            return;

        cover.Clear();
        foreach (var part in PlayerSkinParts?.SkinParts ?? [])
        {
            if (part.SkinPartType != SkinPartType.Skin)
                TryUpdateSkinPart(part);
        }
    }
}
