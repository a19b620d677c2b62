/*
 * Tests how remote configuration entries become in-app purchase records: which keys are read,
 * which entries are dropped and how store ids and payouts are derived. Load starts a small scene
 * with the bootstrapper, the save manager and a RemoteManager on a fake client, waits for the
 * remote data, then runs the wrapper and returns the list its event delivers. The tests pass key
 * and JSON pairs to Load and inspect that list.
 */
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Shop.Purchases;

[Collection("Engine")]
public class IAPRemoteWrapperTests
{
    /// <summary>
    /// Hands its entries over through GetEntries alone; GetString gives back the default and
    /// TryGetJson reports every key as missing.
    /// </summary>
    private sealed class FakeClient(params (string key, string json)[] entries) : IRemoteConfigClient
    {
        public event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;
        public void SetCustomUserID(string userId) { }
        public void SetEnvironmentID(string environmentId) { }
        public void FetchConfigs() => FetchCompleted?.Invoke(default, default);
        public string GetString(string key, string defaultValue) => defaultValue;
        public bool TryGetJson(string key, out string json)
        {
            json = "";
            return false;
        }
        public IEnumerable<KeyValuePair<string, string>> GetEntries() => entries.Select(entry => new KeyValuePair<string, string>(entry.key, entry.json));
    }

    private static List<RemoteConfigInAppPurchase> Load(params (string key, string json)[] entries)
    {
        using var host = TestHost.Start("Remote", () => SceneRegistry.Register("Remote", _ =>
        {
            new GameObject("Bootstrap").AddComponent<GameBootstrapper>();
            new GameObject("Saves").AddComponent<SaveGameManager>();
            new GameObject("Remote").AddComponent<RemoteManager>(remote => remote._client = new FakeClient(entries));
        }));
        host.RunUntil(() => RemoteManager.IsInitialized, 50);
        List<RemoteConfigInAppPurchase>? loaded = null;
        // Subscribed before LoadRemotes, because the list arrives through the event and is
        // asserted on straight after the call, with no engine step between.
        IAPRemoteWrapper.OnRemoteConfigInAppPurchasesLoaded += list => loaded = list.ToList();
        var wrapper = new IAPRemoteWrapper();
        wrapper.LoadRemotes();
        Assert.True(wrapper.RemoteDataLoaded);
        return loaded!;
    }

    /// <summary>
    /// The key's prefix is case-sensitive, so "IAP_gems2" is skipped, while property names are not:
    /// "Enabled" and "IAPID" are read like "enabled" and "iapId".
    /// </summary>
    [Fact]
    public void OnlyKeysStartingWithTheLowerCasePrefixAreRead()
    {
        var loaded = Load(("iap_coins1", """{"enabled":1,"iapId":"coinpack1"}"""), ("iap_gems1", """{"Enabled":1,"IAPID":"gempack1"}"""),
            ("IAP_gems2", """{"enabled":1,"iapId":"gempack2"}"""), ("Enemies", "[]"));
        Assert.Equal(["coinpack1", "gempack1"], loaded.Select(entry => entry.iapId));
    }

    /// <summary>
    /// Only f and g survive. An enabled value of 0, 2 or none, an empty id and a value that is no
    /// object each drop an entry, whereas an unknown property does not. Both survivors name
    /// coinpack1 and both stay, f first with its price of 1.99.
    /// </summary>
    [Fact]
    public void SwitchedOffUnnamedAndUnreadableEntriesAreDroppedAndDuplicatesKept()
    {
        var loaded = Load(("iap_a", """{"enabled":0,"iapId":"coinpack1"}"""), ("iap_b", """{"enabled":2,"iapId":"coinpack1"}"""),
            ("iap_c", """{"iapId":"coinpack1"}"""), ("iap_d", """{"enabled":1,"iapId":""}"""), ("iap_e", "42"),
            ("iap_f", """{"enabled":1,"iapId":"coinpack1","price":1.99}"""), ("iap_g", """{"enabled":1,"iapId":"coinpack1","extra":true}"""));
        Assert.Equal(2, loaded.Count);
        Assert.Empty(loaded[0].Payouts);
        Assert.Equal(1.99, loaded[0].price);
    }

    /// <summary>
    /// A store id the entry lacks has no key in IDs, rather than an empty value. Payouts keep the
    /// entry's order, with payoutId 2 read as "Item" and 1 as "Currency".
    /// </summary>
    [Fact]
    public void StoreIdsAndPayoutsAreViewsOfTheEntry()
    {
        var loaded = Load(("iap_x", """
            {"enabled":1,"iapId":"shardpack1","AppleId":"a.1","GoogleId":"g.1",
             "payouts":[{"payoutId":2,"subtype":"RandomRare","value":2},{"payoutId":1,"subtype":"Coin","value":500}]}
            """), ("iap_y", """{"enabled":1,"iapId":"coinpack2","AppleId":"a.2"}"""));

        Assert.Equal(new Dictionary<string, string> { ["AppleAppStore"] = "a.1", ["GooglePlay"] = "g.1" }, loaded[0].IDs);
        Assert.False(loaded[1].IDs.ContainsKey("GooglePlay"));
        Assert.Equal([("Item", "RandomRare", 2.0), ("Currency", "Coin", 500.0)],
            loaded[0].Payouts.Select(payout => (payout.typeString, payout.subtype, payout.quantity)));
        Assert.Contains("payouts 2", loaded[0].ToString());
    }
}
