namespace Quenthorn.Meta.Menus;

// The process-wide play mode: one player unless the menu switches to two. Never saved.
public sealed class PlayModeSwitch : ScriptBehaviour
{
    public static bool selectedPlayModeIs1P = true;

    static PlayModeSwitch() => StaticReset.Register(() => selectedPlayModeIs1P = true);
}
