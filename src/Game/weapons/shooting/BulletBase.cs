namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>A bullet; its gun gives it damage and range before launching it.</summary>
public abstract class BulletBase : ScriptBehaviour
{
    public float Range { get; set; }
    public float Damage { get; set; }

    public virtual void Launch(Vector3 dir)
    {
    }
}
