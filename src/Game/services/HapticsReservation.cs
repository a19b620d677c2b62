/*
 * Reserve records the kind now playing and its time, Tick counts that down, and IsAvailable tells
 * whether a new impact may play. Reserve itself does not check, so callers ask first.
 */
namespace Quenthorn.Game.Services;

// Keeps a lighter impact from cutting into a heavier one that is still playing.
public sealed class HapticsReservation
{
    public bool IsReserved { get; private set; }
    public HapticImpact Kind { get; private set; } = HapticImpact.None;
    public float SecondsLeft { get; private set; }

    public bool IsAvailable(HapticImpact kind) => !IsReserved || CanOverride(kind);

    /// <summary>
    /// Only a strictly heavier kind gets through: during a Medium, Heavy may play, while Light and
    /// another Medium must wait.
    /// </summary>
    public bool CanOverride(HapticImpact kind) =>
        (kind == HapticImpact.Heavy && Kind is HapticImpact.Light or HapticImpact.Medium)
        || (kind == HapticImpact.Medium && Kind == HapticImpact.Light);

    public void Reserve(float durationSeconds, HapticImpact kind)
    {
        IsReserved = true;
        Kind = kind;
        // The longer time is kept: with 0.3 s left, reserving 0.1 s changes the kind but leaves
        // 0.3 s.
        SecondsLeft = MathF.Max(SecondsLeft, durationSeconds);
    }

    public void Tick(float realSeconds)
    {
        if (!IsReserved) return;
        // Release comes on the tick after the time has run out, not on the one that uses it up.
        if (SecondsLeft <= 0f)
        {
            IsReserved = false;
            Kind = HapticImpact.None;
            SecondsLeft = 0f;
            return;
        }
        SecondsLeft -= realSeconds;
    }
}
