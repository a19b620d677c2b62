/*
 * Fills the tab for actions during a run. Most buttons call a method of a debug component added to
 * the page's object; the four switches carry their component on the button itself, and the earlier
 * screens open through static methods. The flags are passed as they stand when the page is filled,
 * and each toggle starts from that value.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels.Editor;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Scenes.Devtools;

// The page of the run: the ability pick, the kill buttons, the run count, the weapon switches, the
// editor, the earlier screens and time.
internal static class DebugRunPage
{
    public static void Fill(DebugPanelGrid grid, GameObject holder)
    {
        var pick = holder.AddComponent<DebugPickAbility>();
        var kill = holder.AddComponent<DebugKillEnemies>();
        var killPlayer = holder.AddComponent<DebugKillPlayer>();
        var runs = holder.AddComponent<DebugClearRuns>();
        var menu = holder.AddComponent<DeveloperMenu>();
        var tutorial = holder.AddComponent<DebugStartTutorial>();
        grid.Label(0, "In a stage");
        grid.Button(1, 0, "Pick an ability", pick.PickAbility);
        grid.Button(1, 1, "Kill enemies", kill.OnClick);
        grid.Button(2, 0, "Kill player 1", killPlayer.KillPlayer1);
        grid.Button(2, 1, "Kill player 2", killPlayer.KillPlayer2);
        grid.Label(3, "Switches");
        // The type argument and the flag must belong together: the compiler accepts any
        // DebugFlagToggle with any bool, so a mismatched pair would start from the wrong state.
        Switch<DebugEquipWeapon>(grid, 4, 0, "Equip weapon: ", KavriGameManager.DEBUG_EQUIP_WEAPON_ON_DUNGEON_START);
        Switch<DebugInfiniteAmmo>(grid, 4, 1, "Infinite ammo: ", KavriGameManager.DEBUG_INFINITE_AMMO);
        Switch<DebugSpawnWeapons>(grid, 5, 0, "Spawn weapons: ", KavriGameManager.DEBUG_SPAWN_WEAPONS);
        Switch<DebugAmmoEquipsWeapon>(grid, 5, 1, "Ammo equips: ", KavriGameManager.DEBUG_AMMO_EQUIPS_WEAPON);
        grid.Label(6, "Game");
        grid.Button(7, 0, "Clear runs done", runs.OnClick);
        grid.Button(7, 1, "Tutorial level", tutorial.StartTutorial);
        grid.Button(8, 0, "Level editor", menu.OnClickLevelEditor);
        grid.Button(8, 1, "Restart game", menu.OnClickGame);
        grid.Label(9, "Earlier screens");
        grid.Button(10, 0, "Start screen", EarlierScreens.OpenStartScreen);
        grid.Button(10, 1, "Game over screen", EarlierScreens.OpenGameOverScreen);
        // Built from the controller's own values, so the hint follows a change there. Row 11.5
        // stands half a row clear of the buttons.
        grid.Label(11.5f, $"Time scale: {TimeController.SLOWER} slower, {TimeController.FASTER} faster, {TimeController.NORMAL} 1");
    }

    // The button's caption is read at its first frame and followed by the flag's state.
    private static void Switch<T>(DebugPanelGrid grid, float row, int column, string caption, bool isOn) where T : DebugFlagToggle, new()
    {
        // The toggle needs the button's object and the click needs the toggle, so the button
        // starts with an empty handler and the real one is attached once the toggle exists.
        var button = grid.Button(row, column, caption, () => { });
        T toggle = button.gameObject.AddComponent<T>(t => t.isOn = isOn);
        button.onClick.AddSceneListener(toggle.OnClick);
    }
}
