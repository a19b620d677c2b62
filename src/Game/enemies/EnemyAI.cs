using System.Collections;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Data;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Enemies;

// Base of every enemy: scans for the players, chases and attacks the nearer one with its weapon,
// alerts its scanning group, reacts to hits, can be stunned or frozen, and dies in a fixed order.
public partial class EnemyAI : BasicAI, IStunnableAI, IAttackingAndChasingAI, IKillableAI, IScanningAI, ILevelEnemy, IPushable, IScoredTarget
{
    public const string CycleOffsetName = "CycleOffset";
    // Within 2 units, squared.
    private const float CATCH_DISTANCE_SQUARED = 4f;
    // About 22.4 units: farther from both players, an enemy steers without avoidance.
    private const float AVOIDANCE_DISTANCE_SQUARED = 500f;
    // Each kill pulls the follow camera out a little.
    private const float DEATH_ZOOM_OUT = 0.5f;

    public EnemyBaseDataScriptable _defaultConfigs = new();
    public MeshRenderer[] meshRenderers = Array.Empty<MeshRenderer>();
    public GameObject? _renderers;
    public Health? _health;
    public GameObject? _corpse;
    public GameObject? _splat;
    public WeaponBase? _weapon;
    public BoxCollider? _enemyHitCollider;
    public Animator? _animator;
    public int _groupId = -1;

    public float distanceToP1 = float.PositiveInfinity;
    public float distanceToP2 = float.PositiveInfinity;
    protected EnemyBaseDataScriptable _configs = new();
    protected PlayerHelper? _targetPlayer;
    protected float _targetingDistanceSquared = -1f;
    protected string oldName = "";
    protected bool gotHit;
    protected bool scalingOnHit;

    private Action? _nextIsScan;
    private Action? _afterStun;
    private Action<float, float>? _onHealthChanged;
    private Action? _onDeath;
    private Action<IMovement>? _onOffTheArea;

    public event Action<IKillableAI>? OnDeath;
    public event Action<IKillableAI>? OnClearAssets;

    // The player's gun knocks the enemy back only while set.
    public bool CanBePushed { get; set; } = true;
    public IDamageable? Damageable => _health;
    // The player (1 or 2) whose hit last struck this enemy, 0 for none: its kill is scored to them.
    public int LastHitByPlayer { get; private set; }
    public GameObject? Corpse => _corpse;
    public GameObject? PersistentDeathEffect => _splat;
    public GameObject? Renderers => _renderers;
    public int GroupId { get => _groupId; set => _groupId = value; }
    public float DistanceToP1 => distanceToP1;
    public float DistanceToP2 => distanceToP2;
    public Transform? AttackTarget => ChaseTarget;
    public float AttackCooldown => _weapon!.GetCooldownBetweenAttacks();
    public EnemyBaseDataScriptable Configs => _configs;
    IReadOnlyList<MeshRenderer> ILevelEnemy.meshRenderers => meshRenderers;

    protected static float EnemyPowerLevel => PowerProgressionData.GetEnemyPowerLevel(RunData.Instance.LevelDepth);

    // The exit callbacks only ever name the successor, so each AI keeps one delegate per kind of successor.
    protected Action NextIsScan => _nextIsScan ??= () => SetNextState(NewScan());

    void ILevelEnemy.Initialize(ILevelEnemyRegistry registry) => Initialize((AIBaseController)registry);

    public void DisableNavigation()
    {
        if (_agent != null) _agent.enabled = false;
    }

    public override void Initialize(AIBaseController controller)
    {
        IgnoreInterrups = false;
        AnimationOffset = Random.value;
        LoadConfigs();
        SubscribeToHealth();
        _health!.SetHealth(_configs.Health * EnemyPowerLevel, -1f);
        SetMovementSpeed(_configs.MovementSpeed);
        RemoveWhenOffTheArea();
        _targetingDistanceSquared = _configs.TargetingDistance * _configs.TargetingDistance;
        CoreInitialization(controller);
        CurrentState = NewScan();
        if (_agent != null) _agent.enabled = true;
        CanBePushed = true;
        if (_enemyHitCollider != null) _enemyHitCollider.enabled = true;
        Enable();
    }

    // A missing successor would leave the enemy without a state: it dies quietly instead.
    public override void Process(float deltaTime)
    {
        oldName = CurrentState?.StateName ?? "";
        base.Process(deltaTime);
        if (CurrentState != null) return;
        Log.Warning($"State: {oldName} is broken, no next state set after exit");
        CurrentState = new Dead(this);
    }

    public virtual void CalculatePlayerDistances()
    {
        MeasurePlayerDistances();
        if (_agent == null) return;
        bool far = distanceToP1 > AVOIDANCE_DISTANCE_SQUARED && distanceToP2 > AVOIDANCE_DISTANCE_SQUARED;
        if (far && _agent.obstacleAvoidanceType != ObstacleAvoidanceType.NoObstacleAvoidance)
            _agent.obstacleAvoidanceType = ObstacleAvoidanceType.NoObstacleAvoidance;
        else if (!far && _agent.obstacleAvoidanceType == ObstacleAvoidanceType.NoObstacleAvoidance)
            _agent.obstacleAvoidanceType = ObstacleAvoidanceType.LowQualityObstacleAvoidance;
    }

    public override float GetDistanceToTarget() => _targetPlayer != null && _targetPlayer.PlayerId == 1 ? distanceToP1 : distanceToP2;

    // Within 2 units, or within the weapon's reach where that is shorter: caught short of its reach,
    // a biter would find its target out of range, scan, chase and be caught again, over and over.
    public override bool IsTargetCaught()
    {
        float reach = _weapon != null ? _weapon.GetWeaponRange() : float.PositiveInfinity;
        return GetDistanceToTarget() < MathF.Min(CATCH_DISTANCE_SQUARED, reach * reach);
    }

    public float GetScanRange() => _targetingDistanceSquared;

    public float DistanceToPlayer1() => distanceToP1;

    public float DistanceToPlayer2() => distanceToP2;

    public bool IsInAttackRange(Vector3 position, float distance) => _weapon!.TargetInRange(position, distance);

    public virtual bool IsInAngleOfAttack(Vector3 position) => _weapon!.TargetInAngleOfAttack(position, -1f);

    public virtual bool Attack() =>
        _weapon!.TryToAttack(ChaseTarget!.position, _targetPlayer?.Damageable, _configs.Damage * EnemyPowerLevel,
            GetDistanceToTarget(), true);

    public virtual int GetScore() => _configs.KillScore;

    public virtual void SetPlayerTarget(PlayerHelper player) => _targetPlayer = player;

    public override void CaughtTarget() => InterruptWithState(NewAttackAndChase());

    public virtual void StunAI(float time, Vector3 throwTowards, float throwPower, EnemyEffectType type) =>
        InterruptWithState(Spare<Stunned>()?.Restart(time, type) ?? new Stunned(this, time, type, _afterStun ??= AfterStun));

    public override void PushActor(Vector3 force, float stunDuration) =>
        StunAI(stunDuration, VectorMath.Normalized(force), force.Length(), EnemyEffectType.None);

    public void KillSelf() => _health?.DealLethalDamage();

    public void MarkHitBy(int playerId) => LastHitByPlayer = playerId;

    public virtual void Die()
    {
        Disable();
        ClearAssets();
    }

    public virtual void ClearAssets()
    {
        OnClearAssets?.Invoke(this);
        ClearCallbacks();
        if (_aiObject != null) Destroy(_aiObject);
    }

    public override void ClearCallbacks()
    {
        base.ClearCallbacks();
        OnDeath = null;
        OnClearAssets = null;
    }

    public override void SetAnimation(string name)
    {
        base.SetAnimation(name);
        if (_animator == null) return;
        _animator.SetTrigger(name);
        _animator.SetFloat(CycleOffsetName, AnimationOffset);
    }

    public override void StopAnimation(string name)
    {
        base.StopAnimation(name);
        if (_animator != null) _animator.ResetTrigger(name);
    }

    public override void SetAnimationSpeed(float speed)
    {
        base.SetAnimationSpeed(speed);
        if (_animator != null) _animator.speed = AnimationSpeed;
    }

    // Hits and kills reach the enemy through its hit points.
    public virtual void HealthChanged(float current, float change)
    {
        if (change >= 0f) return;
        SetAnimation(AnimationNames.HIT);
        EnemyHitFeedback.Play();
        gotHit = true;
        StartHitScaling();
        if (ChaseTarget == null) AggroOnNearerPlayer();
    }

    public virtual void AboutToDie()
    {
        EnemyHitFeedback.Play();
        if (_health != null) _health.HealthChanged -= OnHealthChanged;
        if (_enemyHitCollider != null) _enemyHitCollider.enabled = false;
        AIController.DisableAI(this);
        if (_agent != null)
        {
            if (_agent.isOnNavMesh) Halt();
            _agent.enabled = false;
        }
        StopAnimation(AnimationNames.HIT);
        StopAnimation(AnimationNames.IDLE);
        StopAnimation(AnimationNames.ATTACKING);
        StopAnimation(AnimationNames.MOVING);
        StopAnimation(AnimationNames.SCANNING);
        InterruptWithState(new Dead(this));
        IgnoreInterrups = true;
        OnDeath?.Invoke(this);
        CameraFollowScript.forcedOutZoom = DEATH_ZOOM_OUT;
    }

    // The nest and the mushroom stand still, never pushed, at health not scaled by power. Their
    // agents are off: an agent steering round its neighbours would be shoved along by a crowd.
    protected void InitializeStanding(AIBaseController controller, IAIState firstState, float targetingDistanceSquared)
    {
        IgnoreInterrups = false;
        HasAgent = false;
        if (_agent != null)
        {
            _agent.speed = 0f;
            _agent.updatePosition = false;
            _agent.updateRotation = false;
            _agent.enabled = false;
        }
        CanBePushed = false;
        LoadConfigs();
        SubscribeToHealth();
        _health!.SetHealth(_configs.Health, -1f);
        RemoveWhenOffTheArea();
        _targetingDistanceSquared = targetingDistanceSquared;
        CoreInitialization(controller);
        CurrentState = firstState;
        if (_enemyHitCollider != null) _enemyHitCollider.enabled = true;
    }

    protected static void PlaySound(KavriGameAudioManager.EnemySFX sound) => KavriGameAudioManager.Instance?.PlayEnemySFX(sound);

    protected void SetNextState(IAIState next) => CurrentState!.NextState = next;

    protected void LoadConfigs() =>
        _configs = DataManager.Instance?.GetEnemyData(_defaultConfigs) ?? _defaultConfigs.Clone();

    // Unsubscribed first, so initialising again never doubles the handlers.
    protected void SubscribeToHealth()
    {
        // A pooled enemy starts each life unhit.
        LastHitByPlayer = 0;
        _onHealthChanged ??= OnHealthChanged;
        _onDeath ??= AboutToDieOnce;
        _health!.OnDeath -= _onDeath;
        _health.OnDeath += _onDeath;
        _health.HealthChanged -= _onHealthChanged;
        _health.HealthChanged += _onHealthChanged;
    }

    // Found off the navigation mesh, an enemy is removed without dying.
    private void RemoveWhenOffTheArea()
    {
        _onOffTheArea ??= _ => ClearAssets();
        ActorIsOffTheArea -= _onOffTheArea;
        ActorIsOffTheArea += _onOffTheArea;
    }

    protected void MeasurePlayerDistances()
    {
        Vector3 at = _aiObject!.transform.position;
        distanceToP1 = SquaredDistance(PlayerHelper.Player1, at);
        distanceToP2 = SquaredDistance(PlayerHelper.Player2, at);
    }

    protected void StartHitScaling()
    {
        if (!scalingOnHit && _aiObject != null && _aiObject.activeInHierarchy) StartCoroutine(ScaleUpWhenHit());
    }

    protected virtual void AfterStun() => SetNextState(AgentOnMesh ? NewScan() : new Dead(this));

    // The states an enemy goes through again and again come back rewound.
    protected Scan NewScan() => Spare<Scan>()?.Restart() ?? new Scan(this);

    protected Chase NewChase() => Spare<Chase>()?.Restart() ?? new Chase(this, NextIsScan);

    protected AttackAndChase NewAttackAndChase() => Spare<AttackAndChase>()?.Restart() ?? new AttackAndChase(this, NextIsScan);

    protected bool AgentOnMesh => _agent != null && _agent.isOnNavMesh;

    protected static bool IsActive(PlayerHelper? player) => player != null && player.gameObject.activeInHierarchy;

    private void OnHealthChanged(float current, float change) => HealthChanged(current, change);

    private void AboutToDieOnce() => AboutToDie();

    // Shrinks towards 0.6 of the size at no health, 1 at full health.
    private IEnumerator ScaleUpWhenHit()
    {
        scalingOnHit = true;
        float health = MathF.Max(0f, _health!.GetCurrentHealth());
        float size = 0.6f + 0.4f * MathF.Abs(health / _health.GetStartingHealth());
        Transform body = _aiObject!.transform;
        var target = new Vector3(size);
        while (body.localScale.X >= size * 1.05f)
        {
            body.localScale = VectorMath.Lerp(body.localScale, target, Time.deltaTime * 15f);
            yield return null;
        }
        body.localScale = target;
        scalingOnHit = false;
    }

    private static float SquaredDistance(PlayerHelper? player, Vector3 from) =>
        IsActive(player) ? Vector3.DistanceSquared(player!.transform.position, from) : float.PositiveInfinity;
}
