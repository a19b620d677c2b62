/*
 * Adds a line to a list for each callback it overrides, so tests can compare order across objects.
 * Several recorders share one list when Journal is set in the AddComponent callback, which runs
 * before Awake.
 */
namespace Quenthorn.Engine.Tests.Core;

/// <summary>Writes every lifecycle callback it gets to a shared journal as "name:Callback".</summary>
public sealed class CallbackRecorder : ScriptBehaviour
{
    public List<string> Journal = new();
    public string Label = "";

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    private void Note(string callback) => Journal.Add($"{Label}:{callback}");
}
