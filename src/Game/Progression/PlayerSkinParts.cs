using BistroLane.Engine.Particles;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Progression;

/// <summary>One character's outfit.</summary>
public sealed class PlayerSkinParts
{
    private readonly List<SkinPart> _skinParts;
    private UnitSkinsDataModel? _unitSkinsModel;

    public PlayerSkinParts(params IEnumerable<SkinPart> skinParts)
    {
        _skinParts = [.. skinParts.OrderBy(part => part.SkinPartType == SkinPartType.Skin)];
        var name = $"Outfit of {string.Join(", ", _skinParts.Select(part => part.SkinPartName))}";
        ContentException.Require(PartIn(SkinPartType.Body) is not null, name, "has no body");
        ContentException.Require(_skinParts.All(part => PartIn(part.SkinPartType) == part), name, "fills a slot twice");
    }

    public event Action<SkinPart>? UpdatedSkinPart;

    /// <summary>An outfit without one is never saved.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>One part to a slot. A whole-body skin comes last, and covers the others.</summary>
    public IReadOnlyList<SkinPart> SkinParts => _skinParts;

    public Template<ParticleSystem>? DefaultParticle { get; init; }

    public AllSkinPartsContainer AllSkinPartsContainer { get; init; } = new();

    /// <summary>The same outfit, to be changed without changing this one.</summary>
    public PlayerSkinParts Copy() => new(_skinParts)
    {
        SaveKey = SaveKey,
        DefaultParticle = DefaultParticle,
        AllSkinPartsContainer = AllSkinPartsContainer,
    };

    /// <summary>Puts on what was saved, and saves every change from now on.</summary>
    public void Initialize(IDataService dataService)
    {
        if (SaveKey == "")
            return;

        _unitSkinsModel ??= dataService.Models.Resolve<UnitSkinsDataModel>();
        foreach (var part in _unitSkinsModel.GetSkinParts(SaveKey).Select(AllSkinPartsContainer.Find))
        {
            UpdateSkinPart(part);
            if (part?.SkinPartType == SkinPartType.Skin)
                break;
        }
    }

    /// <summary>Whether the part is worn and not covered by a whole-body skin.</summary>
    public bool Shows(SkinPart skinPart) =>
        (PartIn(SkinPartType.Skin) ?? PartIn(skinPart.SkinPartType))?.SkinPartName == skinPart.SkinPartName;

    /// <summary>Wears the part. Any part takes off a whole-body skin, which uncovers the others.</summary>
    public void UpdateSkinPart(SkinPart? skinPart)
    {
        if (skinPart is null)
            return;

        var wasCovered = _skinParts.RemoveAll(part => part.SkinPartType == SkinPartType.Skin) > 0;
        if (PartIn(skinPart.SkinPartType) is { } replaced)
            _skinParts[_skinParts.IndexOf(replaced)] = skinPart;
        else
            _skinParts.Add(skinPart);

        if (skinPart.SkinPartType == SkinPartType.Skin)
            _unitSkinsModel?.ClearSkinPart(SaveKey);
        else
            _unitSkinsModel?.ClearSkinPart(SaveKey, SkinPartType.Skin);

        // The skin wiped the records of the parts under it, and the next scene must show what this one does.
        foreach (var part in wasCovered ? _skinParts.Where(Shows) : [skinPart])
            _unitSkinsModel?.UpdateSkinPart(SaveKey, part.SkinPartType, part.SkinPartName);

        UpdatedSkinPart?.Invoke(skinPart);
    }

    /// <param name="fallbacks">The slots whose default effects serve, in order, when no part has one for this.</param>
    public Template<ParticleSystem>? GetParticleSystemByInteractionSetup(
        BaseInteractionSetup setup, IEnumerable<SkinPartType> fallbacks)
    {
        foreach (var part in _skinParts)
        {
            if (part.InteractionEffect.TryGetValue(setup, out var effect))
                return effect;
        }

        foreach (var type in fallbacks)
        {
            if (PartIn(type)?.DefaultEffect is { } effect)
                return effect;
        }

        return DefaultParticle;
    }

    public Template<ParticleSystem>? GetParticleSystemBySkinPartType(SkinPartType type) =>
        PartIn(type) is { } part ? part.DefaultEffect : DefaultParticle;

    // Asked at every footstep, so it makes no closure.
    private SkinPart? PartIn(SkinPartType slot)
    {
        foreach (var part in _skinParts)
        {
            if (part.SkinPartType == slot)
                return part;
        }

        return null;
    }
}
