/*
 * Checks the geometry of partly filled images: ImageFill.Bar and ImageFill.Radial are called as
 * pure functions, while the fillAmount property is tested on a real Image under a TestHost.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ImageFillTests
{
    /// <summary>
    /// The full bar is 200 by 40. Origin 1 fills from the far end, so a quarter is 50 wide and
    /// starts at 200 - 50 = 150.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 40f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 50f, 40f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.5f, 0f, 0f, 200f, 20f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.5f, 0f, 20f, 200f, 20f)]
    [InlineData(Image.FillMethod.Horizontal, 0, 1.5f, 0f, 0f, 200f, 40f)]   // kept to a full bar
    [InlineData(Image.FillMethod.Horizontal, 0, -1f, 0f, 0f, 0f, 40f)]      // and to an empty one
    public void Bar_CoversTheFilledShareFromTheOrigin(Image.FillMethod method, int origin, float amount, float x, float y, float w, float h) =>
        RectTransformTests.AssertRect(new Rect(x, y, w, h), ImageFill.Bar(new Rect(0f, 0f, 200f, 40f), method, origin, amount));

    /// <summary>
    /// Angles are in degrees, counter-clockwise from the right, so 90 is the top and 270 the
    /// bottom. The sweep is amount times 360, negative when clockwise: 0.25 gives -90.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0.25f, 90f, -90f)]     // from the top, clockwise: a quarter toward the right
    [InlineData(0, false, 1f, 270f, 360f)]
    [InlineData(3, true, 0f, 180f, 0f)]
    public void Radial_StartsAtTheOriginAndSweepsTheAmount(int origin, bool clockwise, float amount, float start, float sweep)
    {
        ImageFill.Radial(origin, clockwise, amount, out float s, out float w);
        Assert.Equal(start, s);
        Assert.Equal(sweep, w, 3);
    }

    [Fact]
    public void FillAmount_StaysBetweenZeroAndOne()
    {
        using var host = TestHost.Create();
        var image = UiTree.Panel(UiTree.Canvas(), "bar", Vector2.Zero, new Vector2(10f, 10f));
        image.fillAmount = 3f / 12f;
        Assert.Equal(0.25f, image.fillAmount);
        image.fillAmount = 2f;
        Assert.Equal(1f, image.fillAmount);
        // NaN fails every ordered comparison, so a plain min/max clamp could let it through; the
        // property must turn it into 0.
        image.fillAmount = float.NaN;
        Assert.Equal(0f, image.fillAmount);
    }
}
