/*
 * Checks the stage strip of the main menu: the page it opens on, whether it can be scrolled, and
 * the stage it reports. Each test gets its world from StartOnALaterStage, which edits the profile
 * config, raises the player's stage and loads the menu again, then reads the selector found in the
 * scene. The player and the records are reached through statics on MetaWorld, so the class sits in
 * the Engine collection, whose classes xUnit does not run side by side.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class StageSelectorTests
{
    private static MetaWorld StartOnALaterStage(bool selectable, bool withStages = true)
    {
        var world = MenuWorld.Start(records =>
        {
            var profile = DefaultProfileCatalog.CreateProfileConfig();
            profile.selectableStages = selectable;
            if (!withStages) profile.stages.Clear();
            MetaWorld.Replace(records, profile);
        });
        // The menu is taken down before the trophies are added and loaded afterwards, so the
        // selector under test is built with the later stage already reached.
        UnloadMenu(world.Host);
        for (int i = 0; i < 3; i++) MetaWorld.Profile.ChangeTrophyAmount(300, "test", "test");
        LoadMenu(world.Host);
        world.Host.Step(20);
        return world;
    }

    private static StageSelector Selector => Object.FindObjectOfType<StageSelector>()!;

    [Fact]
    public void WithoutChoosing_TheStripStartsOnThePlayersStage_NeitherScrolls_AndAlwaysReportsTheOwnStage()
    {
        using var world = StartOnALaterStage(selectable: false);
        int stage = MetaWorld.Profile.GetStage();
        // The range also keeps the stage away from 6, the page both scrolling tests jump to, so
        // the two values cannot agree by accident.
        Assert.InRange(stage, 2, 4);
        var selector = Selector;
        var snap = selector._simpleScrollSnap!;
        Assert.True(snap.gameObject.activeSelf);
        Assert.Equal(stage, snap.CurrentPage);
        Assert.False(snap.inputEnabled);
        Assert.False(selector._scrollRect!.enabled);
        Assert.Equal(Enumerable.Range(0, 7).Select(i => "Stage " + i), selector.stageImages.Select(image => image.gameObject.name));
        Assert.Equal("Arena 2", selector.stageImages[1].GetComponentInChildren<Text>()!.text);

        // Turning input off does not stop a move made from code. That lets the strip rest on page
        // 6 while the reported stage must still be the player's own.
        snap.GoToPage(6);
        world.Host.StepSeconds(1);
        Assert.Equal(6, snap.CurrentPage);
        Assert.Equal(stage, selector.GetSelectedStage());
    }

    [Fact]
    public void WithChoosing_TheStageShownIsTheStageReported()
    {
        using var world = StartOnALaterStage(selectable: true);
        var selector = Selector;
        Assert.True(selector._simpleScrollSnap!.inputEnabled);
        Assert.Equal(MetaWorld.Profile.GetStage(), selector.GetSelectedStage());
        selector._simpleScrollSnap.GoToPage(6);
        world.Host.StepSeconds(1);
        Assert.Equal(6, selector.GetSelectedStage());
    }

    [Fact]
    public void AProfileWithoutStages_MakesNoTiles_AndStillShowsTheStrip()
    {
        using var world = StartOnALaterStage(selectable: true, withStages: false);
        Assert.Empty(Selector.stageImages);
        Assert.True(Selector._simpleScrollSnap!.gameObject.activeSelf);
        // With no tiles to choose from, the report falls back to the player's stage even though
        // choosing is allowed.
        Assert.Equal(MetaWorld.Profile.GetStage(), Selector.GetSelectedStage());
    }
}
