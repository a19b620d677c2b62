/*
 * Serves a human-steered player and the companion alike, told apart by _useCoopAI. The vector v in
 * Update is a steering direction for a human but a world position for the companion, so code that
 * uses v must know which it has. Update settles the standing or running state before Move, Face
 * and Animate, because Face reads it and Animate then refines it by whether the gun fires. For the
 * companion, a routine started in OnEnable picks the weapon pick-up that CompanionDestination
 * heads for.
 */
using Quenthorn.Framework.Input;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// Makes a player act each frame: reads the steering input (or, for the companion, picks a point near
// player 1 or a weapon pick-up), hands it to the mover, turns toward the nearest enemy in reach and
// drives the two animators and the footsteps.
public sealed class PlayerController : ScriptBehaviour, IFollowing
{
    public enum CharacterState { None = 0, Standing = 1, StandingAndShooting = 2, Running = 3, RunningAndShooting = 4 }

    public const string IDLE = "IsIdle";
    public const string SHOOTING = "IsShooting";
    public const string RUNNING = "IsRunning";
    // The drone's body, 0.7 up and 0.375 round, shows whole over a rock 1.2 high in front of it from this far.
    public const float COMPANION_CLEAR_OF_NEAR_EDGE = 0.6f;
    private const float MIN_FOLLOW_DISTANCE = 3f;
    /// <summary>
    /// Added to the gun's range, so a player turns to an enemy a little before it can be hit: a
    /// range of 8 faces enemies up to 10 away.
    /// </summary>
    private const float FACING_REACH_MARGIN = 2f;
    private const float STANDING_INPUT = 0.0001f;
    private const float COMPANION_STANDING_DISTANCE = 1f;
    /// <summary>
    /// Compared with a squared distance, so it means about 2.24 units.
    /// </summary>
    private const float COMPANION_ORDER_DISTANCE_SQUARED = 5f;
    private const float COMPANION_SEARCH_SECONDS = 1f;
    /// <summary>
    /// Added to the leader's heading before the sum is subtracted, which shifts the companion's
    /// point toward -z.
    /// </summary>
    private static readonly Vector3 BEHIND_PULL = new(0f, 0f, 1f);

    public string _inputID = "";
    public bool _useCoopAI;
    public Vector3 _allowedDistanceFromCamera = new(20f, 0f, 15f);
    public float _turnSpeed = 3f;
    public bool _strafingEnabled = true;
    public Animator? _topAnimator;
    public Animator? _bottomAnimator;
    public float footstepdelay = 1.5f;
    public bool IgnoreInputs;

    private PlayerHelper _helper = null!;
    private IMovement? _movementScript;
    private IPlayerLoadout? _loadout;
    private Transform? _keepThisInRange;
    /// <summary>
    /// The last trigger set on each animator, empty before the first; SetTrigger clears it before
    /// setting another.
    /// </summary>
    private string _currentTopAnimState = "";
    private string _currentBottomAnimState = "";
    private CharacterState _state;
    /// <summary>
    /// Held until it compares equal to null, and only then does the search choose again.
    /// </summary>
    private GameObject? _closestWeapon;
    private float footsteptimer;
    private Coroutine? _weaponSearch;
    private WaitForSeconds? _searchWait;

    public CharacterState State => _state;
    public GameObject? ClosestWeapon => _closestWeapon;
    /// <summary>
    /// Null without a loadout or a held gun; callers then use a range of 0, no firing and no
    /// rounds.
    /// </summary>
    private IPlayerGun? Gun => _loadout?.EquippedGun;

    protected override void Awake()
    {
        _helper = GetComponent<PlayerHelper>()!;
        _movementScript = GetComponent<IMovement>();
        _loadout = GetComponent<IPlayerLoadout>();
        PlayerHealth? health = GetComponent<PlayerHealth>();
        if (health != null) health.isPlayer = true;
        _state = CharacterState.None;
    }

    // Started on every enable, so a revived companion searches again.
    protected override void OnEnable()
    {
        if (!_useCoopAI) return;
        _searchWait ??= new WaitForSeconds(COMPANION_SEARCH_SECONDS);
        // Stopping the earlier search first leaves just one running after repeated enables.
        StopCoroutine(_weaponSearch);
        _weaponSearch = StartCoroutine(CheckForWeapons());
    }

    protected override void Start()
    {
        SetTopAnimationTrigger(IDLE);
        SetBottomAnimationTrigger(IDLE);
        _state = CharacterState.Standing;
    }

    protected override void Update()
    {
        footsteptimer -= Time.deltaTime;
        Vector3 v = _useCoopAI ? CompanionDestination() : HumanSteering();
        // The point the distance limit is measured from: the partner while it is active, else the
        // player's own position.
        Vector3 c = _keepThisInRange != null && _keepThisInRange.gameObject.activeInHierarchy ? _keepThisInRange.position : transform.position;
        Vector3 travel = _useCoopAI ? v - transform.position : v;
        float speed = _movementScript?.GetMovementSpeed() ?? 0f;
        // Heading scaled to half the movement speed: at speed 4 its length is 2.
        _helper.MoveDirection = VectorMath.Normalized(travel) * (speed * 0.5f);
        _state = IsStanding(v) ? CharacterState.Standing : CharacterState.Running;
        Move(v, c);
        Face(v);
        Animate(speed);
    }

    public float GetMaxFollowDistance() => float.MaxValue;

    public float GetMinFollowDistance() => MIN_FOLLOW_DISTANCE;

    /// <summary>
    /// The first other active player, or this object's own transform when there is none, so the
    /// result is not null.
    /// </summary>
    public Transform GetTarget()
    {
        foreach (GameObject player in PlayerHelper.ActivePlayers)
            if (player != null && player != gameObject && player.activeInHierarchy) return player.transform;
        return transform;
    }

    public void KeepInRange(Transform? other) => _keepThisInRange = other;

    public PlayerHelper GetPlayerHelper() => _helper;

    public void SetTopAnimationTrigger(string trigger) => SetTrigger(_topAnimator, ref _currentTopAnimState, trigger);

    public void SetBottomAnimationTrigger(string trigger) => SetTrigger(_bottomAnimator, ref _currentBottomAnimState, trigger);

    /// <summary>
    /// An enemy in reach comes first. Failing that, the companion looks at player 1 and a human
    /// along the steering; without steering a human keeps the present facing.
    /// </summary>
    public void LookAtClosestEnemy(Vector3 movementDirection)
    {
        Vector3 d;
        GameObject? enemy = EnemyTargets.Registry?.GetClosestEnemy(_helper.PlayerId, 0);
        float reach = (Gun?.GetRange() ?? 0f) + FACING_REACH_MARGIN;
        if (enemy != null && Vector3.Distance(enemy.transform.position, transform.position) <= reach)
            d = VectorMath.Normalized(enemy.transform.position - transform.position);
        else if (_useCoopAI && PlayerHelper.Player1 != null)
            d = VectorMath.Normalized(PlayerHelper.Player1.transform.position - transform.position);
        else if (movementDirection.Length() == 0f)
            return;
        else
            d = movementDirection;
        TurnToward(d);
    }

    private Vector3 HumanSteering()
    {
        Vector2 input = InputManager.InstanceExists ? InputManager.Instance!.GetInput(_inputID) : Vector2.Zero;
        // Stick up and down becomes movement along z on the floor; without an input manager the
        // player stands.
        var v = new Vector3(input.X, 0f, input.Y);
        CameraFollowScript.SetPredictionVector(gameObject, v);
        return v;
    }

    // Two units behind player 1, pulled toward the bottom of the screen, but off the wall there far enough
    // for the drone to show over it; or the chosen weapon pick-up.
    private Vector3 CompanionDestination()
    {
        // A chosen pick-up takes precedence over following.
        if (_closestWeapon != null) return _closestWeapon.transform.position;
        PlayerHelper? leader = PlayerHelper.Player1;
        if (leader == null) return transform.position;
        Vector3 p1 = leader.transform.position;
        // With the leader facing +z the sum is (0, 0, 3), and the point lies 2 units toward -z.
        // Facing +x it is (2, 0, 1), and the point is about 1.79 back along x and 0.89 toward -z.
        return OpenFloor.Clear(p1 - 2f * VectorMath.Normalized(2f * leader.transform.forward + BEHIND_PULL), COMPANION_CLEAR_OF_NEAR_EDGE);
    }

    private bool IsStanding(Vector3 v) => _useCoopAI
        ? Vector3.Distance(v, transform.position) < COMPANION_STANDING_DISTANCE
        : v.Length() < STANDING_INPUT;

    private void Move(Vector3 v, Vector3 c)
    {
        if (_movementScript == null) return;
        if (IgnoreInputs)
        {
            _movementScript.GiveDirectionalInputs(Vector3.Zero, c, _allowedDistanceFromCamera);
            return;
        }
        // The companion keeps its last order near its point, so it does not jitter there.
        if (_useCoopAI && PlayerHelper.Player2 != null
            && Vector3.DistanceSquared(PlayerHelper.Player2.transform.position, v) < COMPANION_ORDER_DISTANCE_SQUARED) return;
        _movementScript.GiveDirectionalInputs(v, c, _allowedDistanceFromCamera);
    }

    private void Face(Vector3 v)
    {
        // While strafing or standing the player looks at a target; otherwise it looks where it
        // travels.
        if (_strafingEnabled || _state == CharacterState.Standing)
        {
            LookAtClosestEnemy(v);
            return;
        }
        // The companion's v is a place, so its heading is the difference from where player 2
        // stands.
        Vector3 travel = _useCoopAI && PlayerHelper.Player2 != null ? v - PlayerHelper.Player2.transform.position : v;
        TurnToward(travel);
    }

    /// <summary>
    /// Height is dropped so that a target above or below does not tilt the body. What is left may
    /// be too short to give a heading, and then the rotation stays.
    /// </summary>
    private void TurnToward(Vector3 d)
    {
        d.Y = 0f;
        if (d.LengthSquared() < 1e-12f) return;
        // Turns by a share of the remaining angle: at speed 3 and 0.02 seconds, 6 percent a frame,
        // so the turn eases out.
        transform.rotation = QuaternionMath.Slerp(transform.rotation, QuaternionMath.LookRotation(d), Time.deltaTime * _turnSpeed);
    }

    private void Animate(float speed)
    {
        bool firing = Gun?.IsFiring() ?? false;
        bool running = _state == CharacterState.Running;
        _state = running
            ? (firing ? CharacterState.RunningAndShooting : CharacterState.Running)
            : (firing ? CharacterState.StandingAndShooting : CharacterState.Standing);
        // Shooting outranks running on the top half, while the bottom half shows only running or
        // idle, so both can be seen at once.
        SetTopAnimationTrigger(firing ? SHOOTING : running ? RUNNING : IDLE);
        SetBottomAnimationTrigger(running ? RUNNING : IDLE);
        if (running) PlayFootstep(speed);
    }

    /// <summary>
    /// The timer also runs down while standing, so the first step after a pause can sound at once.
    /// A speed of zero must stop here, as it divides the delay below.
    /// </summary>
    private void PlayFootstep(float speed)
    {
        if (footsteptimer > 0f || speed <= 0f) return;
        KavriGameAudioManager.Instance?.PlayPlayerSFX(KavriGameAudioManager.PlayerSpecificSFX.Footsteps,
            _helper.PlayerId == 1 ? KavriGameAudioManager.SFXEnumSource.P1 : KavriGameAudioManager.SFXEnumSource.P2);
        // Faster movement shortens the gap: a delay of 1.5 at speed 4.5 gives a step about every
        // third of a second.
        footsteptimer = footstepdelay / speed;
    }

    private static void SetTrigger(Animator? animator, ref string current, string trigger)
    {
        if (animator == null) return;
        // A trigger the animator has not used yet would stay set and could fire later, so the
        // previous one is cleared.
        if (current != "") animator.ResetTrigger(current);
        current = trigger;
        animator.SetTrigger(trigger);
    }

    private System.Collections.IEnumerator CheckForWeapons()
    {
        while (true)
        {
            // A choice is not weighed again while its pick-up exists, even if a nearer one
            // appears.
            if (_closestWeapon == null) _closestWeapon = PickWeapon();
            yield return _searchWait;
        }
    }

    /// <summary>
    /// A companion without a gun counts as having 0 rounds and so as running low. With 20 rounds
    /// for player 1 and 3 for the companion, Choose returns the nearest pick-up within reach; with
    /// 5 or fewer for player 1 it returns null.
    /// </summary>
    private GameObject? PickWeapon()
    {
        IPlayerLoadout? leader = PlayerHelper.Player1 != null ? PlayerHelper.Player1.GetComponent<IPlayerLoadout>() : null;
        if (leader == null || CompanionWeaponSearch.SpawnedWeapons.Count == 0) return null;
        return CompanionWeaponSearch.Choose(leader.GetCurrentAmmoCount(), Gun?.GetAmmoCount() ?? 0, transform.position, CompanionWeaponSearch.SpawnedWeapons);
    }
}
