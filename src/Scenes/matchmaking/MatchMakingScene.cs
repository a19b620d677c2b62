/*
 * Lays out the search screen on its own menu canvas and connects the pieces to the component that
 * uses them. Build has MatchmakingHalf place the two curtains, then adds the spinner, the versus
 * mark and a caption that starts empty, and passes the references to a MatchmakingScreen.
 * MatchFoundAfterSearch is placed last because it takes that screen as its input.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Matchmaking;

/// <summary>The opponent search over the game: the player's half in blue on the left curtain, the
/// opponent's in red on the right, the spinner, the versus mark and the caption between them.</summary>
internal static class MatchMakingScene
{
    public const string NAME = MatchmakingScreen.SCENE_NAME;
    private const int SORTING_ORDER = 60;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceMenuCanvas("MatchMakingCanvas", SORTING_ORDER);
        var (left, player) = MatchmakingHalf.Place(canvas.transform, "LeftCurtain", 0f, Curtain.PlayerSide);
        // The number is the horizontal anchor of the half: 0 for the one at the left edge, 0.5 for
        // the one that starts at the middle of the canvas.
        var (right, opponent) = MatchmakingHalf.Place(canvas.transform, "RightCurtain", 0.5f, Curtain.OpponentSide);
        Image spinner = UiParts.Image(UiParts.Rect(canvas.transform, "Spinner", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(170f, 170f)), Color.white);
        RectTransform vs = UiParts.Rect(canvas.transform, "Versus", new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(104f, 104f));
        Image vsImage = UiParts.Image(vs, Color.FromRgba(250, 200, 60));
        // Half of the 104-unit side, which turns the square into a disc; a new size needs a new
        // radius.
        vsImage.cornerRadius = 52f;
        Text vsLabel = UiParts.Text(UiParts.Stretch(vs, "Label"), "VS", 44f);
        vsLabel.color = Color.FromRgba(40, 30, 20);
        Text caption = UiParts.Text(UiParts.Rect(canvas.transform, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(420f, 56f)), "", 38f);
        caption.color = RewardLooks.Title;
        MatchmakingScreen screen = SceneObjects.Place<MatchmakingScreen>(s =>
        {
            s._leftSideCurtains = [left];
            s._rightSideCurtains = [right];
            s._loadingImage = spinner;
            s._player = player;
            s._opponent = opponent;
            s._loadingText = caption;
            s._vsText = vsImage;
            s._curtainOpeningSpeed = 0.25f;
        });
        SceneObjects.Place<MatchFoundAfterSearch>(f => f._screen = screen);
    }
}
