/*
 * Waits at start-up for RemoteManager, then loads the three kinds of remote tuning at once or when
 * remoteDataLoaded fires. Enemy and character records go through RemoteRecordTable, which answers
 * with a remote override or a copy of the record passed in; abilities are rebuilt into the shared
 * AbilityTable.Game. Unlock questions are passed to UnlockDataScriptable together with the current
 * count of runs done.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Remote;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

// Remote tuning over the designer's enemy, character and ability records, and the unlocks by runs done.
public sealed class DataManager : ManagerBase
{
    public const string ENEMIES_KEY = "Enemies";
    public const string CHARACTER_STATS_KEY = "CharacterStats";

    private static DataManager? _instance;

    public AbilityScriptable[] _defaultAbilities = DefaultAbilities.Create();
    public UnlockDataScriptable _unlockData = new();

    private readonly RemoteRecordTable<EnemyBaseDataScriptable> _enemies = new(ENEMIES_KEY, e => e.Id, e => e.Clone());
    private readonly RemoteRecordTable<CharacterStatsScriptable> _characterStats = new(CHARACTER_STATS_KEY, s => s.Id, s => s.Clone());

    static DataManager() => StaticReset.Register(() =>
    {
        _instance = null;
        IsInitialized = false;
    });

    public static DataManager? Instance => _instance;
    public static bool IsInitialized { get; private set; }

    public AbilityTable abilities => AbilityTable.Game;

    /// <summary>
    /// Without a game manager this gives 0, so a type whose row asks for 1 run or more counts as
    /// locked.
    /// </summary>
    private static int RunsDone => KavriGameManager.Instance?.Record.RunsDone ?? 0;

    // Subscribed at start-up, so released at destruction: switching the manager off and on keeps it.
    protected override void OnDestroy() => RemoteManager.remoteDataLoaded -= LoadRemoteData;

    protected override IEnumerator InitializeManager()
    {
        yield return WaitFor(() => RemoteManager.IsInitialized);
        // When the fetch is over or cannot happen, the load runs now, and even without remote data
        // it fills the ability table with the defaults. Otherwise the event does it later, so
        // initialization can end before the remote values and the abilities are in place.
        if (RemoteManager.dataFetched || RemoteManager.UnableToInitialize)
            LoadRemoteData();
        else
            RemoteManager.remoteDataLoaded += LoadRemoteData;
        EndInitialization();
    }

    /// <summary>
    /// The id of defaultValues picks the override. A remote record is shared, so a caller that
    /// changes the result changes it for later callers too; without an override the caller gets its
    /// own copy.
    /// </summary>
    public EnemyBaseDataScriptable GetEnemyData(EnemyBaseDataScriptable defaultValues) => _enemies.Get(defaultValues);

    public CharacterStatsScriptable GetCharacterStatsData(CharacterStatsScriptable defaultValues) => _characterStats.Get(defaultValues);

    public void GetEnemiesFromRemote() => _enemies.Read(RemoteJsonOf(ENEMIES_KEY));

    public void GetCharacterStatsFromRemote() => _characterStats.Read(RemoteJsonOf(CHARACTER_STATS_KEY));

    // Each arrival of remote data rebuilds the table, so later definitions replace earlier ones.
    public void LoadAbilityData()
    {
        abilities.Clear();
        RemoteAbilities.Fill(abilities, RemoteJsonOf(RemoteAbilities.KEY), _defaultAbilities);
    }

    public bool IsPowerUpUnlocked(PowerUpType type) => _unlockData.IsPowerUpUnlocked(type, RunsDone);
    public bool IsWeaponUnlocked(WeaponType type) => _unlockData.IsWeaponUnlocked(type, RunsDone);
    public PowerUpType GetNextUnlockablePowerUp() => _unlockData.GetNextUnlockablePowerUp(RunsDone);
    public WeaponType GetNextUnlockableWeapon() => _unlockData.GetNextUnlockableWeapon(RunsDone);
    public int HowManyLevelsToUnlockPowerUp(PowerUpType type) => _unlockData.HowManyMoreLevelsToUnlockPowerUp(type, RunsDone);
    public int HowManyLevelsToUnlockWeapon(WeaponType type) => _unlockData.HowManyMoreLevelsToUnlockWeapon(type, RunsDone);
    public int TotalLevelsToUnlockPowerUp(PowerUpType type) => _unlockData.TotalRunsToUnlockPowerUp(type);
    public int TotalLevelsToUnlockWeapon(WeaponType type) => _unlockData.TotalRunsToUnlockWeapon(type);
    public PowerUpType NowUnlockedPowerUp() => _unlockData.NowUnlockedPowerUp(RunsDone);
    public WeaponType NowUnlockedWeapons() => _unlockData.NowUnlockedWeapon(RunsDone);
    public int LastItemUnlockedAt() => _unlockData.GetLastUnlockedItemRunAmount(RunsDone);

    protected override ManagerBase GetBaseInstance() => _instance = this;

    protected override void InitializationDone() => IsInitialized = true;

    protected override bool IsAnotherInstanceAlive() => _instance != null && _instance != this;

    private void LoadRemoteData()
    {
        GetEnemiesFromRemote();
        GetCharacterStatsFromRemote();
        LoadAbilityData();
    }

    /// <summary>
    /// Null when there is no RemoteManager instance: the record tables then keep what they last
    /// read, and the ability table takes just the defaults.
    /// </summary>
    private static string? RemoteJsonOf(string key) => RemoteManager.Instance?.GetJsonFromRemote(key, null);
}
