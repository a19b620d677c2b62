/*
 * Lists the currencies' starting values and caps with the pace of the energy refill;
 * GetCurrencyData returns the first row with the id, or null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class CurrencyConfigScriptable : ScriptableRecord
{
    public List<CurrencyData> currencyDatas = [];
    public int energyGainIntervalInSeconds = 5;
    public int energyGainAmountPerInterval = 1;

    public CurrencyData? GetCurrencyData(CurrencyIds id) => currencyDatas.FirstOrDefault(row => row.id == id);
}
