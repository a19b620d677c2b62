/*
 * Runs the bare five-page pager through changes of its page list and through a transition effect.
 * The first test follows the main page by object identity while its index moves, then tries
 * indices out of range. The second ties a page's scale to its distance from the centre and reads
 * the result after one step.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

// Pages added and removed while the pager runs, and the per-page transition effects.
[Collection("Engine")]
public class PagerPagesTests
{
    private static readonly ObjectTemplate ExtraPage = new("Extra", root =>
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Image>();
    });

    [Fact]
    public void AddingAndRemovingPages_KeepsTheContentOnItsPage_AndBadIndicesAreRefusedWithALine()
    {
        using var host = PagerFixture.Start();
        var pager = MenuWorld.Pager;
        GameObject main = pager.Panels[2];

        // A page in front pushes the others up by one. Main goes from 2 to 3, and the target has
        // to go with it or the pager would glide to Inventory.
        pager.AddToFront(ExtraPage);
        host.Step();
        Assert.Equal(6, pager.NumberOfPanels);
        Assert.Equal((3, main), (pager.TargetPanel, pager.Panels[pager.TargetPanel]));
        Assert.StartsWith("Extra", pager.Panels[0].name);

        pager.Remove(0);
        host.Step();
        Assert.Equal(5, pager.NumberOfPanels);
        Assert.Equal((2, main), (pager.TargetPanel, pager.Panels[pager.TargetPanel]));

        // With five pages an insertion takes 0 to 5, where 5 appends, but a removal only 0 to 4.
        // So 7 and 5 are both refused and the count stays at five.
        pager.Add(ExtraPage, 7);
        pager.Remove(5);
        Assert.Equal(5, pager.NumberOfPanels);
        Assert.Contains(host.Errors, e => e.Message.EndsWith("Index must be an integer from 0 to 5."));
        Assert.Contains(host.Errors, e => e.Message.EndsWith("Index must be an integer from 0 to 4."));
    }

    [Fact]
    public void ATransitionEffect_SetsWhatItsLabelNames_FromThePagesDistanceToTheCentre()
    {
        using var host = PagerFixture.Start();
        var pager = MenuWorld.Pager;
        // The curve falls from 1 at the centre to 0.5 at a distance of 1000, so the centred main
        // page keeps its full height and League beside it is drawn lower.
        var nearBig = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1000f, 0.5f));
        var effect = new TransitionEffectMetaMenu("localScale.y", 0.5f, 1f, 0f, 1000f, nearBig, pager);
        pager.transitionEffects.Add(effect);

        host.Step();

        Assert.Equal(1f, pager.PanelsRT[2].localScale.Y, 3);
        Assert.True(pager.PanelsRT[3].localScale.Y < 1f);
        // With no function the effect's value is 0; Reset brings back the very curve given to the
        // constructor.
        effect.function = null;
        Assert.Equal(0f, effect.GetValue(10f));
        effect.Reset();
        Assert.Same(nearBig, effect.Function);
    }
}
