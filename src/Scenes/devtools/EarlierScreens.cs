using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;
using Quenthorn.Game.Screens;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Devtools;

// The screens of the earlier, simpler flow, which nothing on the main road shows any more: opened from
// the developer panel over whatever is on screen, each with a way back. A button that starts a scene
// move closes its screen too; those buttons answer only where a run controller is loaded (in the game).
internal static class EarlierScreens
{
    // Over the menus and the HUD, under the developer panel.
    private const int SORTING_ORDER = 190;
    private static readonly Vector2 CARD = new(560f, 560f);

    public static void OpenStartScreen() => Open("EarlierStartScreen", FillStartScreen);

    public static void OpenGameOverScreen() => Open("EarlierGameOverScreen", FillGameOverScreen);

    private static void Open(string name, Action<RectTransform, Action> fill)
    {
        Canvas canvas = UiObjects.PlaceCanvas(name, SORTING_ORDER);
        // The dim takes the clicks meant for what lies below.
        UiParts.Image(UiParts.Stretch(canvas.transform, "Dim"), MenuLook.Dim);
        RectTransform card = UiParts.Rect(canvas.transform, "Card", new Vector2(0.5f), Vector2.Zero, CARD);
        UiParts.Image(card, MenuLook.Panel);
        Action close = () => Object.Destroy(canvas.gameObject);
        fill(card, close);
        UiParts.LabelledButton(Place(card, "Close", -510f, new Vector2(180f, 44f)), MenuLook.Negative, "Close", 20f, close);
    }

    // The earlier main menu: its music, the high score, the player-count choice and Play.
    private static void FillStartScreen(RectTransform card, Action close)
    {
        card.gameObject.AddComponent<MainMenuScript>();
        Label(card, "Title", "Quenthorn", 40f, -60f, 60f);
        Text highscore = Label(card, "Highscore", "", 26f, -150f, 80f);
        StartGameScript start = card.gameObject.AddComponent<StartGameScript>(s => s._highscoreText = highscore);
        RadioButton one = Choice(card, "1 Player", -120f, start.OnClickP1);
        RadioButton two = Choice(card, "2 Players", 120f, start.OnClickP2);
        card.gameObject.AddComponent<RadioButtons>(r => r._radioButtons = [one, two]);
        RunButton(card, "Play", -380f, new Vector2(260f, 70f), 0f, MenuLook.Positive, 30f, () => { start.OnClickPlay(); close(); });
    }

    // The run's end: the score, the high-score marker, the kill score with its time bonus and the stage reached.
    private static void FillGameOverScreen(RectTransform card, Action close)
    {
        Label(card, "Title", "Game over", 40f, -55f, 60f);
        Label(card, "YourScoreCaption", "Your score", 20f, -110f, 30f);
        Text score = Label(card, "YourScore", "", 48f, -160f, 60f);
        RectTransform best = Place(card, "HighScore", -215f, new Vector2(260f, 36f));
        UiParts.Image(best, MenuLook.Accent);
        UiParts.Text(UiParts.Stretch(best, "Label"), "New high score!", 22f);
        Text bonus = Label(card, "KillScoreTimeBonus", "", 22f, -285f, 64f);
        Text stage = Label(card, "Stage", "", 24f, -350f, 36f);
        card.gameObject.AddComponent<GameOverStageText>(s => s._stageText = stage);
        GameOverScript gameOver = card.gameObject.AddComponent<GameOverScript>(g =>
        {
            g._highScoreContainer = best.gameObject;
            g._yourScoreText = score;
            g._killScoreTimeBonus = bonus;
        });
        RunButton(card, "Play again", -430f, new Vector2(220f, 60f), -125f, MenuLook.Positive, 24f, () => { gameOver.OnClickContinue(); close(); });
        RunButton(card, "Home", -430f, new Vector2(220f, 60f), 125f, MenuLook.PanelLight, 24f, () => { gameOver.OnClickHome(); close(); });
    }

    private static void RunButton(RectTransform card, string label, float y, Vector2 size, float x, Color color, float fontSize, Action onClick)
    {
        Button button = UiParts.LabelledButton(Place(card, label, y, size, x), color, label, fontSize, onClick);
        button.interactable = DungeonManager.InstanceExists;
    }

    // A button with an active and an inactive look under its label; the group switches the looks.
    private static RadioButton Choice(RectTransform card, string label, float x, Action onClick)
    {
        RectTransform rt = Place(card, label, -270f, new Vector2(220f, 60f), x);
        Button button = UiParts.Button(rt, MenuLook.PanelLight, onClick);
        Image inactive = UiParts.Image(UiParts.Stretch(rt, "Inactive"), MenuLook.PanelLight);
        Image active = UiParts.Image(UiParts.Stretch(rt, "Active"), MenuLook.Accent);
        inactive.raycastTarget = active.raycastTarget = false;
        UiParts.Text(UiParts.Stretch(rt, "Label"), label, 24f);
        return new RadioButton { Btn = button, Active = active.gameObject, Inactive = inactive.gameObject };
    }

    private static Text Label(RectTransform card, string name, string text, float fontSize, float y, float height) =>
        UiParts.Text(Place(card, name, y, new Vector2(CARD.X - 40f, height)), text, fontSize);

    // Measured down from the card's top edge, centred unless moved along x.
    private static RectTransform Place(RectTransform card, string name, float y, Vector2 size, float x = 0f) =>
        UiParts.Rect(card, name, new Vector2(0.5f, 1f), new Vector2(x, y), size);
}
