namespace Quenthorn.Game.Hud;

// Keeps the floating labels of creatures that stand close together from printing over each other:
// a label beside one placed before it moves up a line, and back down once there is room again.
public sealed class LabelSpacing : ScriptBehaviour
{
    // A label's footprint on the floor: across the screen, and up it (a line of text with its bar).
    internal const float WIDTH = 1.7f;
    internal const float LINE = 0.75f;

    private static readonly List<LabelSpacing> SHOWN = new();
    private Vector3 _home;

    static LabelSpacing() => StaticReset.Register(SHOWN.Clear);

    // The offset from the owner, taken while the label still stands at it.
    protected override void Awake() => _home = transform.localPosition;

    protected override void OnEnable() => SHOWN.Add(this);

    protected override void OnDisable() => SHOWN.Remove(this);

    protected override void LateUpdate()
    {
        Transform? owner = transform.parent;
        if (owner == null) return;
        Vector3 at = owner.position + _home;
        foreach (LabelSpacing earlier in SHOWN)
        {
            if (earlier == this) break;
            Vector3 other = earlier.transform.position;
            if (MathF.Abs(other.X - at.X) < WIDTH && MathF.Abs(other.Z - at.Z) < LINE) at.Z = other.Z + LINE;
        }
        transform.position = at;
    }
}
