using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>The wallet.</summary>
public sealed class CurrencyDataModel : ProgressModel
{
    // Keyed by name, so that a currency we don't know in a file doesn't cost the player the ones we do.
    [Saved]
    private readonly Dictionary<string, double> _currency = new()
    {
        [nameof(CurrencyType.Money)] = 0,
        [nameof(CurrencyType.Gold)] = 0,
    };

    /// <summary>Carries the amount added, not the balance.</summary>
    public event Action<CurrencyType, double>? OnAppendCurrency;

    /// <summary>Carries the amount spent, not the balance.</summary>
    public event Action<CurrencyType, double>? OnSpendCurrency;

    public double GetCurrency(CurrencyType type) => _currency.GetValueOrDefault(NameOf(type));

    public void AppendCurrency(CurrencyType type, double amount)
    {
        _currency[NameOf(type)] += amount;
        OnAppendCurrency?.Invoke(type, amount);
    }

    /// <summary>Checking that the player can afford it is up to the caller.</summary>
    public void SpendCurrency(CurrencyType type, double amount)
    {
        _currency[NameOf(type)] -= amount;
        OnSpendCurrency?.Invoke(type, amount);
    }

    public void AppendCurrencyWithOutSave(CurrencyType type, double amount) => AppendCurrency(type, amount);

    public void SpendCurrencyWithOutSave(CurrencyType type, double amount) => SpendCurrency(type, amount);

    private static string NameOf(CurrencyType type) => Enum.GetName(type) ?? type.ToString();
}
