/*
 * Builds the match-end popup in two variants with one method. Create lays out the panel, the
 * title, a flag and a name for each side, the score and three result marks, then hands these parts
 * to a MatchEndPopup on the root. Side and Mark make the repeated pieces. The names start empty
 * and the marks inactive, so no result shows until something fills the popup in.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// The match-end popups: both sides with flags and names around the score and its result mark; the
// one-player popup has the reward tiles below, claimed by the screen itself.
internal static class MatchEndPopupTemplate
{
    public static ObjectTemplate Create(bool withReward) => new(withReward ? "MatchEndPopup" : "MatchEndPopup2P", root =>
    {
        // The reward variant is 190 taller to hold the tiles: their row is 180 high and centred
        // 360 below the top, so it covers 270 to 450 of the 470.
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(860f, withReward ? 470f : 280f), new Vector2(0f, 30f));
        Text title = RewardPopupTemplate.Title(panel, "Match over");
        var (playerFlag, playerName) = Side(panel, -270f);
        var (opponentFlag, opponentName) = Side(panel, 270f);
        Text score = UiParts.Text(UiParts.Rect(panel, "Score", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(300f, 70f)), "0 - 0", 60f);
        GameObject victory = Mark(panel, "Victory", "VICTORY", Color.FromRgba(90, 210, 110));
        GameObject defeat = Mark(panel, "Defeat", "DEFEAT", Color.FromRgba(230, 90, 90));
        GameObject forfeit = Mark(panel, "Forfeit", "FORFEIT", Color.FromRgba(200, 196, 225));
        // Either way the root gets one Popup with the title: AddRewardPopup adds it itself, so
        // only the other branch does it here.
        if (withReward) RewardPopupTemplate.AddRewardPopup(root, RewardPopupTemplate.TileRow(panel, -360f), claim: null, title);
        else root.AddComponent<Popup>(popup => popup.TitleLabel = title);
        root.AddComponent<MatchEndPopup>(popup =>
        {
            popup.Score = score;
            popup._flagPlayer = playerFlag;
            popup._flagOpponent = opponentFlag;
            popup._nameTextPlayer = playerName;
            popup._nameTextOpponent = opponentName;
            popup._victory = victory;
            popup._defeat = defeat;
            popup._forfeit = forfeit;
        });
    });

    private static (Image flag, Text name) Side(RectTransform panel, float x)
    {
        Image flag = UiParts.Image(UiParts.Rect(panel, "Flag", new Vector2(0.5f, 1f), new Vector2(x, -112f), new Vector2(72f, 48f)), Color.white);
        Text name = UiParts.Text(UiParts.Rect(panel, "Name", new Vector2(0.5f, 1f), new Vector2(x, -164f), new Vector2(280f, 40f)), "", 28f);
        return (flag, name);
    }

    private static GameObject Mark(RectTransform panel, string name, string text, Color color)
    {
        Text mark = UiParts.Text(UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(300f, 40f)), text, 32f);
        mark.color = color;
        // The three marks share one spot, so they start hidden and would overlap if more than one
        // were switched on.
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
