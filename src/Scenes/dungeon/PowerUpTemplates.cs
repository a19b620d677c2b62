/*
 * Builds the power-up, nuke and meteorite templates and the radioactive field that follows a
 * player. Items and Nuke both go through Template, which puts a glow, a kinematic body, a trigger
 * and the pickup script on the root before the caller's callback adds the effect itself.
 * NukeEffect and Meteorite skip that base, so they carry no pickup trigger. RadioactiveField is
 * different again: it makes live objects at once under the given player and returns them switched
 * off. PowerUpRig hands the items, the nuke and its effect to their spawners.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Scenes.Dungeon;

// The power-ups a player fires. Each is made at the player's feet and taken at once, so its looks
// last a frame; what shows is its floating text and its effect.
public static class PowerUpTemplates
{
    private static readonly Color TEXT = Color.FromRgba(255, 240, 120);
    private static readonly Color OUTLINE = Color.FromRgba(30, 20, 10);
    private static readonly Color GLOW = Color.FromRgba(255, 200, 60);
    private static readonly Color BLAST = Color.FromRgba(255, 150, 40);
    private static readonly Color FIELD = Color.FromRgba(120, 255, 90, 90);
    /// <summary>
    /// Sets both the disc's radius and the damage radius in RadioactiveField, so the floor mark and
    /// the area that hurts stay the same size.
    /// </summary>
    private const float FIELD_REACH = 3.5f;
    private static readonly Color METEOR = Color.FromRgba(200, 90, 30);

    public static PowerUpItem[] Items() =>
    [
        Item(PowerUpType.HealthPack, p => p.AddComponent<PowerUpHealthPack>(h => h._restoreHealthAmount = 0.35f)),
        Item(PowerUpType.SlowTime, p => p.AddComponent<PowerUpSlowTime>(s => { s._slowDownFactor = 0.4f; s._duration = 4f; })),
        Item(PowerUpType.FreezeEnemies, p => p.AddComponent<PowerupFreezeEnemies>(f => f._duration = 4f)),
        Item(PowerUpType.SpeedBoost, p => p.AddComponent<PowerUpGenericBuff>(b => { b._buffType = BuffType.MoveSpeed; b._amount = 1.5f; b._duration = 6f; })),
        Item(PowerUpType.FireRateBoost, p => p.AddComponent<PowerUpGenericBuff>(b => { b._buffType = BuffType.FireRate; b._amount = 1.6f; b._duration = 6f; })),
        Item(PowerUpType.Immunity, p => p.AddComponent<PowerUpImmunity>(i => i._duration = 5f)),
        Item(PowerUpType.MeteorShower, p => p.AddComponent<MeteorShower>(m =>
        {
            m._spawnHeight = 30f;
            m._range = 7f;
            m._duration = 4f;
            m._timeBetweenMeteors = 0.2f;
        })),
    ];

    public static ObjectTemplate Nuke() => Template("Nuke", root => root.AddComponent<Nuke>(n =>
    {
        n._shakeAmount = ShakeAmount.Big;
        // A little past the widest normal view, so the blast's edge shows.
        n._zoomOutAmount = 14f;
    }));

    // A wide flat flash the size of the shockwave, gone after its particles.
    public static ObjectTemplate NukeEffect() => new("NukeEffect", root =>
    {
        ParticleSystem blast = root.AddComponent<ParticleSystem>(p =>
        {
            p.main.playOnAwake = true;
            p.main.loop = false;
            p.main.startLifetime = 0.6f;
            p.main.startSpeed = 0f;
            p.main.startSize = 1f;
            p.main.startColor = BLAST;
            // No steady emission and a burst of one: the whole flash is a single particle. It
            // doesn't move, as its start speed is 0, and it doesn't repeat, as looping is off.
            p.emission.rateOverTime = 0f;
            p.emission.burstCount = 1;
            p.sizeOverLifetime.enabled = true;
            // The curve scales the start size of 1, so the flash grows from 0.2 to 2 units over
            // its 0.6 second life.
            p.sizeOverLifetime.size = new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(1f, 2f));
        });
        root.AddComponent<NukeEffectScript>(e => e._particleSystem = blast);
        root.AddComponent<DoAfterTime>();
    });

    public static ObjectTemplate Meteorite() => new("Meteorite", root =>
    {
        Looks.Part(root, "Rock", PrimitiveType.Sphere, METEOR, Vector3.Zero, new Vector3(0.8f));
        root.AddComponent<Meteorite>(m => m._damageRadius = 2.5f);
    });

    // The field round a Radioactive player: a faint green disc on the floor that shows its reach.
    public static RadioactiveField RadioactiveField(Transform player)
    {
        var field = new GameObject("RadioactiveField");
        // Passing false keeps the local position at zero, so the field is centred on the player
        // and moves along with it.
        field.transform.SetParent(player, false);
        var disc = new GameObject("Glow");
        disc.transform.SetParent(field.transform, false);
        disc.AddComponent<FloorDecal>(d => { d.color = FIELD; d.radius = FIELD_REACH; });
        RadioactiveField aura = field.AddComponent<RadioactiveField>(r =>
        {
            r._effect = disc;
            r._damagePerSecond = 6f;
            r._damagePulseInterval = 0.5f;
            r._radius = FIELD_REACH;
        });
        // The field is handed back inactive, with its disc hidden along with it. The caller has to
        // activate the returned component's game object before anything shows.
        field.SetActive(false);
        return aura;
    }

    // A kinematic body lets the trigger meet players that move by their transform.
    public static ObjectTemplate Template(string name, Action<GameObject> addPowerUp) => new(name, root =>
    {
        Looks.Part(root, "Glow", PrimitiveType.Sphere, GLOW, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f));
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        // The trigger is centred half a unit up, at the same point as the glow, so a change to one
        // height needs the same change to the other.
        root.AddComponent<SphereCollider>(c => { c.isTrigger = true; c.radius = 0.6f; c.center = new Vector3(0f, 0.5f, 0f); });
        root.AddComponent<PowerUpPickupScript>(t => { t._textColor = TEXT; t._outlineColor = OUTLINE; });
        // The callback runs last, so the root already has its body, trigger and pickup script when
        // the effect component is added.
        addPowerUp(root);
    });

    /// <summary>
    /// The enum name serves as both the item name and the template name, so PowerUpType.HealthPack
    /// gives "HealthPack" twice and the two can't drift apart.
    /// </summary>
    private static PowerUpItem Item(PowerUpType type, Action<GameObject> addPowerUp) =>
        new() { name = type.ToString(), powerUpType = type, prefab = Template(type.ToString(), addPowerUp) };
}
