/*
 * Builds the world the power-up tests run in: the enemy arena, controllers on both its players,
 * and the power-up makers. Tests place targets with Enemy, lay armed pick-ups with Drop and add
 * abilities with Grant, then advance time through Host. The arena must exist before the rest,
 * because its players receive the controllers, and disposing the stage disposes the arena.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.PowerUps;

// The enemy arena with players that can take pick-ups, and the level's power-up makers.
internal sealed class PowerUpStage : IDisposable
{
    public readonly EnemyStage Arena;
    public readonly PlayerController P1;
    public readonly PlayerController P2;
    public readonly GameObject Makers;

    public PowerUpStage()
    {
        Arena = new EnemyStage();
        P1 = Controlled(Arena.Player1);
        P2 = Controlled(Arena.Player2);
        Makers = PowerUpRig.Place();
    }

    public TestHost Host => Arena.Host;

    // A sturdy target: its hit points are set after its kind's own set-up.
    public EnemyAI Enemy(Vector3 at, float health = 1000f)
    {
        EnemyAI enemy = Arena.Place<EnemyAI>(EnemyTemplates.Bat(0), at);
        ((Health)enemy.Damageable!).SetHealth(health, -1f);
        return enemy;
    }

    /// <summary>
    /// Init arms the copy, and a template without a PowerUpBase is simply placed.
    /// </summary>
    public GameObject Drop(ObjectTemplate template, Vector3 at)
    {
        GameObject copy = Object.Instantiate(template, at, Quaternion.Identity);
        copy.GetComponent<PowerUpBase>()?.Init();
        return copy;
    }

    /// <summary>
    /// The definition goes into the shared table first: a level added for an ability the table
    /// doesn't know is counted but not treated as owned.
    /// </summary>
    public static void Grant(AbilityId ability)
    {
        AbilityTable.Game.Set(new AbilityScriptable { id = ability, maxLevel = 1, bonusName = ability.ToString() });
        RunData.Instance.AbilityData.AddActiveAbility(ability);
    }

    public void Dispose() => Arena.Dispose();

    private static PlayerController Controlled(PlayerHelper player)
    {
        player.gameObject.AddComponent<BuffController>();
        return player.gameObject.AddComponent<PlayerController>();
    }
}
