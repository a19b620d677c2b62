/*
 * Bobs its object on a sine of level time around the local position read at Start.
 */
namespace Quenthorn.Game.Services;

public sealed class UIAnimationUpDown : ScriptBehaviour
{
    public float _offsetAmount = 10f;
    public float _animationSpeed = 2f;

    private Vector3 _origPos;

    protected override void Start() => _origPos = transform.localPosition;

    /// <summary>
    /// Measured from the fixed start position, so no drift builds up. The defaults swing 10 units
    /// each way, about 3.14 s per cycle.
    /// </summary>
    protected override void Update() =>
        transform.localPosition = _origPos + new Vector3(0f, MathF.Sin(Time.timeSinceLevelLoad * _animationSpeed) * _offsetAmount, 0f);
}
