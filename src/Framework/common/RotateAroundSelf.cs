using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Turns its object about an axis by a fixed number of degrees every frame.</summary>
public sealed class RotateAroundSelf : RoutineWhileEnabled
{
    public Vector3 _axis = Vector3.UnitY;
    public float _speed;
    public Space _space = Space.Self;
    public bool _randomizeDirection;
    public bool _useTimeScale;

    protected override void OnEnable()
    {
        if (_randomizeDirection && Random.value > 0.5f) _speed = -_speed;
        base.OnEnable();
    }

    protected override IEnumerator Run()
    {
        while (true)
        {
            transform.Rotate(_axis, _useTimeScale ? _speed * Time.timeScale : _speed, _space);
            yield return null;
        }
    }
}
