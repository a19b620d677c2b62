using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Whether a page's access rule lets the player in: the rule exists, is in use, and the player level and
// the tutorial stage have reached its requirements (a requirement of None lets every stage pass).
public static class MenuAccessRules
{
    public static bool IsOpen(MenuIds menu) =>
        IsOpen(GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.GetMenuAccess(menu));

    public static bool IsOpen(MenuConfigScriptable.MenuAccessInfo? rule)
    {
        if (rule == null || !rule.inUse) return false;
        int level = PlayerProfileManager.Instance?.GetPlayerLevel() ?? 0;
        if (level < rule.unlockLevelRequirement) return false;
        var stage = TutorialManager.Instance?.GetTutorialStage() ?? TutorialStepIds.None;
        return stage >= rule.tutorialStateRequirement;
    }
}
