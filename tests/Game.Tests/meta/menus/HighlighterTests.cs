/*
 * Compares a menu object's components before, during and after a highlight, with the main menu
 * loaded. HighlightItem gives the object a sorting canvas, a raycaster, a pulse and a click
 * callback; ResetHighlight takes these away, and a second HighlightItem ends the first one's
 * pulse. Each test builds its own item under the menu, so the world must be started first, and
 * steps the host before it looks for removed components.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

// The highlighter of the real main menu lifting one of its objects above the dimming overlay.
[Collection("Engine")]
public class HighlighterTests
{
    /// <summary>
    /// Read anew at each use, because every test loads its own menu with its own instance.
    /// </summary>
    private static Highlighter Highlighter => Highlighter.Instance!;

    private static GameObject MenuObject(bool withButton)
    {
        var item = new GameObject("Item");
        item.transform.SetParent(Object.FindObjectOfType<MenuHandler>()!.transform, false);
        item.AddComponent<RectTransform>();
        // The image gives the item a graphic that a UI raycast can hit; without one a click would
        // pass through it.
        item.AddComponent<Image>();
        if (withButton) item.AddComponent<Button>();
        return item;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHighlightLiftsPulsesAndRoutesTheClick_AndItsResetLeavesOnlyWhatTheItemHadBefore(bool ownButton)
    {
        using var world = MenuWorld.Start();
        GameObject item = MenuObject(ownButton);
        Canvas overlay = Highlighter._highlightCanvas!;
        int clicks = 0;

        Highlighter.HighlightItem(item, () => clicks++);
        world.Host.Step();

        Canvas lifted = item.GetComponent<Canvas>()!;
        Assert.True(lifted.overrideSorting);
        Assert.Equal(Highlighter.ITEM_SORTING_ORDER, lifted.sortingOrder);
        Assert.True(overlay.gameObject.activeSelf);
        Assert.Equal(Highlighter.OVERLAY_SORTING_ORDER, overlay.sortingOrder);
        Assert.NotNull(item.GetComponent<GraphicRaycaster>());
        Assert.NotNull(item.GetComponent<ScalePulse>());
        // One click must reach the callback exactly once, whether or not the item brought its own
        // button.
        world.Host.ClickUi(item);
        Assert.Equal(1, clicks);

        Highlighter.ResetHighlight();
        // Components whose removal waits for the end of the frame are gone only after this step.
        world.Host.Step();

        Assert.False(overlay.gameObject.activeSelf);
        Assert.Null(item.GetComponent<Canvas>());
        Assert.Null(item.GetComponent<GraphicRaycaster>());
        Assert.Null(item.GetComponent<ScalePulse>());
        // The pulse changes the scale, so taking the component off is not enough; the scale has to
        // be put back too.
        Assert.Equal(Vector3.One, item.transform.localScale);
        Assert.Equal(ownButton, item.GetComponent<Button>() != null);
        // The item's own button is still there to be pressed; the count staying at 1 shows that
        // the highlight's callback was taken off it.
        if (ownButton) world.Host.ClickUi(item);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASecondHighlightBeforeAReset_StopsTheFirstOnesPulse()
    {
        using var world = MenuWorld.Start();
        GameObject first = MenuObject(withButton: false), second = MenuObject(withButton: false);

        Highlighter.HighlightItem(first, null);
        // Lets the first pulse move the scale away from one, so that the check for exactly one
        // below has something to prove.
        world.Host.StepSeconds(0.3);
        Highlighter.HighlightItem(second, null);
        world.Host.StepSeconds(0.3);

        Assert.Null(first.GetComponent<ScalePulse>());
        Assert.Equal(Vector3.One, first.transform.localScale);
        Assert.NotNull(second.GetComponent<ScalePulse>());
    }

    [Fact]
    public void AnItemWithItsOwnCanvasGoesBackToTheDefaultLayerAndKeepsItsCanvas()
    {
        using var world = MenuWorld.Start();
        GameObject item = MenuObject(withButton: false);
        // This canvas was there before the highlight, so the reset must undo its sorting and leave
        // the component in place.
        Canvas own = item.AddComponent<Canvas>();

        Highlighter.HighlightItem(item, null);
        Highlighter.ResetHighlight();
        world.Host.Step();

        Assert.True(own != null && item.GetComponent<Canvas>() == own);
        Assert.False(own.overrideSorting);
        Assert.Equal("Default", own.sortingLayerName);
        Assert.Null(item.GetComponent<Button>());
    }
}
