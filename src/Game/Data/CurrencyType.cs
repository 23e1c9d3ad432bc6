/*
 * Names the wallet's currencies, whose balances are saved by member name.
 */
namespace BistroLane.Game.Data;

public enum CurrencyType
{
    Money = 1,
    Gold = 3,
}
