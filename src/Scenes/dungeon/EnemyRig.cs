/*
 * Turns a bare object with a finished body into a working enemy. The caller builds the look
 * through EnemyBodies, or by hand, then makes a weapon with Melee or Gun, and passes both to Add,
 * which puts the shared components on the root and wires them into the AI component it adds last.
 * Collider, agent, ice block, corpse and splat are all measured from the body's Size, so one
 * number keeps them in proportion.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Data;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Scenes.Dungeon;

// What every enemy object carries besides its body: agent, hit points, hit volume, animator,
// frozen look, weapon, corpse and splat, wired into its AI component.
public static class EnemyRig
{
    /// <summary>
    /// Times the body's size: a bat of 1.2 gets an ice cube 1.56 wide, 0.18 beyond its hit volume
    /// on each side.
    /// </summary>
    private const float FROZEN_SIZE = 1.3f;
    private static readonly Color ICE = Color.FromRgba(170, 225, 255, 170);
    private static readonly Color FLASH = Color.FromRgba(255, 255, 255);
    private static readonly Color CORPSE = Color.FromRgba(60, 52, 58);
    private static readonly Color SPLAT = Color.FromRgba(90, 30, 40);

    // The body's renderers take the stage's texture (the first is the textured main part); the
    // accents keep their own colours.
    public sealed class Body
    {
        /// <summary>
        /// The group holding the visible parts, a child of the enemy's root and not the root
        /// itself.
        /// </summary>
        public required GameObject Root;
        /// <summary>
        /// Needs at least one entry, as Add reads the first for culling.
        /// </summary>
        public required MeshRenderer[] Textured;
        /// <summary>
        /// Stated by the builder, not measured from the parts, so it must match the scale they were
        /// built at.
        /// </summary>
        public required float Size;
    }

    /// <summary>
    /// Returns the AI component under its own type, so a caller can set the fields of that kind
    /// afterwards. The weapon is only wired here, not created; null stands for an enemy without
    /// one, such as a nest. Call it once per root, since each call adds a full set of components.
    /// </summary>
    public static T Add<T>(GameObject root, Body body, EnemyBaseDataScriptable record, WeaponBase? weapon) where T : EnemyAI, new()
    {
        root.layer = LayerMask.NameToLayer("Enemy");
        NavMeshAgent agent = root.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = 0.3f * body.Size;
            a.angularSpeed = 360f;
            a.acceleration = 20f;
        });
        // Kinematic and without gravity, so physics forces neither push the enemy nor pull it down
        // while the agent steers it.
        Rigidbody rigidbody = root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        // A cube raised by half its height so that it stands on the floor: size 1.2 covers y 0 to
        // 1.2.
        BoxCollider hitBox = root.AddComponent<BoxCollider>(c =>
        {
            c.size = new Vector3(body.Size, body.Size, body.Size);
            c.center = new Vector3(0f, body.Size * 0.5f, 0f);
        });
        Health health = root.AddComponent<Health>(h =>
        {
            h._customRenderers = new List<Renderer?>(body.Textured);
            h._damageMat = new Material("Enemy hit flash") { color = FLASH };
        });
        Animator animator = root.AddComponent<Animator>();
        EnemyEffects effects = root.AddComponent<EnemyEffects>(e => e._availableEffects.Add(new EnemyEffects.EffectObjects
        {
            _type = EnemyEffectType.Frozen,
            _OnEffect = Hidden(Looks.Part(root, "Frozen", PrimitiveType.Cube, ICE,
                new Vector3(0f, body.Size * 0.5f, 0f), new Vector3(body.Size * FROZEN_SIZE))),
        }));
        // Corpse and splat hang on the root beside the Body group, not inside it, so they can show
        // while the body is switched off.
        GameObject corpse = Hidden(Looks.Part(root, "Corpse", PrimitiveType.Sphere, CORPSE,
            new Vector3(0f, 0.05f, 0f), new Vector3(body.Size * 0.8f, 0.1f, body.Size * 0.8f)));
        GameObject splat = Hidden(Looks.Part(root, "Splat", PrimitiveType.Cylinder, SPLAT,
            Vector3.Zero, new Vector3(body.Size * 1.2f, 0.01f, body.Size * 1.2f)));
        // Sits on the main part's own object, next to the renderer it is given, while the animator
        // it is given is on the root.
        body.Textured[0].gameObject.AddComponent<EnemyFunctionalityCulling>(c =>
        {
            c._animator = animator;
            c._renderer = body.Textured[0];
        });
        // Last, because it needs the references to all the components and parts made above.
        return root.AddComponent<T>(ai =>
        {
            ai._aiObject = root;
            ai._effects = effects;
            ai._agent = agent;
            ai._rigidbody = rigidbody;
            ai._defaultConfigs = record;
            ai.meshRenderers = body.Textured;
            ai._renderers = body.Root;
            ai._health = health;
            ai._corpse = corpse;
            ai._splat = splat;
            ai._weapon = weapon;
            ai._enemyHitCollider = hitBox;
            ai._animator = animator;
        });
    }

    /// <summary>
    /// The component goes on the root itself, so the attack cone turns with the enemy.
    /// </summary>
    public static Melee Melee(GameObject root, float range, float cooldownSeconds, float coneDegrees = 90f) =>
        root.AddComponent<Melee>(m =>
        {
            m._attackRange = range;
            m._cooldown = cooldownSeconds;
            m._angleOfAttackInDegrees = coneDegrees;
        });

    // The gun sits on a child at muzzle height and turns with the enemy: it fires level, along the
    // way the enemy faces.
    public static EnemyGun Gun(GameObject root, PoolID bullets, float range, float bulletRange, float cooldownSeconds, float coneDegrees, float muzzleHeight)
    {
        // The muzzle height is used as given, so a caller that wants it to follow the body's size
        // must multiply it in. The muzzle always sits 0.4 ahead of the holder.
        var holder = new GameObject("Gun");
        holder.transform.SetParent(root.transform, false);
        holder.transform.localPosition = new Vector3(0f, muzzleHeight, 0f);
        var muzzle = new GameObject("Muzzle");
        muzzle.transform.SetParent(holder.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, 0f, 0.4f);
        // Made before EnemyGun, which takes it as its gun. The two ranges differ: bulletRange
        // belongs to the projectile gun, range to the enemy's decision to attack. A sniper attacks
        // within 9 while its gun reaches 12.
        GunProjectile gun = holder.AddComponent<GunProjectile>(g =>
        {
            g._bulletSpawnPoint = muzzle.transform;
            g.range = bulletRange;
            g._infiniteAmmo = true;
        });
        return holder.AddComponent<EnemyGun>(w =>
        {
            w._gun = gun;
            w._bulletPool = bullets;
            w._attackRange = range;
            w._cooldown = cooldownSeconds;
            w._angleOfAttackInDegrees = coneDegrees;
        });
    }

    /// <summary>
    /// Hands the same part back, so a part can be made, switched off and stored in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject part)
    {
        part.SetActive(false);
        return part;
    }
}
