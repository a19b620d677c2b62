namespace Quenthorn.Game.Player;

// Whom a follower walks after, and how close it stays.
public interface IFollowing
{
    float GetMaxFollowDistance();

    float GetMinFollowDistance();

    Transform GetTarget();
}
