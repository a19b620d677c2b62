namespace Quenthorn.Game.Levels.Editor;

// Developer buttons that swap every loaded scene for the game from its start, or for the level editor.
public sealed class DeveloperMenu : ScriptBehaviour
{
    public const string SPLASH_SCENE = "Splash";
    public const string LEVEL_EDITOR_SCENE = "LevelEditor";

    public void OnClickGame() => SceneManager.LoadScene(SPLASH_SCENE, LoadSceneMode.Single);

    public void OnClickLevelEditor() => SceneManager.LoadScene(LEVEL_EDITOR_SCENE, LoadSceneMode.Single);
}
