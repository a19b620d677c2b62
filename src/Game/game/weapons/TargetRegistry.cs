namespace Quenthorn.Game.Weapons;

// The level's target lists, set by the enemy registry while it runs; without one no gun has a target.
public static class TargetRegistry
{
    static TargetRegistry() => StaticReset.Register(() => Current = null);

    public static ITargetRegistry? Current { get; set; }
}
