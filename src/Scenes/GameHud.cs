/*
 * Builds the HUD's pieces under a given canvas and connects them to the components that drive
 * them. Build is the entry: it places the score, kill counter, banner and pause button, then adds
 * UIScript to the canvas with the player groups, help arrow and popup openers. The pause click and
 * HudInsets are connected at the end, because they need objects made earlier. The Place methods
 * each attach the driving component to the piece they create, and two of them return their panel
 * for HudInsets.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Hud;
using Quenthorn.Scenes.Ui;
using PopupOpener = Quenthorn.Game.Services.PopupOpener;

namespace Quenthorn.Scenes;

// The in-game HUD: score and kill multiplier top left, the kill counter top middle, the pause
// button top right, the stage banner over the middle; each panel anchored to its corner, so the
// layout holds in a wide and in a tall window.
internal static class GameHud
{
    public const float REFERENCE_WIDTH = 1920f;
    public const float REFERENCE_HEIGHT = 1080f;
    /// <summary>
    /// An alpha of 150 out of 255 lets the game show through the panels.
    /// </summary>
    internal static readonly Color PANEL = Color.FromRgba(20, 20, 30, 150);
    private static readonly Color BAR_BACK = Color.FromRgba(40, 40, 50, 200);
    private static readonly Color BAR_FILL = Color.FromRgba(240, 90, 70);
    private static readonly Color PAUSE = Color.FromRgba(60, 60, 80, 220);

    // Entries 1 to 5 colour the multiplier from plain white to hot red.
    private static readonly List<Color> MULTIPLIER_COLORS =
    [
        Color.white, Color.white, Color.FromRgba(255, 230, 90), Color.FromRgba(255, 170, 50),
        Color.FromRgba(255, 110, 40), Color.FromRgba(255, 50, 50),
    ];

    public static void Build(Transform canvas)
    {
        RectTransform score = PlaceScore(canvas);
        RectTransform kills = PlaceKillCounter(canvas);
        PlaceStageBanner(canvas);
        Button pause = UiParts.LabelledButton(UiParts.Rect(canvas, "PauseButton", new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(110f, 110f)), PAUSE, "II", 54f);
        GameObject p1Controls = Group(canvas, "P1Controls");
        // The stick sits inside the P1Controls group, so switching that group off takes the stick
        // with it.
        TouchStick.Place(p1Controls.transform, Dungeon.PlayerRigs.P1_INPUT);
        UIScript ui = canvas.gameObject.AddComponent<UIScript>(u =>
        {
            u.P1Controls = p1Controls;
            u.P2Controls = Group(canvas, "P2Controls");
            u.P1UI = Group(canvas, "P1UI");
            u.P2UI = Group(canvas, "P2UI");
            u.HelpArrow = HelpArrow(canvas);
            u._pauseGamePopupOpener = Opener(canvas, "PauseOpener", PausePopupTemplate.Create());
            // Here the positive button is the one that leaves, so positiveLeaves turns the colours
            // round: Stay on the left is green and Leave on the right is red.
            u._returnToMenuPopupOpener = Opener(canvas, "ReturnOpener", ChoicePopupTemplate.Create("ReturnToMenuPopup", "Leave this run?", "Stay", "Leave",
                positiveLeaves: true, body: "You go straight back to the menu."));
        });
        // Attached only now because the handler belongs to the UIScript, which did not exist when
        // the button was made.
        pause.onClick.AddSceneListener(ui.OnClickPause);
        // Only the three pieces along the top edge are listed; a new panel placed there has to be
        // added to take part.
        canvas.gameObject.AddComponent<HudInsets>(h => h._topPanels = [score, kills, pause.GetComponent<RectTransform>()!]);
    }

    // The score and the kill counter are narrow enough to sit side by side on a portrait screen too.
    private static RectTransform PlaceScore(Transform canvas)
    {
        // The position is that of the panel's middle: 190 less half of 340 leaves 20 to the left
        // edge, and 120 less half of 200 leaves 20 to the top.
        RectTransform panel = UiParts.Rect(canvas, "ScorePanel", new Vector2(0f, 1f), new Vector2(190f, -120f), new Vector2(340f, 200f));
        // The backdrop is only for looks, so it lets touches through to whatever lies beneath it.
        UiParts.Image(panel, PANEL).raycastTarget = false;
        Text score = UiParts.Text(UiParts.Rect(panel, "Score", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(320f, 80f)), "0", 64f);
        Text multiplier = UiParts.Text(UiParts.Rect(panel, "Multiplier", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 110f)), "1ˣ", 80f);
        panel.gameObject.AddComponent<ScoreCounter>(c =>
        {
            c._scoreText = score;
            c._scoreMultiplier = multiplier;
            c._multiplierColors = MULTIPLIER_COLORS;
        });
        return panel;
    }

    private static RectTransform PlaceKillCounter(Transform canvas)
    {
        RectTransform panel = UiParts.Rect(canvas, "KillCounter", new Vector2(0.5f, 1f), new Vector2(0f, -75f), new Vector2(340f, 120f));
        UiParts.Image(panel, PANEL).raycastTarget = false;
        // Text and bar start in step, "0/0" beside an empty bar, and are then both handed to the
        // same component.
        Text count = UiParts.Text(UiParts.Rect(panel, "Count", new Vector2(0.5f, 1f), new Vector2(0f, -35f), new Vector2(300f, 60f)), "0/0", 48f);
        RectTransform back = UiParts.Rect(panel, "Bar", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(300f, 30f));
        UiParts.Image(back, BAR_BACK).raycastTarget = false;
        Image fill = UiParts.Image(UiParts.Stretch(back, "Fill"), BAR_FILL);
        fill.raycastTarget = false;
        // The fill method and amount take effect only on an image of the Filled type; a fill of
        // 0.5 then draws the left or right half of the stretched bar, and 0 draws nothing.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        panel.gameObject.AddComponent<LevelProgressionBarScript>(b => { b._text = count; b._fillImage = fill; });
        return panel;
    }

    private static void PlaceStageBanner(Transform canvas)
    {
        // Anchored at 70 percent of the canvas height, so it stays above the middle in any window
        // shape.
        Text banner = UiParts.Text(UiParts.Rect(canvas, "StageBanner", new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(900f, 160f)), "", 110f);
        // At zero scale the banner is active but cannot be seen until its scale is raised.
        banner.transform.localScale = Vector3.Zero;
        banner.gameObject.AddComponent<StageNumberText>(s => s._text = banner);
    }

    // Over the one-player power-up button, bobbing, in the tracking arrow's yellow.
    private static GameObject HelpArrow(Transform canvas)
    {
        Text arrow = UiParts.Text(UiParts.Rect(canvas, "HelpArrow", new Vector2(1f, 0f), new Vector2(-170f, 350f), new Vector2(160f, 160f)), "▾", 150f);
        arrow.color = Color.FromRgba(255, 215, 40);
        arrow.gameObject.AddComponent<Game.Services.UIAnimationUpDown>(a => { a._offsetAmount = 15f; a._animationSpeed = 6f; });
        // Starts hidden; UIScript receives the returned object in HelpArrow and so has what it
        // needs to switch it on.
        arrow.gameObject.SetActive(false);
        return arrow.gameObject;
    }

    /// <summary>
    /// Stretched over the whole canvas, so pieces anchored inside a group still measure from the
    /// edges of the screen, while the group can be switched as one.
    /// </summary>
    private static GameObject Group(Transform canvas, string name) => UiParts.Stretch(canvas, name).gameObject;

    /// <summary>
    /// Stores only the popup's template in the opener; no popup is opened while the HUD is being
    /// built.
    /// </summary>
    private static PopupOpener Opener(Transform canvas, string name, ObjectTemplate popup)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(canvas, false);
        return holder.AddComponent<PopupOpener>(o => o.popupGameobject = popup);
    }
}
