/*
 * Fills the top bar with one clickable counter per entry of SLOTS and gives each counter a
 * particle shower on the overlay. For each entry, Build places a holder with a landscape and a
 * portrait position, lets Container build the counter inside it, then calls AddShowers, which
 * needs the finished counter's icon as its target, and ChooseShopTab. The counters and shower
 * references gather in two lists, which go to CurrencyBarHandler and CurrencyBarParticleHandler
 * after the loop, when they are complete. Openers ties the energy, trophy and level counters to
 * their popups.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Menu;

// The counters of the top bar (level, coins, gems, trophies, energy) and the particle showers that fly to them.
internal static class CurrencyBarBuilder
{
    /// <summary>
    /// The step from one landscape slot to the next; the holder is 14 units narrower, which leaves
    /// the gap between neighbours.
    /// </summary>
    private const float SLOT_WIDTH = 214f;
    /// <summary>
    /// Used both as the remainder and as the divisor of a slot's index, so it sets the column and
    /// the row together.
    /// </summary>
    private const int PORTRAIT_COLUMNS = 3;
    /// <summary>
    /// The step between portrait columns, including a 12-unit gap: the slot itself is 232 - 12 =
    /// 220 wide.
    /// </summary>
    private const float PORTRAIT_SLOT_WIDTH = 232f;

    /// <summary>The size of a slot of the portrait bar, whose two rows of three hold the counters and the settings button.</summary>
    public static readonly Vector2 PortraitSlotSize = new(PORTRAIT_SLOT_WIDTH - 12f, 56f);

    /// <summary>The centre of slot i of the portrait bar, from its top left corner.</summary>
    public static Vector2 PortraitSlotPosition(int i) =>
        new(12f + PORTRAIT_SLOT_WIDTH * (i % PORTRAIT_COLUMNS + 0.5f), -40f - 68f * (i / PORTRAIT_COLUMNS));

    /// <summary>
    /// The order here is the order on screen, since the index gives the position in both layouts.
    /// Five entries take portrait positions 0 to 4 and leave the sixth for the settings button, so
    /// another entry would land on it. The flag buyMore decides whether a plus mark is drawn and
    /// how much width the value gets.
    /// </summary>
    private static readonly (CurrencyBarCurrencyIds slot, Color color, bool buyMore)[] SLOTS =
    [
        (CurrencyBarCurrencyIds.PlayerLevel, MenuLook.Positive, false),
        (CurrencyBarCurrencyIds.Coins, MenuLook.Accent, true),
        (CurrencyBarCurrencyIds.Gems, MenuLook.Gems, true),
        (CurrencyBarCurrencyIds.Trophies, Color.FromRgba(230, 200, 70), false),
        (CurrencyBarCurrencyIds.Energy, MenuLook.Energy, true),
    ];

    public static void Build(RectTransform bar, RectTransform overlay)
    {
        var containers = new List<CurrencyContainer>();
        var showers = new List<CurrencyParticleReference>();
        for (int i = 0; i < SLOTS.Length; i++)
        {
            var (slot, color, buyMore) = SLOTS[i];
            // Slots are centred half a step in: the first at 18 + 214 * 0.5 = 125, the fifth at 18
            // + 214 * 4.5 = 981.
            RectTransform holder = UiParts.Rect(bar, slot + "Slot", new Vector2(0f, 0.5f), new Vector2(18f + SLOT_WIDTH * (i + 0.5f), 0f),
                new Vector2(SLOT_WIDTH - 14f, 56f));
            // For example, index 4 falls in column 1 of row 1: x = 12 + 232 * 1.5 = 360 and y =
            // -40 - 68 = -108.
            Portrait.At(holder, new Vector2(0f, 1f), PortraitSlotPosition(i), PortraitSlotSize);
            CurrencyContainer container = Container(holder, slot, color, buyMore);
            containers.Add(container);
            AddShowers(showers, overlay, container, slot, color);
            ChooseShopTab(container, slot);
        }
        bar.gameObject.AddComponent<CurrencyBarHandler>(h => h._currencyContainers = containers);
        overlay.gameObject.AddComponent<CurrencyBarParticleHandler>(h => h._currencyParticleReferences = showers.ToArray());
    }

    /// <summary>
    /// Builds the counter's parts first and adds CurrencyContainer last, since that component takes
    /// references to them. The button's handler captures the variable container, which is still
    /// null when the button is made and is set before the method returns.
    /// </summary>
    private static CurrencyContainer Container(RectTransform holder, CurrencyBarCurrencyIds slot, Color color, bool buyMore)
    {
        RectTransform rt = UiParts.Stretch(holder, "Container");
        CurrencyContainer? container = null;
        UiParts.Button(rt, MenuLook.PanelLight, () => container!.OnCurrencyContainerClicked());
        // White, so the drawn icon keeps its own colours; hidden until it loads.
        Image icon = UiParts.Image(UiParts.Rect(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(46f, 46f)), Color.white);
        // Lets a press on the icon reach the button behind it.
        icon.raycastTarget = false;
        icon.enabled = false;
        Text iconText = IconBadge(icon.rectTransform, slot == CurrencyBarCurrencyIds.PlayerLevel);
        // The left inset of 58 clears the icon, which ends at 28 + 23 = 51. On the right, 40 units
        // make room for the plus mark, whose left edge is 22 + 15 = 37 from the border; without
        // the mark 8 are enough.
        RectTransform value = MenuRects.Span(rt, "Value", new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(58f, 8f), new Vector2(buyMore ? -40f : -8f, -8f));
        // Sits on the parent of both the number and the fill bar, so scaling it affects whichever
        // of them is showing.
        var pulse = value.gameObject.AddComponent<ScalePulse>(p => p.Setup(0.15f, 0.3f, false, false));
        Text number = UiParts.Text(UiParts.Stretch(value, "Number"), "", 26f);
        var animator = number.gameObject.AddComponent<NumberAnimator>(a => a.numberText = number);
        FillBar fillBar = FillBarIn(value, color);
        Image? plus = buyMore ? Plus(rt) : null;
        var openers = Openers(rt, slot);
        container = rt.gameObject.AddComponent<CurrencyContainer>(c =>
        {
            c._currencyId = slot;
            c._icon = icon;
            c._iconText = iconText;
            c._showBuyMoreIcon = buyMore;
            c._buyMoreIcon = plus;
            c._fillBar = fillBar;
            c._numberAnimator = animator;
            c._numberPulser = pulse;
            c._energyPopupOpener = openers.energy;
            c._trophiesPopupOpener = openers.trophies;
            c._playerLevelPopupOpener = openers.level;
        });
        return container;
    }

    /// <summary>
    /// The chosen tab is passed on through the static ShopUIHandler.targetTab, set when the counter
    /// raises onChoosingShopTab. Slots other than coins and gems add no listener and leave the tab
    /// as it was.
    /// </summary>
    private static void ChooseShopTab(CurrencyContainer container, CurrencyBarCurrencyIds slot)
    {
        if (slot == CurrencyBarCurrencyIds.Coins) container.onChoosingShopTab.AddSceneListener(() => ShopUIHandler.targetTab = ShopUIHandler.Tabs.Coins);
        if (slot == CurrencyBarCurrencyIds.Gems) container.onChoosingShopTab.AddSceneListener(() => ShopUIHandler.targetTab = ShopUIHandler.Tabs.Gems);
    }

    // The level sits in a round badge on the icon's corner, clear of the icon's picture.
    private static Text IconBadge(RectTransform icon, bool shown)
    {
        // Built for each slot, so the counter gets a text reference in any case; where the badge
        // is not wanted, it is switched off together with the text inside it.
        Image badge = UiParts.Image(UiParts.Rect(icon, "LevelBadge", new Vector2(1f, 0f), new Vector2(-4f, 6f), new Vector2(30f, 30f)), MenuLook.Background);
        badge.cornerRadius = 15f;
        badge.raycastTarget = false;
        badge.gameObject.SetActive(shown);
        return UiParts.Text(UiParts.Stretch(badge.rectTransform, "IconText"), "", 20f);
    }

    private static FillBar FillBarIn(RectTransform value, Color color)
    {
        RectTransform rt = UiParts.Stretch(value, "FillBar");
        Image bar = PopupParts.Bar(rt, "Bar", color with { a = 0.85f });
        Text text = UiParts.Text(UiParts.Stretch(rt, "Amount"), "", 22f);
        // The bar shares its area with the plain number, so it starts switched off; the counter
        // holds the reference through which it can be turned on.
        rt.gameObject.SetActive(false);
        return rt.gameObject.AddComponent<FillBar>(f =>
        {
            f._bar = bar;
            f._currencyText = text;
        });
    }

    private static Image Plus(RectTransform container)
    {
        Image plus = UiParts.Image(UiParts.Rect(container, "BuyMore", new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(30f, 30f)), MenuLook.Positive);
        // As with the icon, a press on the mark goes to the counter's button.
        plus.raycastTarget = false;
        plus.cornerRadius = 15f;
        UiParts.Text(UiParts.Stretch(plus.rectTransform, "Mark"), "+", 26f);
        return plus;
    }

    /// <summary>
    /// Adds one PopupOpener at most and returns it in the tuple position that belongs to the slot,
    /// with null in the others. Coins and gems have no popup and get three nulls.
    /// </summary>
    private static (PopupOpener? energy, PopupOpener? trophies, PopupOpener? level) Openers(RectTransform container, CurrencyBarCurrencyIds slot)
    {
        ObjectTemplate? template = slot switch
        {
            CurrencyBarCurrencyIds.Energy => EnergyPopupTemplate.Create(),
            CurrencyBarCurrencyIds.Trophies => InfoPopupTemplate.Trophies(),
            CurrencyBarCurrencyIds.PlayerLevel => InfoPopupTemplate.PlayerLevel(),
            _ => null,
        };
        if (template == null) return (null, null, null);
        var opener = container.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = template);
        // Coins and gems have already returned, so the default arm stands for the player level. A
        // slot given a template above without an arm here would be handed over as the level
        // opener.
        return slot switch
        {
            CurrencyBarCurrencyIds.Energy => (opener, null, null),
            CurrencyBarCurrencyIds.Trophies => (null, opener, null),
            _ => (null, null, opener),
        };
    }

    private static void AddShowers(List<CurrencyParticleReference> showers, RectTransform overlay, CurrencyContainer container,
        CurrencyBarCurrencyIds slot, Color color)
    {
        // The default arm stands for energy, so a new slot needs an arm of its own. The player
        // level answers to two ids, experience and level, which makes six references for five
        // showers.
        ParticleShowerIds[] ids = slot switch
        {
            CurrencyBarCurrencyIds.PlayerLevel => [ParticleShowerIds.Xp, ParticleShowerIds.Level],
            CurrencyBarCurrencyIds.Coins => [ParticleShowerIds.Coins],
            CurrencyBarCurrencyIds.Gems => [ParticleShowerIds.Gems],
            CurrencyBarCurrencyIds.Trophies => [ParticleShowerIds.Trophies],
            _ => [ParticleShowerIds.Energy],
        };
        RectTransform rt = UiParts.Stretch(overlay, slot + "Particles");
        var emitter = rt.gameObject.AddComponent<UiParticleEmitter>(e =>
        {
            e.color = color;
            // Particles head for the counter's icon, which is why the container has to exist
            // before its shower.
            e.target = container._icon != null ? container._icon.rectTransform : null;
        });
        var shower = rt.gameObject.AddComponent<ParticleShower>(s => s._particleSystem = emitter);
        // The ids of one slot share a single shower and emitter, and so the same colour and
        // target.
        foreach (var id in ids) showers.Add(new CurrencyParticleReference { particleShowerId = id, particleShower = shower });
    }
}
