namespace Quenthorn.Game.Data;

// Health and Damage are the values at enemy power level 1; the run multiplies them by depth.
public class EnemyBaseDataScriptable
{
    public string? Id { get; set; }
    public float TargetingDistance { get; set; }
    public float MovementSpeed { get; set; }
    [AboveZero] public float Health { get; set; }
    public float Damage { get; set; }
    public int KillScore { get; set; }

    public EnemyBaseDataScriptable Clone() => (EnemyBaseDataScriptable)MemberwiseClone();
}
