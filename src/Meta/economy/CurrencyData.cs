/*
 * Holds one currency's starting balance and cap; ResetCurrencies applies the cap just when hasCap
 * is true.
 */
namespace Quenthorn.Meta.Economy;

public sealed class CurrencyData
{
    public CurrencyIds id = CurrencyIds.None;
    public bool isUsed = true;
    public bool hasCap;
    public int cap;
    public int initialValue;
}
