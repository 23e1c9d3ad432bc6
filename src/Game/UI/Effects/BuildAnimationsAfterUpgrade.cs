using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.UI.Effects;

/// <summary>Assembles a part of the building, piece by piece, when it is bought.</summary>
public sealed class BuildAnimationsAfterUpgrade : Component
{
    private const float Drop = 5;

    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private readonly List<Vector3> _baseSpawnPoints = [];
    private readonly List<Vector3> _baseScale = [];
    private Sequence? _sequence;

    public SaveDataNode? UpgradeObjectDataNode { get; init; }

    /// <summary>In the order they come down.</summary>
    public IReadOnlyList<SceneObject> BuildingsParts { get; init; } = [];

    /// <summary>The seconds of each part's drop.</summary>
    public float Speed { get; init; } = 0.25f;

    /// <summary>The seconds of each part's growth.</summary>
    public float SpeedSize { get; init; } = 0.125f;

    public Easing Ease { get; init; } = Engine.Tweening.Ease.Linear;

    /// <summary>The only level whose purchase plays the assembly.</summary>
    public int DesiredLvl { get; init; }

    /// <summary>Played at each part as it starts to come down, so that the assembly is heard piece by piece.</summary>
    public AudioData? PartSound { get; init; }

    public bool IsAssembling => _sequence?.IsActive == true;

    /// <summary>At every step of a growth, such as for a sound.</summary>
    public event Action? AnimationTick;

    public event Action? EndAnimation;

    public void Animate()
    {
        if (UpgradeObjectDataNode?.GetLevelInteraction() != DesiredLvl)
            return;

        _sequence?.Kill();
        for (var i = 0; i < _baseSpawnPoints.Count; i++)
            (BuildingsParts[i].LocalPosition, BuildingsParts[i].LocalScale) = (_baseSpawnPoints[i], _baseScale[i]);
        _baseSpawnPoints.Clear();
        _baseScale.Clear();

        foreach (var part in BuildingsParts)
        {
            _baseSpawnPoints.Add(part.LocalPosition);
            _baseScale.Add(part.LocalScale);
            part.LocalPosition += Vector3.UnitY * Drop;
            part.LocalScale = Vector3.Zero;
        }

        var sequence = Tween.Sequence(Owner);
        for (var i = 0; i < BuildingsParts.Count; i++)
        {
            var part = BuildingsParts[i];
            sequence.Then(part.TweenLocalPosition(_baseSpawnPoints[i], Speed).Eased(Ease))
                .With(part.TweenScale(_baseScale[i], SpeedSize).Eased(Ease).OnUpdate(() => AnimationTick?.Invoke()));
            if (PartSound is { } sound)
            {
                sequence.With(Tween.Progress(default, 0, static _ => { })
                    .OnComplete(() => Core.Instance.AudioService.Player3D.Play(sound, part, AudioService.Priority.Default)));
            }
        }

        sequence.Then(() => EndAnimation?.Invoke());
        _sequence = sequence;
    }

    protected override void OnCreate() => UpgradeObjectDataNode?.Initialize(_sessionDataManager);

    protected override void OnEnable() => UpgradeObjectDataNode?.WhenUpgraded(OnUpgradeObjectDataNode, WhileEnabled);

    private void OnUpgradeObjectDataNode(SaveDataNode node) => Animate();
}
