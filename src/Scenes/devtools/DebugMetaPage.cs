/*
 * Fills the tab that changes balances and profile values. The buttons call methods of debug
 * components added to the page's own object, so those components are switched on and off together
 * with the page. The tutorial rows are placed by a helper under the rest.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Scenes.Devtools;

// The page of balances and the player profile.
internal static class DebugMetaPage
{
    public static void Fill(DebugPanelGrid grid, GameObject holder)
    {
        var currencies = holder.AddComponent<DebugCurrencyBar>();
        var reset = holder.AddComponent<DebugResetCurrencies>();
        var profile = holder.AddComponent<DebugPlayerProfile>();
        grid.Label(0, "Currencies");
        grid.Button(1, 0, "+20 energy", currencies.OnClickAddEnergy);
        grid.Button(1, 1, "+50 coins", currencies.OnClickAddCoins);
        grid.Button(2, 0, "+25 gems", currencies.OnClickAddGems);
        grid.Button(2, 1, "Reset currencies", reset.OnClick);
        grid.Label(3, "Player profile");
        grid.Button(4, 0, "+10 experience", profile.AddPlayerExperience);
        grid.Button(4, 1, "Reset experience", profile.ResetPlayerExperience);
        grid.Button(5, 0, "+1 level", profile.AddPlayerLevel);
        grid.Button(5, 1, "Reset level", profile.ResetPlayerLevel);
        grid.Button(6, 0, "+7 trophies", profile.AddTrophies);
        grid.Button(6, 1, "Reset trophies", profile.ResetTrophies);
        grid.Button(7, 0, "Next stage", profile.AddStage);
        grid.Button(7, 1, "Reset stages", profile.ResetStages);
        var fps = holder.AddComponent<DebugSavedFPS>();
        // The half row leaves a gap above: the centre is at -8 - 30 * 9 = -278, which is 45 below
        // row 7 instead of 30.
        fps._fpsText = grid.Label(8.5f, "Stored: -");
        Tutorial(grid, holder);
    }

    private static void Tutorial(DebugPanelGrid grid, GameObject holder)
    {
        var tutorial = holder.AddComponent<DebugTutorial>();
        grid.Label(10f, "Tutorial stage", 0, 2);
        Text stage = grid.Label(10f, "", 1, 2);
        // The component sits on the very label it is given, in the right half of the row, so its
        // output stands beside the caption.
        stage.gameObject.AddComponent<DebugPrintTutorialStage>(p => p.text = stage);
        grid.Button(11f, 0, "Stage -1", tutorial.OnClickDecrease, 3);
        grid.Button(11f, 1, "Stage +1", tutorial.OnClickIncrease, 3);
        grid.Button(11f, 2, "Stage reset", tutorial.OnClickReset, 3);
    }
}
