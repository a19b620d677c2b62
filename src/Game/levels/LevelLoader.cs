namespace Quenthorn.Game.Levels;

// The level scene's hand-over to the builder: its templates, its baker and where levels go.
public sealed class LevelLoader : ScriptBehaviour
{
    public LevelTemplateSet _templates = new();
    public NavMeshBaker? _baker;
    public LevelCode? _levelParent;

    public LevelCode? LevelParent => _levelParent;

    public void LoadLevel(string levelCode, LevelCode levelParent)
    {
        levelParent._levelCode = levelCode;
        var registry = FindObjectOfType<ILevelEnemyRegistry>();
        LevelPrefabCreator.LoadLevel(levelCode, _templates, levelParent.transform, _baker, registry);
    }
}
