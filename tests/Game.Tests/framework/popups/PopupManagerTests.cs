/*
 * Checks the order in which popups appear, get covered and come back. Queued popups wait their
 * turn and show one at a time, while stacked ones cover whatever is on screen until they are
 * closed. Tests open popups through the shared manager, close them, step a frame and then look at
 * which objects are active and what the queue and stack still hold. Further tests cover unusable
 * templates, buttons that act once, and the choice of template by screen orientation.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Game.Tests.Framework.Popups;

[Collection("Engine")]
public class PopupManagerTests
{
    /// <summary>
    /// Both buttons are children, so they go away with the popup. Just the positive one is
    /// explicitly set to destroy it here.
    /// </summary>
    private static readonly ObjectTemplate _dialog = new("Dialog", go =>
    {
        Button yes = new GameObject("yes").AddComponent<Button>(), no = new GameObject("no").AddComponent<Button>();
        yes.transform.SetParent(go.transform);
        no.transform.SetParent(go.transform);
        go.AddComponent<Popup>(p => { p.PositiveButton = yes; p.NegativeButton = no; p._positiveButtonDestroys = true; });
    });
    /// <summary>
    /// Creates an object with no Popup on it, for the failure cases.
    /// </summary>
    private static readonly ObjectTemplate _noPopup = new("Plain", _ => { });

    private static TestHost StartPopups(bool showOnlyActive = true)
    {
        var host = TestHost.Start("Popups", () => SceneRegistry.Register("Popups",
            _ => new GameObject("popups").AddComponent<PopupManager>(m => m.ShowOnlyActivePopup = showOnlyActive)));
        return host;
    }

    /// <summary>
    /// Expects success, so use it just while a host is running. Tests for a refused template call
    /// ShowPopup directly.
    /// </summary>
    private static Popup Open(bool stacked) => PopupManager.Instance!.ShowPopup(_dialog, stacked)!;

    /// <summary>
    /// The step is part of closing: the next popup is looked for after the frame has run.
    /// </summary>
    private static void Close(TestHost host, Popup popup)
    {
        popup.Destroy();
        host.Step();
    }

    /// <summary>
    /// A destroyed popup compares equal to null even while the variable still refers to it, so the
    /// check must come before gameObject is read.
    /// </summary>
    private static bool Showing(Popup popup) => popup != null && popup.gameObject.activeSelf;

    [Fact]
    public void QueuedPopups_ShowOneAtATime_InRequestOrder()
    {
        using var host = StartPopups();
        Popup first = Open(false), second = Open(false), third = Open(false);
        Assert.True(Showing(first));
        Assert.False(Showing(second));

        Close(host, first);
        Assert.True(Showing(second));
        Assert.False(Showing(third));
        Close(host, second);
        Assert.True(Showing(third));
        Close(host, third);
        Assert.Null(PopupManager.Instance!.GetActivePopup());
    }

    /// <summary>
    /// The shown queued popup keeps its place at the head of the queue while covered. That is why
    /// it returns once the stack is empty, and why the late one, requested during the cover, lines
    /// up behind the waiting one.
    /// </summary>
    [Fact]
    public void StackedPopup_CoversTheQueue_AndClosingItBringsTheShownQueuedOneBack()
    {
        using var host = StartPopups();
        Popup queued = Open(false), waiting = Open(false);
        Popup lower = Open(true), upper = Open(true);
        Popup late = Open(false);
        Assert.False(Showing(queued));
        Assert.False(Showing(lower));
        Assert.True(Showing(upper));
        Assert.Same(upper, PopupManager.Instance!.GetActivePopup());

        Close(host, upper);
        Assert.True(Showing(lower));
        Close(host, lower);
        Assert.True(Showing(queued));
        Assert.False(Showing(waiting) || Showing(late));
        Assert.Equal([queued, waiting, late], PopupManager.Instance.PopupQueue);
    }

    /// <summary>
    /// Closing has to remove the popup that was closed, not the front or top entry. Here the middle
    /// of the queue and the lower part of the stack go, and what is on screen stays the same each
    /// time.
    /// </summary>
    [Fact]
    public void ClosingAWaitingOrCoveredPopup_RemovesThatPopup_AndLeavesTheScreenAlone()
    {
        using var host = StartPopups();
        Popup shown = Open(false), waiting = Open(false), next = Open(false);
        Close(host, waiting);
        Assert.True(Showing(shown));
        Assert.Equal([shown, next], PopupManager.Instance!.PopupQueue);

        Popup lower = Open(true), upper = Open(true);
        Close(host, lower);
        Assert.True(Showing(upper));
        Assert.Equal([upper], PopupManager.Instance.PopupStack);
        Close(host, upper);
        Assert.True(Showing(shown));
    }

    [Fact]
    public void DestroyedEntries_AreSkipped_WhenChoosingTheNextPopup()
    {
        using var host = StartPopups();
        Popup shown = Open(false), lost = Open(false), next = Open(false);
        // Destroys the object directly instead of closing it through the popup. When the shown one
        // closes, the manager must pass over this entry and reach the next one.
        Object.Destroy(lost.gameObject);
        host.Step();
        Close(host, shown);
        Assert.True(Showing(next));
    }

    /// <summary>
    /// With the option off, opening a stacked popup no longer hides what lies below it.
    /// </summary>
    [Fact]
    public void WithoutShowOnlyActive_AStackedPopupLeavesTheQueuedOneVisible()
    {
        using var host = StartPopups(showOnlyActive: false);
        Popup queued = Open(false), stacked = Open(true);
        Assert.True(Showing(queued) && Showing(stacked));
    }

    [Fact]
    public void MissingTemplateOrPopupComponent_GivesNone()
    {
        using var host = StartPopups();
        Assert.Null(PopupManager.Instance!.ShowPopup(null, false));
        Assert.Null(PopupManager.Instance.ShowPopup(_noPopup, true));
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }

    /// <summary>
    /// The object made from the bad template must be gone after a step, and the request must leave
    /// no entry behind. An entry without a popup could block the queue, so the waiting popup is
    /// opened at the end to prove that it still advances.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemplateWithoutAPopup_IsSkippedWithALogLine_AndTheQueueGoesOn(bool stacked)
    {
        using var host = StartPopups();
        Popup shown = Open(false), waiting = Open(false);

        Assert.Null(PopupManager.Instance!.ShowPopup(_noPopup, stacked));
        host.Step();

        Assert.True(Showing(shown));
        Assert.Same(shown, PopupManager.Instance.GetActivePopup());
        Assert.Null(GameObject.Find("Plain"));
        Assert.Single(host.Errors, e => e.Message.Contains("'Plain' has no Popup"));
        Close(host, shown);
        Assert.True(Showing(waiting));
    }

    [Fact]
    public void Buttons_ActOncePerPopup()
    {
        using var host = StartPopups();
        Popup popup = Open(false);
        int positive = 0, negative = 0;
        popup.PositiveButtonAction = () => positive++;
        popup.NegativeButtonAction = () => negative++;
        int callerHandler = 0;
        popup.PositiveButton!.onClick.AddListener(() => callerHandler++);
        // The first click uses up the popup. The second click, the negative button and the direct
        // call all come before the next step, while the object still exists, and must do nothing.
        // Even the listener added by the caller runs just once.
        popup.PositiveButton.onClick.Invoke();
        popup.PositiveButton.onClick.Invoke();
        popup.NegativeButton!.onClick.Invoke();
        popup.PositiveButtonClicked();
        Assert.Equal((1, 0, 1), (positive, negative, callerHandler));

        host.Step();
        Assert.True(popup == null);
        Assert.Null(PopupManager.Instance!.GetActivePopup());
    }

    /// <summary>
    /// A wider than tall screen counts as landscape. The last two rows have just one template set,
    /// and it is used whatever the orientation, so the opener always has something to show.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true, true, "Dialog")]
    [InlineData(720, 1280, true, true, "Portrait")]
    [InlineData(720, 1280, true, false, "Dialog")]
    [InlineData(1280, 720, false, true, "Portrait")]
    public void Opener_TakesThePortraitTemplate_OnlyInPortraitOrWithoutALandscapeOne(
        int width, int height, bool landscapeSet, bool portraitSet, string expected)
    {
        using var host = StartPopups();
        // The size is set before the template is asked for, because the choice depends on the
        // current screen.
        Screen.SetSize(width, height);
        var opener = new GameObject("opener").AddComponent<PopupOpener>(o =>
        {
            o.popupGameobject = landscapeSet ? _dialog : null;
            o.popupPortraitPrefab = portraitSet ? new ObjectTemplate("Portrait", go => go.AddComponent<Popup>()) : null;
        });
        Assert.Equal(expected, opener.GetPopupForCurrentOrientation()!.name);
        Assert.NotNull(opener.OpenPopup());
    }
}
