namespace Quenthorn.Game.Services;

public interface IAnimate
{
    // Real seconds since start-up, so code animations run on while level time is slowed or stopped.
    void Animate(float time);
}
