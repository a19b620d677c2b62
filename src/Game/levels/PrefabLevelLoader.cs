/*
 * Instantiates the overlay and the level under one container, builds navigation, sets up the
 * enemies and moves the overlay to the entrance. The static event comes last, so listeners find
 * the level ready; it is raised even when no level was given.
 */
namespace Quenthorn.Game.Levels;

// The loader of levels made as one ready template (and of the tutorial level's overlay).
public sealed class PrefabLevelLoader : ScriptBehaviour
{
    public static event Action<PrefabLevelLoader>? OnLevelPrefabLoaded;

    public ILevelEnemyRegistry? _aiController;
    public GameObject? _LevelContainer;

    private GameObject? _levelPrefab;

    /// <summary>
    /// The event is static and outlives a loader, so the reset drops its subscribers.
    /// </summary>
    static PrefabLevelLoader() => StaticReset.Register(() => OnLevelPrefabLoaded = null);

    public GameObject? LevelPrefab => _levelPrefab;

    public void LoadLevel(ObjectTemplate? level, ObjectTemplate? overlay)
    {
        Transform? container = _LevelContainer != null ? _LevelContainer.transform : null;
        GameObject? overlayCopy = overlay != null ? Instantiate(overlay, container) : null;
        if (level != null)
        {
            _levelPrefab = Instantiate(level, container);
            // Searches by type rather than inside the new copy, so surfaces of the overlay, made
            // earlier, are built too. Navigation is built before the enemies are initialized.
            foreach (NavMeshSurface surface in FindObjectsOfType<NavMeshSurface>())
                surface.BuildNavMesh();
            foreach (ILevelEnemy enemy in FindObjectsOfType<ILevelEnemy>())
                InitializeEnemy(enemy);
        }
        EnterScript? entry = FindObjectOfType<EnterScript>();
        if (overlayCopy != null && entry != null)
            overlayCopy.transform.position = entry.transform.position;
        OnLevelPrefabLoaded?.Invoke(this);
    }

    private void InitializeEnemy(ILevelEnemy enemy)
    {
        if (_aiController != null) enemy.Initialize(_aiController);
        else enemy.DisableNavigation();
    }
}
