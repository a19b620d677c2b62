/*
 * Checks that the layout follows the window's shape, at creation and after a resize, and that a
 * mask left off is enabled by its component. The tests set the window size on the host's backend
 * and step the host so that it takes effect. Layouts supplies one marker object for each
 * orientation, and the active flags of the two tell which layout was chosen.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

// The window's shape stands for the orientation: taller than wide is portrait.
[Collection("Engine")]
public class OrientationSetterTests
{
    private static (GameObject portrait, GameObject landscape) Layouts()
    {
        var portrait = new GameObject("Portrait");
        var landscape = new GameObject("Landscape");
        // The lists are filled in the AddComponent callback. The creation test reads the active
        // flags with no step in between, so the setter has to know its layouts by the time
        // AddComponent returns.
        new GameObject("Setter").AddComponent<OrientationSetter>(o =>
        {
            o._portrait = [portrait];
            o._landscape = [landscape];
        });
        return (portrait, landscape);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    [InlineData(800, 800, false)] // a square window is no portrait
    public void AtCreation_OnlyTheLayoutOfTheWindowsShapeIsShown(int width, int height, bool portraitShown)
    {
        using var host = TestHost.Create();
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        // The size is in force before the setter exists, so this covers the first choice and not
        // the reaction to a change.
        host.Step();

        var (portrait, landscape) = Layouts();

        Assert.Equal(portraitShown, portrait.activeSelf);
        Assert.Equal(!portraitShown, landscape.activeSelf);
    }

    [Fact]
    public void AWindowResizedToTheOtherShape_SwitchesTheLayouts_AndMovesTheRectangles()
    {
        using var host = TestHost.Create();
        host.Step();
        var (portrait, landscape) = Layouts();
        var rt = new GameObject("Piece").AddComponent<RectTransform>();
        rt.gameObject.AddComponent<OrientedRect>(o =>
        {
            // Both placements copy the rectangle's own and change only what differs, so a value
            // seen later can be traced to one orientation. The landscape one keeps the scale, the
            // portrait one halves it in x and y.
            o._landscape = RectPlacement.Of(rt) with { AnchoredPosition = new Vector2(-300f, 0f) };
            o._portrait = RectPlacement.Of(rt) with { AnchoredPosition = new Vector2(0f, 400f), LocalScale = new Vector3(0.5f, 0.5f, 1f) };
        });
        // The host's starting window counts as landscape, so the move to portrait below is a real
        // change.
        Assert.Equal(new Vector2(-300f, 0f), rt.anchoredPosition);

        host.Backend.ScreenWidth = 720;
        host.Backend.ScreenHeight = 1280;
        host.Step(2);

        Assert.True(portrait.activeSelf);
        Assert.False(landscape.activeSelf);
        Assert.Equal(new Vector2(0f, 400f), rt.anchoredPosition);
        Assert.Equal(0.5f, rt.localScale.X);
    }

    [Fact]
    public void TheMask_IsTurnedOnInTheGame()
    {
        using var host = TestHost.Create();
        var holder = new GameObject("Masked");
        holder.AddComponent<RectTransform>();
        RectMask2D mask = holder.AddComponent<RectMask2D>();
        // Turned off by hand first, so that the final check can only pass if the component enabled
        // it.
        mask.enabled = false;

        holder.AddComponent<TurnMaskOnWithDevice>(t => t._mask = mask);

        Assert.True(mask.enabled);
    }
}
