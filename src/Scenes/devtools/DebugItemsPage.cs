/*
 * Fills one tab of the developer panel by adding debug components to the page's object and wiring
 * grid buttons to their methods. Fill lays out the shard and reward rows itself and leaves the
 * quest and league rows to two helpers. Rows are fixed numbers, 0 to 10 from the top, so inserting
 * one means renumbering those below, in the helpers too.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Devtools;

// The page of shards, the test reward, daily quests, the meta save files and the league.
internal static class DebugItemsPage
{
    public static void Fill(DebugPanelGrid grid, GameObject holder)
    {
        grid.Label(0, "Shards");
        Dropdown shards = PlaceDropdown(grid.Cell("ShardDropdown", 1, 1, 3));
        // Fifty shards make a list taller than the screen: the arrows step through it.
        grid.Button(1, 0, "<", () => shards.value = Math.Max(0, shards.value - 1), 3);
        // Clamped to the last index: with fifty shards the value stops at 49, as the other arrow
        // stops at 0. The count is read on each click, so the list may be filled after the page is
        // built.
        grid.Button(1, 2, ">", () => shards.value = Math.Min(shards.options.Count - 1, shards.value + 1), 3);
        // It finds the drop-down list among the children of the page it rides on.
        var inventory = holder.AddComponent<DebugInventory>();
        grid.Button(2, 0, "+20 shards", inventory.OnClickAddShard);
        grid.Button(2, 1, "Take all shards", inventory.OnClickResetShard);
        holder.AddComponent<PopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create());
        var popup = holder.AddComponent<DebugTestPopup>();
        // One column makes the button span the row: (340 - 16) / 1 - 4 = 320 units.
        grid.Button(3, 0, "Test reward", popup.OnClick, 1);
        QuestButtons(grid, holder);
        LeagueButtons(grid, holder);
    }

    private static void QuestButtons(DebugPanelGrid grid, GameObject holder)
    {
        var progress = holder.AddComponent<DebugAddProgress>();
        var reset = holder.AddComponent<DebugResetProgress>();
        var save = holder.AddComponent<DebugSaveGame>();
        grid.Label(4, "Daily quests");
        for (int i = 0; i < 3; i++)
        {
            // A copy per pass: the lambda captures the variable, and all three would otherwise
            // pass 3, the value i has when the loop ends. The captions count from 1, the positions
            // from 0.
            int position = i;
            grid.Button(5, i, $"Quest {i + 1} +1", () => progress.OnClick(position), 3);
        }
        grid.Button(6, 0, "New quests", reset.OnClick);
        grid.Button(6, 1, "Save meta files", save.OnClick);
    }

    private static void LeagueButtons(DebugPanelGrid grid, GameObject holder)
    {
        var league = holder.AddComponent<DebugLeagues>();
        grid.Label(7, "League");
        grid.Button(8, 0, "Score + a little", league.IncreasePlayerScoreLittle);
        grid.Button(8, 1, "Score + a lot", league.IncreasePlayerScoreALot);
        grid.Button(9, 0, "Score - a little", league.DecreasePlayerScore);
        grid.Button(9, 1, "Score - a lot", league.DecreasePlayerScoreALot);
        grid.Button(10, 0, "End season", league.EndLeague);
        grid.Button(10, 1, "Reset leagues", league.ResetLeages);
    }

    private static Dropdown PlaceDropdown(RectTransform cell)
    {
        UiParts.Image(cell, MenuLook.Background);
        Text caption = UiParts.Text(UiParts.Stretch(cell, "Caption"), "", 14f);
        return cell.gameObject.AddComponent<Dropdown>(d => d.captionText = caption);
    }
}
