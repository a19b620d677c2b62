namespace Quenthorn.Engine;

/// <summary>The clock frames are timed by: a stopwatch in the game, a manual clock in tests.</summary>
public interface IFrameClock
{
    double NowSeconds { get; }
}
