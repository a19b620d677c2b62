/*
 * Loads records with out-of-range values through a real SaveFileStore and checks what the owner
 * gets. Each test writes JSON into a temporary file, and Load registers it so that reading and
 * value checks run as they do at start-up. A wrong value is replaced by a limit of its range and
 * reported through the store's error callback, while the other values in the file are kept.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Framework.Save;

// Records read from hand-edited or damaged files: each wrong value becomes the nearest sound one, with one line.
public sealed class SavedValueCheckTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("saved-values-").FullName;
    private readonly List<string> _errors = [];

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// Plain JSON is accepted by the store, so the cases can be written readably. A new store on
    /// each call makes sure the record comes from the file just written.
    /// </summary>
    private T Load<T>(string json) where T : class, new()
    {
        File.WriteAllText(Path.Combine(_folder, "R"), json);
        var store = new SaveFileStore(_folder, (message, _) => _errors.Add(message));
        store.InitializeSaveFile<T>("R", "R");
        return store.GetSavefile<T>("R")!;
    }

    [Theory]
    [InlineData(-2, TutorialStepIds.None)]
    [InlineData(99, TutorialStepIds.Step14)]
    public void ATutorialStageOutsideTheSteps_BecomesTheNearestStep(int saved, TutorialStepIds sound)
    {
        Assert.Equal(sound, Load<TutorialDataObject>($"{{\"TutorialStage\":{saved}}}").TutorialStage);
        Assert.Contains($"TutorialStage {saved}", Assert.Single(_errors));
    }

    /// <summary>
    /// JSON has no number form for NaN or the infinities, so these arrive as quoted strings. NaN
    /// has no nearest number and becomes 0, while positive infinity is cut to the upper limit.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 0f)]
    [InlineData("\"-Infinity\"", 0f)]
    [InlineData("\"Infinity\"", SavedValueCheck.MAX_SECONDS)]
    [InlineData("-12.5", 0f)]
    public void APlayTimeThatIsNoNumberOfSeconds_IsReplaced_AndTheRestOfTheFileKept(string saved, float sound)
    {
        var record = Load<SessionDataObject>($"{{\"TotalSessions\":4,\"TotalPlayTime\":{saved},\"TotalPlayTimeLastSessionStart\":30.0}}");

        Assert.Equal((sound, 30f, 4), (record.TotalPlayTime, record.TotalPlayTimeLastSessionStart, record.TotalSessions));
        Assert.Single(_errors);
    }

    [Fact]
    public void NegativeBalancesAndCaps_AndACountNearTheLargestInt_AreBroughtIntoRange()
    {
        var record = Load<CurrencyDataObject>(
            "{\"currencies\":[{\"Key\":1,\"Value\":{\"Key\":-5,\"Value\":-1}},{\"Key\":2,\"Value\":{\"Key\":2147483647,\"Value\":null}},{\"Key\":3,\"Value\":{\"Key\":40,\"Value\":100}}]}");

        // In each pair the first number is the balance and the second the cap. The first entry has
        // both wrong and the second only its balance, which makes three messages; a null cap is
        // left as null.
        Assert.Equal(new (int, int?)[] { (0, 0), (SavedValueCheck.MAX_COUNT, null), (40, 100) },
            record.currencies.Select(c => (c.Value.Key, c.Value.Value)));
        Assert.Equal(3, _errors.Count);
    }

    /// <summary>
    /// The lower limits differ: a level starts at 1, a trophy count at 0. So -7 and -3 become 1 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("{\"PlayerLevel\":0,\"Trophies\":5}", 1, 5)]
    [InlineData("{\"PlayerLevel\":-7,\"Trophies\":-3}", 1, 0)]
    [InlineData("{\"PlayerLevel\":3,\"Trophies\":2147483647}", 3, SavedValueCheck.MAX_COUNT)]
    public void ProfileLevelsAndCounts_StayInRange(string json, int level, int trophies)
    {
        var record = Load<PlayerProfileDataObject>(json);

        Assert.Equal((level, trophies), (record.PlayerLevel, record.Trophies));
    }

    [Fact]
    public void SoundValues_AreReadAsTheyStand_WithoutALine()
    {
        // Score may be negative, so -3 passes unchanged where the same number of trophies would be
        // raised to 0.
        var record = Load<PlayerProfileDataObject>("{\"PlayerLevel\":4,\"Trophies\":12,\"Score\":-3,\"PlayerNationality\":1}");

        Assert.Equal((4, 12, -3, Nationalities.FI), (record.PlayerLevel, record.Trophies, record.Score, record.PlayerNationality));
        Assert.Empty(_errors);
    }
}
