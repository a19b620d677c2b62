/*
 * Tests text entry through simulated typing and through the text property. MakeField builds the
 * field with its label and placeholder. A click gives it focus, typed characters and keys take
 * effect at the next Step, and listeners or properties show the result.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class InputFieldTests
{
    [Fact]
    public void Typing_StopsAtTheLimit_BackspaceErases_EnterEndsTheEdit()
    {
        using var host = TestHost.Create();
        var field = MakeField(UiTree.Canvas(), out var label, out var placeholder);
        field.characterLimit = 5;
        var changes = new List<string>();
        var ended = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ended.Add);
        host.Type("ignored");
        // This step uses up the text typed without focus, so it cannot turn up in the field after
        // the click.
        host.Step();
        Assert.Equal("", field.text);

        host.ClickUi(field.gameObject);
        host.Type("Kavrin!");
        host.Step();
        Assert.Equal("Kavri", field.text);
        Assert.Equal("Kavri", label.text);
        Assert.False(placeholder.enabled);
        host.Press(Key.Backspace);
        host.Step();
        host.Press(Key.Enter);
        host.Step();
        // The five characters accepted in one step are reported as one change, not five, and Enter
        // adds no change of its own.
        Assert.Equal(["Kavri", "Kavr"], changes);
        Assert.Equal(["Kavr"], ended);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void TextSetByCode_IsCutToTheLimit_AndClearingShowsThePlaceholder()
    {
        using var host = TestHost.Create();
        var field = MakeField(UiTree.Canvas(), out _, out var placeholder);
        field.text = "a long name";
        // Lowering the limit cuts text that is already there.
        field.characterLimit = 4;
        Assert.Equal("a lo", field.text);
        field.text = "";
        host.Step();
        Assert.True(placeholder.enabled);
    }

    // "😀" is two UTF-16 units: at a limit of 4, "ab😀" fits and a second emoji does not.
    [Fact]
    public void TheLimit_KeepsAnEmojiWhole_OrLeavesItOut_AndBackspaceErasesItWhole()
    {
        using var host = TestHost.Create();
        var field = MakeField(UiTree.Canvas(), out _, out _);
        field.characterLimit = 4;
        host.ClickUi(field.gameObject);
        // The units add up to 1 + 2 + 2 = 5, so the second emoji is dropped whole instead of
        // leaving half a pair.
        host.Type("a😀😀");
        host.Step();
        Assert.Equal("a😀", field.text);
        // The "b" brings the text to 4 units, which leaves no room for the emoji.
        host.Type("b😀");
        host.Step();
        Assert.Equal("a😀b", field.text);
        host.Press(Key.Backspace);
        host.Step();
        host.Press(Key.Backspace);
        host.Step();
        Assert.Equal("a", field.text);

        // Cutting at 4 units would split the pair, so the result stops at 3.
        field.text = "abc😀";
        Assert.Equal("abc", field.text);
        // A lone high surrogate is dropped even though 3 units are within the limit.
        field.text = "ab\uD83D";
        Assert.Equal("ab", field.text);
    }

    /// <summary>
    /// Uses the locals shown and hint because a lambda cannot capture an out parameter.
    /// </summary>
    private static InputField MakeField(Transform canvas, out Text label, out Text placeholder)
    {
        var rt = UiTree.Box(canvas, "field", Vector2.Zero, new Vector2(300f, 50f));
        rt.gameObject.AddComponent<Image>();
        var shown = UiTree.Box(rt, "text", Vector2.Zero, new Vector2(280f, 40f)).gameObject.AddComponent<Text>();
        var hint = UiTree.Box(rt, "placeholder", Vector2.Zero, new Vector2(280f, 40f)).gameObject.AddComponent<Text>(t => t.text = "Name");
        label = shown;
        placeholder = hint;
        return rt.gameObject.AddComponent<InputField>(f => { f.textComponent = shown; f.placeholder = hint; });
    }
}
