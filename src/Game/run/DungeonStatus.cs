using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Run;

// One run: its stage number, the current stage, and the actions of its mode.
public sealed class DungeonStatus
{
    public int _currentDepth;
    public LevelState _LevelState = LevelState.None;
    public LevelLoader? _loadedLevelWithCode;
    public PrefabLevelLoader? _loadedLevelWithPrefab;
    public ILevelScript? _LevelScript;
    public DungeonSettingsScriptable? _settings;
    public event Action? OnLevelEnd;
    public event Action? OnReturnMenu;
    public event Action? OnGameOver;

    // A run ends once: a second game over for it is ignored.
    public bool IsOver { get; private set; }

    public void LevelEnd() => OnLevelEnd?.Invoke();

    public void ReturnToMenu() => OnReturnMenu?.Invoke();

    public void GameOver() => OnGameOver?.Invoke();

    public bool TryEnd()
    {
        if (IsOver) return false;
        IsOver = true;
        return true;
    }
}
