/*
 * Builds what players pick up on a stage: four weapon drops and three collectables. Both are set
 * up the same way: visible parts on a coloured ring, then Trigger for the physics and the pick-up
 * script, then one component with the payload, PowerUpWeapon or Collectable. WeaponPickups returns
 * the same holder type as GunTemplates.Create, but its entries are the drops, while the guns they
 * hand over come from GunTemplates. Item does the shared work for collectables and takes their
 * looks as a callback.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Scenes.Dungeon;

// Weapon drops and the collectables laid out on a stage, each on a ring of its own colour so the
// kind reads from above: weapons stand on the weapon's shot colour, health is red, ammunition
// brass, points gold.
public static class PickupTemplates
{
    private static readonly Color HEALTH = Color.FromRgba(230, 50, 60);
    private static readonly Color WHITE = Color.FromRgba(245, 245, 250);
    private static readonly Color BRASS = Color.FromRgba(230, 180, 60);
    private static readonly Color AMMO_BOX = Color.FromRgba(60, 90, 50);
    private static readonly Color GOLD = Color.FromRgba(255, 215, 40);
    private static readonly Color TEXT = Color.FromRgba(250, 250, 250);
    private static readonly Color OUTLINE = Color.FromRgba(20, 20, 30);

    /// <summary>
    /// The health share and the rounds are also spelled out in the texts in Collectables, "+20%
    /// Health" and "+20 Ammo", which don't follow when these numbers change.
    /// </summary>
    public const float HEALTH_SHARE = 0.2f;
    public const float AMMO_ROUNDS = 20f;

    public static WeaponDataScriptable WeaponPickups()
    {
        // One set of guns serves the four drops, each taking its prefab from it by weapon type.
        // The pistol has no drop, so its entry stays unset in the result.
        WeaponDataScriptable guns = GunTemplates.Create();
        // The ring colours repeat the bullet colours that GunTemplates keeps private, so a new
        // shot colour has to be entered in both places.
        return new WeaponDataScriptable
        {
            assaultRifle = WeaponPickup(WeaponType.AssaultRifle, guns, Color.FromRgba(255, 150, 40)),
            shotgun = WeaponPickup(WeaponType.Shotgun, guns, Color.FromRgba(255, 245, 210)),
            laserGun = WeaponPickup(WeaponType.LaserGun, guns, Color.FromRgba(80, 240, 255)),
            crossbow = WeaponPickup(WeaponType.Crossbow, guns, Color.FromRgba(170, 255, 90)),
        };
    }

    public static CollectablesScriptable Collectables() => new()
    {
        collectableItems =
        [
            Item("Health", CollectableType.Health, HEALTH_SHARE, "+20% Health", HealthLooks),
            Item("Ammo", CollectableType.Ammo, AMMO_ROUNDS, "+20 Ammo", AmmoLooks),
            Item("Points", CollectableType.Points, 0f, "Treasure!", PointsLooks),
        ],
    };

    private static ObjectTemplate WeaponPickup(WeaponType type, WeaponDataScriptable guns, Color ring) => new(type + "Pickup", root =>
    {
        Ring(root, ring);
        ObjectTemplate? model = GunTemplates.Model(type);
        // A type without a model still gets its ring, trigger and weapon, only with no figure
        // above the ring.
        if (model != null)
        {
            GameObject shown = Object.Instantiate(model, root.transform);
            shown.transform.localPosition = new Vector3(0f, 0.35f, 0f);
            // This multiplies with the 1.4 of the model's inner Shape, so parts show at 2.1 times
            // their listed size: the rifle's 0.7 body comes out 1.47 long.
            shown.transform.localScale = new Vector3(1.5f);
        }
        Trigger(root);
        root.AddComponent<PowerUpWeapon>(w => { w._weaponType = type; w._weaponPrefab = guns.GetPrefab(type); });
    });

    private static CollectablesScriptable.CollectableItem Item(string name, CollectableType type, float amount, string text, Action<GameObject> looks) =>
        new()
        {
            name = name,
            type = type,
            prefab = new ObjectTemplate(name + "Collectable", root =>
            {
                looks(root);
                // Taken only by a player: an enemy or a level piece touching it would remove it.
                root.layer = PlayerOnlyLayer.Index;
                // Trigger puts the collider on the root itself, the object whose layer was just
                // set. The parts made by looks don't get that layer here.
                Trigger(root);
                root.AddComponent<Collectable>(c => { c._type = type; c._amount = amount; c._pickupText = text; });
            }),
        };

    private static void HealthLooks(GameObject root)
    {
        Ring(root, HEALTH);
        Looks.Part(root, "Box", PrimitiveType.Cube, WHITE, new Vector3(0f, 0.25f, 0f), new Vector3(0.6f, 0.3f, 0.6f));
        // The box top lies at 0.25 + 0.15 = 0.40 and the cross spans 0.395 to 0.445, so it stands
        // out of the lid instead of vanishing inside it.
        Looks.Part(root, "CrossA", PrimitiveType.Cube, HEALTH, new Vector3(0f, 0.42f, 0f), new Vector3(0.45f, 0.05f, 0.14f));
        Looks.Part(root, "CrossB", PrimitiveType.Cube, HEALTH, new Vector3(0f, 0.42f, 0f), new Vector3(0.14f, 0.05f, 0.45f));
    }

    private static void AmmoLooks(GameObject root)
    {
        Ring(root, BRASS);
        Looks.Part(root, "Box", PrimitiveType.Cube, AMMO_BOX, new Vector3(0f, 0.15f, 0f), new Vector3(0.6f, 0.3f, 0.45f));
        for (int i = -1; i <= 1; i++)
            Looks.Part(root, "Shell", PrimitiveType.Cylinder, BRASS, new Vector3(i * 0.17f, 0.42f, 0f), new Vector3(0.12f, 0.14f, 0.12f));
    }

    private static void PointsLooks(GameObject root)
    {
        Ring(root, GOLD);
        Looks.Part(root, "Coin", PrimitiveType.Cylinder, GOLD, new Vector3(0f, 0.3f, 0f), new Vector3(0.55f, 0.06f, 0.55f));
        Looks.Part(root, "Mark", PrimitiveType.Cube, Color.FromRgba(200, 150, 20), new Vector3(0f, 0.37f, 0f), new Vector3(0.1f, 0.02f, 0.3f));
    }

    private static void Ring(GameObject root, Color color) =>
        Looks.Part(root, "Ring", PrimitiveType.Cylinder, color, new Vector3(0f, 0.02f, 0f), new Vector3(1.1f, 0.02f, 1.1f));

    // A kinematic body lets the trigger meet players that move by their transform.
    private static void Trigger(GameObject root)
    {
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        // The sphere reaches from 0.1 below the root to 1.1 above it.
        root.AddComponent<SphereCollider>(c => { c.isTrigger = true; c.radius = 0.6f; c.center = new Vector3(0f, 0.5f, 0f); });
        root.AddComponent<PowerUpPickupScript>(t => { t._textColor = TEXT; t._outlineColor = OUTLINE; });
    }
}
