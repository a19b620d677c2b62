/*
 * Plays started stages with guns firing at test targets, and checks which target dies first, which
 * player a hit is credited to, and what carries over to the next stage. StartStage puts an item
 * into the inventory, and RunUntilStage then steps the host until the level and the player's
 * weapon are ready. A test creates TestTargets after that, because it needs the living player's
 * transform and replaces the shared enemy registry the guns aim through. From there the host is
 * stepped and the outcome is read from health, hit marks or RunData.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Weapons;

// A one-player run built from "GameSetup": the stage's own enemies are cleared and the guns are shown
// small test targets instead.
[Collection("Engine")]
public class StageShootingTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;

    private static TestHost StartStage(ItemIds equipped)
    {
        TestHost host = RunFixture.StartFromGameSetup(() =>
        {
            PlayModeSwitch.selectedPlayModeIs1P = true;
            InventoryDataObject inventory = InventoryManager.Instance!.Data;
            inventory.itemLevels[equipped] = 1;
            inventory.equippedItem1 = equipped;
        });
        RunUntilStage(host, 1);
        return host;
    }

    private static void RunUntilStage(TestHost host, int stage)
    {
        // The order of the conditions matters: Dungeon needs an existing instance, and Loadout
        // needs player 1, so both are reached only after their guards.
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == stage && Dungeon.LevelState == LevelState.Started
                            && PlayerHelper.Player1 != null && Loadout.EquippedWeapon != null);
        AIController.KillEnemies();
    }

    /// <summary>
    /// Looked up afresh on each use, so after a stage change it gives the new player's component
    /// and not the old one.
    /// </summary>
    private static PlayerLoadout Loadout => PlayerHelper.Player1!.GetComponent<PlayerLoadout>()!;

    // The first direction from player 1 along which nothing blocks a shot for five units.
    private static Vector3 OpenDirection(Vector3 from)
    {
        int blocking = LayerMask.GetMask("Wall", "AINotWalkable");
        for (int step = 0; step < 16; step++)
        {
            // Sixteen steps of 22.5 degrees make a full turn: step 0 looks along +z and step 4
            // along +x.
            float angle = step * MathF.PI / 8f;
            var dir = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            if (!Physics.Raycast(from + new Vector3(0f, 0.5f, 0f), dir, 5.5f, blocking)
                && !Physics.Raycast(from + new Vector3(0f, 1.05f, 0f), dir, 5.5f, blocking)) return dir;
        }
        throw new InvalidOperationException("no open direction round the entrance");
    }

    [Fact]
    public void ThePlayersGunKillsTheNearestTargetInItsSectorFirst()
    {
        using TestHost host = StartStage(ItemIds.Item1);
        PlayerHelper player = PlayerHelper.Player1!;
        PlayerHelper.Player2!.gameObject.SetActive(false);
        player.Health!.GiveImmunity(1000f);
        var targets = new TestTargets(player.transform);
        Vector3 at = player.transform.position;
        Vector3 open = OpenDirection(at);
        Health near = targets.Add(at + open * 2.5f, health: 60f);
        // The sideways 0.6 puts this target about 8 degrees off the near one's line and 4.24 units
        // away, still inside the 5.5 units OpenDirection has checked.
        Health far = targets.Add(at + open * 4.2f + Vector3.Cross(open, Vector3.UnitY) * 0.6f, health: 60f);

        host.RunUntil(() => near.GetCurrentHealth() <= 0f, 600);
        // Full health here proves that no shot reached the far target while the near one lived. A
        // dead target is deactivated, which takes it out of the registry's list and moves the far
        // one up.
        Assert.Equal(60f, far.GetCurrentHealth());
        Assert.False(near.gameObject.activeSelf);

        host.RunUntil(() => far.GetCurrentHealth() <= 0f, 600);
        Assert.Equal(WeaponType.Pistol, Loadout.GetEquippedWeaponType());
    }

    private sealed class HitMarks : ScriptBehaviour, IScoredTarget
    {
        public readonly List<int> Players = [];
        public void MarkHitBy(int playerId) => Players.Add(playerId);
    }

    // A kill is scored to the player whose gun hit the target, so each gun names its owner.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachGunMarksItsHitsWithItsPlayer(int shooter)
    {
        using TestHost host = StartStage(ItemIds.Item1);
        PlayerHelper player = shooter == 1 ? PlayerHelper.Player1! : PlayerHelper.Player2!;
        (shooter == 1 ? PlayerHelper.Player2! : PlayerHelper.Player1!).gameObject.SetActive(false);
        player.Health!.GiveImmunity(1000f);
        var targets = new TestTargets(player.transform);
        Health target = targets.Add(player.transform.position + OpenDirection(player.transform.position) * 2.5f, health: 60f);
        HitMarks marks = target.gameObject.AddComponent<HitMarks>();

        host.RunUntil(() => target.GetCurrentHealth() <= 0f, 600);

        // Checked first because Assert.All passes on an empty list.
        Assert.NotEmpty(marks.Players);
        Assert.All(marks.Players, p => Assert.Equal(shooter, p));
    }

    [Fact]
    public void AWeaponIsCarriedIntoTheNextStageWithItsAmmunition()
    {
        using TestHost host = StartStage(ItemIds.Item2);
        // With no targets added, the registry answers null, so the gun is offered nothing to spend
        // its 37 rounds on.
        _ = new TestTargets(PlayerHelper.Player1!.transform);
        Assert.Equal(WeaponType.AssaultRifle, Loadout.GetEquippedWeaponType());
        Assert.Equal(WeaponType.AssaultRifle, RunData.Instance.p1Weapon);
        Loadout.EquippedWeapon!.SetAmmo(37);
        host.Step();
        Assert.Equal(37, RunData.Instance.p1AmmoCount);
        // Kept to prove that the next stage has a different loadout, so the 37 rounds were handed
        // over and did not simply stay in place.
        PlayerLoadout firstStage = Loadout;

        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);

        Assert.NotSame(firstStage, Loadout);
        Assert.Equal(WeaponType.AssaultRifle, Loadout.GetEquippedWeaponType());
        Assert.Equal(37, Loadout.EquippedWeapon!.GetAmmoCount());
        Assert.Equal(37, Loadout.GetCurrentAmmoCount());
    }
}
