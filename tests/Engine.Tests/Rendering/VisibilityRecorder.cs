/*
 * Journals visibility notices in arrival order, so tests can compare the whole sequence.
 */
namespace Quenthorn.Engine.Tests.Rendering;

public sealed class VisibilityRecorder : ScriptBehaviour
{
    public List<string> Journal = new();

    protected override void OnBecameVisible() => Journal.Add("visible");
    protected override void OnBecameInvisible() => Journal.Add("invisible");
}
