/*
 * Builds a panel for each level of the current place's pass and moves the pass on as experience
 * comes in and levels are claimed. OnStart creates the panels from Pass.RewardsPass and draws the
 * saved state at once; later calls of UpdateViewPanels animate. A panel that is claimed calls back
 * here to pay its rewards, raises LevelPass in the saved data and calls UpdateViewPanels, which
 * picks the next panel or, past the last level, opens the exchange. Init has to hand over the
 * services before OnStart reads the setup and the saved experience.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The current place's pass: a strip of levels, and after them the exchange of experience for money.</summary>
public sealed class PassController : Component
{
    /// <summary>
    /// The scroll offset in OnStart is counted in this: with LevelPass at 3 it is 290 - 290 * 3 =
    /// -580, two panels along, which puts the third panel at the left edge.
    /// </summary>
    public const float PanelWidth = 290;

    private const float MoneyPerExperience = 0.1f;

    private readonly List<PassPanelController> _passPanelControllers = [];
    private SessionDataManager _sessionDataManager = null!;
    private GameBalance _gameBalance = null!;
    private CurrencyDataModel _currencyDataModel = null!;
    private ExperienceDataModel _experienceDataModel = null!;
    private CityDataModel _cityDataModel = null!;
    private PlayerSkinParts _playerSkinParts = null!;
    private UnitSkinsDataModel _unitSkinDataModel = null!;
    private AnimationSource _animationSource = null!;
    /// <summary>
    /// Stays false until OnStart has drawn the saved state, so that a strip being opened jumps to
    /// where it was instead of filling up and celebrating.
    /// </summary>
    private bool _isAnimationPanel;

    /// <summary>Where rewards fly to.</summary>
    public required SceneObject ParentCurrency { get; init; }

    public required SceneObject ParentPass { get; init; }

    public required SceneObject TargetExpForChange { get; init; }

    public required Template<PassPanelController> PassPanelController { get; init; }

    public required ScrollView ScrollRectPass { get; init; }

    public required Button ButtonChangeCurrency { get; init; }

    public required Label TextCountExperienceInExchangePanel { get; init; }

    public required Label TextCountMoneyInExchangePanel { get; init; }

    public required Label TextChangeCurrencyInButton { get; init; }

    /// <summary>Closes the strip.</summary>
    public required SceneObject LastPanelBassRewards { get; init; }

    /// <summary>Covers the exchange until every level is claimed.</summary>
    public required SceneObject PanelBlockExchange { get; init; }

    /// <summary>The next level to claim, if any is left.</summary>
    public PassPanelController? CurrentPassPanel { get; private set; }

    /// <summary>Where experience flies to.</summary>
    public SceneObject TargetExp => CurrentPassPanel?.TargetExp ?? TargetExpForChange;

    public int IDCity => _sessionDataManager.CurrentCitySetup.IdCity;

    private PassCitySetup Pass => _sessionDataManager.CurrentCitySetup.PassCity;

    /// <summary>
    /// Looked up on each access. Panels keep the object they got in AddPanel and raise LevelPass on
    /// it, so the pass moves on only if this lookup yields that same object.
    /// </summary>
    private ExperienceData Saved => _experienceDataModel.GetExperienceData(IDCity);

    /// <summary>Must be called before this starts.</summary>
    public void Init(
        SessionDataManager sessionDataManager,
        GameBalance gameBalance,
        CurrencyDataModel currencyDataModel,
        ExperienceDataModel experienceDataModel,
        CityDataModel cityDataModel,
        PlayerSkinParts playerSkinParts,
        UnitSkinsDataModel unitSkinDataModel,
        AnimationSource animationSource)
    {
        (_sessionDataManager, _gameBalance, _animationSource) = (sessionDataManager, gameBalance, animationSource);
        (_currencyDataModel, _experienceDataModel) = (currencyDataModel, experienceDataModel);
        (_cityDataModel, _playerSkinParts, _unitSkinDataModel) = (cityDataModel, playerSkinParts, unitSkinDataModel);
    }

    /// <summary>
    /// Takes the total experience, not the gain. The current panel is the one whose Level equals
    /// LevelPass; when none matches, CurrentPassPanel is null, and the ?. also skips
    /// GetValuePercent, which cannot run without a panel.
    /// </summary>
    public void UpdateViewPanels(double experience)
    {
        CurrentPassPanel = PanelOf(Saved.LevelPass);
        ScrollRectPass.Horizontal = true;
        CurrentPassPanel?.UpdateViewPathLine(GetValuePercent(experience), _isAnimationPanel);
        if (Saved.LevelPass < Pass.RewardsPass.Count)
            return;

        // What was gathered for the levels is wiped once for the place, after its last level is
        // claimed. The stored flag keeps later calls from wiping the experience gathered since
        // then for the exchange.
        if (!_experienceDataModel.IsRemoveExperience(IDCity))
        {
            _experienceDataModel.ClearAllExperience(IDCity);
            _experienceDataModel.SetRemoveExperience(IDCity);
        }

        PanelBlockExchange.Active = false;
        UpdateViewExchange();
    }

    /// <summary>How far a total has come from the last level to the current one; 1 or more has reached it.</summary>
    public float GetValuePercent(double exp)
    {
        // Needs a current panel. With levels at 100 and 250, a total of 175 gives (175 - 100) /
        // (250 - 100) = 0.5, and 280 gives 1.2. A level with none before it counts from 0.
        var step = CurrentPassPanel!.CurrentPassReward;
        var lower = PanelOf(step.Level - 1)?.CurrentPassReward.CountExperience ?? 0;
        return (float)((exp - lower) / (step.CountExperience - lower));
    }

    /// <summary>
    /// Only starts the flying icons; callers credit the reward themselves, without waiting for the
    /// flight to end.
    /// </summary>
    public void CreateEffect(Sprite icon, Vector2 startPos, int amount, Action? action = null) =>
        _animationSource.AnimateObject(icon, new Vector3(startPos, 0), ParentCurrency, time: 1, amount, action);

    public void AppendCurrency(CurrencyType type, double count) => _currencyDataModel.AppendCurrency(type, count);

    public void GiveSkinPart(SkinPart part) =>
        _unitSkinDataModel.PurchaseSkinPart(_playerSkinParts.SaveKey, part.SkinPartType, part.SkinPartName);

    public void GiveKey(int idCity)
    {
        // The id comes from the reward's IndexLocation, so the key is stored for that place, which
        // need not be IDCity.
        _cityDataModel.GetCityDataModel(idCity).KeyCity = 1;
        (_sessionDataManager.IsCompletedKeyLocation, _sessionDataManager.IdOpenScene) = (true, idCity);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.GetLocKey, EventParameters.Map(idCity));
    }

    public void ChangeExpToCurrency()
    {
        // Paid before the clearing, since the amount is read from the saved experience: 250 of it
        // gives about 25 money. The refresh that follows then finds 0 and turns the button off.
        AppendCurrency(CurrencyType.Money, Saved.CountExperience * MoneyPerExperience);
        _experienceDataModel.ClearAllExperience(IDCity);
        UpdateViewExchange();
        CreateEffect(Pass.DefaultIcon, ButtonChangeCurrency.Owner.Position.AsVector2(), amount: 10);
    }

    protected override void OnStart()
    {
        ButtonChangeCurrency.Clicked += ChangeExpToCurrency;
        foreach (var step in Pass.RewardsPass)
            AddPanel(step);

        UpdateViewPanels(Saved.CountExperience);
        _isAnimationPanel = true;
        // Has to follow the loop: only with the panels attached does the child count give the last
        // position.
        LastPanelBassRewards.SiblingIndex = ParentPass.Children.Count - 1;

        // The level claimed last stays in view, at the left edge.
        if (Saved.LevelPass >= 2)
            ScrollRectPass.ScrollTo(new Vector2(PanelWidth - PanelWidth * Saved.LevelPass, 0));
    }

    private void AddPanel(PassReward step)
    {
        var panel = PassPanelController();
        ParentPass.Attach(panel.Owner);
        _passPanelControllers.Add(panel);
        panel.InitIcons(
            Pass.GetIconReward(step.Level, step.RewardNormalType, isPassReward: false),
            Pass.GetIconReward(step.Level, step.RewardPassType, isPassReward: true));
        // PanelOf reads CurrentPassReward of the listed panels, and that is null until Init, so
        // nothing may look a panel up between the Add above and this call.
        panel.Init(this, step, Saved);
    }

    /// <summary>
    /// Compares Level values, not list positions. Null when no panel has the level, as below the
    /// first or past the last.
    /// </summary>
    private PassPanelController? PanelOf(int level) =>
        _passPanelControllers.Find(panel => panel.CurrentPassReward.Level == level);

    private void UpdateViewExchange()
    {
        var experience = Saved.CountExperience;
        ButtonChangeCurrency.Interactable = experience > 0;
        TextChangeCurrencyInButton.Color = experience > 0 ? _gameBalance.GreenColor : _gameBalance.BraunColor;
        TextCountExperienceInExchangePanel.Text = TextUtils.FormatShort(experience);
        TextCountMoneyInExchangePanel.Text = TextUtils.FormatShort(experience * MoneyPerExperience);
    }
}
