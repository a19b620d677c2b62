/*
 * Gives game code static access to the current World's SceneSystem: asynchronous calls join its
 * request queue, while LoadScene builds at once. SceneSystem calls back through the internal Raise
 * methods when a scene loads, unloads or becomes active. The events are static rather than held by
 * a World, so ClearEvents is registered with StaticReset to drop their handlers.
 */
namespace Quenthorn.Engine;

/// <summary>Loads and unloads scenes by name. Loads and unloads complete on a later frame.</summary>
public static class SceneManager
{
    static SceneManager() => StaticReset.Register(ClearEvents);

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;
    public static event Action<Scene?, Scene>? activeSceneChanged;

    public static int sceneCount => Scenes.Loaded.Count;

    private static SceneSystem Scenes => World.Current.Scenes;

    public static AsyncOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        Scenes.RequestLoad(sceneName, mode);

    /// <summary>Builds the scene at once; prefer <see cref="LoadSceneAsync"/> in game code.</summary>
    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Scenes.LoadNow(sceneName, mode) is null)
            Log.Error($"SceneManager.LoadScene: no scene is registered as '{sceneName}'; nothing is loaded");
    }

    public static AsyncOperation UnloadSceneAsync(Scene scene) => Scenes.RequestUnload(scene);

    public static AsyncOperation UnloadSceneAsync(string sceneName)
    {
        return Scenes.RequestUnload(GetSceneByName(sceneName));
    }

    /// <summary>
    /// Falls back to the keep scene when no scene is active, so the result is never null.
    /// </summary>
    public static Scene GetActiveScene() => Scenes.Active ?? Scenes.Keep;

    public static bool SetActiveScene(Scene scene)
    {
        // The keep scene counts as loaded, so it needs its own test to stay out of the active
        // role.
        if (!scene.isLoaded || ReferenceEquals(scene, Scenes.Keep)) return false;
        Scenes.SetActive(scene);
        return true;
    }

    /// <summary>The first loaded scene with this name, or a scene that is not valid (IsValid false).</summary>
    public static Scene GetSceneByName(string sceneName)
    {
        foreach (var scene in Scenes.Loaded)
            if (scene.name == sceneName) return scene;
        // An unknown name gives a fresh, unloaded Scene instead of null; UnloadSceneAsync then
        // logs an error and returns an operation that is already complete.
        return sceneName == SceneSystem.KEEP_SCENE_NAME ? Scenes.Keep : new Scene(sceneName);
    }

    public static Scene GetSceneAt(int index) => Scenes.Loaded[index];

    internal static void RaiseSceneLoaded(Scene scene, LoadSceneMode mode) =>
        Raise("sceneLoaded", () => sceneLoaded?.Invoke(scene, mode));

    internal static void RaiseSceneUnloaded(Scene scene) => Raise("sceneUnloaded", () => sceneUnloaded?.Invoke(scene));

    internal static void RaiseActiveSceneChanged(Scene? previous, Scene next) =>
        Raise("activeSceneChanged", () => activeSceneChanged?.Invoke(previous, next));

    private static void Raise(string eventName, Action raise)
    {
        // The catch keeps a throwing handler from breaking off the load or unload that raised the
        // event. It surrounds the whole delegate call, so handlers subscribed after the one that
        // threw are not called.
        try { raise(); }
        catch (Exception e) { Log.Error($"SceneManager.{eventName}: a handler threw", e); }
    }

    private static void ClearEvents()
    {
        sceneLoaded = null;
        sceneUnloaded = null;
        activeSceneChanged = null;
    }
}
