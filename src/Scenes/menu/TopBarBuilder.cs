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
        Portrait.Span(bar, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -MenuLook.TOP_BAR_HEIGHT_PORTRAIT), Vector2.Zero);
        UiParts.Image(bar, MenuLook.Panel);
        // Over everything else, so the particles fly over the pages and the bars.
        RectTransform particles = UiParts.Stretch(canvas, "CurrencyParticles");
        CurrencyBarBuilder.Build(bar, particles);
        RectTransform button = UiParts.Rect(bar, "SettingsButton", new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(130f, 56f));
        SettingsButton? opener = null;
        Portrait.At(button, new Vector2(0f, 1f), CurrencyBarBuilder.PortraitSlotPosition(5), CurrencyBarBuilder.PortraitSlotSize);
        UiParts.LabelledButton(button, MenuLook.PanelLight, "Settings", 24f, () => opener!.OnClickSettings());
        button.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = SettingsPage.Create());
        opener = button.gameObject.AddComponent<SettingsButton>();
    }
}
