/*
 * Adds the special-weapon controls to a HUD canvas that must already hold the one-player and
 * two-player groups, which are looked up by name. Build places one button in the first group and
 * two in the second, then gives the canvas a UIWeapon with the icon images and sprites it works
 * on. Each button carries its own ammo counter and pistol mark, tied to one player.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// Each player's special-weapon button beside their power-up button: the weapon's icon, the rounds
// left, and a mark while the pistol is held. Debug builds add the keys that cycle power-ups (V) and
// weapons (C).
internal static class WeaponHud
{
    private const float SIZE = 120f;
    private static readonly Color BUTTON = Color.FromRgba(20, 20, 30, 170);
    private static readonly Color PISTOL_MARK = Color.FromRgba(255, 255, 255, 90);

    public static void Build(Transform canvas)
    {
        // Index 0 is null, the slot without a picture; the guns follow at 1 to 4 in the order
        // written. The picture name is the enum name in lower case, so AssaultRifle asks for
        // weapon_assaultrifle.
        Sprite?[] icons = [null, .. new[] { WeaponType.AssaultRifle, WeaponType.Shotgun, WeaponType.LaserGun, WeaponType.Crossbow }
            .Select(t => (Sprite?)HudIcons.Picture("weapon_" + t.ToString().ToLowerInvariant()))];
        Transform onePlayer = canvas.Find(nameof(UIScript.P1UI))!;
        Transform twoPlayer = canvas.Find(nameof(UIScript.P2UI))!;
        Image p1 = Button(onePlayer, PlayerID.Player1, new Vector2(1f, 0f), new Vector2(-380f, 120f));
        Button(twoPlayer, PlayerID.Player1, new Vector2(0f, 0f), new Vector2(330f, 110f));
        Image p2 = Button(twoPlayer, PlayerID.Player2, new Vector2(1f, 0f), new Vector2(-330f, 110f));
        canvas.gameObject.AddComponent<UIWeapon>(w =>
        {
            w._weaponIconP1 = p1;
            w._weaponIconP2 = p2;
            w._weaponSprites = icons;
        });
        if (Application.isDebugBuild) DebugKeys(canvas);
    }

    private static Image Button(Transform group, PlayerID player, Vector2 corner, Vector2 position)
    {
        RectTransform root = UiParts.Rect(group, player + "SpecialWeapon", corner, position, new Vector2(SIZE));
        Button button = UiParts.Button(root, BUTTON);
        Image icon = UiParts.Image(UiParts.Rect(root, "Icon", new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(SIZE * 0.7f)), Color.white);
        icon.preserveAspect = true;
        // The icon lies on top of the button; as a raycast target it would catch the clicks meant
        // for the button. The pistol mark gets the same setting.
        icon.raycastTarget = false;
        Text count = UiParts.Text(UiParts.Rect(root, "Ammo", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(SIZE, 30f)), "", 24f);
        RectTransform pistolMark = UiParts.Stretch(root, "PistolHeld");
        UiParts.Image(pistolMark, PISTOL_MARK).raycastTarget = false;
        AmmoCounter counter = root.gameObject.AddComponent<AmmoCounter>(a => { a._player = player; a._ammoCounter = count; });
        // The counter doubles as the click handler, so it has to exist before the listener is
        // added.
        button.onClick.AddSceneListener(counter.OnClickEquipSpecialWeapon);
        root.gameObject.AddComponent<ActiveWeaponSetter>(s => { s.Player = player; s.PistolWeaponActive = pistolMark.gameObject; });
        return icon;
    }

    // The weapon switches themselves sit on the developer panels.
    private static void DebugKeys(Transform canvas)
    {
        canvas.gameObject.AddComponent<DebugCyclePowerUps>();
        canvas.gameObject.AddComponent<DebugCycleWeapons>(c => c._weaponData = GunTemplates.Create());
    }
}
