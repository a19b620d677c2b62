/*
 * Drives the name popup in a running MetaWorld: each test types into the input, confirms, and
 * reads back both the popup's texts and the name held by the player profile. A refusal shows in
 * the placeholder and an unchanged profile name, an acceptance in the stored name and the popup's
 * destruction. The world has to be started before Open, which instantiates the popup and steps
 * that world's host once.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class EnterNamePopupTests
{
    private static EnterNamePopup Open(TestHost host)
    {
        var popup = Object.Instantiate(NamePopupTemplate.Create()).GetComponent<EnterNamePopup>()!;
        // Start-up gets a frame before the popup is handed out, so a test that reads the
        // placeholder finds the generated name in it.
        host.Step();
        return popup;
    }

    [Fact]
    public void ANameWithABannedWord_IsRefusedWithAnError_ThatFadesBack_AndTheSameNameWithoutIt_IsTaken()
    {
        using var world = MetaWorld.Start();
        string generated = MetaWorld.Profile.GetPlayerName();
        var popup = Open(world.Host);
        var placeholder = popup._placeholderText!;
        Color normal = placeholder.color;
        Assert.Equal(generated, placeholder.text);

        // The banned word sits inside a longer name, so comparing whole names or whole words would
        // not catch it.
        popup._input!.text = "SirADMINton";
        popup.OnClickConfirmName();
        // The input has to be emptied, because a placeholder is only visible while its field has
        // no text, and the error is shown there.
        Assert.Equal("", popup._input.text);
        Assert.Equal(popup._nameNotAllowedText, placeholder.text);
        Assert.Equal(popup._errorColor, placeholder.color);
        // Just past the fade; the colour must then equal the one read before the error.
        world.Host.StepSeconds(2.1);
        Assert.Equal(normal, placeholder.color);
        Assert.Equal(generated, MetaWorld.Profile.GetPlayerName());

        popup._input.text = "Sirton";
        popup.OnClickConfirmName();
        world.Host.Step();
        Assert.Equal("Sirton", MetaWorld.Profile.GetPlayerName());
        Assert.True(MetaWorld.Profile.PlayerHasCreatedName());
        // The reference itself is still set; a destroyed object compares equal to null through the
        // engine's own operator, so Assert.Null would not do here.
        Assert.True(popup == null);
    }

    [Fact]
    public void ConfirmingAnEmptyName_ClosesAndKeepsTheName()
    {
        using var world = MetaWorld.Start();
        string generated = MetaWorld.Profile.GetPlayerName();
        var popup = Open(world.Host);
        popup.OnClickConfirmName();
        world.Host.Step();
        Assert.True(popup == null);
        Assert.Equal(generated, MetaWorld.Profile.GetPlayerName());
        // Keeping the generated name does not count as having created one.
        Assert.False(MetaWorld.Profile.PlayerHasCreatedName());
    }

    /// <summary>
    /// A zero width space (U+200B) or word joiner (U+2060) inside the word defeats a plain
    /// substring search, so the check has to look past such characters. Three spaces are refused,
    /// whereas an empty input closes the popup.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("ad\u200Bmin")]
    [InlineData("SirSh\u2060it")]
    public void ANameOfSpacesOnly_OrARefusedWordSplitByAnInvisibleCharacter_IsRefused(string typed)
    {
        using var world = MetaWorld.Start();
        string generated = MetaWorld.Profile.GetPlayerName();
        var popup = Open(world.Host);
        popup._input!.text = typed;
        popup.OnClickConfirmName();
        Assert.Equal(popup._nameNotAllowedText, popup._placeholderText!.text);
        Assert.Equal(generated, MetaWorld.Profile.GetPlayerName());
    }

    [Fact]
    public void ATakenName_IsSavedWithoutInvisibleCharactersOuterSpacesOrHalvesOfCharacters()
    {
        using var world = MetaWorld.Start();
        var popup = Open(world.Host);
        // Outer spaces, U+200B, U+FEFF and a lone high surrogate after the emoji must all go,
        // while the emoji's own surrogate pair stays whole.
        popup._input!.text = " \u200BKa\uFEFFvri 😀\uD83D ";
        popup.OnClickConfirmName();
        world.Host.Step();
        Assert.Equal("Kavri 😀", MetaWorld.Profile.GetPlayerName());
        // Half a surrogate pair has no UTF-8 form and would be written as U+FFFD, so its absence
        // shows that the half was dropped before saving.
        Assert.DoesNotContain('\uFFFD', world.FileText(PlayerProfileManager.PELLAM_SAVE_FILE_NAME));
    }
}
