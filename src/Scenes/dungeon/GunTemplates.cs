using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Game.Weapons.Shooting;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Scenes.Dungeon;

// The player's guns, one per weapon kind: an invisible turning barrel whose shots show as trail
// particles and a muzzle flash, and a model the player holds. Rates, damage, range and ammunition
// come from the weapon item; the burst shape, the look and the sound are the template's.
public static class GunTemplates
{
    // The player carries the gun at about chest height; it aims a little lower, at the enemy's body.
    private static readonly Vector3 AIM_AT_BODY = new(0f, 0.5f, 0f);
    private const float MUZZLE_AHEAD = 0.5f;
    private const float FLASH_SECONDS = 0.07f;
    // Seen from high above, a weapon at hand size would be a few pixels.
    private const float MODEL_SCALE = 1.4f;

    // Every burst pause stays well under a second, so no gun waits longer than that between bursts.
    private sealed record Kind(string Name, PlayerSpecificSFX Sound, int ShotsPerBurst, float BurstPause, Color Bullet,
        float BulletSpeed, float BulletSize, float SpreadDegrees, float FlashSize, bool Penetrates = false, bool InfiniteAmmo = false);

    // Bullets are soft dots seen from high above: a third of a unit or more reads as a shot.
    private static readonly Kind PISTOL = new("Pistol", PlayerSpecificSFX.Pistol, 1, 0.1f, Color.FromRgba(255, 226, 80), 20f, 0.45f, 1f, 0.7f, InfiniteAmmo: true);
    private static readonly Kind RIFLE = new("AssaultRifle", PlayerSpecificSFX.MachineGun, 3, 0.35f, Color.FromRgba(255, 150, 40), 24f, 0.4f, 3f, 0.75f);
    private static readonly Kind SHOTGUN = new("Shotgun", PlayerSpecificSFX.Shotgun, 1, 0.3f, Color.FromRgba(255, 245, 210), 18f, 0.36f, 10f, 0.95f);
    private static readonly Kind LASER = new("LaserGun", PlayerSpecificSFX.Laser, 1, 0.05f, Color.FromRgba(80, 240, 255), 34f, 0.38f, 0f, 0.6f, Penetrates: true);
    private static readonly Kind CROSSBOW = new("Crossbow", PlayerSpecificSFX.Crossbow, 1, 0.3f, Color.FromRgba(170, 255, 90), 15f, 0.55f, 0f, 0.7f);

    private static readonly string[] HIT_LAYERS = ["Enemy", "Wall", "AINotWalkable"];
    private static readonly string[] BLOCKING_LAYERS = ["Wall", "AINotWalkable"];

    public static WeaponDataScriptable Create() => new()
    {
        pistol = Gun(PISTOL, PistolModel()),
        assaultRifle = Gun(RIFLE, RifleModel()),
        shotgun = Gun(SHOTGUN, ShotgunModel()),
        laserGun = Gun(LASER, LaserModel()),
        crossbow = Gun(CROSSBOW, CrossbowModel()),
    };

    // What a weapon drop on the ground looks like.
    public static ObjectTemplate? Model(WeaponType type) => type switch
    {
        WeaponType.Pistol => PistolModel(),
        WeaponType.AssaultRifle => RifleModel(),
        WeaponType.Shotgun => ShotgunModel(),
        WeaponType.LaserGun => LaserModel(),
        WeaponType.Crossbow => CrossbowModel(),
        _ => null,
    };

    private static ObjectTemplate Gun(Kind kind, ObjectTemplate model) => new(kind.Name, root =>
    {
        var barrel = new GameObject("Barrel");
        barrel.transform.SetParent(root.transform, false);
        var muzzle = new GameObject("Muzzle");
        muzzle.transform.SetParent(barrel.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, 0f, MUZZLE_AHEAD);
        ParticleSystem trail = Trail(muzzle, kind);
        GameObject poweredUp = Looks.Part(root, "PoweredUp", PrimitiveType.Cylinder, Color.FromRgba(255, 120, 255), new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.02f, 1.1f));
        poweredUp.SetActive(false);
        // The middle barrel sits on the gun's own object: the shotgun's pellet stats go to that one.
        GunHitScan middle = root.AddComponent<GunHitScan>(g =>
        {
            g._gunTransform = barrel.transform;
            g._bulletSpawnPoint = muzzle.transform;
            g._muzzleEffectPosition = muzzle.transform;
            g.shotsPerBurst = kind.ShotsPerBurst;
            g.burstCooldown = kind.BurstPause;
            g._penetrate = kind.Penetrates;
            g._layersToHit = [.. HIT_LAYERS];
            g._nonPenetrableLayers = [.. BLOCKING_LAYERS];
            g._consumeAmmoByBurst = true;
            g._infiniteAmmo = kind.InfiniteAmmo;
        });
        root.AddComponent<Gun>(g =>
        {
            g._gunForwardMiddle = middle;
            g._barrel = barrel.transform;
            g._bulletTrail = trail;
            g._muzzleEffectPrefab = MuzzleFlash(kind);
            g.weaponModel = model;
            g._poweredUpEffect = poweredUp;
            g._weaponSound = kind.Sound;
            g._autoAim = true;
            g._autoAimSpeed = 12f;
            g._aimOffset = AIM_AT_BODY;
        });
    });

    private static ParticleSystem Trail(GameObject muzzle, Kind kind)
    {
        var trail = new GameObject("Trail");
        trail.transform.SetParent(muzzle.transform, false);
        return trail.AddComponent<ParticleSystem>(p =>
        {
            p.main.playOnAwake = false;
            p.main.loop = false;
            p.main.startSpeed = kind.BulletSpeed;
            p.main.startSize = kind.BulletSize;
            p.main.startColor = kind.Bullet;
            p.main.simulationSpace = ParticleSystemSimulationSpace.World;
            p.emission.enabled = false;
            p.shape.angle = kind.SpreadDegrees;
        });
    }

    private static ObjectTemplate MuzzleFlash(Kind kind) => new(kind.Name + "Flash", root =>
    {
        Looks.Part(root, "Flash", PrimitiveType.Sphere, Color.Lerp(kind.Bullet, Color.white, 0.5f), Vector3.Zero, new Vector3(kind.FlashSize));
        root.AddComponent<HideAfterTime>(h => h._waitUntilHide = FLASH_SECONDS);
    });

    // The parts sit on a scaled child: the shot kick sets the model's own scale and brings it back to 1.
    private static GameObject Shape(GameObject model)
    {
        var shape = new GameObject("Shape");
        shape.transform.SetParent(model.transform, false);
        shape.transform.localScale = new Vector3(MODEL_SCALE);
        return shape;
    }

    private static ObjectTemplate PistolModel() => new("PistolModel", model =>
    {
        GameObject root = Shape(model);
        Looks.Part(root, "Slide", PrimitiveType.Cube, Color.FromRgba(70, 72, 80), new Vector3(0f, 0f, 0.12f), new Vector3(0.12f, 0.12f, 0.34f));
        Looks.Part(root, "Grip", PrimitiveType.Cube, Color.FromRgba(40, 30, 25), new Vector3(0f, -0.1f, -0.02f), new Vector3(0.1f, 0.18f, 0.1f));
    });

    private static ObjectTemplate RifleModel() => new("AssaultRifleModel", model =>
    {
        GameObject root = Shape(model);
        Looks.Part(root, "Body", PrimitiveType.Cube, Color.FromRgba(60, 90, 50), new Vector3(0f, 0f, 0.2f), new Vector3(0.12f, 0.13f, 0.7f));
        Looks.Part(root, "Magazine", PrimitiveType.Cube, Color.FromRgba(30, 30, 30), new Vector3(0f, -0.14f, 0.22f), new Vector3(0.08f, 0.2f, 0.1f));
        Looks.Part(root, "Stock", PrimitiveType.Cube, Color.FromRgba(40, 50, 35), new Vector3(0f, -0.02f, -0.2f), new Vector3(0.1f, 0.16f, 0.18f));
    });

    // Its name says shotgun: that is how the gun knows to take the pellet stats.
    private static ObjectTemplate ShotgunModel() => new("ShotgunModel", model =>
    {
        GameObject root = Shape(model);
        Looks.Part(root, "Stock", PrimitiveType.Cube, Color.FromRgba(130, 80, 40), new Vector3(0f, 0f, -0.05f), new Vector3(0.14f, 0.14f, 0.3f));
        Looks.Part(root, "BarrelLeft", PrimitiveType.Cube, Color.FromRgba(50, 50, 55), new Vector3(-0.04f, 0.02f, 0.3f), new Vector3(0.07f, 0.07f, 0.45f));
        Looks.Part(root, "BarrelRight", PrimitiveType.Cube, Color.FromRgba(50, 50, 55), new Vector3(0.04f, 0.02f, 0.3f), new Vector3(0.07f, 0.07f, 0.45f));
    });

    private static ObjectTemplate LaserModel() => new("LaserGunModel", model =>
    {
        GameObject root = Shape(model);
        Looks.Part(root, "Body", PrimitiveType.Cube, Color.FromRgba(235, 240, 250), new Vector3(0f, 0f, 0.12f), new Vector3(0.16f, 0.14f, 0.5f));
        Looks.Part(root, "Emitter", PrimitiveType.Sphere, LASER.Bullet, new Vector3(0f, 0f, 0.4f), new Vector3(0.14f));
        Looks.Part(root, "Fin", PrimitiveType.Cube, LASER.Bullet, new Vector3(0f, 0.1f, 0.05f), new Vector3(0.03f, 0.08f, 0.26f));
    });

    private static ObjectTemplate CrossbowModel() => new("CrossbowModel", model =>
    {
        GameObject root = Shape(model);
        Looks.Part(root, "Stock", PrimitiveType.Cube, Color.FromRgba(110, 70, 35), new Vector3(0f, 0f, 0.1f), new Vector3(0.1f, 0.1f, 0.55f));
        Looks.Part(root, "Limbs", PrimitiveType.Cube, Color.FromRgba(80, 50, 25), new Vector3(0f, 0.02f, 0.32f), new Vector3(0.6f, 0.05f, 0.06f));
        Looks.Part(root, "Bolt", PrimitiveType.Cube, CROSSBOW.Bullet, new Vector3(0f, 0.06f, 0.2f), new Vector3(0.03f, 0.03f, 0.4f));
    });
}
