/*
 * Tests when a Toggle notifies its listeners and how a ToggleGroup keeps a single toggle on. State
 * is changed through isOn or simulated clicks, and listeners log what they hear in order.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ToggleTests
{
    [Fact]
    public void SettingIsOn_TellsTheListenersPresentThen_OnlyOnARealChange()
    {
        using var host = TestHost.Create();
        var toggle = MakeToggle(UiTree.Canvas(), "t", Vector2.Zero);
        var heard = new List<string>();
        toggle.onValueChanged.AddListener(on =>
        {
            heard.Add($"first:{on}");
            // Added while the event is being raised, so it must not hear the change in progress.
            // The repeated assignment below changes nothing, so neither listener runs again.
            toggle.onValueChanged.AddListener(late => heard.Add($"late:{late}"));
        });
        toggle.isOn = true;
        toggle.isOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal(["first:True"], heard);
        Assert.False(toggle.isOn);
        // The mark follows the state even when it is set without notifying.
        Assert.False(toggle.graphic!.enabled);
    }

    [Fact]
    public void ClickingTogglesInAGroup_LeavesOnlyTheClickedOneOn()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var a = MakeToggle(canvas, "a", new Vector2(-100f, 0f));
        var b = MakeToggle(canvas, "b", new Vector2(100f, 0f));
        a.group = group;
        b.group = group;
        // Set before the listeners are attached, so this change stays out of the log.
        a.isOn = true;
        var heard = new List<string>();
        a.onValueChanged.AddListener(on => heard.Add($"a:{on}"));
        b.onValueChanged.AddListener(on => heard.Add($"b:{on}"));

        host.ClickUi(b.gameObject);
        // The toggle losing its place reports before the clicked one does.
        Assert.Equal(["a:False", "b:True"], heard);
        host.ClickUi(b.gameObject);
        // A second click would switch a lone toggle off, but the group keeps its last active one
        // on.
        Assert.True(b.isOn);
        Assert.False(a.isOn);
    }

    private static Toggle MakeToggle(Transform parent, string name, Vector2 position)
    {
        var rt = UiTree.Box(parent, name, position, new Vector2(60f, 60f));
        rt.gameObject.AddComponent<Image>();
        var mark = UiTree.Panel(rt, "mark", Vector2.Zero, new Vector2(40f, 40f));
        // The mark lets the pointer through, so clicks land on the toggle's own Image.
        mark.raycastTarget = false;
        return rt.gameObject.AddComponent<Toggle>(t => t.graphic = mark);
    }
}
