namespace BistroLane.Game.Progression;

/// <summary>One slot of a character. What it wears follows the skeleton of the animator above it.</summary>
public sealed class WearSkinPart : Component
{
    private SceneObject? _dressedObject;

    public SkinPart? SkinPart { get; private set; }

    public void UpdateSkinPart(SkinPart newSkinPart)
    {
        Clear();
        SkinPart = newSkinPart;
        _dressedObject = Pool.Take(newSkinPart.SkinModel, Owner);
    }

    public void Clear()
    {
        if (_dressedObject is not null)
            Pool.Return(_dressedObject);
        _dressedObject = null;
        SkinPart = null;
    }
}
