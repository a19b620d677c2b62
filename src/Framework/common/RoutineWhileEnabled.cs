using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Base of the motion scripts whose routine runs while the component is enabled.</summary>
public abstract class RoutineWhileEnabled : ScriptBehaviour
{
    private Coroutine? _routine;

    protected override void OnEnable() => _routine = StartCoroutine(Run());

    protected override void OnDisable() => StopCoroutine(_routine);

    protected abstract IEnumerator Run();
}
