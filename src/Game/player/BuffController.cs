/*
 * Keeps one product of buff amounts per BuffType and reports changes through OnBuffChanged.
 * AddBuff multiplies an amount in, or only extends a running buff of that kind; Update starts a
 * countdown pass at intervals, and RemoveBuff divides the amount of an expired buff out again.
 * Slow time's factor is stored apart and joins in only when GetBuffMultiplier is read.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Player;

// A player's timed multipliers: one active buff per kind, counted down in real time. Slow time's
// compensation is a factor of its own on both kinds, so a boost taken during slow time neither
// swallows it nor outlasts it.
public sealed class BuffController : ScriptBehaviour, IBuffable
{
    /// <summary>
    /// The multiplier includes slow time's factor; a duration of -1 says that no buff of the kind
    /// is left running.
    /// </summary>
    public delegate void BuffChanged(BuffType buffType, float newBuffMultiplier, float duration);

    private static readonly BuffType[] KINDS = Enum.GetValues<BuffType>();

    public float countdownUpdateInterval = 0.2f;

    private readonly Dictionary<BuffType, float> _currentBuffMultipliers = new();
    private readonly Dictionary<int, Buff> _activeBuffs = new();
    private readonly List<int> _keysToRemove = new();
    private int _runningBuffId;
    private float _timeCompensation = 1f;
    private float _timeCompensationLeft;
    private float _sinceLastPass;
    private float _lastRealTime;

    public event BuffChanged? OnBuffChanged;

    // The countdown starts again on every enable, so a revived player's buffs still run out.
    protected override void OnEnable()
    {
        // Restarting the mark here keeps time spent disabled from being taken off the buffs.
        _lastRealTime = Time.realtimeSinceStartup;
        _sinceLastPass = 0f;
        DungeonManager.SlowTimeBuffsDue += SetTimeCompensation;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a disabled controller.
    /// </summary>
    protected override void OnDisable() => DungeonManager.SlowTimeBuffsDue -= SetTimeCompensation;

    protected override void Update()
    {
        _sinceLastPass += Time.deltaTime;
        // The tolerance accepts a float sum just short of the interval, such as 0.199995 for 0.2.
        // Frame time only decides when a pass runs; CountDown measures the real clock, so a late
        // pass loses no time.
        if (_sinceLastPass + 1e-5f < countdownUpdateInterval) return;
        _sinceLastPass = 0f;
        CountDown();
    }

    public void AddBuff(Buff newBuff)
    {
        float reported;
        EnsureEntry(newBuff.type);
        if (TryGetActiveBuff(newBuff.type, out Buff? active))
        {
            reported = MergeBuffs(active!, newBuff).duration;
        }
        else
        {
            _activeBuffs[_runningBuffId++] = newBuff;
            _currentBuffMultipliers[newBuff.type] *= newBuff.buffAmount;
            reported = newBuff.duration;
        }
        OnBuffChanged?.Invoke(newBuff.type, GetBuffMultiplier(newBuff.type), reported);
    }

    public Buff MergeBuffs(Buff oldBuff, Buff newBuff)
    {
        // The longer time wins and the old amount stays: 3 seconds left merged with a new 5 gives
        // 5.
        if (oldBuff.type == newBuff.type) oldBuff.duration = MathF.Max(oldBuff.duration, newBuff.duration);
        return oldBuff;
    }

    public void RemoveBuff(int key)
    {
        if (!_activeBuffs.TryGetValue(key, out Buff? buff)) return;
        // Undoes the multiplication in AddBuff, so the amount must not change while the buff runs,
        // nor be 0, as 0 / 0 gives NaN.
        _currentBuffMultipliers[buff.type] /= buff.buffAmount;
        OnBuffChanged?.Invoke(buff.type, GetBuffMultiplier(buff.type), -1f);
        _activeBuffs.Remove(key);
    }

    // The buffs' product times slow time's compensation: what the player's speed and gun should use.
    public float GetBuffMultiplier(BuffType buffType)
    {
        EnsureEntry(buffType);
        return _currentBuffMultipliers[buffType] * _timeCompensation;
    }

    public bool TryGetActiveBuff(BuffType buffType, out Buff? buff)
    {
        foreach (Buff active in _activeBuffs.Values)
        {
            if (active.type != buffType) continue;
            buff = active;
            return true;
        }
        buff = null;
        return false;
    }

    public Buff[] GetActiveBuffs() => _activeBuffs.Values.ToArray();

    // Slow time hands the remaining real seconds and its slow-down factor.
    public void SetTimeCompensation(float seconds, float factor)
    {
        // Replaces an earlier compensation instead of stacking on it.
        _timeCompensation = factor;
        _timeCompensationLeft = seconds;
        foreach (BuffType kind in KINDS)
            OnBuffChanged?.Invoke(kind, GetBuffMultiplier(kind), seconds);
    }

    private void CountDown()
    {
        float now = Time.realtimeSinceStartup;
        float elapsed = now - _lastRealTime;
        _lastRealTime = now;
        foreach ((int key, Buff buff) in _activeBuffs)
        {
            buff.duration -= elapsed;
            if (buff.duration <= 0f) _keysToRemove.Add(key);
        }
        // Removal waits for the end of the walk, because RemoveBuff changes the dictionary and
        // calls listeners, and a buff added by one would break the enumeration.
        foreach (int key in _keysToRemove)
            RemoveBuff(key);
        _keysToRemove.Clear();
        CountDownTimeCompensation(elapsed);
    }

    private void CountDownTimeCompensation(float elapsed)
    {
        // Exactly 1 marks that no compensation is running.
        if (_timeCompensation == 1f) return;
        _timeCompensationLeft -= elapsed;
        if (_timeCompensationLeft > 0f) return;
        _timeCompensation = 1f;
        _timeCompensationLeft = 0f;
        // Listeners last heard slow time's seconds, so each kind now reports its own buff's
        // remaining time, or -1 without one. Expired buffs are already gone, as CountDown removes
        // them first.
        foreach (BuffType kind in KINDS)
            OnBuffChanged?.Invoke(kind, GetBuffMultiplier(kind), TryGetActiveBuff(kind, out Buff? buff) ? buff!.duration : -1f);
    }

    private void EnsureEntry(BuffType type) => _currentBuffMultipliers.TryAdd(type, 1f);
}
