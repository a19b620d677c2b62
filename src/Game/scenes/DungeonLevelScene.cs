using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Scenes;

// One stage: the camera, the physics floor and the loader the run controller builds the stage with.
public static class DungeonLevelScene
{
    public const string NAME = "DungeonLevel";

    public static void Build(Scene scene)
    {
        // Above the middle of a mid-sized arena, looking down; the follow cameras take over in play.
        var camera = new GameObject("Main Camera") { tag = Camera.MAIN_CAMERA_TAG };
        camera.transform.position = new Vector3(9f, 17f, -15f);
        camera.transform.rotation = QuaternionMath.Euler(68f, 0f, 0f);
        camera.AddComponent<Camera>(c => c.backgroundColor = Color.FromRgba(20, 24, 40));
        camera.AddComponent<CameraShake>();

        var floor = new GameObject(LevelPrefabCreator.PHYSICS_FLOOR);
        floor.AddComponent<PhysicsFloor>();
        floor.AddComponent<BoxCollider>(c => { c.size = new Vector3(7f, 0.2f, 7f); c.center = new Vector3(0f, -0.1f, 0f); });

        // Enabled before the builder hands it the stage's enemies: enabling empties its lists.
        SceneObjects.Place<AIController>();
        SceneObjects.Place<LevelScript>();
        var levelParent = new GameObject("LevelParent").AddComponent<LevelCode>();
        var baker = new GameObject("NavMeshBaker").AddComponent<NavMeshBaker>();
        new GameObject("LevelLoader").AddComponent<LevelLoader>(l =>
        {
            l._templates = LevelTemplates.Create();
            l._baker = baker;
            l._levelParent = levelParent;
        });
    }
}
