/*
 * Switches the landscape shop between its packs, coins and gems tabs and lights a badge on a tab
 * whose free pack is ready. A tab's click event reaches its OnClick handler and then SelectTab,
 * which shows one group, stores the choice in both the private active tab and the static target
 * tab, and recomputes the badges. The badges depend on the id lists filled while the buttons are
 * built, so they stay dark until then. In portrait, selecting a tab does nothing and the badges
 * stay off.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

public sealed partial class ShopUIHandler
{
    public void SelectTab(Tabs tab)
    {
        // Portrait shows all three groups at once; a selection here would hide two of them.
        if (_portrait) return;
        switch (tab)
        {
            case Tabs.Packs: ShowTabs(true, false, false); break;
            case Tabs.Coins: ShowTabs(false, true, false); break;
            case Tabs.Gems: ShowTabs(false, false, true); break;
            default: return;
        }
        _activeTab = tab;
        targetTab = tab;
        RefreshNotificationBadgesOnTabs();
    }

    public void RefreshNotificationBadgesOnTabs()
    {
        // The loop below only turns badges on, so they are cleared first, and before the early
        // return.
        SetBadge(_coinBadge, false);
        SetBadge(_gemBadge, false);
        SetBadge(_packBadge, false);
        var times = TimeManager.Instance;
        var freePacks = GameWrapper.Instance?.GetScriptableInstance<FreePackConfigScriptable>();
        if (_portrait || times == null || freePacks == null) return;
        foreach (var row in freePacks.freePacks)
        {
            if (!times.IsFreePackReady(row)) continue;
            if (_freeIapsCoinsTab.Contains(row.iapId)) SetBadge(_coinBadge, true);
            else if (_freeIapsGemsTab.Contains(row.iapId)) SetBadge(_gemBadge, true);
            else if (_freeIapsPacksTab.Contains(row.iapId)) SetBadge(_packBadge, true);
        }
    }

    public void MenuBecameActive(MenuIds menuId)
    {
        if (menuId != MenuIds.Shop) return;
        // targetTab can have been written from outside since the last selection; SelectTab brings
        // the two back in step.
        if (_activeTab != targetTab) SelectTab(targetTab);
        RefreshNotificationBadgesOnTabs();
    }

    public void SetEvents(bool set)
    {
        Subscribe(_packsTab, OnClickPackTab, set);
        Subscribe(_coinsTab, OnClickCoinTab, set);
        Subscribe(_gemsTab, OnClickGemTab, set);
    }

    public void OnClickPackTab() => SelectTab(Tabs.Packs);

    public void OnClickCoinTab() => SelectTab(Tabs.Coins);

    public void OnClickGemTab() => SelectTab(Tabs.Gems);

    public void OnClickIAP(Purchase entry) => IapManager.Instance?.Buy(entry, false, "Shop", entry.CurrencyType.ToString());

    public void OnClickFreeIAP(Purchase entry)
    {
        // The claim comes before the refresh, so the badges are worked out from the state it
        // leaves.
        IapManager.Instance?.Buy(entry, true, "Shop", ShopManager.FREE_CLAIM);
        RefreshNotificationBadgesOnTabs();
    }

    private void ShowTabs(bool packs, bool coins, bool gems)
    {
        SetTab(_packsTab, packs);
        SetTab(_coinsTab, coins);
        SetTab(_gemsTab, gems);
        ShowGroups(packs, coins, gems);
    }

    private void ShowGroups(bool packs, bool coins, bool gems)
    {
        if (_packs != null) _packs.gameObject.SetActive(packs);
        if (_coins != null) _coins.gameObject.SetActive(coins);
        if (_gems != null) _gems.gameObject.SetActive(gems);
    }

    private static void SetTab(ShopTab? tab, bool selected)
    {
        if (tab == null) return;
        if (selected) tab.SelectTab();
        else tab.UnselectTab();
    }

    private static void SetBadge(Image? badge, bool on)
    {
        if (badge != null) badge.gameObject.SetActive(on);
    }

    private static void Subscribe(ShopTab? tab, Action handler, bool set)
    {
        if (tab == null) return;
        // Removing a handler that is not there does nothing, so repeated calls with true still
        // leave one subscription and one selection per click.
        tab.OnClicked -= handler;
        if (set) tab.OnClicked += handler;
    }
}
