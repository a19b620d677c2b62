using Quenthorn.Engine.Assets;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The popup between stages: three slot columns of ability pictures, their names, and a pick button each.
internal static class AbilityPopupTemplate
{
    private const int CELLS_PER_COLUMN = 4;
    private const float CELL = 180f;
    private static readonly float[] COLUMN_X = { -280f, 0f, 280f };

    public static ObjectTemplate Create() => new("AbilityPopup", root =>
    {
        UiParts.Frame(root);
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 560f));
        UiParts.Image(panel, Color.FromRgba(40, 36, 60));
        UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(800f, 60f)), "Choose an ability", 40f);
        root.AddComponent<Popup>();
        root.AddComponent<SlotRoller>(r => Wire(r, panel));
        AddLevelUp(panel);
    });

    private static void Wire(SlotRoller roller, RectTransform panel)
    {
        AbilityId[] ids = Enum.GetValues<AbilityId>().Where(id => id != AbilityId.None).ToArray();
        roller._abilityIds = ids;
        roller._abilitySprites = ids.Select(id => PlaceholderArt.For(id.ToString())).ToArray();
        var columns = new Image[COLUMN_X.Length][];
        var containers = new GameObject[COLUMN_X.Length];
        var names = new Text[COLUMN_X.Length];
        for (int i = 0; i < COLUMN_X.Length; i++)
        {
            int choice = i;
            RectTransform window = UiParts.Rect(panel, $"Slot{i + 1}", new Vector2(0.5f), new Vector2(COLUMN_X[i], 20f), new Vector2(CELL, CELL));
            UiParts.Button(window, Color.FromRgba(24, 20, 36), () => roller.ChooseAbility(choice));
            window.gameObject.AddComponent<RectMask2D>();
            RectTransform container = UiParts.Rect(window, "Column", new Vector2(0.5f), Vector2.Zero, new Vector2(CELL, CELL));
            containers[i] = container.gameObject;
            columns[i] = Enumerable.Range(0, CELLS_PER_COLUMN)
                .Select(cell => UiParts.Image(UiParts.Rect(container, $"Cell{cell}", new Vector2(0.5f), new Vector2(0f, cell * CELL), new Vector2(CELL - 20f, CELL - 20f)), Color.white))
                .ToArray();
            names[i] = UiParts.Text(UiParts.Rect(panel, $"Name{i + 1}", new Vector2(0.5f), new Vector2(COLUMN_X[i], -110f), new Vector2(260f, 40f)), "", 24f);
        }
        (roller._slot1Images, roller._slot2Images, roller._slot3Images) = (columns[0], columns[1], columns[2]);
        roller._slotImageContainers = containers;
        roller._abilityNames = names;
    }

    private static void AddLevelUp(RectTransform panel)
    {
        Text health = UiParts.Text(UiParts.Rect(panel, "MaxHP", new Vector2(0.5f, 0f), new Vector2(-150f, 70f), new Vector2(260f, 40f)), "", 26f);
        Text damage = UiParts.Text(UiParts.Rect(panel, "Damage", new Vector2(0.5f, 0f), new Vector2(150f, 70f), new Vector2(260f, 40f)), "", 26f);
        UiParts.Text(UiParts.Rect(panel, "MaxHPLabel", new Vector2(0.5f, 0f), new Vector2(-150f, 110f), new Vector2(260f, 30f)), "Health next stage", 18f);
        UiParts.Text(UiParts.Rect(panel, "DamageLabel", new Vector2(0.5f, 0f), new Vector2(150f, 110f), new Vector2(260f, 30f)), "Damage next stage", 18f);
        panel.gameObject.AddComponent<PlayerLevelUp>(p => { p._maxHPText = health; p._damageText = damage; });
    }
}
