using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Shop;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Menu;

// The shop page of the main menu: three tabs (packs, coins, gems) over the buttons of the chosen group,
// and the component that shows each purchase's popups.
internal static class ShopPage
{
    private const float TABS_FROM_TOP = 104f;
    private const float GROUPS_TOP = 142f;

    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Shop");
        RectTransform tabRow = UiParts.Rect(page, "Tabs", new Vector2(0.5f, 1f), new Vector2(0f, -TABS_FROM_TOP), new Vector2(760f, 56f));
        var (packsTab, packBadge) = Tab(tabRow, "Packs", -250f);
        var (coinsTab, coinBadge) = Tab(tabRow, "Coins", 0f);
        var (gemsTab, gemBadge) = Tab(tabRow, "Gems", 250f);
        RectTransform area = MenuRects.Span(page, "Groups", Vector2.Zero, Vector2.One, new Vector2(40f, 14f), new Vector2(-40f, -GROUPS_TOP));
        ShopContent packs = Group(area, "PackGroup"), coins = Group(area, "CoinGroup"), gems = Group(area, "GemGroup");
        ObjectTemplate info = ShopPopupTemplates.Info();
        page.gameObject.AddComponent<ShopUIHandler>(handler =>
        {
            handler._portrait = false;
            handler._tabs = tabRow.gameObject;
            (handler._packsTab, handler._coinsTab, handler._gemsTab) = (packsTab, coinsTab, gemsTab);
            (handler._packBadge, handler._coinBadge, handler._gemBadge) = (packBadge, coinBadge, gemBadge);
            (handler._packs, handler._coins, handler._gems) = (packs, coins, gems);
            handler._buttonPacksTemplate = ShopButtonTemplate.Create("PackButton", ShopLooks.PackCard, info);
            handler._buttonCoinsTemplate = ShopButtonTemplate.Create("CoinButton", ShopLooks.CoinCard, null);
            handler._buttonGemsTemplate = ShopButtonTemplate.Create("GemButton", ShopLooks.GemCard, null);
        });
        PlaceShopManager(page);
    }

    private static (ShopTab tab, Image badge) Tab(RectTransform row, string label, float x)
    {
        RectTransform rt = UiParts.Rect(row, label + "Tab", new Vector2(0.5f), new Vector2(x, 0f), new Vector2(230f, 56f));
        ShopTab? tab = null;
        UiParts.Button(rt, Color.white, () => tab!.OnClickTab());
        GameObject selected = TabLabel(rt, "Selected", label);
        GameObject unselected = TabLabel(rt, "Unselected", label);
        RectTransform badgeRect = UiParts.Rect(rt, "Badge", Vector2.One, new Vector2(-8f, -8f), new Vector2(28f));
        Image badge = UiParts.Image(badgeRect, ShopLooks.Badge);
        badge.cornerRadius = 14f;
        UiParts.Text(UiParts.Stretch(badgeRect, "Mark"), "!", 20f);
        badge.gameObject.SetActive(false);
        tab = rt.gameObject.AddComponent<ShopTab>(t =>
        {
            t.Selected = selected;
            t.Unselected = unselected;
            t._selectedSprite = ShopLooks.TabSelected;
            t._unselectedSprite = ShopLooks.TabUnselected;
        });
        return (tab, badge);
    }

    // The two state objects read alike: the tab's own sprite marks the chosen one.
    private static GameObject TabLabel(RectTransform tab, string name, string label) =>
        UiParts.Text(UiParts.Stretch(tab, name), label, 28f).gameObject;

    private static ShopContent Group(RectTransform area, string name)
    {
        RectTransform rt = UiParts.Stretch(area, name);
        return rt.gameObject.AddComponent<ShopContent>(content => content._content = rt.gameObject);
    }

    private static void PlaceShopManager(RectTransform page)
    {
        var holder = new GameObject("ShopManager");
        holder.transform.SetParent(page, false);
        holder.AddComponent<ShopManager>(manager =>
        {
            manager._iapWaitingPopupOpener = Opener(holder, "WaitingOpener", ShopPopupTemplates.Waiting(), stackable: false);
            manager._iapSuccessPopupOpener = Opener(holder, "SuccessOpener", ShopPopupTemplates.Success(), stackable: false);
            manager._iapRewardPopupOpener = Opener(holder, "RewardOpener", RewardPopupTemplate.Create(), stackable: false);
            manager._iapFailedPopupOpener = Opener(holder, "FailedOpener", ShopPopupTemplates.Failed(), stackable: true);
        });
    }

    private static PopupOpener Opener(GameObject holder, string name, ObjectTemplate popup, bool stackable)
    {
        var child = new GameObject(name);
        child.transform.SetParent(holder.transform, false);
        return child.AddComponent<PopupOpener>(opener =>
        {
            opener.popupGameobject = popup;
            opener._stackable = stackable;
        });
    }
}
