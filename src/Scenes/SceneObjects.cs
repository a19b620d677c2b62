namespace Quenthorn.Scenes;

/// <summary>Small helpers that keep the scene builders to one line per placed object.</summary>
internal static class SceneObjects
{
    /// <summary>A new object named after the component, carrying it.</summary>
    public static T Place<T>(Action<T>? configure = null) where T : Component, new() =>
        new GameObject(typeof(T).Name).AddComponent(configure);
}
