/*
 * Builds the widgets of the detail view under a given panel and hands them to the InventoryMenu
 * that works with them. Build makes the cards, texts, stat list and buttons and gathers them in a
 * Parts object; the page builder then adds the menu and calls Parts.Fill, which copies the
 * references into the menu's fields. The button clicks look up the menu in Parts when pressed, not
 * when built, so Fill has to run before a click can arrive. TopLeft and BottomLeft turn edge
 * positions into the centre points passed to UiParts.Rect.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The detail view of the weapons page: the selected card with the item's name, description and power,
// the stat rows, and the upgrade, equip and ability buttons along the bottom. The one-slot and two-slot
// controls share their places; the page shows the set its configuration asks for.
internal static class InventoryDetailBuilder
{
    /// <summary>
    /// The power line ends at -120 - 34 = -154 and the cards at -20 - 132 = -152, so the stat rows
    /// start 18 units below the lower of the two.
    /// </summary>
    private const float STATS_TOP = -172f;

    /// <summary>
    /// The fields are nullable because they are set one after another: Build has set all but menu
    /// when it returns, and Fill sets that one.
    /// </summary>
    public sealed class Parts
    {
        public InventoryItem? card1, card2;
        public Text? name1, name2, description, power;
        public GameObject? nameBg1, nameBg2, infoButton;
        public Button? equip1, equipSlot1, equipSlot2;
        public UpgradeButton? upgrade;
        public Transform? statList;
        public InventoryMenu? menu;

        public void Fill(InventoryMenu m)
        {
            // The click handlers made in Build dereference this field without a null check, so a
            // press before this assignment would throw.
            menu = m;
            (m._selectedItemViewMode1, m._selectedItemViewMode2) = (card1, card2);
            (m._selectedItemNameMode1, m._selectedItemNameMode2) = (name1, name2);
            (m._selectedItemNameBgMode1, m._selectedItemNameBgMode2) = (nameBg1, nameBg2);
            (m._equipButtonMode1, m._equipItem1ButtonMode2, m._equipItem2ButtonMode2) = (equip1, equipSlot1, equipSlot2);
            m._upgradeButtonScript = upgrade;
            m._statViewList = statList;
            m._statViewInfoButton = infoButton;
            m._itemDescription = description;
            m._powerLevel = power;
        }
    }

    public static Parts Build(RectTransform detail)
    {
        var parts = new Parts();
        parts.card1 = SelectedCard(detail, "SelectedItemMode1");
        parts.card2 = SelectedCard(detail, "SelectedItemMode2");
        (parts.nameBg1, parts.name1) = Name(detail, "SelectedItemNameMode1");
        (parts.nameBg2, parts.name2) = Name(detail, "SelectedItemNameMode2");
        parts.description = UiParts.Text(TopLeft(detail, "Description", 166f, -64f, 314f, 50f), "", 19f, TextAnchor.UpperLeft);
        UiParts.Text(TopLeft(detail, "PowerLabel", 166f, -120f, 90f, 34f), "Power", 22f, TextAnchor.MiddleLeft).color = MenuLook.Accent;
        parts.power = UiParts.Text(TopLeft(detail, "PowerLevel", 256f, -120f, 120f, 34f), "", 26f, TextAnchor.MiddleLeft);
        parts.statList = StatList(detail);
        parts.upgrade = Upgrade(detail, parts);
        // Equip covers x 262 to 412, the same stretch as Slot 1 (262 to 334) and Slot 2 (340 to
        // 412) with the gap between them. Equip and Slot 1 call the same handler.
        parts.equip1 = Labelled(detail, "EquipButton", 262f, 150f, "Equip", MenuLook.Positive, () => parts.menu!.OnClickEquipSlot1());
        parts.equipSlot1 = Labelled(detail, "EquipSlot1Button", 262f, 72f, "Slot 1", MenuLook.Positive, () => parts.menu!.OnClickEquipSlot1());
        parts.equipSlot2 = Labelled(detail, "EquipSlot2Button", 340f, 72f, "Slot 2", MenuLook.Positive, () => parts.menu!.OnClickEquipSlot2());
        parts.infoButton = Labelled(detail, "ItemInfoButton", 418f, 64f, "i", MenuLook.Accent, () => parts.menu!.OnClickItemInfo()).gameObject;
        parts.infoButton.SetActive(false);
        return parts;
    }

    private static InventoryItem SelectedCard(RectTransform detail, string name) =>
        InventoryCardTemplate.Build(TopLeft(detail, name, 20f, -20f, InventoryLooks.CardSize.X, InventoryLooks.CardSize.Y));

    /// <summary>
    /// The text is a child of the returned background object, so deactivating the background hides
    /// the name with it.
    /// </summary>
    private static (GameObject background, Text name) Name(RectTransform detail, string name)
    {
        RectTransform bg = TopLeft(detail, name, 166f, -18f, 314f, 44f);
        return (bg.gameObject, UiParts.Text(UiParts.Stretch(bg, "Text"), "", 30f, TextAnchor.MiddleLeft));
    }

    private static Transform StatList(RectTransform detail)
    {
        // Room for four rows, 4 * 44 = 176 units, from -172 down to -348. Nothing here resizes the
        // list, so a fifth row would run past its lower edge.
        RectTransform list = TopLeft(detail, "StatView", 20f, STATS_TOP, InventoryLooks.STAT_ROW_WIDTH, 4 * InventoryLooks.STAT_ROW_HEIGHT);
        list.gameObject.AddComponent<VerticalLayoutGroup>(layout =>
        {
            // Rows keep the size they were built with; the group only positions them.
            layout.childControlWidth = layout.childControlHeight = false;
            layout.childForceExpandWidth = layout.childForceExpandHeight = false;
            layout.childAlignment = TextAnchor.UpperLeft;
        });
        return list;
    }

    // Cost and coin icon on the left, label on the right; or the label alone across the button.
    private static UpgradeButton Upgrade(RectTransform detail, Parts parts)
    {
        RectTransform rt = BottomLeft(detail, "UpgradeButton", 20f, 230f);
        UiParts.Button(rt, MenuLook.Accent, () => parts.menu!.OnClickUpgrade());
        // Measured from the left of the 230-unit button, the cost covers 8 to 84, the coin 87 to
        // 117 and the label 126 to 226, so widening one means moving its neighbours.
        Text cost = UiParts.Text(UiParts.Rect(rt, "Cost", new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(76f, 40f)), "", 24f, TextAnchor.MiddleRight);
        Image coin = UiParts.Image(UiParts.Rect(rt, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(102f, 0f), new Vector2(30f, 30f)), Color.white);
        coin.preserveAspect = true;
        coin.raycastTarget = false;
        Text label = UiParts.Text(UiParts.Rect(rt, "Label", new Vector2(1f, 0.5f), new Vector2(-54f, 0f), new Vector2(100f, 40f)), "", 24f);
        Text alone = UiParts.Text(UiParts.Stretch(rt, "JustText"), "", 26f);
        // Starts off because it stretches across the same area as the cost, coin and label.
        alone.gameObject.SetActive(false);
        return rt.gameObject.AddComponent<UpgradeButton>(u =>
        {
            u._costText = cost;
            u._currencyImage = coin;
            u._buttonText = label;
            u._justText = alone;
        });
    }

    private static Button Labelled(RectTransform detail, string name, float x, float width, string label, Color color, Action onClick) =>
        UiParts.LabelledButton(BottomLeft(detail, name, x, width), color, label, 24f, onClick);

    /// <summary>
    /// Takes x as the left edge. The centre at 52 with a height of 64 puts the button row between
    /// 20 and 84 units above the panel's bottom.
    /// </summary>
    private static RectTransform BottomLeft(RectTransform parent, string name, float x, float width) =>
        UiParts.Rect(parent, name, Vector2.Zero, new Vector2(x + width / 2f, 52f), new Vector2(width, 64f));

    /// <summary>
    /// Takes the left and top edges, with y negative downwards: the description at (166, -64), 314
    /// by 50, gets its centre at (323, -89).
    /// </summary>
    private static RectTransform TopLeft(RectTransform parent, string name, float x, float y, float width, float height) =>
        UiParts.Rect(parent, name, new Vector2(0f, 1f), new Vector2(x + width / 2f, y - height / 2f), new Vector2(width, height));
}
