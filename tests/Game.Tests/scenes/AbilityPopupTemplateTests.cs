/*
 * Opens the ability choice on a canvas of its own and checks what its cards say and where they
 * land. Open sets the window size, refills the ability table, resets the run and shows the popup;
 * the tests then read the cards through SlotRoller and measure the graphics with
 * AssertInsideTheScreen. The table and the run data are reached through static members, so they
 * are put in a known state before use. The last test needs no popup, as it calls the static
 * EffectText directly.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Scenes;

// The ability choice as a player meets it: a drawn picture, the name and the effect on every card,
// all of it on screen at every window size.
[Collection("Engine")]
public class AbilityPopupTemplateTests
{
    private static GameObject Open(TestHost host, int width, int height)
    {
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.Step();
        // Cleared first so that the cards can only offer the default abilities set on the next
        // line.
        AbilityTable.Game.Clear();
        foreach (AbilityScriptable ability in DefaultAbilities.Create()) AbilityTable.Game.Set(ability);
        RunData.Instance.ResetRunData();
        // One owned ability lets the roll meet both kinds of effect text, with and without
        // progress behind it.
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Dodger);
        Canvas canvas = UiObjects.PlaceCanvas("PopupCanvas");
        GameObject popup = Object.Instantiate(AbilityPopupTemplate.Create(), canvas.transform);
        // As the popup manager does: made, switched off in the queue, then shown.
        popup.SetActive(false);
        host.Step();
        popup.SetActive(true);
        // The choices, pictures and positions are read only after this time has passed.
        host.StepSeconds(1.5);
        return popup;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void EveryCardShowsItsPictureNameAndEffectInsideTheScreen(int width, int height)
    {
        using var host = TestHost.Create();
        GameObject popup = Open(host, width, height);
        SlotRoller roller = popup.GetComponent<SlotRoller>()!;

        Assert.Equal(3, roller.Choices.Count);
        Image[][] columns = { roller._slot1Images, roller._slot2Images, roller._slot3Images };
        for (int i = 0; i < 3; i++)
        {
            AbilityScriptable offer = roller.Choices[i];
            // The first image of each column has to show the ability on offer. For Dodger the
            // sprite name is "ability_dodger".
            Sprite picture = columns[i][0].sprite!;
            Assert.Equal("ability_" + offer.id.ToString().ToLowerInvariant(), picture.name);
            Assert.NotNull(picture.texturePath);
            Assert.Equal(offer.bonusName, roller._abilityNames[i].text);
            // Only the start is compared, because some abilities add a level line after the
            // description.
            Assert.StartsWith(offer.description, roller._abilityEffects[i].text);
        }
        AssertInsideTheScreen(popup, width, height);
    }

    // A desktop window turns by being resized: a choice left open follows it instead of running off the new screen.
    [Theory]
    [InlineData(1920, 1080, 720, 1280)]
    [InlineData(720, 1280, 1280, 720)]
    public void AChoiceLeftOpenFollowsTheWindowWhenItTurns(int width, int height, int turnedWidth, int turnedHeight)
    {
        using var host = TestHost.Create();
        GameObject popup = Open(host, width, height);
        host.Backend.ScreenWidth = turnedWidth;
        host.Backend.ScreenHeight = turnedHeight;
        // The popup is not reopened: it has these two frames to lay itself out again for the new
        // size.
        host.Step(2);

        AssertInsideTheScreen(popup, turnedWidth, turnedHeight);
    }

    private static void AssertInsideTheScreen(GameObject popup, int width, int height)
    {
        var screen = new Rect(0f, 0f, width, height);
        foreach (Graphic graphic in popup.transform.Find("Panel")!.GetComponentsInChildren<Graphic>())
        {
            // Images directly under a Column are exempt from the bounds. Only the direct parent is
            // looked at, so a graphic nested deeper is still measured.
            if (graphic.transform.parent?.name == "Column") continue;
            Rect r = graphic.rectTransform.GetScreenRect();
            // Touching an edge of the screen passes, since the comparisons include 0 and the full
            // width and height.
            Assert.True(r.xMin >= 0f && r.yMin >= 0f && r.xMax <= screen.width && r.yMax <= screen.height, $"{graphic.name} {r} off {width}x{height}");
            if (graphic is Text text) Assert.True(text.fontSize >= 14f, $"{graphic.name} {text.fontSize}");
        }
    }

    [Fact]
    public void AnOwnedAbilityTellsTheLevelAPickBrings()
    {
        AbilityScriptable dodger = DefaultAbilities.Create().Single(a => a.id == AbilityId.Dodger);
        AbilityScriptable radioactive = DefaultAbilities.Create().Single(a => a.id == AbilityId.Radioactive);
        // Without the reset, a Dodger level left in the shared run data would shift the numbers
        // below.
        RunData.Instance.ResetRunData();
        // The text names the level after the pick: 1 of 3 while Dodger is not owned, 2 of 3 once
        // it has been added. Radioactive has no level line, so its text is the bare description.
        Assert.EndsWith("Level 1 of 3", SlotRoller.EffectText(dodger));
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Dodger);
        Assert.EndsWith("Level 2 of 3", SlotRoller.EffectText(dodger));
        Assert.Equal(radioactive.description, SlotRoller.EffectText(radioactive));
    }
}
