using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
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
        RectTransform button = UiParts.Rect(bar, "SettingsButton", new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(130f, 56f));
        SettingsButton? opener = null;
        UiParts.LabelledButton(button, MenuLook.PanelLight, "Settings", 24f, () => opener!.OnClickSettings());
        button.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = SettingsPage.Create());
        opener = button.gameObject.AddComponent<SettingsButton>();
    }
}
