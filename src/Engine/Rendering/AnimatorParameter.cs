namespace Quenthorn.Engine;

/// <summary>One named animator parameter; a trigger stays set until a state takes it or it is reset.</summary>
internal sealed class AnimatorParameter
{
    public AnimatorParameter(AnimatorMotion motion) => Motion = motion;

    public AnimatorMotion Motion { get; }
    public float Number { get; set; }
    public bool Flag { get; set; }
    public bool IsTriggerSet { get; set; }
}
