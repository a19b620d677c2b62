/*
 * Builds the item card, either as a template for lists or straight into a rectangle the caller
 * provides. Build lays the parts over one another from back to front, adds InventoryItem with
 * references to them, and returns it. The root carries the button, and the pictures are made
 * through Decoration so that they do not catch its presses. Marks for selection, equipment,
 * upgrades and news start switched off, as does the locked label.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// An item card: background by rarity, icon, rarity name, level, shard bar and the page's marks.
internal static class InventoryCardTemplate
{
    /// <summary>
    /// The size is set before Build runs, because Build places parts relative to the rectangle and
    /// does not size it.
    /// </summary>
    public static ObjectTemplate Create() => new("InventoryItem", root => Build(root.AddComponent<RectTransform>(rt => rt.sizeDelta = InventoryLooks.CardSize)));

    /// <summary>Builds a card into a rectangle; the selected-item view uses one too.</summary>
    public static InventoryItem Build(RectTransform rt)
    {
        // Captured by the button below and assigned once the parts are ready, before a press can
        // use it.
        InventoryItem? card = null;
        UiParts.Button(rt, Color.clear, () => card!.ItemSelected());
        // Reaches 5 units beyond the card on each side and is placed before the background, so
        // that it shows as a frame around it.
        Image highlight = Decoration(MenuRects.Span(rt, "SelectionHighlight", Vector2.Zero, Vector2.One, new Vector2(-5f), new Vector2(5f)), MenuLook.Accent);
        highlight.cornerRadius = 10f;
        Image background = Decoration(UiParts.Stretch(rt, "Background"), Color.white);
        Image icon = Decoration(UiParts.Rect(rt, "Icon", new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(60f, 60f)), Color.white);
        icon.preserveAspect = true;
        GameObject locked = LockedCover(rt);
        Text rarity = UiParts.Text(UiParts.Rect(rt, "Rarity", new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(116f, 20f)), "", 15f);
        Text level = UiParts.Text(UiParts.Rect(rt, "Level", new Vector2(0f, 1f), new Vector2(16f, -36f), new Vector2(28f, 24f)), "", 20f);
        // The two marks stand in one column at the right edge, 28 units apart and 26 high, so both
        // can show at once.
        Image upgrade = Mark(rt, "UpgradeAvailable", new Vector2(-16f, -36f), InventoryLooks.UpgradeMark);
        Image equipped = Mark(rt, "Equipped", new Vector2(-16f, -64f), InventoryLooks.EquippedMark);
        SimpleFillBar bar = ShardBar(rt);
        // Centred 2 units inside the top right corner with a radius of 9, so it sticks out 7 units
        // past the card.
        Image badge = Decoration(UiParts.Rect(rt, "Badge", Vector2.One, new Vector2(-2f, -2f), new Vector2(18f, 18f)), MenuLook.Negative);
        badge.cornerRadius = 9f;
        card = rt.gameObject.AddComponent<InventoryItem>(c =>
        {
            c._backgroundImage = background;
            c._itemIcon = icon;
            c._equippedIndicator = equipped;
            c._upgradeAvailableIndicator = upgrade;
            c._selectionHighlight = highlight;
            c._badge = badge;
            c._locked = locked;
            c._levelText = level;
            c._fillBar = bar;
            c._rarityText = rarity;
            // The card gets the four backgrounds up front, so it can change with the item's state
            // or rarity without looking them up.
            c._backgroundLocked = InventoryLooks.BackgroundLocked;
            c._backgroundCommon = InventoryLooks.BackgroundCommon;
            c._backgroundRare = InventoryLooks.BackgroundRare;
            c._backgroundLegendary = InventoryLooks.BackgroundLegendary;
        });
        // Runs after the wiring and turns off the images, not their objects; the locked label has
        // its whole object switched off instead.
        highlight.enabled = equipped.enabled = upgrade.enabled = badge.enabled = false;
        return card;
    }

    private static GameObject LockedCover(RectTransform card)
    {
        RectTransform cover = UiParts.Rect(card, "Locked", new Vector2(0.5f), new Vector2(0f, -30f), new Vector2(116f, 20f));
        UiParts.Text(cover, "Locked", 16f).color = MenuLook.Locked;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    private static SimpleFillBar ShardBar(RectTransform card)
    {
        RectTransform rt = UiParts.Rect(card, "ShardBar", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(110f, 20f));
        Decoration(UiParts.Stretch(rt, "Track"), MenuLook.Background);
        Image filler = Decoration(UiParts.Stretch(rt, "Filler"), InventoryLooks.ShardFill);
        // The fill method below applies to filled images, so the type is needed for the bar to
        // grow sideways by its fill amount.
        filler.type = Image.Type.Filled;
        filler.fillMethod = Image.FillMethod.Horizontal;
        // Covers the track and the filler when enabled; the count is placed after it and stays
        // readable on top.
        Image full = Decoration(UiParts.Stretch(rt, "Full"), MenuLook.Positive);
        full.enabled = false;
        Text text = UiParts.Text(UiParts.Stretch(rt, "Count"), "", 15f);
        return rt.gameObject.AddComponent<SimpleFillBar>(b =>
        {
            b._filler = filler;
            b._fullImage = full;
            b._text = text;
        });
    }

    /// <summary>
    /// The position is measured from the card's top right corner, so negative values move the mark
    /// inwards.
    /// </summary>
    private static Image Mark(RectTransform card, string name, Vector2 position, Sprite sprite)
    {
        Image mark = Decoration(UiParts.Rect(card, name, Vector2.One, position, new Vector2(26f, 26f)), Color.white);
        mark.sprite = sprite;
        return mark;
    }

    // The card's root takes the presses; its pictures let them through.
    private static Image Decoration(RectTransform rt, Color color)
    {
        Image image = UiParts.Image(rt, color);
        image.raycastTarget = false;
        return image;
    }
}
