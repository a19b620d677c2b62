/*
 * Sets up one GlobalObjectPool whose entries each pair a PoolID with an object template and a
 * starting count. The template helpers return an ObjectTemplate whose callback assembles the
 * object on the root it is given, and Ball supplies the visible sphere for bullets and flashes.
 * Bullet and Flash also write a pool id into the component they add, so the id given to Info and
 * the id given to the template must be the same in each entry.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Scenes;

// The run's global pools of short-lived level objects, one per pool id, in the scene that stays
// loaded over the stages. Enemy bullets fly on the bullet layer, which passes through enemies.
public static class GamePools
{
    public const string BULLET_LAYER = "Bullet";
    private static readonly Color ENEMY_BULLET = Color.FromRgba(255, 90, 40);
    private static readonly Color SPORE = Color.FromRgba(150, 230, 60);
    private static readonly Color SPARK = Color.FromRgba(255, 240, 150);

    public static GlobalObjectPool Place()
    {
        // Collisions are switched off per pair of layers, not per object, so these two calls cover
        // every bullet that carries the layer. The second call pairs the layer with itself, which
        // lets bullets pass through one another.
        Physics.IgnoreLayerCollision(LayerMask.NameToLayer(BULLET_LAYER), LayerMask.NameToLayer("Enemy"));
        Physics.IgnoreLayerCollision(LayerMask.NameToLayer(BULLET_LAYER), LayerMask.NameToLayer(BULLET_LAYER));
        return SceneObjects.Place<GlobalObjectPool>(p => p._poolInfos = new[]
        {
            Info(PoolID.EnemyBullet, Bullet("EnemyBullet", PoolID.EnemyBullet, ENEMY_BULLET, 0.25f, 9f), 30),
            Info(PoolID.EnemyBulletMushroom, Bullet("Spore", PoolID.EnemyBulletMushroom, SPORE, 0.3f, 5f), 30),
            Info(PoolID.DamageText, DamageText(), 20),
            Info(PoolID.PickupText, PickupText(), 4),
            Info(PoolID.BulletImpact, Flash("BulletImpact", PoolID.BulletImpact, SPARK, 0.2f, 0.15f), 10),
            Info(PoolID.Meteorite, Dungeon.PowerUpTemplates.Meteorite(), 4),
            Info(PoolID.MeteoriteExplosion, Flash("MeteoriteExplosion", PoolID.MeteoriteExplosion, SPARK, 2f, 0.5f), 4),
        });
    }

    /// <summary>
    /// The entry's name is the enum member's own name, so PoolID.DamageText gives "DamageText" and
    /// the two cannot drift apart.
    /// </summary>
    private static PoolInfo Info(PoolID id, ObjectTemplate template, int count) =>
        new() { name = id.ToString(), poolID = id, prefab = template, startingObjectCount = count };

    private static ObjectTemplate Bullet(string name, PoolID pool, Color color, float size, float speed) => new(name, root =>
    {
        Ball(root, color, size);
        root.layer = LayerMask.NameToLayer(BULLET_LAYER);
        // A moving trigger carries a kinematic body, so it meets colliders without bodies too.
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        // The radius is half of size because size is the ball's diameter: an enemy bullet of 0.25
        // gets a radius of 0.125. Changing one without the other would make hits disagree with
        // what the player sees.
        root.AddComponent<SphereCollider>(c => { c.isTrigger = true; c.radius = size * 0.5f; });
        root.AddComponent<BulletWithoutPhysics>(b => { b._pool = pool; b._speed = speed; });
    });

    private static ObjectTemplate DamageText() => new("DamageText", root =>
    {
        // The text mesh has to exist first, since KillScoreText is handed a reference to it on the
        // next step.
        TextMesh text = root.AddComponent<TextMesh>(t => { t.fontSize = 1f; t.outlineWidth = 0.1f; });
        root.AddComponent<KillScoreText>(k => k._textMesh = text);
    });

    private static ObjectTemplate PickupText() => new("PickupText", root =>
    {
        // Large enough to read over the health bar it may cross.
        root.AddComponent<TextMesh>(t => { t.fontSize = 6f; t.outlineWidth = 0.12f; });
        root.AddComponent<FadeOut>();
    });

    private static ObjectTemplate Flash(string name, PoolID pool, Color color, float size, float seconds) => new(name, root =>
    {
        Ball(root, color, size);
        // The flash carries its own lifetime and pool id: a bullet impact gets 0.15 seconds, a
        // meteorite explosion 0.5.
        root.AddComponent<ReturnToPoolAfter>(r => { r._pool = pool; r._timer = seconds; });
    });

    /// <summary>
    /// The sphere is a child of the root, and only the child is scaled. The root keeps its own
    /// scale, so the collider radius that Bullet sets there is not multiplied by size a second
    /// time.
    /// </summary>
    private static void Ball(GameObject root, Color color, float size)
    {
        GameObject ball = Primitives.Create(PrimitiveType.Sphere, "Ball");
        ball.GetComponent<MeshRenderer>()!.sharedMaterial = new Material($"Pooled {color}") { color = color };
        ball.transform.SetParent(root.transform, false);
        ball.transform.localScale = new Vector3(size);
    }
}
