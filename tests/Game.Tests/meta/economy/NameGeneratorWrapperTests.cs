/*
 * Checks the random names handed out to players and the rule that refuses names with a banned
 * word. The generator draws from the shared Random, so both generator tests seed it before
 * drawing, which makes their sequences repeatable. The name rule needs neither a seed nor a
 * generator.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class NameGeneratorWrapperTests
{
    [Fact]
    public void GenericNamesHaveFiveOrSixDigits()
    {
        Random.InitState(1);
        var generator = new NameGeneratorWrapper();
        for (int i = 0; i < 200; i++)
        {
            string name = generator.GetRandomGenericName();
            Assert.StartsWith("Player", name);
            // The slice skips the six letters of "Player"; both bounds are inclusive, so the
            // number has five or six digits.
            Assert.InRange(int.Parse(name[6..]), 10000, 999999);
        }
    }

    [Fact]
    public void FakeNamesAreCutToTwelveAndFallBackToUnknown()
    {
        Random.InitState(2);
        var generator = new NameGeneratorWrapper { nameStartPieces = ["Start"], nameEndPieces = ["Ends"] };
        var seen = new HashSet<string>();
        for (int i = 0; i < 100; i++) seen.Add(generator.GetRandomFakeName(Nationalities.JP));

        // No names exist for the country yet, so "Unknown" fills the middle. All three pieces give
        // "StartUnknownEnds", which is cut after twelve characters to "StartUnknown".
        Assert.Subset(new HashSet<string> { "Unknown", "StartUnknown", "UnknownEnds", "StartUnknown" }, seen);
        generator.namesByCountry = [new CountryNames { nationality = Nationalities.JP, names = ["Haruto"] }];
        for (int i = 0; i < 100; i++) Assert.True(generator.GetRandomFakeName(Nationalities.JP).Length <= 12);
        // "Start" (5) plus "Haruto" (6) leaves room for one letter of "Ends".
        Assert.Contains("StartHarutoE", Enumerable.Range(0, 100).Select(_ => generator.GetRandomFakeName(Nationalities.JP)));
    }

    [Theory]
    [InlineData("Ace", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("xXAdMiNXx", false)]   // a banned word in mixed case
    [InlineData("Admiral", true)]
    public void NamesWithABannedWordAreRefused(string? name, bool allowed) =>
        Assert.Equal(allowed, PlayerNameRules.IsNameAllowed(name));
}
