/*
 * Fills the progress panel once, in Start, from the saved record and the DataManager.
 * CheckIfNewItemWasUnclocked runs first and leaves the names of newly opened items in two fields;
 * Fill then celebrates if either is set, or else shows the item that opens soonest. The coloured
 * image lies with a black mask image whose fill shrinks as the runs add up. The celebrated names
 * are kept in the record and saved, which is what stops a second celebration.
 */
using System.Text.RegularExpressions;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Save;
using Quenthorn.Game.Data;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Hud;

// After a run: how many more runs open the next weapon or power-up, or a celebration of the item this
// run count has just opened, celebrated once.
public sealed partial class ProgressionBar : ScriptBehaviour
{
    public Image? _blackImage;
    public Image? _coloredImage;
    public Text? _itemText;
    public Text? _levelText;
    public ItemContainer? _items;
    public string _unlockedWeaponName = "";
    public string _unlockedPowerupName = "";

    /// <summary>
    /// Set in Start, which goes no further without it; CheckIfNewItemWasUnclocked and Fill rely on
    /// it being there.
    /// </summary>
    private KavriGameDataObject? _kavriGameDataObject;

    protected override void Start()
    {
        _kavriGameDataObject = KavriGameManager.Instance?.Record;
        DataManager? data = DataManager.Instance;
        if (_kavriGameDataObject == null || data == null) return;
        // Has to run before Fill, which chooses between celebration and progress by the names set
        // here.
        CheckIfNewItemWasUnclocked(data);
        Fill(data);
    }

    public void CheckIfNewItemWasUnclocked(DataManager data)
    {
        // An empty name means nothing to celebrate, so both are cleared before the early return
        // below can leave them.
        _unlockedWeaponName = "";
        _unlockedPowerupName = "";
        WeaponType weapon = data.NowUnlockedWeapons();
        PowerUpType powerUp = data.NowUnlockedPowerUp();
        List<string> celebrated = _kavriGameDataObject!.celebratedProgressionItems;
        if (celebrated.Contains(weapon.ToString()) || celebrated.Contains(powerUp.ToString())) return;
        // The name goes into the field and the list in one step, so what is shown and what is
        // recorded are the same text.
        if (weapon != WeaponType.None) celebrated.Add(_unlockedWeaponName = weapon.ToString());
        if (powerUp != PowerUpType.None) celebrated.Add(_unlockedPowerupName = powerUp.ToString());
        SaveGameManager.Instance?.SaveGame(KavriGameManager.SAVE_FILE_NAME);
    }

    public void SetWeaponIcon(WeaponType type)
    {
        if (_items?.GetIcons(type) is { } entry) SetIcon(entry.Icon, entry.IconMask);
    }

    public void SetPowerUpIcon(PowerUpType type)
    {
        if (_items?.GetIcons(type) is not { } entry) return;
        // With no big icon the normal one is used, and it is kept in the entry for later calls.
        entry.BigIcon ??= entry.Icon;
        SetIcon(entry.BigIcon, entry.IconMask);
    }

    public void SetIcon(Sprite? sprite, Sprite? mask)
    {
        if (_coloredImage != null) _coloredImage.sprite = sprite;
        if (_blackImage != null) _blackImage.sprite = mask;
    }

    public void SetProgression(float ratio)
    {
        // The black image covers the part still to do: a ratio of 0.4 leaves it filled to 0.6.
        if (_blackImage != null) _blackImage.fillAmount = 1f - ratio;
    }

    public void SetText(int runsToComplete) =>
        SetItemText("Complete " + runsToComplete + (runsToComplete == 1 ? " more run to unlock!" : " more runs to unlock!"));

    public void SetAllUnlocked()
    {
        SetItemText("");
        if (_coloredImage != null) _coloredImage.enabled = false;
    }

    // AssaultRifle reads "Assault Rifle".
    public static string Spaced(string name) => InnerCapital().Replace(name, " $1");

    private void Fill(DataManager data)
    {
        if (_unlockedWeaponName != "" || _unlockedPowerupName != "")
        {
            Celebrate(data);
            return;
        }
        SetPulses(false);
        WeaponType weapon = data.GetNextUnlockableWeapon();
        PowerUpType powerUp = data.GetNextUnlockablePowerUp();
        int last = data.LastItemUnlockedAt();
        int runs = _kavriGameDataObject!.RunsDone;
        // -1 stands for no item left to open, so the tests for more than 0 below leave it out.
        int weaponRuns = weapon == WeaponType.None ? -1 : data.HowManyLevelsToUnlockWeapon(weapon);
        int powerUpRuns = powerUp == PowerUpType.None ? -1 : data.HowManyLevelsToUnlockPowerUp(powerUp);
        // The item with fewer runs left is shown, and the weapon wins a tie: 3 against 2 shows the
        // power-up, 3 against 3 the weapon, and 3 against -1 the weapon.
        bool showWeapon = weaponRuns > 0 && !(powerUpRuns > 0 && powerUpRuns < weaponRuns);
        if (showWeapon)
            ShowNext("New weapon!", () => SetWeaponIcon(weapon), runs, last, data.TotalLevelsToUnlockWeapon(weapon), weaponRuns);
        else if (powerUpRuns > 0)
            ShowNext("New power-up!", () => SetPowerUpIcon(powerUp), runs, last, data.TotalLevelsToUnlockPowerUp(powerUp), powerUpRuns);
        else
        {
            SetLevelText("All weapons unlocked!");
            SetAllUnlocked();
        }
    }

    private void Celebrate(DataManager data)
    {
        // The weapon goes first when both names are set.
        if (_unlockedWeaponName != "")
        {
            SetLevelText("New weapon can now be found!");
            SetItemText(Spaced(_unlockedWeaponName));
            SetWeaponIcon(data.NowUnlockedWeapons());
        }
        else
        {
            SetLevelText("New power-up available!");
            SetItemText(Spaced(_unlockedPowerupName));
            SetPowerUpIcon(data.NowUnlockedPowerUp());
        }
        // Empties the black image, so that the opened item shows in full colour.
        if (_blackImage != null) _blackImage.fillAmount = 0f;
        SetPulses(true);
    }

    private void ShowNext(string heading, Action setIcon, int runs, int last, int unlockAt, int runsLeft)
    {
        SetLevelText(heading);
        setIcon();
        // Measures progress from the last unlock, not from run 0: 7 runs with the last unlock at 5
        // and the next at 10 give 2 / 5 = 0.4. Equal marks would divide by 0, so they count as
        // full.
        SetProgression(unlockAt == last ? 1f : (float)(runs - last) / (unlockAt - last));
        SetText(runsLeft);
    }

    private void SetPulses(bool on)
    {
        if (_coloredImage != null && _coloredImage.GetComponent<ScalePulse>() is { } colored) colored.enabled = on;
        if (_levelText != null && _levelText.GetComponent<ScalePulse>() is { } level) level.enabled = on;
    }

    private void SetItemText(string text)
    {
        if (_itemText != null) _itemText.text = text;
    }

    private void SetLevelText(string text)
    {
        if (_levelText != null) _levelText.text = text;
    }

    /// <summary>
    /// Matches a capital that follows a letter, digit or underscore, so the first letter gets no
    /// space. The lookbehind does not consume that character, so capitals in a row are each split:
    /// ABC becomes A B C.
    /// </summary>
    [GeneratedRegex(@"(?<=[A-Za-z0-9_])([A-Z])")]
    private static partial Regex InnerCapital();
}
