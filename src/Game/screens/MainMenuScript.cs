using Quenthorn.Game.Services;

namespace Quenthorn.Game.Screens;

// The earlier main menu: upright, with the menu music.
public sealed class MainMenuScript : ScriptBehaviour
{
    protected override void Start()
    {
        Screen.orientation = ScreenOrientation.Portrait;
        KavriGameAudioManager.Instance?.PlayMenuMusic();
    }
}
