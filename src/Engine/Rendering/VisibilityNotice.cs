namespace Quenthorn.Engine;

/// <summary>Tells the scripts on a renderer's object that it came into or went out of view.</summary>
internal static class VisibilityNotice
{
    public static void Tell(Renderer renderer, bool visible)
    {
        var components = renderer.gameObject.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not ScriptBehaviour script || !script.IsAwake || script.IsDestroyed) continue;
            if (visible) script.CallBecameVisible();
            else script.CallBecameInvisible();
        }
    }
}
