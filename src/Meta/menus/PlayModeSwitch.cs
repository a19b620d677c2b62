using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// The process-wide play mode (one player unless the menu switches to two, never saved) and its two
// switch buttons; the selected mode's button is not interactable, so a press always flips the mode.
public sealed class PlayModeSwitch : ScriptBehaviour
{
    public static bool selectedPlayModeIs1P = true;

    public Button? SwitchP1;
    public Button? SwitchP2;
    public List<GameObject> _p1ActiveObjects = new();
    public List<GameObject> _p1InactiveObjects = new();
    public List<GameObject> _p2ActiveObjects = new();
    public List<GameObject> _p2InactiveObjects = new();

    public static event Action<bool>? OnPlayModeChanged;

    static PlayModeSwitch() => StaticReset.Register(() =>
    {
        selectedPlayModeIs1P = true;
        OnPlayModeChanged = null;
    });

    protected override void Start() => ShowMode();

    public void OnClick()
    {
        selectedPlayModeIs1P = !selectedPlayModeIs1P;
        ShowMode();
        OnPlayModeChanged?.Invoke(selectedPlayModeIs1P);
    }

    public void ToggleButton1P(bool active) => ShowHalf(SwitchP1, _p1ActiveObjects, _p1InactiveObjects, active);

    public void ToggleButton2P(bool active) => ShowHalf(SwitchP2, _p2ActiveObjects, _p2InactiveObjects, active);

    private void ShowMode()
    {
        ToggleButton1P(selectedPlayModeIs1P);
        ToggleButton2P(!selectedPlayModeIs1P);
    }

    private static void ShowHalf(Button? button, List<GameObject> activeObjects, List<GameObject> inactiveObjects, bool active)
    {
        if (button != null) button.interactable = !active;
        foreach (var shown in activeObjects) shown.SetActive(active);
        foreach (var hidden in inactiveObjects) hidden.SetActive(!active);
    }
}
