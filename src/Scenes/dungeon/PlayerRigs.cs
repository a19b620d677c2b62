/*
 * Assembles the rigs of the two human players and the companion, and the keyboard objects that
 * steer the humans. Each rig runs through the same three steps: Root makes the body with health,
 * buffs and stats, the middle part adds movement and the visible figure, and Finish adds the
 * health bar, loadout, controller and hit animation. Finish looks up components and children that
 * Root made, so the order can't be turned round. What differs at the controller, an input id or
 * the companion's AI, goes in through the configure callback.
 */
using Quenthorn.Framework.Input;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;

namespace Quenthorn.Scenes.Dungeon;

// The three player rigs of a stage, told apart at a glance from above: player 1 a blue figure with a
// round head, player 2 a pink figure with a square helmet, the companion a small yellow hovering
// drone. Each stands on a ring of its colour and carries its health bar.
public static class PlayerRigs
{
    /// <summary>
    /// The ids tie a player to a keyboard: Human puts the id on the controller and Keys on the
    /// input source, so both sides must get the same string.
    /// </summary>
    public const string P1_INPUT = "P1";
    public const string P2_INPUT = "P2";
    /// <summary>
    /// PlayerOnlyLayer holds its own copy of this name. If only one changes, the rigs no longer lie
    /// on the layer that the player-only triggers are meant to meet.
    /// </summary>
    public const string PLAYER_LAYER = "Player";
    /// <summary>
    /// Root names the two holders with these constants and Finish finds them again by the same
    /// names.
    /// </summary>
    private const string WEAPON_PARENT = "WeaponParent";
    private const string WEAPON_MODEL_PARENT = "WeaponModelParent";
    private const float HUMAN_SPEED = 6f;
    private const float COMPANION_SPEED = 5.5f;
    /// <summary>
    /// Root is shared, so the companion starts with this health too.
    /// </summary>
    private const float HUMAN_HEALTH = 100f;
    public static readonly Color P1_COLOR = Color.FromRgba(40, 110, 255);
    public static readonly Color P2_COLOR = Color.FromRgba(255, 80, 200);
    public static readonly Color COMPANION_COLOR = Color.FromRgba(255, 215, 40);
    private static readonly Color SKIN = Color.FromRgba(245, 225, 200);
    private static readonly Color DARK = Color.FromRgba(35, 35, 45);
    private static readonly Color WHITE = Color.FromRgba(245, 245, 250);
    private static readonly Color HIT_FLASH = Color.FromRgba(255, 70, 60);
    private static readonly Color IMMUNE = Color.FromRgba(255, 250, 200);

    public static PlayerHelper PlayerOne() => Human("Player1", P1_INPUT, P1_COLOR, squareHelmet: false);

    public static PlayerHelper PlayerTwo() => Human("Player2", P2_INPUT, P2_COLOR, squareHelmet: true);

    public static PlayerHelper Companion()
    {
        GameObject root = Root("Companion", COMPANION_COLOR);
        // It walks the navigation mesh, round rocks and water, to the points the controller picks.
        root.AddComponent<NavMeshAgent>(a => { a.speed = COMPANION_SPEED; a.radius = 0.35f; a.acceleration = 20f; a.angularSpeed = 360f; });
        // Kinematic, so that physics forces don't push the body about while the agent moves it.
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        root.AddComponent<AINavMeshMovement>();
        // The animator sits on an empty holder and the drone's parts hang below it, so whatever
        // moves the holder carries them along.
        Animator top = Part(root, "Drone", new Vector3(0f, 0.7f, 0f)).AddComponent<Animator>();
        GameObject body = Looks.Part(top.gameObject, "Body", PrimitiveType.Sphere, COMPANION_COLOR, Vector3.Zero, new Vector3(0.75f));
        Looks.Part(top.gameObject, "Band", PrimitiveType.Cylinder, DARK, Vector3.Zero, new Vector3(0.85f, 0.08f, 0.85f));
        Looks.Part(top.gameObject, "Eye", PrimitiveType.Sphere, WHITE, new Vector3(0f, 0.08f, 0.33f), new Vector3(0.28f));
        Looks.Part(top.gameObject, "Antenna", PrimitiveType.Cylinder, DARK, new Vector3(0f, 0.5f, 0f), new Vector3(0.05f, 0.2f, 0.05f));
        Looks.Part(top.gameObject, "Tip", PrimitiveType.Sphere, COMPANION_COLOR, new Vector3(0f, 0.72f, 0f), new Vector3(0.14f));
        Animator bottom = Part(root, "Thruster", new Vector3(0f, 0.2f, 0f)).AddComponent<Animator>();
        Looks.Part(bottom.gameObject, "Glow", PrimitiveType.Cylinder, WHITE, Vector3.Zero, new Vector3(0.3f, 0.05f, 0.3f));
        // The bar height is measured from the root: the antenna tip ends at 0.7 + 0.72 + 0.07 =
        // 1.49, leaving the bar at 1.75 clear of it. The companion sets the AI flag and gets no
        // input id.
        PlayerHelper companion = Finish(root, body, COMPANION_COLOR, 1.75f, top, bottom, c => c._useCoopAI = true);
        // After the controller, whose follow distances it reads.
        root.AddComponent<SimpleFollowingAI>();
        return companion;
    }

    /// <summary>
    /// The source is an object of its own, named for example "KeysP1", and not a child of the rig.
    /// The four keys share one type, so swapped arguments still compile: the order is left, right,
    /// up, down.
    /// </summary>
    public static KeyboardInput Keys(string inputId, Key left, Key right, Key up, Key down) =>
        new GameObject("Keys" + inputId).AddComponent<KeyboardInput>(k =>
        {
            k._inputSourceId = inputId;
            (k._left, k._right, k._up, k._down) = (left, right, up, down);
        });

    private static PlayerHelper Human(string name, string inputId, Color color, bool squareHelmet)
    {
        GameObject root = Root(name, color);
        root.AddComponent<Translate3D>(m =>
        {
            m._walkSpeed = HUMAN_SPEED;
            // Water needs its own entry because its block lies on the water layer, not on the one
            // for ground that can't be walked.
            m._stoppingLayersNames = new List<string> { LevelLooks.NOT_WALKABLE_LAYER, Looks.WATER_LAYER };
            // At 0.4 the check falls inside the water's block, which fills heights 0 to 1.
            m._obstacleDetectionHeight = 0.4f;
            m._bodyRadius = 0.35f;
        });
        Animator top = Part(root, "Upper", new Vector3(0f, 0.75f, 0f)).AddComponent<Animator>();
        GameObject torso = Looks.Part(top.gameObject, "Torso", PrimitiveType.Capsule, color, new Vector3(0f, 0.25f, 0f), new Vector3(0.7f, 0.45f, 0.55f));
        // The helmet takes the player's colour and the round head the skin colour, so the two
        // differ from above in colour as well as shape.
        Looks.Part(top.gameObject, "Head", squareHelmet ? PrimitiveType.Cube : PrimitiveType.Sphere, squareHelmet ? color : SKIN,
            new Vector3(0f, 0.95f, 0f), new Vector3(0.48f));
        Looks.Part(top.gameObject, "Visor", PrimitiveType.Cube, DARK, new Vector3(0f, 1f, 0.22f), new Vector3(0.38f, 0.12f, 0.08f));
        Looks.Part(top.gameObject, "Pack", PrimitiveType.Cube, WHITE, new Vector3(0f, 0.35f, -0.32f), new Vector3(0.4f, 0.4f, 0.14f));
        Looks.Part(top.gameObject, "Hands", PrimitiveType.Cube, DARK, new Vector3(0.28f, 0.3f, 0.38f), new Vector3(0.14f, 0.14f, 0.4f));
        Animator bottom = Part(root, "Lower", Vector3.Zero).AddComponent<Animator>();
        Looks.Part(bottom.gameObject, "LegL", PrimitiveType.Cube, DARK, new Vector3(-0.16f, 0.38f, 0f), new Vector3(0.2f, 0.76f, 0.24f));
        Looks.Part(bottom.gameObject, "LegR", PrimitiveType.Cube, DARK, new Vector3(0.16f, 0.38f, 0f), new Vector3(0.2f, 0.76f, 0.24f));
        // Any id other than P1 counts as player 2 here, so a third human would need a case of its
        // own.
        AmmoLabel(root, inputId == P1_INPUT ? PlayerID.Player1 : PlayerID.Player2);
        return Finish(root, torso, color, 2.55f, top, bottom, c => c._inputID = inputId);
    }

    // The rounds left, just below the player's ring, clear of the health bar above.
    private static void AmmoLabel(GameObject root, PlayerID player)
    {
        GameObject label = Part(root, "AmmoLabel", new Vector3(0f, 0.1f, -1f));
        // The text comes first because the counter is handed a reference to it.
        TextMesh text = label.AddComponent<TextMesh>(t => { t.characterSize = 0.8f; t.outlineWidth = 0.12f; });
        label.AddComponent<AmmoCounterIngame>(a => { a._player = player; a._ammoCounter = text; });
    }

    // The hit points, hub, buffs and stats come before the loadout and the controller, which find them when created.
    private static GameObject Root(string name, Color color)
    {
        var root = new GameObject(name) { layer = LayerMask.NameToLayer(PLAYER_LAYER) };
        // Centre 0.9 and height 1.8 put the capsule's foot at the root's origin. The companion
        // gets the same capsule, though its figure is smaller.
        root.AddComponent<CapsuleCollider>(c => { c.center = new Vector3(0f, 0.9f, 0f); c.height = 1.8f; c.radius = 0.4f; });
        root.AddComponent<PlayerHealth>(h => h._startingHealth = HUMAN_HEALTH);
        root.AddComponent<PlayerHelper>();
        root.AddComponent<BuffController>();
        root.AddComponent<StatsProcessorHuman>();
        Looks.Part(root, "Ring", PrimitiveType.Cylinder, color, new Vector3(0f, 0.02f, 0f), new Vector3(1.3f, 0.02f, 1.3f));
        // The dark disc lies 0.005 higher than the coloured one and is narrower, 1.05 against 1.3,
        // so the colour shows only as a rim.
        Looks.Part(root, "RingHole", PrimitiveType.Cylinder, DARK, new Vector3(0f, 0.025f, 0f), new Vector3(1.05f, 0.02f, 1.05f));
        // Both holders sit at the front of a human's hands: those are at height 0.75 + 0.3 = 1.05,
        // at the same 0.28 to the side, and reach forward to 0.58. They hang on the root, not on
        // the upper body, so they don't follow its animator.
        Part(root, WEAPON_PARENT, new Vector3(0.28f, 1.05f, 0.55f));
        Part(root, WEAPON_MODEL_PARENT, new Vector3(0.28f, 1.05f, 0.55f));
        return root;
    }

    // The flash swaps one part's material, so the other parts keep their colours.
    private static PlayerHelper Finish(GameObject root, GameObject flashed, Color color, float barHeight, Animator top, Animator bottom, Action<PlayerController> configure)
    {
        // Root has already added the health component, which is why the lookup isn't checked for
        // null.
        PlayerHealth health = root.GetComponent<PlayerHealth>()!;
        // Only the torso, or the drone's body, is handed over for the material swap.
        health._customRenderers = new List<Renderer?> { flashed.GetComponent<MeshRenderer>() };
        health._damageMat = new Material("PlayerHit") { color = HIT_FLASH };
        health._immunityMat = new Material("PlayerImmune") { color = IMMUNE };
        // Players and the companion start side by side: their labels take turns a line apart.
        HealthBarLooks.Add(root, color, barHeight)._barRoot!.gameObject.AddComponent<LabelSpacing>();
        root.AddComponent<PlayerLoadout>(l =>
        {
            l._weaponData = GunTemplates.Create();
            // Find matches by name among the root's children and gives null for an unknown name,
            // so a renamed holder shows up only at run time.
            l._weaponParent = root.transform.Find(WEAPON_PARENT);
            l._weaponModelParent = root.transform.Find(WEAPON_MODEL_PARENT);
            l._weaponForwardReference = root.transform;
            l._radioactiveField = PowerUpTemplates.RadioactiveField(root.transform);
        });
        root.AddComponent<PlayerController>(c =>
        {
            c._topAnimator = top;
            c._bottomAnimator = bottom;
            // Runs in the same initializer as the animators, so the controller gets its input id
            // or AI flag together with them.
            configure(c);
        });
        // Only the upper animator is given, so the hit animation has no hold on the legs or the
        // thruster.
        root.AddComponent<HitAnimation>(h => h._animator = top);
        return root.GetComponent<PlayerHelper>()!;
    }

    /// <summary>
    /// Makes an empty holder without a mesh, unlike Looks.Part. Its scale stays 1, so children keep
    /// the sizes they are given.
    /// </summary>
    private static GameObject Part(GameObject owner, string name, Vector3 position)
    {
        var part = new GameObject(name);
        part.transform.SetParent(owner.transform, false);
        part.transform.localPosition = position;
        return part;
    }
}
