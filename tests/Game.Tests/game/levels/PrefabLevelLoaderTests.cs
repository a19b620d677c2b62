/*
 * Runs PrefabLevelLoader.LoadLevel with a level and an overlay template, then checks the parent of
 * the level, the position of the overlay and the call to the listeners.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Tests.Game.Levels;

[Collection("Engine")]
public class PrefabLevelLoaderTests
{
    [Fact]
    public void LoadsTheLevelAndPutsTheOverlayOnTheEntryThenTellsItsListeners()
    {
        using var host = TestHost.Create();
        var container = new GameObject("Container");
        PrefabLevelLoader loader = new GameObject("Loader").AddComponent<PrefabLevelLoader>(l => l._LevelContainer = container);
        var level = new ObjectTemplate("Tutorial", root =>
        {
            // The entry stands away from the origin, so an overlay left at zero fails the position
            // check.
            var entry = new GameObject("Entry");
            entry.transform.SetParent(root.transform);
            entry.transform.localPosition = new Vector3(3f, 0f, -4f);
            entry.AddComponent<EnterScript>();
        });
        var loaded = new List<PrefabLevelLoader>();
        // The event is static and must be subscribed to before LoadLevel; the list then shows one
        // call, with this loader.
        PrefabLevelLoader.OnLevelPrefabLoaded += loaded.Add;

        loader.LoadLevel(level, new ObjectTemplate("Overlay", _ => { }));

        Assert.Same(container.transform, loader.LevelPrefab!.transform.parent);
        Assert.Equal(new Vector3(3f, 0f, -4f), container.transform.Find("Overlay")!.position);
        Assert.Equal(new[] { loader }, loaded);
    }
}
