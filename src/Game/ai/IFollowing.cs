namespace Quenthorn.Game.Ai;

// Whom a follower walks after, and how close it stays.
public interface IFollowing
{
    float GetMaxFollowDistance();

    float GetMinFollowDistance();

    Transform GetTarget();
}
