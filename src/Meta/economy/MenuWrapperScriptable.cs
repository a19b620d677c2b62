/*
 * Holds the menus' display entries and two button texts. Lookup by id takes the first match and
 * gives null with false otherwise.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class MenuWrapperScriptable : ScriptableRecord
{
    public List<MenuWrapperItem> items = [];
    public string UpgradeText = "Upgrade";
    public string UnlockText = "Unlock";

    public bool TryToGetMenuItem(MenuIds id, out MenuWrapperItem? wrapperItem)
    {
        wrapperItem = items.FirstOrDefault(item => item.id == id);
        return wrapperItem != null;
    }
}
