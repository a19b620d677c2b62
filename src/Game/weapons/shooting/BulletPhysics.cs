namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>Pushed once by a physics force when launched; the physics scene does the rest.</summary>
public sealed class BulletPhysics : BulletBase
{
    public float _launchForce = 10f;

    private Rigidbody? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    public override void Launch(Vector3 dir)
    {
        if (_body == null)
        {
            Log.Error($"{nameof(BulletPhysics)}.{nameof(Launch)}: '{name}' has no rigid body; it does not move");
            return;
        }
        _body.AddForce(dir * _launchForce);
    }
}
