using Quenthorn.Engine.UI;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The bar across the top: the counters on the left, the settings button on the right.
internal static class TopBarBuilder
{
    public static void Build(RectTransform canvas)
    {
        RectTransform bar = MenuRects.Top(canvas, "TopBar", MenuLook.TOP_BAR_HEIGHT);
        UiParts.Image(bar, MenuLook.Panel);
        // Over everything else, so the particles fly over the pages and the bars.
        RectTransform particles = UiParts.Stretch(canvas, "CurrencyParticles");
        CurrencyBarBuilder.Build(bar, particles);
        GameObject settings = SettingsScreen(canvas);
        RectTransform button = UiParts.Rect(bar, "SettingsButton", new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(130f, 56f));
        UiParts.LabelledButton(button, MenuLook.PanelLight, "Settings", 24f, () => settings.SetActive(true));
    }

    // Its own screen over the pages, left through its back button.
    private static GameObject SettingsScreen(RectTransform canvas)
    {
        RectTransform screen = UiParts.Stretch(canvas, "SettingsScreen");
        UiParts.Image(screen, MenuLook.Dim);
        RectTransform panel = UiParts.Rect(screen, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 560f));
        UiParts.Image(panel, MenuLook.Panel);
        SettingsPage.Build(panel);
        RectTransform back = UiParts.Rect(panel, "Back", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(220f, 60f));
        UiParts.LabelledButton(back, MenuLook.PanelLight, "Back", 26f, () => screen.gameObject.SetActive(false));
        screen.gameObject.SetActive(false);
        return screen.gameObject;
    }
}
