namespace Quenthorn.Game.Weapons;

// Where the player's gun finds its targets: the enemy registry's per-player lists, nearest first.
public interface ITargetRegistry
{
    // The offset-th nearest target of that player's list and its squared distance to that player;
    // none past the end of the list.
    Transform? GetClosestTarget(Gun.GunOwner owner, int offset, out float squaredDistance);
}
