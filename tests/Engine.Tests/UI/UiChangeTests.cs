/*
 * Checks that the UI's own frame-by-frame update ends in the same draw list as a full rebuild, and
 * that frames without a real change stay idle. A test creates the host, builds a Screen and steps
 * three frames, so that the first layout and list are settled before anything is recorded. Apply
 * then makes one named change, Drawn copies the list that the running UiSystem holds, and
 * FreshlyBuilt lays out the same canvases again and builds a second list for comparison.
 * UiChanges.Version serves as the sign that a layout was asked for.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

// The UI lays out and lists its canvases again only after a change; every kind of change must still show.
[Collection("Engine")]
public sealed class UiChangeTests
{
    [Theory]
    [InlineData("longer text")]
    [InlineData("larger font")]
    [InlineData("colour")]
    [InlineData("group alpha")]
    [InlineData("rows swapped")]
    [InlineData("row switched off")]
    [InlineData("image switched off")]
    [InlineData("taller row")]
    [InlineData("more padding")]
    [InlineData("pointer over the button")]
    [InlineData("panel moved")]
    [InlineData("icon pulsed")]
    [InlineData("panel turned")]
    public void After_an_idle_frame_a_change_shows_as_a_fresh_layout_and_list_would(string change)
    {
        using var host = TestHost.Create();
        var ui = new Screen();
        host.Step(3);
        var before = Drawn();

        Apply(change, ui, host);
        host.Step();

        // Taken before FreshlyBuilt runs, because that lays out the live canvases and could
        // otherwise hide a rectangle the system had left stale.
        var drawn = Drawn();
        // Proves that the change was visible at all; a change without effect would pass the next
        // comparison.
        Assert.NotEqual(before, drawn);
        Assert.Equal(FreshlyBuilt(), drawn);
    }

    // A label or bar written every frame with what it already shows must not make every frame a full rebuild.
    [Fact]
    public void Writing_the_values_a_UI_already_has_leaves_it_idle()
    {
        using var host = TestHost.Create();
        var ui = new Screen();
        host.Step(3);
        // Read only after the settling frames, since building the Screen is itself a change.
        int version = UiChanges.Version;

        for (int frame = 0; frame < 3; frame++)
        {
            // The text and the height repeat what the Screen constructor set, so these setters
            // have to compare before they report a change.
            ui.Label.text = "short";
            ui.Icon.color = ui.Icon.color;
            ui.Group.alpha = 1f;
            ui.IconSize.preferredHeight = 40f;
            host.Step();
        }

        Assert.Equal(version, UiChanges.Version);
    }

    // A pulse scales a button about its pivot every frame: it is drawn and hit where it shows, with no layout run.
    [Fact]
    public void A_scale_about_the_pivot_is_listed_again_and_hit_where_it_shows_without_a_layout()
    {
        using var host = TestHost.Create();
        var ui = new Screen();
        host.Step(3);
        int layoutVersion = UiChanges.Version;
        var button = World.Current.GetModule<UiSystem>().DrawList.Single(c => c.graphic.name == "button");
        // The point lies 0.6 widths right of the centre: outside the unscaled button, which
        // reaches 0.5, but inside it at scale 1.5, where it reaches 0.75.
        var justOutside = button.screenRect.center + new Vector2(button.screenRect.width * 0.6f, 0f);
        Assert.Null(World.Current.GetModule<UiSystem>().Raycast(justOutside));

        button.graphic.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
        host.Step();

        var scaled = World.Current.GetModule<UiSystem>().DrawList.Single(c => c.graphic.name == "button");
        // The scale must reach the draw list without raising the layout version.
        Assert.Equal(layoutVersion, UiChanges.Version);
        // The centre stays put because UiTree.Box gives the button a pivot of (0.5, 0.5).
        Assert.Equal(button.screenRect.center, scaled.screenRect.center);
        Assert.Equal(button.screenRect.width * 1.5f, scaled.screenRect.width, 3);
        Assert.Equal(FreshlyBuilt(), Drawn());
        Assert.Same(button.graphic.gameObject, World.Current.GetModule<UiSystem>().Raycast(justOutside));
    }

    /// <summary>
    /// An unknown name falls through the switch and changes nothing, which the caller's NotEqual
    /// then reports. A new InlineData name therefore needs a case here.
    /// </summary>
    private static void Apply(string change, Screen ui, TestHost host)
    {
        switch (change)
        {
            case "longer text": ui.Label.text = "a label long enough to wrap onto a second line and a third one"; break;
            case "larger font": ui.Label.fontSize = 30f; break;
            case "colour": ui.Icon.color = new Color(1f, 0f, 0f); break;
            case "group alpha": ui.Group.alpha = 0.5f; break;
            // The rows go from icon, label, last to label, last, icon; the layout follows sibling
            // order.
            case "rows swapped": ui.Icon.transform.SetAsLastSibling(); break;
            case "row switched off": ui.Icon.gameObject.SetActive(false); break;
            case "image switched off": ui.Icon.enabled = false; break;
            case "taller row": ui.IconSize.preferredHeight = 90f; break;
            // Writes into the padding object and assigns nothing on the group itself, so the
            // change has to be noticed from there.
            case "more padding": ui.List.padding.top = 25; break;
            // The button's centre is 300 right of the screen centre, at (940, 360). This change
            // arrives as input, not as a property write.
            case "pointer over the button": host.MoveMouse(UiTree.ScreenCentre + new Vector2(300f, 0f)); break;
            case "panel moved": ui.Panel.anchoredPosition += new Vector2(0f, 40f); break;
            case "icon pulsed": ui.Icon.transform.localScale = new Vector3(1.3f, 1.3f, 1f); break;
            case "panel turned": ui.Panel.localRotation = QuaternionMath.Euler(0f, 0f, 15f); break;
        }
    }

    /// <summary>
    /// One canvas with a masked panel of three stacked rows, and a button outside the panel so that
    /// hovering or scaling it leaves the rows alone.
    /// </summary>
    private sealed class Screen
    {
        public readonly Text Label;
        public readonly Image Icon;
        public readonly LayoutElement IconSize;
        public readonly CanvasGroup Group;
        public readonly VerticalLayoutGroup List;
        public readonly RectTransform Panel;

        public Screen()
        {
            var canvas = UiTree.Canvas();
            Panel = UiTree.Box(canvas, "panel", new Vector2(-200f, 0f), new Vector2(200f, 400f));
            Group = Panel.gameObject.AddComponent<CanvasGroup>();
            // Turning the panel moves its clip too; pulsing the icon inside leaves it.
            Panel.gameObject.AddComponent<RectMask2D>();
            // Without forced expansion the rows don't share out the panel's 400 units of height,
            // so a change to one row's preferred height shows in the layout.
            List = Panel.gameObject.AddComponent<VerticalLayoutGroup>(g => { g.childForceExpandHeight = false; g.spacing = 4f; });
            // Rows are made with zero size because the layout group places and sizes them.
            Icon = UiTree.Panel(Panel, "icon", Vector2.Zero, Vector2.Zero);
            IconSize = Icon.gameObject.AddComponent<LayoutElement>(e => e.preferredHeight = 40f);
            Label = UiTree.Box(Panel, "label", Vector2.Zero, Vector2.Zero).gameObject.AddComponent<Text>(t => t.text = "short");
            UiTree.Panel(Panel, "last", Vector2.Zero, Vector2.Zero).gameObject.AddComponent<LayoutElement>(e => e.preferredHeight = 20f);
            UiTree.Button(canvas, "button", new Vector2(300f, 0f), new Vector2(100f, 50f));
        }
    }

    private static List<UiDrawCommand> Drawn() => World.Current.GetModule<UiSystem>().DrawList.ToList();

    /// <summary>
    /// Uses a new builder, so nothing kept from earlier frames can enter the reference list. Layout
    /// runs first because the builder reads the rectangles it leaves behind.
    /// </summary>
    private static List<UiDrawCommand> FreshlyBuilt()
    {
        var system = World.Current.GetModule<UiSystem>();
        foreach (var canvas in system.Canvases) LayoutPass.Run(canvas.rectTransform);
        var builder = new UiDrawListBuilder();
        builder.Build(system.Canvases);
        return builder.Commands.ToList();
    }
}
