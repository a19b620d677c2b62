/*
 * Builds the power-up buttons into the HUD's one-player and two-player groups and hands them to a
 * PowerUpIconManager on the canvas. Build gathers the click handlers, the icon table and the
 * shared sprites; Button then stacks the layers of one button and returns their references as a
 * PowerUpButton. The manager holds both sprite states, while the buttons start in the inactive one
 * with an empty ring.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Services;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The power-up buttons: in a one-player game one large button bottom right, above the thumb's
// reach of the stick; in a two-player game one in each bottom corner, each player's on their side.
internal static class PowerUpHud
{
    private const float ONE_PLAYER_SIZE = 220f;
    private const float TWO_PLAYER_SIZE = 180f;
    private const float ICON_SHARE = 0.56f;
    /// <summary>
    /// Shares of the button's size. On the 220 button the disc is 180.4 across and the icon 123.2,
    /// which leaves about 20 of the charge ring visible on each side.
    /// </summary>
    private const float DISC_SHARE = 0.82f;
    private static readonly Color TRACK = Color.FromRgba(20, 20, 30, 170);
    private static readonly Color CHARGING = Color.FromRgba(140, 200, 255);
    private static readonly Color CHARGED = Color.FromRgba(255, 208, 64);

    /// <summary>
    /// Needs a canvas that already carries a UIScript and has children named P1UI and P2UI, which
    /// is why GameUIScene calls it after GameHud.Build. The "!" marks only quiet the compiler and
    /// do not guard against a missing one.
    /// </summary>
    public static void Build(Transform canvas)
    {
        UIScript ui = canvas.GetComponent<UIScript>()!;
        ItemContainer icons = HudIcons.Place(canvas);
        Transform onePlayer = canvas.Find(nameof(UIScript.P1UI))!;
        Transform twoPlayer = canvas.Find(nameof(UIScript.P2UI))!;
        canvas.gameObject.AddComponent<PowerUpIconManager>(m =>
        {
            // The sprites must be set before the buttons are made, because Button reads the
            // inactive fill and background from this same manager.
            m._radialFillInactive = Round("PowerUpCharging", CHARGING);
            m._radialFillActive = Round("PowerUpCharged", CHARGED);
            m._backgroundInactive = HudIcons.Picture("powerup_bg_off");
            m._backgroundActive = HudIcons.Picture("powerup_bg_on");
            m._itemContainer = icons;
            m._p1P1 = Button(onePlayer, "P1PowerUp", new Vector2(1f, 0f), new Vector2(-170f, 170f), ONE_PLAYER_SIZE, ui.OnClickP1PowerUp, m);
            // Player one has a button in each group, and both call the same handler. The offsets
            // lead inward from the corner, so x is positive at the left edge and negative at the
            // right.
            m._p2P1 = Button(twoPlayer, "P1PowerUp", new Vector2(0f, 0f), new Vector2(140f, 140f), TWO_PLAYER_SIZE, ui.OnClickP1PowerUp, m);
            m._p2P2 = Button(twoPlayer, "P2PowerUp", new Vector2(1f, 0f), new Vector2(-140f, 140f), TWO_PLAYER_SIZE, ui.OnClickP2PowerUp, m);
        });
    }

    private static PowerUpButton Button(Transform group, string name, Vector2 corner, Vector2 position, float size, Action onClick, PowerUpIconManager manager)
    {
        // A round pie of the charge's colour behind the disc shows as a ring filling round it.
        RectTransform root = UiParts.Rect(group, name, corner, position, new Vector2(size));
        root.gameObject.AddComponent<Image>(i => i.sprite = Round("PowerUpTrack", TRACK));
        Button button = root.gameObject.AddComponent<Button>();
        button.onClick.AddSceneListener(onClick);
        // Siblings draw in the order they are created, so fill, disc and icon must stay in this
        // sequence. The disc hides the middle of the pie and leaves its rim showing.
        Image fill = UiParts.Image(UiParts.Stretch(root, "RadialFill"), Color.white);
        fill.sprite = manager._radialFillInactive;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.fillOrigin = (int)Image.Origin360.Top;
        // Starts empty; with a radial fill from the top, 0.25 would show a quarter of the ring.
        fill.fillAmount = 0f;
        // The fill, the disc and the icon all ignore raycasts, which leaves the round track image
        // on the root to take the press.
        fill.raycastTarget = false;
        Image background = UiParts.Image(UiParts.Rect(root, "Background", new Vector2(0.5f), Vector2.Zero, new Vector2(size * DISC_SHARE)), Color.white);
        background.sprite = manager._backgroundInactive;
        background.raycastTarget = false;
        Image icon = UiParts.Image(UiParts.Rect(root, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(size * ICON_SHARE)), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        AnimateOnChange pop = root.gameObject.AddComponent<AnimateOnChange>(a => a._time = 0.12f);
        return new PowerUpButton { _button = button, _image = icon, _radialFill = fill, _background = background, _animation = pop };
    }

    private static Sprite Round(string name, Color tint) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 0.5f), new Vector2(128f));
}
