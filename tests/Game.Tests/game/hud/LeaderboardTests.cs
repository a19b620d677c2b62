/*
 * Lays out the leaderboard and the unlock bar on a fresh canvas and checks the order, numbering,
 * arrows, visible rows and unlock texts they show. Start loads the managers and writes the high
 * score and run count into the shared game record, Opponents may then fix the rivals' scores, and
 * Show builds the widgets from that record. The record has to be set before Show, and a second
 * Show in one test stands for a later visit to the page with the same record. One theory calls the
 * score draw directly, without a host.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Data;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Game.Tests.Game.Hud;

// The leaderboard and the unlock bar as the main page lays them out, over the real game manager.
[Collection("Engine")]
public class LeaderboardTests
{
    /// <summary>
    /// Scenes and managers are registered while the host is created, before the load that needs
    /// them. The scene loads asynchronously, so the host runs until the data manager is ready, and
    /// only then is the record touched.
    /// </summary>
    private static TestHost Start(int highscore, int runsDone = 0)
    {
        var host = TestHost.Create(() => { GameScenes.RegisterAll(); ManagersFixture.Register(); });
        ManagersFixture.Start(host);
        SceneManager.LoadSceneAsync("PostTOSManagers", LoadSceneMode.Additive);
        host.RunUntil(() => DataManager.IsInitialized);
        KavriGameDataObject record = KavriGameManager.Instance!.Record;
        record.Highscore = highscore;
        record.RunsDone = runsDone;
        return host;
    }

    private static KavriGameDataObject Record => KavriGameManager.Instance!.Record;

    // Opponents already made, so no draw decides a row's score but the chance of creeping up.
    private static void Opponents(params int[] scores)
    {
        // Every slot is filled, so none is left for the rows to invent. Slots without a given
        // score get 100, which ranks them below the scores the tests name.
        for (int slot = 0; slot < RunRecordWidgets.OPPONENTS; slot++)
        {
            Record.OpponentNames[slot] = "Op" + slot;
            Record.OpponentScores[slot] = slot < scores.Length ? scores[slot] : 100;
        }
    }

    /// <summary>
    /// Returns the row container, two levels below the canvas, which is why the unlock bar is
    /// reached through parent.parent. Score updates are switched off between placing the rows and
    /// the first step, before a row can run a frame; inactive rows are included in that search.
    /// </summary>
    private static Transform Show(TestHost host)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        RectTransform page = canvas.AddComponent<RectTransform>();
        RunRecordWidgets.Place(page);
        // Each row draws from its own time-seeded generator: no score creeps up, so the order is the test's own.
        foreach (PlayerNameAndCountry row in canvas.GetComponentsInChildren<PlayerNameAndCountry>(true)) row._allowScoreUpdate = false;
        host.Step(3);
        return canvas.transform.Find("Leaderboard")!.Find("List")!;
    }

    private static string RowName(Transform container) => container.Find("Name")!.GetComponent<Text>()!.text;

    [Theory]
    [InlineData(10000, 18950)]
    [InlineData(0, 4950)]
    public void ANewOpponentScoresAMultipleOfFiftyFromAThousandToBelowTheCeiling(int highscore, int highest)
    {
        // The fixed seed makes the draws the same on each run. With a high score of 10000 there
        // are 360 possible scores, from 1000 to 18950 in steps of 50, so 5000 draws are plenty to
        // meet both ends.
        var random = new System.Random(7);
        int[] drawn = Enumerable.Range(0, 5000).Select(_ => OpponentScores.Draw(OpponentScores.NEW_OPPONENT_FLOOR, highscore, random)).ToArray();

        Assert.All(drawn, s => Assert.Equal(0, s % 50));
        Assert.Equal(1000, drawn.Min());
        Assert.Equal(highest, drawn.Max());
        // Here the floor equals the ceiling for a high score of 10000, so no range is left to draw
        // from and the floor itself comes back.
        Assert.Equal(19000, OpponentScores.Draw(19000, 10000, random));
    }

    // Rows 1 and 2 tie at the third and fourth places: both are numbered 3, in row order.
    [Fact]
    public void RowsAreOrderedByScoreAndTiesShareTheFirstOfTheirPlaces()
    {
        using var host = Start(highscore: 300);
        Opponents(900, 500, 500, 800);
        // These are the places from an earlier showing, which the arrows compare against: Op0 goes
        // from 2 to 1 and points up, Op1 goes from 2 to 3 and points down.
        Record.PlayerPosition[0] = 2;
        Record.PlayerPosition[1] = 2;

        Transform list = Show(host);

        Transform[] shown = Enumerable.Range(0, list.childCount).Select(list.GetChild).ToArray();
        Assert.Equal(["Op0", "Op3", "Op1", "Op2", "You"], shown.Take(5).Select(RowName));
        // The stored places follow the opponents' slots, not the order on screen: Op3 is shown
        // second, so the fourth entry is 2.
        Assert.Equal([1, 3, 3, 2], Record.PlayerPosition.Take(4));
        Assert.Equal(["1", "2", "3", "3", "5"], shown.Take(5).Select(c => c.Find("Position")!.GetComponent<Text>()!.text));
        var orderer = list.GetComponent<HighScoreListOrderer>()!;
        Assert.Same(orderer._downArrow, orderer._positionArrows[1].sprite);
        Assert.Same(orderer._upArrow, orderer._positionArrows[0].sprite);
        // The player's arrow comes after those of the opponents, at index OPPONENTS.
        Assert.Same(orderer._upArrow, orderer._positionArrows[RunRecordWidgets.OPPONENTS].sprite);
    }

    // The opponents' scores creep up to the player's best, so a tie at the top is common after a run.
    [Fact]
    public void ATieAtTheTop_IsRankedFirstTwice_NeverSecondTwiceWithNoFirst()
    {
        using var host = Start(highscore: 5000);
        Opponents(5000, 900, 800);

        Transform list = Show(host);

        string[] numbers = Enumerable.Range(0, 3).Select(list.GetChild).Select(c => c.Find("Position")!.GetComponent<Text>()!.text).ToArray();
        Assert.Equal(["1", "1", "3"], numbers);
    }

    // A player in sixth place sees the top three and their own row; in second place the top four, theirs among them.
    [Theory]
    [InlineData(650, "Op0 Op1 Op2 You")]
    [InlineData(950, "Op0 You Op1 Op2")]
    public void TheShortListKeepsTheTopAndThePlayer(int highscore, string visible)
    {
        using var host = Start(highscore);
        Opponents(1000, 900, 800, 700, 660);

        Transform list = Show(host);

        // Rows outside the short list stay in the container as inactive children, so they are
        // filtered out before the names are compared.
        string[] shown = Enumerable.Range(0, list.childCount).Select(list.GetChild)
            .Where(c => c.gameObject.activeSelf).Select(RowName).ToArray();
        Assert.Equal(visible.Split(' '), shown);
    }

    [Fact]
    public void NewOpponentsAreMadeOnceAndKeptInTheSaveFile()
    {
        using var host = Start(highscore: 0);

        Show(host);
        // The names are copied, since the record's own array would otherwise be compared with
        // itself after the second showing.
        string?[] names = [.. Record.OpponentNames];
        Assert.All(names, n => Assert.False(string.IsNullOrEmpty(n)));
        Assert.All(Record.OpponentScores, s => Assert.InRange(s, 1000, 4950));

        Show(host);
        Assert.Equal(names, Record.OpponentNames);
    }

    // A fast start shows the list within its first second: the rows still draw different opponents.
    [Fact]
    public void OpponentsMadeInTheFirstSecond_AreNotAllTheSame()
    {
        using var host = Start(highscore: 0);
        // Guards the premise: if the start took a second or longer, the test would no longer cover
        // opponents made within the first one.
        Assert.True(Time.realtimeSinceStartup < 1f);

        Show(host);
        Assert.True(Record.OpponentNames.Distinct().Count() > 1, string.Join(", ", Record.OpponentNames));
    }

    // The default table opens slow time at 1 run, the assault rifle at 2, freeze at 3 and the shotgun at 4.
    [Theory]
    [InlineData(0, "New power-up!", "Complete 1 more run to unlock!", 1f)]
    [InlineData(2, "New weapon can now be found!", "Assault Rifle", 0f)]
    [InlineData(3, "New power-up available!", "Freeze Enemies", 0f)]
    public void TheUnlockBarShowsTheNextItemOrCelebratesANewOne(int runsDone, string heading, string item, float unearned)
    {
        using var host = Start(highscore: 0, runsDone);

        var bar = Show(host).parent!.parent!.Find("UnlockProgress")!.GetComponent<ProgressionBar>()!;

        Assert.Equal(heading, bar._levelText!.text);
        Assert.Equal(item, bar._itemText!.text);
        Assert.Equal(unearned, bar._blackImage!.fillAmount, 3);
    }

    [Fact]
    public void AnUnlockIsCelebratedOnceAndBothOfARunCountAreRecorded()
    {
        using var host = Start(highscore: 0, runsDone: 5);
        // Moves the first weapon to 5 runs, where the speed boost opens too. The bar has room for
        // one item and shows the weapon, but both go into the record, so the boost isn't
        // celebrated on the next visit.
        DataManager.Instance!._unlockData.unlockableWeapons[0].completeLevelsToUnlock = 5;

        var first = Show(host).parent!.parent!.Find("UnlockProgress")!.GetComponent<ProgressionBar>()!;
        Assert.Equal("Assault Rifle", first._itemText!.text);
        Assert.Equal(["AssaultRifle", "SpeedBoost"], Record.celebratedProgressionItems);

        // With both items recorded, the bar turns to the next unlock, at 7 runs: 7 - 5 = 2 more.
        var again = Show(host).parent!.parent!.Find("UnlockProgress")!.GetComponent<ProgressionBar>()!;
        Assert.Equal("New power-up!", again._levelText!.text);
        Assert.Equal("Complete 2 more runs to unlock!", again._itemText!.text);
    }

    [Fact]
    public void ProgressTowardsTheNextItemCountsFromTheLastUnlock()
    {
        using var host = Start(highscore: 0, runsDone: 2);
        UnlockDataScriptable table = DataManager.Instance!._unlockData;
        // Leaves one item in the table, at 5 runs, with no unlock before it, so progress counts
        // from 0. After 2 runs, 3 of 5 are missing and the black part covers 0.6; after 4 runs the
        // text changes to the singular "run".
        table.unlockablePowerups = [];
        table.unlockableWeapons = [new UnlockableWeapon { weapon = WeaponType.Shotgun, completeLevelsToUnlock = 5 }];

        var bar = Show(host).parent!.parent!.Find("UnlockProgress")!.GetComponent<ProgressionBar>()!;

        Assert.Equal(0.6f, bar._blackImage!.fillAmount, 3);
        Assert.Equal("Complete 3 more runs to unlock!", bar._itemText!.text);
        Record.RunsDone = 4;
        var later = Show(host).parent!.parent!.Find("UnlockProgress")!.GetComponent<ProgressionBar>()!;
        Assert.Equal("Complete 1 more run to unlock!", later._itemText!.text);
    }
}
