/*
 * Checks how RemoteRecordTable lays JSON entries over designer records. Read takes the JSON, and
 * Get then looks up the id of the designer record it is given: a usable entry yields one shared
 * record, while a missing or refused entry yields the designer's values. The tests also pin down
 * what is logged, since a refused or incomplete entry must be reported once however often Get is
 * called.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Tests.Game.Data;

[Collection("Engine")]
public class RemoteRecordTableTests
{
    /// <summary>
    /// The two delegates tell the table how to find a record's id and how to copy it, which is all
    /// it is given to work with a record type.
    /// </summary>
    private static RemoteRecordTable<EnemyBaseDataScriptable> Table(string? json)
    {
        var table = new RemoteRecordTable<EnemyBaseDataScriptable>("Enemies", e => e.Id, e => e.Clone());
        table.Read(json);
        return table;
    }

    /// <summary>
    /// Shared by the tests of this class, so it must keep its values. Tests change only what Get
    /// returns, which is a separate object.
    /// </summary>
    private static readonly EnemyBaseDataScriptable BAT = new()
    {
        Id = "Bat", TargetingDistance = 8, MovementSpeed = 3, Health = 20, Damage = 1, KillScore = 50,
    };

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("[{\"Id\":\"Robot\",\"Health\":5}]")]
    [InlineData("[{\"Health\":5}]")] // no "Id": skipped
    public void WithoutAMatchingEntryEveryCallGetsAFreshCopy(string? json)
    {
        RemoteRecordTable<EnemyBaseDataScriptable> table = Table(json);

        EnemyBaseDataScriptable first = table.Get(BAT), second = table.Get(BAT);

        // Without an entry, two calls must give two objects, so a change to one enemy's data
        // reaches neither the other copy nor BAT.
        Assert.NotSame(first, second);
        Assert.NotSame(BAT, first);
        Assert.Equal((20f, 50), (first.Health, first.KillScore));
    }

    [Fact]
    public void ARemoteEntryFillsAFreshRecordThatIsShared()
    {
        // "health" in lower case still fills Health. The Robot entry must not disturb the lookup
        // of Bat.
        RemoteRecordTable<EnemyBaseDataScriptable> table =
            Table("[{\"Id\":\"Bat\",\"health\":7.5}, {\"Id\":\"Robot\",\"KillScore\":\"9\"}]");

        EnemyBaseDataScriptable bat = table.Get(BAT);

        Assert.Equal(7.5f, bat.Health);
        Assert.Equal((8f, 3f, 1f, 50), (bat.TargetingDistance, bat.MovementSpeed, bat.Damage, bat.KillScore)); // the designer's values
        Assert.Same(bat, table.Get(BAT));
        // Writing through the first reference and reading through a new Get proves that callers
        // share one record once a remote entry exists.
        bat.Damage = 4;
        Assert.Equal(4f, table.Get(BAT).Damage);
    }

    [Fact]
    public void AnEntryThatDoesNotFitTheRecordFallsBackToTheDesignerRecord()
    {
        RemoteRecordTable<EnemyBaseDataScriptable> table = Table("[{\"Id\":\"Bat\",\"Health\":\"lots\"}]");

        Assert.Equal(20f, table.Get(BAT).Health);
    }

    /// <summary>
    /// Each case pairs one bad member with the text the log must hold. Numbers are written out in
    /// full there: 1e9 appears as 1000000000.
    /// </summary>
    [Theory]
    [InlineData("\"Health\":-50", "Health -50")]
    [InlineData("\"Health\":1e9", "Health 1000000000")]
    [InlineData("\"KillScore\":2000000000", "KillScore 2000000000")]
    [InlineData("\"TargetingDistance\":-0.5", "TargetingDistance -0.5")]
    [InlineData("\"Health\":0", "Health 0, which must be above 0")]
    public void AnEntryWithANumberOutOfRange_IsRefusedOnce_AndTheDesignerRecordKept(string member, string named)
    {
        using var host = TestHost.Create();
        RemoteRecordTable<EnemyBaseDataScriptable> table = Table($"[{{\"Id\":\"Bat\",{member}}}]");

        Assert.Equal(20f, table.Get(BAT).Health);
        // This second Get must not log again. The entry also leaves fields out, yet the single log
        // line below is the refusal, so a refused entry gets no report of missing fields.
        Assert.Equal(50, table.Get(BAT).KillScore);

        LogEntry refused = Assert.Single(host.Log);
        Assert.Contains($"'Bat' has {named}", refused.Message);
    }

    // A hero cannot be without hit points, speed, reach, fire rate or damage; the rest may be 0.
    [Theory]
    [InlineData("\"maxHP\":0", false)]
    [InlineData("\"moveSpeed\":0", false)]
    [InlineData("\"rangeMultiplier\":0", false)]
    [InlineData("\"fireRateMultiplier\":0", false)]
    [InlineData("\"damageMultiplier\":0", false)]
    [InlineData("\"dodgeChance\":0", true)]
    [InlineData("\"maxHP\":250", true)]
    public void AHeroEntryIsLaidOverTheDesignersHeroAndRefusedWhereZeroCannotBe(string member, bool taken)
    {
        using var host = TestHost.Create();
        var designer = new CharacterStatsScriptable { Id = "Hero", maxHP = 100f, moveSpeed = 4f, dodgeChance = 0.1f };
        var table = new RemoteRecordTable<CharacterStatsScriptable>("CharacterStats", c => c.Id, c => c.Clone());
        table.Read($"[{{\"Id\":\"Hero\",{member}}}]");

        CharacterStatsScriptable hero = table.Get(designer);

        // An accepted entry may still log the fields it leaves out, so the check looks for the
        // refusal text and not for an empty log.
        Assert.Equal(taken, host.Log.All(e => !e.Message.Contains("the designer record is kept")));
        Assert.Equal(member == "\"maxHP\":250" ? 250f : 100f, hero.maxHP);
        // Neither value may become 0: the refused cases keep the designer's 4 and 1, and the
        // accepted ones do not touch them.
        Assert.Equal((4f, 1f), (hero.moveSpeed, hero.rangeMultiplier));
        Assert.Equal(member == "\"dodgeChance\":0" ? 0f : 0.1f, hero.dodgeChance);
    }

    [Fact]
    public void AnEntryThatLeavesFieldsOut_NamesThemOnce()
    {
        using var host = TestHost.Create();
        RemoteRecordTable<EnemyBaseDataScriptable> table = Table("[{\"Id\":\"Bat\",\"health\":7.5,\"Damage\":2}]");

        table.Get(BAT);
        table.Get(BAT);

        LogEntry missing = Assert.Single(host.Log);
        // The names come in a fixed order and exclude Health, although the entry spells it
        // "health": casing does not make a field count as missing.
        Assert.Contains("'Bat' leaves out TargetingDistance, MovementSpeed, KillScore;", missing.Message);
    }

    [Fact]
    public void ANewReadingDropsWhatWasMadeBefore()
    {
        RemoteRecordTable<EnemyBaseDataScriptable> table = Table("[{\"Id\":\"Bat\",\"Health\":7}]");
        EnemyBaseDataScriptable before = table.Get(BAT);

        // Read must also discard the record already made for Bat. Otherwise Get would go on
        // returning the one with Health 7.
        table.Read("[{\"Id\":\"Bat\",\"Health\":9}]");

        Assert.NotSame(before, table.Get(BAT));
        Assert.Equal(9f, table.Get(BAT).Health);
    }
}
