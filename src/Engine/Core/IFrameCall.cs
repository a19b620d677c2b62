namespace Quenthorn.Engine;

/// <summary>
/// One per-frame callback as a type: a pass generic over it compiles to a direct call per behaviour, with no
/// delegate or wrapper between the loop and the callback.
/// </summary>
internal interface IFrameCall
{
    static abstract string Name { get; }

    static abstract void Invoke(ScriptBehaviour behaviour);
}
