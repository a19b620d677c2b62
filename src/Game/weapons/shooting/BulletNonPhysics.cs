namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>Flies straight at its own speed, ignoring the physics scene, until it has gone past its range.
/// Contacts and what ending means are the subclass's business.</summary>
public class BulletNonPhysics : BulletBase
{
    public float _speed = 10f;

    private Vector3 _direction;
    private bool _launched;
    private float _distanceTraveled;

    public override void Launch(Vector3 dir)
    {
        _distanceTraveled = 0f;
        _direction = VectorMath.Normalized(dir);
        _launched = true;
    }

    protected override void Update()
    {
        if (_launched)
        {
            float step = _speed * Time.deltaTime;
            transform.position += _direction * step;
            _distanceTraveled += step;
        }
        if (_distanceTraveled > Range) Destroy();
    }

    public virtual void Destroy()
    {
    }
}
