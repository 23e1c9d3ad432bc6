namespace BistroLane.Game.Progression.Rewards;

/// <summary>A pick-up that grows out of the floor when it appears, and shrinks away when it goes.</summary>
public abstract class GrowingReward : BaseReward
{
    protected const float ScaleSeconds = 1;

    [Inject] private readonly LevelProgress _levelProgress = null!;
    private Vector3 _startScale = Vector3.One;
    private Tween? _scaleAnimation;

    public override void Init(RewardData data) =>
        RewardValue = data.GetRewardCountByPercentage(_levelProgress.GetPercentUpgrade());

    protected override void OnEnable()
    {
        _startScale = Vector3.One;
        ScaleTo(_startScale);
    }

    protected Tween ScaleTo(Vector3 scale)
    {
        _scaleAnimation?.Kill();
        return _scaleAnimation = Owner.TweenScale(scale, ScaleSeconds);
    }
}
