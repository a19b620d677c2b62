namespace Quenthorn.Framework.Bootstrap;

/// <summary>Debug builds: H switches the debug canvas on and off.</summary>
public sealed class DebugViewHider : ScriptBehaviour
{
    internal GameObject? _debugCanvas;

    protected override void Update()
    {
        if (_debugCanvas != null && Engine.Input.GetKeyDown(Key.H)) _debugCanvas.SetActive(!_debugCanvas.activeSelf);
    }
}
