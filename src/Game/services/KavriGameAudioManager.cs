/*
 * Start-up waits for the game manager and the settings, starts the menu music and then subscribes
 * to the music switch and the in-game state. Those two events and the public Play methods choose
 * the track, and SwitchMusic does it by activating one music object and deactivating the other.
 * Effects go through PlayAll for lists of one-off sounds or through Drive for sounds with an
 * intro, loop and outro. The switches are read from the settings at each call, so no copy of them
 * is kept here.
 */
using System.Collections;
using Quenthorn.Engine.Audio;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Services;

// Menu or game music by game state and the music switch; sound effects by value, only while effects are on.
public sealed class KavriGameAudioManager : ManagerBase
{
    public enum GenericSFX { Heal, Nuke, SpecialItem, SpecialItemReadyToUse, SpecialEffectInactive, PlayerHit, PlayerDeath, PickupItem, StartLevel, GenericExplosion }
    public enum UISFX { PositiveDown, PositiveRelease, NegativeDown, NegativeRelease }
    public enum EnemySFX { Splat, Explode }
    public enum PlayerSpecificSFX { Shotgun, Laser, MachineGun, Pistol, Crossbow, Footsteps }
    public enum SFXType { OneOff, IntroStart, OutroEnd, Stop }
    public enum SFXEnumSource { None, P1, P2 }

    private static KavriGameAudioManager? _instance;

    /// <summary>
    /// Each player has a separate list, so the same sound value can play differently for P1 and P2.
    /// </summary>
    public List<OneOffSound<PlayerSpecificSFX>> P1Sounds = new();
    public List<OneOffSound<PlayerSpecificSFX>> P2Sounds = new();
    public IntroLoopOutroAudio? P1Laser;
    public IntroLoopOutroAudio? P2Laser;
    public List<OneOffSound<GenericSFX>> GenericOneOffSounds = new();
    public List<LoopSound<GenericSFX>> GenericIntroLoopOutroSounds = new();
    public List<OneOffSound<EnemySFX>> EnemySfxOneOffs = new();
    public List<OneOffSound<UISFX>> UIOneOffSounds = new();
    public AudioSource? MenuMusic;
    public AudioSource? GameMusic;
    public AudioSource? LevelFunfare;

    /// <summary>
    /// Both statics are cleared together; an old IsInitialized left true would let code go ahead
    /// without a live manager.
    /// </summary>
    static KavriGameAudioManager() => StaticReset.Register(() =>
    {
        _instance = null;
        IsInitialized = false;
    });

    public static KavriGameAudioManager? Instance => _instance;
    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// With no settings manager both switches count as off, so nothing starts to play.
    /// </summary>
    private static bool SfxOn => GameSettingsManager.Instance?.IsSFXEnabled() ?? false;
    private static bool MusicOn => GameSettingsManager.Instance?.IsMusicEnabled() ?? false;

    // Subscribed at start-up and on every later enable, released on disable, so a manager switched
    // off and on still follows the music switch.
    protected override void OnEnable()
    {
        // The first enable comes before initialisation and is skipped here, because
        // InitializeManager subscribes itself; subscribing in both places would run the handler
        // twice per change.
        if (IsInitialized && _instance == this) GameSettingsManager.OnMusicChanged += OnMusicChanged;
    }

    protected override void OnDisable() => GameSettingsManager.OnMusicChanged -= OnMusicChanged;

    /// <summary>
    /// Unlike the music switch, this subscription lasts until destruction, so a disabled manager
    /// still hears that a run has ended.
    /// </summary>
    protected override void OnDestroy() => IntegrationManager.OnInGameChanged -= OnInGameChanged;

    protected override IEnumerator InitializeManager()
    {
        yield return WaitFor(() => GameManagerReady.IsInitialized, () => GameSettingsManager.IsInitialized);
        // Played directly because the events subscribed below report only later changes, not the
        // present state.
        PlayMenuMusic();
        GameSettingsManager.OnMusicChanged += OnMusicChanged;
        IntegrationManager.OnInGameChanged += OnInGameChanged;
        EndInitialization();
    }

    public void PlayMenuMusic() => SwitchMusic(menu: true);

    public void PlayGameMusic() => SwitchMusic(menu: false);

    public void TurnOffMusic()
    {
        // The music switch is not checked here: this runs when it has just gone off, and
        // SwitchMusic would then return without silencing anything.
        if (MenuMusic != null) MenuMusic.gameObject.SetActive(false);
        if (GameMusic != null) GameMusic.gameObject.SetActive(false);
    }

    public void PlayFunfare()
    {
        // The fanfare obeys the effects switch, not the music switch.
        if (SfxOn && LevelFunfare != null) LevelFunfare.Play();
    }

    public void PlayGenericSFX(GenericSFX sfx) => PlayAll(GenericOneOffSounds, sfx);

    public void PlayUISFX(UISFX sfx) => PlayAll(UIOneOffSounds, sfx);

    public void PlayEnemySFX(EnemySFX sfx) => PlayAll(EnemySfxOneOffs, sfx);

    /// <summary>
    /// Every source other than P1, None included, uses the P2 list.
    /// </summary>
    public void PlayPlayerSFX(PlayerSpecificSFX sfx, SFXEnumSource source) =>
        PlayAll(source == SFXEnumSource.P1 ? P1Sounds : P2Sounds, sfx);

    public void PlayIntroLoopOutroGeneric(GenericSFX sfx, SFXType type)
    {
        if (!SfxOn) return;
        foreach (LoopSound<GenericSFX> entry in GenericIntroLoopOutroSounds)
            if (entry.SfxType == sfx)
                Drive(entry._IntroLoopOutro, type);
    }

    // The laser is the only player loop, so the sound value chooses nothing.
    public void PlayIntroLoopOutroPlayerSpecific(PlayerSpecificSFX sfx, SFXType type, SFXEnumSource source)
    {
        if (SfxOn) Drive(source == SFXEnumSource.P1 ? P1Laser : P2Laser, type);
    }

    /// <summary>
    /// Claims the static instance as a side effect; OnEnable and IsAnotherInstanceAlive compare
    /// against it.
    /// </summary>
    protected override ManagerBase GetBaseInstance() => _instance = this;

    protected override void InitializationDone() => IsInitialized = true;

    protected override bool IsAnotherInstanceAlive() => _instance != null && _instance != this;

    private void SwitchMusic(bool menu)
    {
        // With music off neither object is touched, so both stay silent; OnMusicChanged picks the
        // right track when the switch comes back on.
        if (!MusicOn) return;
        if (MenuMusic != null) MenuMusic.gameObject.SetActive(menu);
        if (GameMusic != null) GameMusic.gameObject.SetActive(!menu);
    }

    /// <summary>
    /// Turning music on during a run resumes the game track. A missing IntegrationManager counts as
    /// not in game and gives the menu track.
    /// </summary>
    private void OnMusicChanged(bool on)
    {
        if (!on) TurnOffMusic();
        else if (IntegrationManager.Instance?.InGame == true) PlayGameMusic();
        else PlayMenuMusic();
    }

    // The run starts the game music itself; leaving it must bring the menu music back.
    private void OnInGameChanged(bool inGame)
    {
        if (!inGame) PlayMenuMusic();
    }

    /// <summary>
    /// The comparer is needed because == does not compile on a bare type parameter. Matching does
    /// not stop at the first hit, so entries with the same value sound together.
    /// </summary>
    private static void PlayAll<T>(List<OneOffSound<T>> sounds, T value) where T : struct, Enum
    {
        if (!SfxOn) return;
        foreach (OneOffSound<T> entry in sounds)
            if (EqualityComparer<T>.Default.Equals(entry.SfxType, value) && entry.AudioTrigger != null)
                entry.AudioTrigger.PlaySound();
    }

    /// <summary>
    /// A loop left unset in the scene is skipped, so a player without a laser sound needs no check
    /// by the caller.
    /// </summary>
    private static void Drive(IntroLoopOutroAudio? sound, SFXType type)
    {
        if (sound == null) return;
        if (type == SFXType.IntroStart) sound.PlayIntroLoopSound();
        else if (type == SFXType.OutroEnd) sound.PlayLoopStopSound();
        else sound.StopSound();
    }
}
