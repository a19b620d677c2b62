/*
 * Describes the ability choice popup as a template whose callback builds the whole tree under a
 * root object. Sizes and positions come from two layouts, WIDE and TALL: Place and CardText create
 * a piece with the wide values and give Portrait the tall ones. Wire then hands the SlotRoller its
 * abilities, pictures and card texts as arrays matched by index, so entry i has to mean the same
 * card in each per-card array. The footer's two figures go to PlayerLevelUp in the same way.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The popup between stages: three cards, each a slot column of ability pictures with the ability's
// name and what it does; the whole card is its pick button. Side by side on a wide screen, one under
// the other on a tall one; every piece follows the window when its shape flips while the choice is open.
internal static class AbilityPopupTemplate
{
    private const int CELLS_PER_COLUMN = 4;
    /// <summary>
    /// Side of the square window and also the step from one picture to the next, so the window
    /// frames exactly one cell.
    /// </summary>
    private const float CELL = 150f;
    /// <summary>
    /// Not free to change alone: the card positions in both layouts are centred for three, and Wire
    /// fills three separately named slot fields.
    /// </summary>
    private const int CARDS = 3;
    private static readonly Color PANEL = Color.FromRgba(40, 36, 60);
    private static readonly Color CARD = Color.FromRgba(24, 20, 36);
    private static readonly Color EFFECT = Color.FromRgba(220, 214, 240);

    /// <summary>
    /// Panel and Card are sizes. CardAt is measured from the panel's middle, the picture, name and
    /// effect positions from the card's middle, and FooterY upwards from the panel's bottom edge.
    /// </summary>
    private readonly record struct Layout(Vector2 Panel, Vector2 Card, Func<int, Vector2> CardAt, Vector2 Picture,
        Vector2 NameAt, Vector2 NameSize, TextAnchor TextAlignment, Vector2 EffectAt, Vector2 EffectSize, float FooterY);

    /// <summary>
    /// Cards stand at x -320, 0 and 320; being 300 wide they leave gaps of 20 and take up 940 of
    /// the panel's 1000.
    /// </summary>
    private static readonly Layout WIDE = new(new Vector2(1000f, 620f), new Vector2(300f, 420f), i => new Vector2((i - 1) * 320f, 10f),
        new Vector2(0f, 105f), new Vector2(0f, -10f), new Vector2(280f, 40f), TextAnchor.MiddleCenter,
        new Vector2(0f, -110f), new Vector2(270f, 150f), 52f);

    /// <summary>
    /// Cards stand at y 290, 10 and -270; being 260 high they leave gaps of 20, with 140 free above
    /// them for the title and 160 below for the footer.
    /// </summary>
    private static readonly Layout TALL = new(new Vector2(680f, 1120f), new Vector2(640f, 260f), i => new Vector2(0f, 290f - i * 280f),
        new Vector2(-220f, 0f), new Vector2(100f, 75f), new Vector2(400f, 44f), TextAnchor.MiddleLeft,
        new Vector2(100f, -35f), new Vector2(400f, 150f), 70f);

    public static ObjectTemplate Create() => new("AbilityPopup", root =>
    {
        UiParts.Frame(root);
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = Place(root.transform, "Panel", new Vector2(0.5f), _ => Vector2.Zero, l => l.Panel);
        UiParts.Image(panel, PANEL);
        UiParts.Text(Place(panel, "Title", new Vector2(0.5f, 1f), _ => new Vector2(0f, -45f), l => new Vector2(l.Panel.X - 60f, 56f)), "Choose an ability", 38f);
        root.AddComponent<Popup>();
        root.AddComponent<SlotRoller>(r => Wire(r, panel));
        AddLevelUp(panel);
    });

    // A piece at its wide place, which moves to its tall place while the screen is portrait.
    private static RectTransform Place(Transform parent, string name, Vector2 anchor, Func<Layout, Vector2> position, Func<Layout, Vector2> size) =>
        Portrait.At(UiParts.Rect(parent, name, anchor, position(WIDE), size(WIDE)), anchor, position(TALL), size(TALL));

    // A card's text, lined up as its layout's cards line up their texts.
    private static Text CardText(RectTransform card, string name, Func<Layout, Vector2> position, Func<Layout, Vector2> size, float fontSize,
        Func<TextAnchor, TextAnchor> alignment)
    {
        // The same anchor serves both shapes, so only position, size and alignment change when the
        // window flips.
        var anchor = new Vector2(0.5f);
        Text text = UiParts.Text(UiParts.Rect(card, name, anchor, position(WIDE), size(WIDE)), "", fontSize, alignment(WIDE.TextAlignment));
        Portrait.At(text.rectTransform, anchor, position(TALL), size(TALL), alignment: alignment(TALL.TextAlignment));
        return text;
    }

    private static void Wire(SlotRoller roller, RectTransform panel)
    {
        // None is no choice, so it is left out before the ids and pictures are paired.
        AbilityId[] ids = Enum.GetValues<AbilityId>().Where(id => id != AbilityId.None).ToArray();
        roller._abilityIds = ids;
        // Built from ids in the same order, so one index finds both an ability and its picture.
        // The name looked up comes from the enum member, lower-cased the same in every culture:
        // renaming a member changes which picture is asked for.
        roller._abilitySprites = ids.Select(id => HudIcons.Picture("ability_" + id.ToString().ToLowerInvariant())).ToArray();
        var columns = new Image[CARDS][];
        var containers = new GameObject[CARDS];
        var names = new Text[CARDS];
        var effects = new Text[CARDS];
        for (int i = 0; i < CARDS; i++)
        {
            // The click handler runs after the loop is over, when the shared i has reached 3; this
            // copy keeps each card's own number from 0 to 2.
            int choice = i;
            RectTransform card = Place(panel, $"Card{i + 1}", new Vector2(0.5f), l => l.CardAt(choice), l => l.Card);
            UiParts.Button(card, CARD, () => roller.ChooseAbility(choice));
            RectTransform window = Place(card, $"Slot{i + 1}", new Vector2(0.5f), l => l.Picture, _ => new Vector2(CELL, CELL));
            // Clips the column to the window; without it the cells stacked above would show over
            // the card and beyond.
            window.gameObject.AddComponent<RectMask2D>();
            RectTransform container = UiParts.Rect(window, "Column", new Vector2(0.5f), Vector2.Zero, new Vector2(CELL, CELL));
            containers[i] = container.gameObject;
            columns[i] = Enumerable.Range(0, CELLS_PER_COLUMN)
                .Select(cell => Picture(container, cell))
                .ToArray();
            names[i] = CardText(card, $"Name{i + 1}", l => l.NameAt, l => l.NameSize, 28f, a => a);
            // Keeps the side the layout asks for but starts at the top, so effects of one line and
            // of several begin at the same height: MiddleCenter becomes UpperCenter, MiddleLeft
            // becomes UpperLeft.
            effects[i] = CardText(card, $"Effect{i + 1}", l => l.EffectAt, l => l.EffectSize, 21f,
                a => a == TextAnchor.MiddleLeft ? TextAnchor.UpperLeft : TextAnchor.UpperCenter);
            effects[i].horizontalOverflow = HorizontalWrapMode.Wrap;
            effects[i].color = EFFECT;
        }
        (roller._slot1Images, roller._slot2Images, roller._slot3Images) = (columns[0], columns[1], columns[2]);
        roller._slotImageContainers = containers;
        roller._abilityNames = names;
        roller._abilityEffects = effects;
    }

    /// <summary>
    /// Cells are stacked upwards from the window's middle, at 0, 150, 300 and 450. Each picture is
    /// 140 across, which leaves 10 between neighbours.
    /// </summary>
    private static Image Picture(RectTransform container, int cell)
    {
        Image picture = UiParts.Image(UiParts.Rect(container, $"Cell{cell}", new Vector2(0.5f), new Vector2(0f, cell * CELL), new Vector2(CELL - 10f, CELL - 10f)), Color.white);
        picture.preserveAspect = true;
        // The picture lies over the card's button, so it must not catch the click meant for the
        // card.
        picture.raycastTarget = false;
        return picture;
    }

    // How much stronger the player's own health and gun grow with the next stage, beside the choice.
    private static void AddLevelUp(RectTransform panel)
    {
        // On the wide panel this lands at x -250, y 36 with a width of 480, and its label at y 68;
        // on the tall one at x -170, y 54 with a width of 320, and its label at y 86.
        Text health = UiParts.Text(Footer(panel, "MaxHP", -1f, -16f, 34f), "", 26f);
        Text damage = UiParts.Text(Footer(panel, "Damage", 1f, -16f, 34f), "", 26f);
        UiParts.Text(Footer(panel, "MaxHPLabel", -1f, 16f, 30f), "Your health next stage", 21f).color = EFFECT;
        UiParts.Text(Footer(panel, "DamageLabel", 1f, 16f, 30f), "Your damage next stage", 21f).color = EFFECT;
        panel.gameObject.AddComponent<PlayerLevelUp>(p => { p._maxHPText = health; p._damageText = damage; });
    }

    // One half of the footer (side -1 left, 1 right), a line above or below its middle.
    private static RectTransform Footer(RectTransform panel, string name, float side, float fromMiddle, float height) =>
        Place(panel, name, new Vector2(0.5f, 0f), l => new Vector2(side * l.Panel.X / 4f, l.FooterY + fromMiddle), l => new Vector2(l.Panel.X / 2f - 20f, height));
}
