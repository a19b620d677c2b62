/*
 * Clicks the developer panel's buttons as a user would and compares the meta managers' values
 * before and after. StartWithPanel builds a world with the panel opened, Press picks a tab and
 * then its buttons, and States reads the value a test names. Restart checks copy the data folder
 * while the first world lives and start a second world on the copy. The last test stands apart,
 * running only the time controller in a scene of its own.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Tests.Meta;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Devtools;
using static Quenthorn.Game.Tests.Meta.MetaWorld;

namespace Quenthorn.Game.Tests.Scenes.Devtools;

// The developer panel over the meta managers: each button changes the saved state it names, and a restart reads it back.
[Collection("Engine")]
public sealed class DebugPanelsTests
{
    /// <summary>
    /// Readers rather than values: each call asks the managers of the world running now, so the
    /// same key serves before a click, after it and after a restart. A reader throws when no world
    /// is running.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> States = new()
    {
        ["coins"] = () => Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value,
        ["gems"] = () => Currencies.GetCurrencyAmount(CurrencyIds.Gem)!.Value,
        ["experience"] = () => Profile.GetPlayerExperience(),
        ["level"] = () => Profile.GetPlayerLevel(),
        ["trophies"] = () => Profile.GetTrophyCount(),
        ["shard3"] = () => Inventory.GetShardCount(ShardIds.Shard3),
        ["quest1"] = () => Progression.GetCurrentProgression(Quests.GetDailyQuests()[0].Key.progressionId),
        ["score"] = () => Profile.GetPlayerScore(),
        ["tutorial"] = () => (int)Quenthorn.Framework.Tutorial.TutorialManager.Instance!.GetTutorialStage(),
    };

    /// <summary>
    /// The panel starts folded, so the click on DevButton opens it before a test presses anything.
    /// A data folder continues earlier saves, and records can replace configuration before the
    /// managers start.
    /// </summary>
    private static MetaWorld StartWithPanel(string? dataFolder = null, Action<GameWrapper>? records = null)
    {
        MetaWorld world = MetaWorld.StartWith(() => DebugPanels.Place(UiObjects.PlaceCanvas("DebugCanvas", 200)),
            adjustRecords: records, dataFolder: dataFolder);
        world.Host.ClickUi(Find("DevButton"));
        return world;
    }

    /// <summary>
    /// Fails with the missing name instead of a null reference later. Hidden objects are not found
    /// either.
    /// </summary>
    private static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no '{name}' on screen");

    /// <summary>
    /// The tab comes first because only the picked page's buttons can be found. Buttons are clicked
    /// in the order given, and a name may be repeated. The two frames let the clicks take effect.
    /// </summary>
    private static void Press(TestHost host, string tab, params string[] buttons)
    {
        host.ClickUi(Find(tab + "Tab"));
        foreach (string button in buttons) host.ClickUi(Find(button));
        host.Step(2);
    }

    [Fact]
    public void Hide_FoldsTheWholePanelAway_AndDevBringsBackOnlyThePageLastPicked()
    {
        using MetaWorld world = StartWithPanel();
        // Picks a page first, so reopening can be checked against a known choice.
        Press(world.Host, "Items");
        // Kept as a reference, since the folded frame could no longer be found by name.
        GameObject frame = Find("DebugPanel");

        world.Host.ClickUi(Find("HideTab"));
        Assert.False(frame.activeInHierarchy);
        Assert.Null(GameObject.Find("HideTab"));

        world.Host.ClickUi(Find("DevButton"));
        Assert.True(frame.activeInHierarchy);
        string[] shown = ["MetaPage", "ItemsPage", "RunPage", "ShopPage"];
        // Pages that are not showing are not found, so the list must come down to the one picked
        // before hiding.
        Assert.Equal(["ItemsPage"], shown.Where(page => GameObject.Find(page) != null));
    }

    [Theory]
    [InlineData("Meta", "+50 coins", "coins", 50)]
    [InlineData("Meta", "+25 gems", "gems", 25)]
    [InlineData("Meta", "+10 experience", "experience", 10)]
    [InlineData("Meta", "+1 level", "level", 1)]
    [InlineData("Meta", "+7 trophies", "trophies", 7)]
    [InlineData("Items", "+20 shards", "shard3", 20)]
    [InlineData("Items", "Quest 1 +1", "quest1", 1)]
    [InlineData("Meta", "Stage +1", "tutorial", 1)]
    public void APanelButtonChangesItsSavedStateAndARestartKeepsIt(string tab, string button, string state, int change)
    {
        int before;
        SavedFolder saved;
        using (MetaWorld world = StartWithPanel())
        {
            // Only the difference is checked, so the amounts a new player starts with can change:
            // 100 coins at first would have to read 150 after "+50 coins".
            before = States[state]();
            // The shard buttons act on the kind picked in the list: three steps on from None is Shard3.
            string[] presses = state == "shard3" ? [">", ">", ">", button] : [button];
            Press(world.Host, tab, presses);
            Assert.Equal(before + change, States[state]());
            // Copied before the world is disposed at the end of this block.
            saved = SavedFolder.CopyOf(world);
        }
        // The second world has no panel and presses nothing, so the changed value can only come
        // from the saves. It is disposed before the folder it runs on.
        using (saved)
        using (MetaWorld.Start(dataFolder: saved.Path))
            Assert.Equal(before + change, States[state]());
    }

    [Fact]
    public void TheResetButtonsUndoWhatTheAddButtonsDid()
    {
        using MetaWorld world = StartWithPanel();
        // Resetting currencies returns to the starting amount, which need not be zero, whereas
        // trophies and shards go back to 0.
        int coins = States["coins"]();
        Press(world.Host, "Meta", "+50 coins", "+25 gems", "Reset currencies", "+7 trophies", "Reset trophies");
        // One step on from None picks Shard1, the kind checked below.
        Press(world.Host, "Items", ">", "+20 shards", "Take all shards");

        Assert.Equal(coins, States["coins"]());
        Assert.Equal(0, States["trophies"]());
        Assert.Equal(0, Inventory.GetShardCount(ShardIds.Shard1));
    }

    [Fact]
    public void TheLeagueButtonsMoveThePlayersScore()
    {
        using MetaWorld world = StartWithPanel();
        int score = States["score"]();
        Press(world.Host, "Items", "Score + a lot");
        // Only the direction is checked, as the size of the step is not fixed here.
        Assert.True(States["score"]() > score);
    }

    // Trophies stop at the profile's cap; with no cap (-1) seven are always added.
    [Theory]
    [InlineData(100, 95, 100)]
    [InlineData(100, 100, 100)]
    [InlineData(-1, 200, 207)]
    public void AddingTrophiesStopsAtTheCap(int cap, int held, int expected)
    {
        using MetaWorld world = StartWithPanel(records: r => Replace(r, new PlayerProfileScriptable { maxTrophies = cap }));
        // The method takes a change, not a total, so the difference brings the player to the
        // wanted count. With a cap of 100 and 95 held, adding 7 would make 102 and must stop at
        // 100.
        Profile.ChangeTrophyAmount(held - Profile.GetTrophyCount(), "test", "test");
        Press(world.Host, "Meta", "+7 trophies");
        Assert.Equal(expected, Profile.GetTrophyCount());
    }

    // The time keys stay clear of the players' keys, and the scale never goes below 0.
    [Theory]
    [InlineData(Key.PageDown, 0.05f, 30, 0f)]
    [InlineData(Key.PageUp, 1f, 10, 1.1f)]
    [InlineData(Key.Home, 0.2f, 1, 1f)]
    public void TheTimeKeysKeepTheScaleAtZeroOrMore(Key key, float start, int frames, float expected)
    {
        using var host = TestHost.Start("Time", () => SceneRegistry.Register("Time", _ => SceneObjects.Place<TimeController>()));
        // Set once the host is running, so the key starts from a known scale.
        Time.timeScale = start;
        host.Hold(key);
        // The key acts on every frame it is held: ten frames of PageUp raise 1 to 1.1, about 0.01
        // a frame. Thirty frames of PageDown at that pace would take 0.05 well below zero, so the
        // result shows the floor. Home needs a single frame.
        host.Step(frames);
        host.Release(key);
        // Compared to three decimals, because adding small float steps leaves rounding errors.
        Assert.Equal(expected, Time.timeScale, 3);
        Assert.DoesNotContain(key, new[] { Key.W, Key.A, Key.S, Key.D, Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.Escape });
    }
}
