namespace Quenthorn.Engine;

/// <summary>
/// Animation parameters by name or hash. With no clips, the states are shown as procedural motion of the
/// object and its children, read from the usual words in the names: idle/scan (bob), run/move/walk or a
/// float "Speed" above 0.1 (hop and lean), attack/shoot/fire (squash), hit/hurt (pulse), dead/death/die
/// (fall over). A trigger is taken at the next animator step after Update; a bool or float holds its state.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float MOVING_SPEED = 0.1f;

    // Names behind the hashes handed out, so a parameter first set by hash still reads its motion.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, string> _names = new();

    private readonly Dictionary<int, AnimatorParameter> _parameters = new();
    private readonly List<AnimatorParameter> _pendingTriggers = new();

    public float speed { get; set; } = 1f;

    internal AnimatorPlayback Playback { get; } = new();

    /// <summary>A stable hash of a parameter or state name; the same name always gives the same id.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        _names.TryAdd((int)hash, name);
        return (int)hash;
    }

    public void SetTrigger(string name) => SetTrigger(Declare(name));
    public void SetTrigger(int id) => SetTrigger(Find(id));
    public void ResetTrigger(string name) => ResetTrigger(Declare(name));
    public void ResetTrigger(int id) => ResetTrigger(Find(id));

    public void SetBool(string name, bool value) => SetBool(Declare(name), value);
    public void SetBool(int id, bool value) => SetBool(Find(id), value);
    public bool GetBool(string name) => Declare(name).Flag;
    public bool GetBool(int id) => Find(id).Flag;

    public void SetFloat(string name, float value) => SetFloat(Declare(name), value);
    public void SetFloat(int id, float value) => SetFloat(Find(id), value);
    public float GetFloat(string name) => Declare(name).Number;
    public float GetFloat(int id) => Find(id).Number;

    public void SetInteger(string name, int value) => Declare(name).Number = value;
    public void SetInteger(int id, int value) => Find(id).Number = value;
    public int GetInteger(string name) => (int)Declare(name).Number;
    public int GetInteger(int id) => (int)Find(id).Number;

    /// <summary>Goes to the state the name stands for at once; a name with no known motion changes nothing.</summary>
    public void Play(string stateName) => Playback.Enter(AnimatorVocabulary.MotionOf(stateName));

    internal override void EnableCore() => World.Current.GetModule<RenderingModule>().AddAnimator(this);

    internal override void DisableCore() => World.Current.GetModule<RenderingModule>().RemoveAnimator(this);

    /// <summary>Takes the pending triggers in the order they were set, then runs the clock.</summary>
    internal void Advance(float deltaSeconds)
    {
        for (int i = 0; i < _pendingTriggers.Count; i++)
        {
            var trigger = _pendingTriggers[i];
            trigger.IsTriggerSet = false;
            Playback.Enter(trigger.Motion);
        }
        _pendingTriggers.Clear();
        Playback.Advance(deltaSeconds * speed);
    }

    private AnimatorParameter Declare(string name) => Find(StringToHash(name));

    // A hash that no name gave is kept as a parameter, but shows no motion.
    private AnimatorParameter Find(int id)
    {
        if (_parameters.TryGetValue(id, out var found)) return found;
        var motion = _names.TryGetValue(id, out var name) ? AnimatorVocabulary.MotionOf(name) : AnimatorMotion.None;
        var parameter = new AnimatorParameter(motion);
        _parameters[id] = parameter;
        return parameter;
    }

    private void SetTrigger(AnimatorParameter trigger)
    {
        if (trigger.IsTriggerSet) return;
        trigger.IsTriggerSet = true;
        if (trigger.Motion != AnimatorMotion.None) _pendingTriggers.Add(trigger);
    }

    private void ResetTrigger(AnimatorParameter trigger)
    {
        trigger.IsTriggerSet = false;
        _pendingTriggers.Remove(trigger);
    }

    private void SetBool(AnimatorParameter parameter, bool value)
    {
        if (parameter.Flag == value) return;
        parameter.Flag = value;
        Playback.Hold(parameter.Motion, value);
    }

    private void SetFloat(AnimatorParameter parameter, float value)
    {
        bool wasMoving = parameter.Number > MOVING_SPEED;
        parameter.Number = value;
        bool moving = value > MOVING_SPEED;
        if (parameter.Motion == AnimatorMotion.Move && moving != wasMoving) Playback.Hold(AnimatorMotion.Move, moving);
    }
}
