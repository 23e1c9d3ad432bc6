/*
 * Shows one level of the pass and pays its rewards when the button is clicked. Init ties the panel
 * to its step and to the saved claims, and UpdateViewPanel draws what has been claimed. While the
 * level is the current one, PassController sends its progress to UpdateViewPathLine; at 1 or more
 * the animated route fills the line, then runs ActivateAnimation and through it OnReached, which
 * shows the button. Completed marks the claims, pays through PassController and has it move on to
 * the next level.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>One level of the pass: its two rewards, the line that fills towards it, and the claim.</summary>
public sealed class PassPanelController : Component
{
    private PassController _passController = null!;
    private ExperienceData _experienceData = null!;
    /// <summary>
    /// The saved flags of this level alone, where 1 means claimed; Completed writes to this object.
    /// </summary>
    private PassCompletedRewardData _claims = null!;
    /// <summary>
    /// Set when the celebration starts. Each refresh past the goal comes through UpdateViewPathLine
    /// again and would otherwise replay it.
    /// </summary>
    private bool _isActivateTakeReward;

    /// <summary>Where experience flies to.</summary>
    public required SceneObject TargetExp { get; init; }

    /// <summary>The badge with the experience that the level needs.</summary>
    public required SceneObject PanelExp { get; init; }

    public required Button CollectReward { get; init; }

    /// <summary>Lights the level up while it can be claimed.</summary>
    public required SceneObject Highlight { get; init; }

    public required PassRewardView NormalReward { get; init; }

    public required PassRewardView PassReward { get; init; }

    public required Image IconPathWay { get; init; }

    public required Image IconExp { get; init; }

    public required Image IconBackgroundExp { get; init; }

    /// <summary>The badge's icon once the level is claimed.</summary>
    public required Sprite IconExpNormal { get; init; }

    public required Label TextLevel { get; init; }

    public required Label TextRequiredExperience { get; init; }

    public required Color TextColorBraun { get; init; }

    public required Color TextColorGreen { get; init; }

    public required AudioData ReachedSound { get; init; }

    /// <summary>
    /// Null until Init. PassController finds its panels by the Level in here.
    /// </summary>
    public PassReward CurrentPassReward { get; private set; } = null!;

    private bool NormalDone => _claims.IsCompletedNormalReward == 1;

    private bool PassDone => _claims.IsCompletedPassReward == 1;

    /// <summary>
    /// Currency counts as 10 for the effect whether 5 or 5000 is paid; the number has no part in
    /// the payment.
    /// </summary>
    public static int GetCountRewardEffect(RewardPassType type) => type == RewardPassType.Currency ? 10 : 1;

    public void Init(PassController passController, PassReward step, ExperienceData experienceData)
    {
        (_passController, CurrentPassReward, _experienceData) = (passController, step, experienceData);
        _claims = experienceData.GetPassCompletedRewardData(step.Level);
        // Shown one higher than stored, so Level 0 reads as 1.
        TextLevel.Text = TextUtils.FormatShort(step.Level + 1);
        UpdateViewPanel();
        CheckSizeIcons();
    }

    public void InitIcons(Sprite normalReward, Sprite passReward)
    {
        NormalReward.SetIcon(normalReward);
        PassReward.SetIcon(passReward);
    }

    public void CheckSizeIcons()
    {
        NormalReward.CheckSizeIcon(CurrentPassReward.RewardNormalType);
        PassReward.CheckSizeIcon(CurrentPassReward.RewardPassType);
    }

    public void UpdateViewPanel()
    {
        // While the normal reward is unclaimed, the line, badge and button are left untouched
        // here, because UpdateViewPathLine sets those from the experience.
        if (NormalDone)
        {
            IconPathWay.FillAmount = IconBackgroundExp.FillAmount = 1;
            IconExp.Sprite = IconExpNormal;
            // A level with only its normal reward claimed can still be clicked for the other one.
            ShowClaimable(!PassDone);
        }

        TextRequiredExperience.Color = NormalDone ? TextColorGreen : TextColorBraun;
        TextRequiredExperience.Text = TextUtils.FormatShort(CurrentPassReward.CountExperience);
        NormalReward.UpdateView(CurrentPassReward.NormalCountReward, NormalDone);
        PassReward.UpdateView(CurrentPassReward.PassCountReward, PassDone);
    }

    /// <summary>
    /// Takes a share from GetValuePercent, which can exceed 1. Without animation the line, badge
    /// and button jump to their state, with no sound or event; with it the line takes 0.2 seconds,
    /// and the button waits for ActivateAnimation.
    /// </summary>
    public void UpdateViewPathLine(float value, bool isAnimation)
    {
        var isReached = value >= 1;
        if (isAnimation)
        {
            var filling = Fill(IconPathWay, value, 0.2f);
            if (isReached)
                filling.OnComplete(ActivateAnimation);
            return;
        }

        IconPathWay.FillAmount = value;
        IconBackgroundExp.FillAmount = isReached ? 1 : 0;
        ShowClaimable(isReached);
    }

    /// <summary>Celebrates reaching the level, once.</summary>
    public void ActivateAnimation()
    {
        if (_isActivateTakeReward)
            return;

        _isActivateTakeReward = true;
        // The badge fills first, then the button appears, then the badge swells to 1.1 and settles
        // back at 1.
        Tween.Sequence(this)
            .Then(Fill(IconBackgroundExp, 1, 0.35f))
            .Then(OnReached)
            .Then(PanelExp.TweenScale(1.1f, 0.1f))
            .Then(PanelExp.TweenScale(1, 0.1f));
    }

    /// <summary>Claims both rewards.</summary>
    public void Completed()
    {
        // A refresh still under way would bring the button back, or drain the line.
        this.KillTweens();
        // The kill may have stopped the badge midway through its swell, so its size is put back by
        // hand.
        PanelExp.LocalScale = Vector3.One;

        // Read before the claims change: NormalDone turns true in the next block, and LevelPass
        // may rise only for a level not claimed before. If just the pass reward is open, that
        // alone is paid and LevelPass stays.
        var (step, isNewLevel) = (CurrentPassReward, !NormalDone);
        if (!NormalDone)
        {
            // Marked before paying, so that a repeated call finds the reward claimed and does not
            // pay it again.
            _claims.IsCompletedNormalReward = 1;
            Give(NormalReward, step.RewardNormalType, step.NormalCurrencyType, step.NormalCountReward,
                step.NormalSkinPart);
            MetricsSender.Instance.SendFirebaseEvent(
                AnalyticsKeys.PassClaimReward, OfTrack(AnalyticParameters.PassTypeFree));
        }

        if (!PassDone)
        {
            _claims.IsCompletedPassReward = 1;
            Give(PassReward, step.RewardPassType, step.PassCurrencyType, step.PassCountReward, step.PassSkinPart);
            SendWithLevel(AnalyticsKeys.PassClaimReward, OfTrack(AnalyticParameters.PassTypeVip));
        }

        // Raised after the events, so that the one for the pass track carries the level being
        // claimed, say 3 and not 4, and before UpdateViewPanels, which looks up the next panel by
        // it.
        if (isNewLevel)
            _experienceData.LevelPass++;
        _passController.UpdateViewPanels(_experienceData.CountExperience);
        UpdateViewPanel();
    }

    protected override void OnStart() => CollectReward.Clicked += Completed;

    private static EventParameters OfTrack(string track) =>
        EventParameters.Map().With(AnalyticParameters.PassType, track);

    /// <summary>
    /// The tween belongs to this component, which is how KillTweens in Completed reaches it.
    /// </summary>
    private ValueTween Fill(Image image, float end, float seconds) =>
        Tween.To(this, () => image.FillAmount, amount => image.FillAmount = amount, end, seconds);

    private void OnReached()
    {
        // The button is already showing if the level had been reached when the strip was first
        // drawn, and then the sound is left out.
        if (!CollectReward.Owner.Active)
            Core.Instance.AudioService.Player.PlaySound(ReachedSound, AudioService.Priority.High);
        ShowClaimable(true);
        SendWithLevel(AnalyticsKeys.PassStepComplete, EventParameters.Map());
    }

    private void ShowClaimable(bool isClaimable)
    {
        CollectReward.Owner.Active = Highlight.Active = isClaimable;
        // A claimed level turns its button off too, and without the NormalDone check the locks
        // would come back with that.
        NormalReward.IconLock.Active = PassReward.IconLock.Active = !isClaimable && !NormalDone;
    }

    private void Give(PassRewardView card, RewardPassType type, CurrencyType currency, double count, SkinPart? part)
    {
        // SetIcon gives both icons the same sprite, so the big one serves for currency as well,
        // although CheckSizeIcon hides it there. InitIcons has to come first to supply the sprite.
        var icon = card.IconBig;
        _passController.CreateEffect(icon.Sprite!, icon.Owner.Position.AsVector2(), GetCountRewardEffect(type));
        switch (type)
        {
            case RewardPassType.Currency:
                _passController.AppendCurrency(currency, count);
                break;
            case RewardPassType.SkinItem:
                // A SkinItem reward needs its part set in the step, because GiveSkinPart reads it
                // without a check.
                _passController.GiveSkinPart(part!);
                break;
            case RewardPassType.KeyLocation:
                _passController.GiveKey(CurrentPassReward.IndexLocation);
                break;
        }
    }

    private void SendWithLevel(string eventName, EventParameters parameters) => MetricsSender.Instance
        .SendFirebaseEvent(eventName, parameters.With(AnalyticParameters.PassLevel, _experienceData.LevelPass));
}
