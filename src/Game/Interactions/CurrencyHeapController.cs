/*
 * CurrentMoney holds the exact total, and the MoneyPoints are a picture of it that catches up slot
 * by slot in a routine. OnAppendMoney raises the total and restarts the filling; OnSpendMoney
 * shows the sum, sends a coin from each filled slot to the player and clears the heap. Whoever
 * collects must read CurrentMoney before calling OnSpendMoney or Clear.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.UI.World;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>The money lying on a table. Its slots only picture the total, and it never touches the wallet.</summary>
public sealed class CurrencyHeapController : Component
{
    private const float StepSeconds = 0.01f;

    [Inject] private readonly PrefabContainer _prefabContainer = null!;
    [Inject] private readonly AudioService _audioService = null!;
    [Inject] private readonly PlayerWorker _player = null!;
    private readonly Voice _takeSoundAgent = new();
    private Routine? _appending;

    /// <summary>In the order they fill.</summary>
    public required IReadOnlyList<MoneyPoint> MoneyPoints { get; init; }

    public required FloatingText FloatingText { get; init; }

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>Played as each coin arrives.</summary>
    public AudioData? TakeSound { get; init; }

    public AudioData? StartTakeSound { get; init; }

    /// <summary>The total not yet collected.</summary>
    public double CurrentMoney { get; set; }

    private Template Coin => CurrencyType switch
    {
        CurrencyType.Money => _prefabContainer.Money,
        CurrencyType.Gold => _prefabContainer.PremMoney,
        _ => throw new ArgumentOutOfRangeException(nameof(CurrencyType)),
    };

    public void OnAppendMoney(double amount, bool isViewMoney)
    {
        CurrentMoney += amount;
        _appending?.Dispose();
        // The new routine takes over from the one just stopped, as Fill skips slots already
        // filled. The fraction is cut off: with 10 slots, a total of 7.9 fills 7.
        _appending = StartRoutine(
            Fill(CurrentMoney > MoneyPoints.Count ? MoneyPoints.Count - 1 : (int)CurrentMoney, isViewMoney));
    }

    /// <summary>Shows the total flying to the player, who has been credited with it already.</summary>
    public void OnSpendMoney()
    {
        FloatingText.ShowAnimation("+" + TextUtils.FormatShort(CurrentMoney));
        _takeSoundAgent.Play(_audioService, StartTakeSound, Owner);
        // The filled slots are copied to an array, last one first, because Clear unmarks them
        // before the coins have flown.
        StartRoutine(Fly([.. MoneyPoints.Where(point => point.IsView).Reverse()]));
        Clear();
    }

    /// <summary>Empties the heap without a show.</summary>
    public void Clear()
    {
        CurrentMoney = 0;
        // A filling still under way would otherwise go on lighting slots of an emptied heap.
        _appending?.Dispose();
        foreach (var point in MoneyPoints)
            point.Owner.Active = point.IsView = false;
    }

    public void EffectSound()
    {
        VibrationService.Vibrate();
        if (TakeSound is not null)
            _audioService.Player3D.Play(TakeSound, Owner, AudioService.Priority.High);
    }

    protected override void OnCreate() => Clear();

    private IEnumerable<float> Fill(int slots, bool isViewMoney)
    {
        foreach (var point in MoneyPoints.Take(slots).Where(point => !point.IsView))
        {
            yield return StepSeconds;
            point.Owner.Active = isViewMoney;
            // Marked even when isViewMoney is false, so a hidden slot also counts as filled and
            // sends a coin in Fly.
            point.IsView = true;
        }
    }

    private IEnumerable<float> Fly(MoneyPoint[] filled)
    {
        foreach (var point in filled)
        {
            yield return StepSeconds;
            _prefabContainer.SpawnMoney(point.Owner.Position, _player.Owner, 1, 1, Coin, EffectSound);
        }
    }
}
