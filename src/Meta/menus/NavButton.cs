/*
 * Looks up the page's row by its id once at start and writes the name on both labels, passing over
 * a label that already reads as locked. The toggle only swaps which of the two object lists is
 * active.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// One page button: the page's name on both looks, and the active or inactive look by its toggle.
public sealed class NavButton : ScriptBehaviour
{
    public List<GameObject> _activeObjects = new();
    public List<GameObject> _inactiveObjects = new();
    public Text? _menuNameActive;
    public Text? _menuNameInactive;
    public MenuIds menu = MenuIds.None;

    protected override void Start()
    {
        MenuWrapperItem? row = null;
        GameWrapper.Instance?.GetScriptableInstance<MenuWrapperScriptable>()?.TryToGetMenuItem(menu, out row);
        string name = row?.name ?? "";
        Name(_menuNameActive, name);
        Name(_menuNameInactive, name);
    }

    public void OnToggleValueChanged(bool newValue)
    {
        foreach (var shown in _activeObjects) shown.SetActive(newValue);
        foreach (var hidden in _inactiveObjects) hidden.SetActive(!newValue);
    }

    private static void Name(Text? label, string name)
    {
        // NavigationBar's Start may have run first; writing the name over its locked text would
        // make a closed page look open.
        if (label != null && !NavigationBar.IsLockedLabel(label.text)) label.text = name;
    }
}
