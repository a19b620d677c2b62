using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Scenes;

// One stage: the players and their cameras, the physics floor and the loader the run controller builds the stage with.
public static class DungeonLevelScene
{
    public const string NAME = "DungeonLevel";

    public static void Build(Scene scene)
    {
        BuildStage(LevelTemplates.Create());
        // A stage loads after the set-up has fixed the game type, which the explanation reads.
        var explanation = SceneObjects.Place<Game.Services.PopupOpener>(o => o.popupGameobject = TwoPlayerTutorialPopupTemplate.Create());
        explanation.gameObject.AddComponent<CheckFor2PTutorial>(c => c._opener = explanation);
    }

    // The stage's rigs and its loader, which builds levels from the given pieces.
    public static LevelLoader BuildStage(LevelTemplateSet templates)
    {
        StagePlayers players = PlacePlayers();
        // The banks hold walkers back; enemy bullets fly over the water.
        Physics.IgnoreLayerCollision(LayerMask.NameToLayer(GamePools.BULLET_LAYER), LayerMask.NameToLayer(Looks.WATER_LAYER));
        PlayerOnlyLayer.MeetOnlyPlayers();

        var floor = new GameObject(LevelPrefabCreator.PHYSICS_FLOOR);
        floor.AddComponent<PhysicsFloor>();
        floor.AddComponent<BoxCollider>(c => { c.size = new Vector3(7f, 0.2f, 7f); c.center = new Vector3(0f, -0.1f, 0f); });

        // Enabled before the builder hands it the stage's enemies: enabling empties its lists.
        SceneObjects.Place<AIController>();
        SceneObjects.Place<StageCover>();
        LevelScript level = SceneObjects.Place<LevelScript>();
        level._players = players;
        level.P1Corpse = CorpseRigs.Place("P1Corpse", PlayerRigs.P1_COLOR);
        level.P2Corpse = CorpseRigs.Place("P2Corpse", PlayerRigs.P2_COLOR);
        level.P2_AICorpse = CorpseRigs.Place("P2_AICorpse", PlayerRigs.COMPANION_COLOR);
        PowerUpRig.Place();
        var levelParent = new GameObject("LevelParent").AddComponent<LevelCode>();
        var baker = new GameObject("NavMeshBaker").AddComponent<NavMeshBaker>();
        return new GameObject("LevelLoader").AddComponent<LevelLoader>(l =>
        {
            l._templates = templates;
            l._baker = baker;
            l._levelParent = levelParent;
        });
    }

    // Player 1 steers with W A S D or the on-screen stick, player 2 with the arrow keys.
    private static StagePlayers PlacePlayers()
    {
        PlayerRigs.Keys(PlayerRigs.P1_INPUT, Key.A, Key.D, Key.W, Key.S);
        PlayerRigs.Keys(PlayerRigs.P2_INPUT, Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow);
        return new GameObject("StagePlayers").AddComponent<StagePlayers>(s =>
        {
            s.CameraFollowScript1P = CameraRigs.Place("CameraRig1P", inZoom: 7.5f, outZoom: 10f, followSpeed: 3f, active: true);
            s.CameraFollowScript2P = CameraRigs.Place("CameraRig2P", inZoom: 7.5f, outZoom: 10f, followSpeed: 2.5f, active: false);
            s.P1 = Waiting(PlayerRigs.PlayerOne());
            TrackingArrowRig.Attach(s.P1.transform);
            s.P2 = Waiting(PlayerRigs.PlayerTwo());
            s.P2_AI = Waiting(PlayerRigs.Companion());
            if (Application.isDebugBuild) DeveloperCameras.Attach(s.P1, s.CameraFollowScript1P);
        });
    }

    // Off until the stage numbers and places them, so their set-up at their first frame (stats, hit
    // points, the weapon carried in the run record) reads the right player's entries.
    private static PlayerHelper Waiting(PlayerHelper rig)
    {
        rig.gameObject.SetActive(false);
        return rig;
    }
}
