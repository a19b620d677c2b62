namespace Quenthorn.Scenes;

// The end of a two-player game: leave for the menus, or play again at once.
internal static class TwoPlayerEndPopupTemplate
{
    public static ObjectTemplate Create() => ChoicePopupTemplate.Create("TwoPlayerEndPopup", "Both heroes fell", "Leave", "Play again",
        body: "Play again from stage 1, or leave.");
}
