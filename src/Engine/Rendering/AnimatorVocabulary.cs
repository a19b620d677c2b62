namespace Quenthorn.Engine;

/// <summary>Reads the motion from the usual words in a parameter or state name, ignoring case.</summary>
internal static class AnimatorVocabulary
{
    // Checked in this order: "isDead" is a death before anything else, "onHit" a hit before an attack.
    private static readonly (string Word, AnimatorMotion Motion)[] _words =
    [
        ("dead", AnimatorMotion.Death), ("death", AnimatorMotion.Death), ("die", AnimatorMotion.Death),
        ("hit", AnimatorMotion.Hit), ("hurt", AnimatorMotion.Hit), ("damage", AnimatorMotion.Hit),
        ("attack", AnimatorMotion.Attack), ("shoot", AnimatorMotion.Attack), ("fire", AnimatorMotion.Attack),
        ("run", AnimatorMotion.Move), ("mov", AnimatorMotion.Move), ("walk", AnimatorMotion.Move), ("speed", AnimatorMotion.Move),
        ("idle", AnimatorMotion.Idle), ("scan", AnimatorMotion.Idle), ("stand", AnimatorMotion.Idle),
    ];

    public static AnimatorMotion MotionOf(string name)
    {
        foreach (var (word, motion) in _words)
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase)) return motion;
        return AnimatorMotion.None;
    }

    /// <summary>Attacks and hits play once over the motion underneath; the others last until replaced.</summary>
    public static bool IsOneShot(AnimatorMotion motion) => motion is AnimatorMotion.Attack or AnimatorMotion.Hit;
}
