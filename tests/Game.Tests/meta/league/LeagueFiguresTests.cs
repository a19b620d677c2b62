using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Xunit.Abstractions;

namespace Quenthorn.Game.Tests.Meta.League;

// The league as seasons of play make it: seeded trials of 30 one-day seasons with the real league
// manager and the built-in tuning, the runs scored as the seeded test bot scores them. It prints
// how often a season promotes, how soon the top league comes and how often the player ends first,
// with the game left open or closed and opened again each day. It takes minutes, so it runs only
// when asked: QUENTHORN_LEAGUE_FIGURES=100 (the trials) dotnet test --filter LeagueFiguresTests
[Collection("Engine")]
public class LeagueFiguresTests(ITestOutputHelper output)
{
    private const int SEASONS = 30;
    // Hours into the season of the first run; the runs follow an hour apart, all in the one season.
    private const int FIRST_RUN_HOUR = 1;
    private const int TOP_LEAGUE = 6;

    // The seeded bot's run scores, seeds 1 to 100, leaving from the pause menu at stage 8 (the soak's bot).
    private static readonly int[] BotScores =
    [
        2930, 2040, 980, 1080, 1080, 1060, 370, 1070, 860, 970, 860, 1300, 1170, 2010, 760, 1080, 860, 860, 210, 820,
        1160, 380, 1180, 160, 1060, 1080, 880, 1060, 970, 1440, 1080, 860, 1170, 1160, 860, 980, 1300, 860, 260, 960,
        1190, 960, 320, 1060, 320, 1300, 1270, 320, 860, 650, 260, 970, 1070, 320, 2140, 860, 960, 860, 1390, 960,
        430, 2040, 2910, 1070, 480, 980, 860, 980, 160, 1080, 3210, 260, 1060, 860, 1390, 860, 1460, 370, 810, 960,
        960, 960, 1180, 1170, 980, 1290, 860, 480, 3090, 980, 860, 1170, 860, 960, 1180, 860, 960, 1280, 960, 1070,
    ];

    private static readonly int[] Typical = BotScores;
    private static readonly int[] TopQuarter = BotScores.OrderDescending().Take(25).ToArray();
    private static readonly int[] TopTenth = BotScores.OrderDescending().Take(10).ToArray();

    private static int Trials => int.TryParse(Environment.GetEnvironmentVariable("QUENTHORN_LEAGUE_FIGURES"), out int trials) ? trials : 0;

    private sealed record Season(int Code, int Placement, int League);

    [Fact]
    public void PrintTheFigures()
    {
        if (Trials <= 0) return;
        output.WriteLine($"bot scores: median {Percentile(BotScores, 0.5)}, tenth from the top {Percentile(BotScores, 0.9)}; {Trials} trials of {SEASONS} seasons");
        Report("open,   1 typical run a season ", reopenDaily: false, 1, Typical);
        Report("closed, 1 typical run a season ", reopenDaily: true, 1, Typical);
        Report("open,  10 typical runs a season", reopenDaily: false, 10, Typical);
        Report("closed,10 typical runs a season", reopenDaily: true, 10, Typical);
        Report("open,   4 top-quarter runs     ", reopenDaily: false, 4, TopQuarter);
        Report("open,  10 top-tenth runs       ", reopenDaily: false, 10, TopTenth);
        Report("closed,10 top-tenth runs       ", reopenDaily: true, 10, TopTenth);
    }

    private void Report(string name, bool reopenDaily, int runs, int[] scores)
    {
        var trials = Enumerable.Range(1, Trials).Select(seed => PlayTrial(seed, reopenDaily, runs, scores)).ToList();
        // Finished in the promotion area: promoted, or held at the top.
        double[] promoted = trials.Select(t => 100.0 * t.Count(s => s.Code is LeagueSeason.PROMOTED or LeagueSeason.HELD_TOP_LEAGUE) / t.Count).Order().ToArray();
        int[] toTop = trials.Select(t => t.FindIndex(s => s.League == TOP_LEAGUE) is int i and >= 0 ? i + 1 : int.MaxValue).Order().ToArray();
        int firstInFirst = trials.Count(t => t[0].Placement == 1);
        int upFromFirst = trials.Count(t => t[0].Code == LeagueSeason.PROMOTED);
        double firstAll = 100.0 * trials.Sum(t => t.Count(s => s.Placement == 1)) / trials.Sum(t => t.Count);
        string top = toTop[toTop.Length / 2] == int.MaxValue ? $"never within {SEASONS}" : $"{toTop[toTop.Length / 2]} seasons";
        output.WriteLine($"{name}: promoted in {Percentile(promoted, 0.1):0}-{Percentile(promoted, 0.9):0} % of seasons (median {Percentile(promoted, 0.5):0} %), "
            + $"up from the first season {upFromFirst}/{trials.Count}, top league in a median {top}, first in the first season {firstInFirst}/{trials.Count}, first in {firstAll:0.0} % of all seasons");
    }

    private static T Percentile<T>(IReadOnlyList<T> values, double at) where T : IComparable<T>
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(at * sorted.Length))];
    }

    // One run an hour from early in the season on; the seasons last a day, so each day is one season.
    private static List<Season> PlayTrial(int seed, bool reopenDaily, int runs, int[] scores)
    {
        var dice = new System.Random(seed);
        var seasons = new List<Season>();
        DateTime start = TestHost.DefaultDeviceTime;
        using var saved = new SavedFolder();
        MetaWorld? world = reopenDaily ? null : Open(start, null, seed, 0, seasons);
        try
        {
            for (int day = 0; day < SEASONS; day++)
            {
                DateTime morning = start.AddDays(day).AddHours(FIRST_RUN_HOUR);
                if (reopenDaily) world = Open(morning, day == 0 ? null : saved.Path, seed, day, seasons);
                else WaitUntil(world!, morning);
                for (int run = 0; run < runs; run++)
                {
                    WaitUntil(world!, morning.AddHours(run));
                    var league = MetaWorld.League;
                    league.UpdatePlayerScore(MetaWorld.Profile.GetPlayerScore() + scores[dice.Next(scores.Length)], "Game", "Depth_4", false);
                }
                if (!reopenDaily) continue;
                SavedFolder.CopyTree(SavedFolder.CopyOf(world!).Path, saved.Path);
                world!.Dispose();
                world = null;
            }
            if (reopenDaily) world = Open(start.AddDays(SEASONS).AddHours(FIRST_RUN_HOUR), saved.Path, seed, SEASONS, seasons);
            else WaitUntil(world!, start.AddDays(SEASONS).AddHours(FIRST_RUN_HOUR));
        }
        finally
        {
            world?.Dispose();
        }
        return seasons.Take(SEASONS).ToList();
    }

    // A start-up on the saved folder at the given time, its random numbers seeded for this trial and day.
    private static MetaWorld Open(DateTime at, string? folder, int seed, int day, List<Season> seasons)
    {
        var world = MetaWorld.Start(deviceTime: at, dataFolder: folder);
        // A season that ended while the game was closed ends during the start-up, before anyone listens.
        if (MetaWorld.League.HasPromotions()) RecordSeason(seasons);
        LeagueManager.leagueEndEvent += () => RecordSeason(seasons);
        Random.InitState(seed * 1000 + day);
        return world;
    }

    // The season's result and placement, read off the result code and the stored reward, which is then taken.
    private static void RecordSeason(List<Season> seasons)
    {
        var data = MetaWorld.League.GetLeagueData();
        int code = data.UncheckedPromotions.Length > 0 ? data.UncheckedPromotions[^1] : 0;
        int placement = data.PlayerReward == null ? 4 : ((int)data.PlayerReward.id - 6000) % 3 + 1;
        data.PlayerReward = null;
        data.UncheckedPromotions = [];
        seasons.Add(new Season(code, placement, data.PlayerLeague));
    }

    // The device clock and the frames' real time move together, in steps of up to four hours.
    private static void WaitUntil(MetaWorld world, DateTime at)
    {
        while (MetaTime.UtcNow < at)
        {
            TimeSpan step = TimeSpan.FromMinutes(Math.Min(240, (at - MetaTime.UtcNow).TotalMinutes));
            world.Host.AdvanceDeviceClock(step);
            world.Host.FrameSeconds = step.TotalSeconds;
            world.Host.Step();
        }
    }
}
