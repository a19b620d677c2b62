using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The page the menu opens on: the title, the play button with its energy cost, and the play-mode
// switch. There are two play areas, with and without the switch; each shows itself only when the
// configuration does (or does not) offer the two-player mode.
internal static class MainPage
{
    public static void Build(RectTransform page)
    {
        RectTransform title = UiParts.Rect(page, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(900f, 100f));
        Portrait.At(title, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(680f, 100f));
        UiParts.Text(title, "QUENTHORN", 72f);
        RectTransform version = UiParts.Rect(page, "Version", Vector2.Zero, new Vector2(110f, 20f), new Vector2(200f, 30f));
        UiParts.Text(version, "", 18f, TextAnchor.LowerLeft).gameObject.AddComponent<VersionToText>();
        PlayArea(page, twoPlayerMode: true);
        PlayArea(page, twoPlayerMode: false);
        RectTransform stages = StageStripBuilder.Place(page, new Vector2(-450f, -30f));
        // In portrait the play area sits under the title, the stage strip and the run records below it side by side.
        Portrait.At(stages, new Vector2(0.5f, 0f), new Vector2(-182f, 330f), stages.sizeDelta);
        RunRecordWidgets.Place(page);
    }

    private static void PlayArea(RectTransform page, bool twoPlayerMode)
    {
        RectTransform area = UiParts.Rect(page, twoPlayerMode ? "PlayArea2P" : "PlayArea", new Vector2(0.5f), new Vector2(0f, -30f),
            new Vector2(520f, 280f));
        Portrait.At(area, new Vector2(0.5f, 1f), new Vector2(0f, -300f), area.sizeDelta);
        PlayButton? play = null;
        RectTransform buttonRt = UiParts.Rect(area, "PlayButton", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(380f, 130f));
        UiParts.Button(buttonRt, MenuLook.Positive, () => play!.OnClickPlay(false));
        UiParts.Text(UiParts.Rect(buttonRt, "Label", new Vector2(0.5f), new Vector2(-40f, 0f), new Vector2(220f, 80f)), "PLAY", 56f);
        Image energyIcon = UiParts.Image(UiParts.Rect(buttonRt, "EnergyIcon", new Vector2(1f, 0.5f), new Vector2(-95f, 0f), new Vector2(36f, 36f)), Color.white);
        energyIcon.raycastTarget = false;
        energyIcon.enabled = false;
        Text cost = UiParts.Text(UiParts.Rect(buttonRt, "Cost", new Vector2(1f, 0.5f), new Vector2(-45f, 0f), new Vector2(60f, 50f)), "", 30f);
        var opener = area.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = EnergyPopupTemplate.Create());
        play = area.gameObject.AddComponent<PlayButton>(b =>
        {
            b.isTwoModeVariation = twoPlayerMode;
            b._energyIcon = energyIcon;
            b._playCostTextField = cost;
            b._energyPopupOpener = opener;
        });
        if (twoPlayerMode) ModeSwitch(area);
    }

    private static void ModeSwitch(RectTransform area)
    {
        RectTransform row = UiParts.Rect(area, "PlayModeSwitch", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(380f, 64f));
        PlayModeSwitch? modeSwitch = null;
        (Button p1, GameObject p1On) = Half(row, "1 Player", -95f, () => modeSwitch!.OnClick());
        (Button p2, GameObject p2On) = Half(row, "2 Players", 95f, () => modeSwitch!.OnClick());
        modeSwitch = row.gameObject.AddComponent<PlayModeSwitch>(s =>
        {
            s.SwitchP1 = p1;
            s.SwitchP2 = p2;
            s._p1ActiveObjects = [p1On];
            s._p2ActiveObjects = [p2On];
        });
    }

    // One half of the switch; its mark shows while its mode is the selected one.
    private static (Button button, GameObject selectedMark) Half(RectTransform row, string label, float x, Action onClick)
    {
        RectTransform rt = UiParts.Rect(row, label, new Vector2(0.5f), new Vector2(x, 0f), new Vector2(186f, 64f));
        Button button = UiParts.LabelledButton(rt, MenuLook.PanelLight, label, 26f, onClick);
        button.colors = MenuLook.SelectedStaysBright;
        RectTransform mark = MenuRects.Bottom(rt, "Selected", 6f);
        UiParts.Image(mark, MenuLook.Accent);
        return (button, mark.gameObject);
    }
}
