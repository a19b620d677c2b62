/*
 * Checks the enemy design data for balance and variety without playing a stage. The default
 * records are tested for distinct ids and kill scores, the power curves for how bite damage
 * compares with player health, and the designer levels for nests. The last test builds one enemy
 * of each kind and reduces its appearance to a string, so that two kinds that look the same show
 * up as equal strings.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class EnemyDesignTests
{
    private static readonly EnemyBaseDataScriptable[] RECORDS =
    {
        DefaultEnemies.Bat(), DefaultEnemies.JellyGhost(), DefaultEnemies.Mushroom(), DefaultEnemies.Charger(),
        DefaultEnemies.SpikeBall(), DefaultEnemies.Sniper(), DefaultEnemies.Robot(), DefaultEnemies.Crawler(),
        DefaultEnemies.SmallBat(), DefaultEnemies.Nest(),
    };

    [Fact]
    public void EveryRecordHasItsOwnIdAndAKillScoreFrom50To200()
    {
        // A repeated id would make the distinct count smaller than the number of records.
        Assert.Equal(RECORDS.Length, RECORDS.Select(r => r.Id).Distinct().Count());
        Assert.All(RECORDS, r => Assert.InRange(r.KillScore, 50, 200));
    }

    // The power curve does the climbing: a bat bite costs a thirtieth of a fresh player's health
    // at stage 1 and about a fifth at stage 15.
    [Theory]
    [InlineData(1, 0.02f, 0.05f)]
    [InlineData(15, 0.15f, 0.3f)]
    public void EnemyDamageGrowsFasterThanPlayerHealthAlongTheStages(int stage, float least, float most)
    {
        float playerHealth = Quenthorn.Game.Player.DefaultCharacterStats.Create().maxHP * PowerProgressionData.GetPlayerPowerLevel(stage);
        // Both sides are scaled by their own curve for the same stage, so the ratio grows only if
        // the enemy curve climbs faster than the player's.
        float bite = DefaultEnemies.Bat().Damage * PowerProgressionData.GetEnemyPowerLevel(stage);

        Assert.InRange(bite / playerHealth, least, most);
    }

    [Fact]
    public void EveryDesignerLevelFromDifficultySixHasANest()
    {
        IEnumerable<LevelIdWithCode> deep = DefaultLevels.Create().RegularLevels.Where(l => l.difficulty >= 6);

        // Searches only the part of the code after the first '|', so an E before it does not
        // count. Without a '|', IndexOf gives -1 and the whole code is searched.
        Assert.All(deep, l => Assert.Contains('E', l.Code[(l.Code.IndexOf('|') + 1)..]));
    }

    // From the camera above a kind reads by its outline (the shapes of its parts), its size and
    // its colours: no two kinds may look the same.
    [Fact]
    public void NoTwoKindsLookAlikeFromAbove()
    {
        using var host = TestHost.Create();
        ObjectTemplate[] kinds =
        {
            EnemyTemplates.Bat(0), EnemyTemplates.GhostJelly(0), EnemyTemplates.Mushroom(0), EnemyTemplates.Charger(0),
            EnemyTemplates.Spikeball(0), EnemyTemplates.Sniper(0), EnemyTemplates.Robot(0), EnemyTemplates.Crawler(),
            EnemyTemplates.SmallBat(), EnemyTemplates.Nest(),
        };

        // Looks are taken from built enemies, not from templates, because the meshes and colours
        // are read from their renderers.
        string[] looks = kinds.Select(k => Look(Object.Instantiate(k, Vector3.Zero, Quaternion.Identity))).ToArray();

        Assert.Equal(kinds.Length, looks.Distinct().Count());
    }

    /// <summary>
    /// Joins the scale of the first mesh renderer with the mesh and colour of every part found. Two
    /// kinds with equal parts still differ if their scale does; where the parts sit is not
    /// included.
    /// </summary>
    private static string Look(GameObject enemy)
    {
        EnemyAI ai = enemy.GetComponent<EnemyAI>()!;
        // Sorting makes the string independent of the order of the parts, so the same parts listed
        // differently still count as the same look.
        IEnumerable<string> parts = ai.Renderers!.GetComponentsInChildren<MeshRenderer>()
            .Select(r => $"{r.mesh}:{r.sharedMaterial.color}").OrderBy(p => p);
        return $"{ai.meshRenderers[0].transform.localScale}|{string.Join(",", parts)}";
    }
}
