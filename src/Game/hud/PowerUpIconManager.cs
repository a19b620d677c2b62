/*
 * Draws each power-up button from two sources. Update reads the player's power-up record every
 * frame to get the target fill and the looks, while the PowerUpScoreAdded event restarts the
 * fill's run from what is on screen. OnLevelStart has to come first, because it fetches the
 * records and binds the player events. Each PowerUpFill keeps one player's progress between
 * frames, and ApplyLooks, reached from both paths, swaps sprites when the type or the charged
 * state changes.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Hud;

// The power-up buttons: one in a one-player game, one a player in a two-player game. Each shows
// its player's next power-up and its charge, and turns to its active looks once charged.
public sealed class PowerUpIconManager : ScriptBehaviour
{
    public Sprite? _radialFillInactive;
    public Sprite? _radialFillActive;
    public Sprite? _backgroundInactive;
    public Sprite? _backgroundActive;
    public PowerUpButton _p1P1 = new();
    public PowerUpButton _p2P1 = new();
    public PowerUpButton _p2P2 = new();
    public ItemContainer? _itemContainer;
    public float slowSpeed = 3f;
    public float fastSpeed = 5f;

    public RunData.PowerUpStatus? p1Status;
    public RunData.PowerUpStatus? p2Status;
    public readonly PowerUpFill FillP1 = new();
    public readonly PowerUpFill FillP2 = new();

    /// <summary>
    /// Without a game manager the game counts as one-player.
    /// </summary>
    private static bool IsOnePlayerGame => (KavriGameManager.Instance?.CurrentGameType ?? GameType.P1) == GameType.P1;

    // Held for the HUD's life: the players' events are bound again at every stage start.
    protected override void Awake() => StagePlay.OnGameStarted += OnLevelStart;

    /// <summary>
    /// These events are static, so a handler left on them would still be called after the HUD is
    /// gone. Removing a handler that was never added does nothing, so this also works when no stage
    /// has started.
    /// </summary>
    protected override void OnDestroy()
    {
        StagePlay.OnGameStarted -= OnLevelStart;
        PlayerHelper.PowerUpUsed -= PowerUpUsed;
        PlayerHelper.PowerUpUsable -= PowerUpUsable;
        PlayerHelper.PowerUpScoreAdded -= PowerUpScoreAdded;
    }

    protected override void Update()
    {
        if (!StagePlay.GameStarted) return;
        float deltaTime = Time.deltaTime;
        if (IsOnePlayerGame)
        {
            Show(_p1P1, p1Status, FillP1, PlayerHelper.Player1, deltaTime, smooth: true);
            return;
        }
        Show(_p2P1, p1Status, FillP1, PlayerHelper.Player1, deltaTime, smooth: false);
        Show(_p2P2, p2Status, FillP2, PlayerHelper.Player2, deltaTime, smooth: false);
    }

    public void OnLevelStart() => DungeonStarted();

    public void DungeonStarted()
    {
        p1Status = RunData.Instance.P1PowerUp;
        p2Status = RunData.Instance.P2PowerUp;
        // Each handler is removed before it is added because this runs at every stage start;
        // otherwise a second stage would play each sound twice.
        PlayerHelper.PowerUpUsed -= PowerUpUsed;
        PlayerHelper.PowerUpUsed += PowerUpUsed;
        PlayerHelper.PowerUpUsable -= PowerUpUsable;
        PlayerHelper.PowerUpUsable += PowerUpUsable;
        PlayerHelper.PowerUpScoreAdded -= PowerUpScoreAdded;
        PlayerHelper.PowerUpScoreAdded += PowerUpScoreAdded;
    }

    public void PowerUpUsed(int playerId, PowerUpType type)
    {
        if (IsOnePlayerGame) KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.SpecialItem);
    }

    public void PowerUpUsable(int playerId)
    {
        if (IsOnePlayerGame) KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.SpecialItemReadyToUse);
    }

    public void PowerUpScoreAdded(int playerId, int newScore)
    {
        bool onePlayer = IsOnePlayerGame;
        if (onePlayer && playerId != 1) return;
        PowerUpButton button = onePlayer ? _p1P1 : playerId == 1 ? _p2P1 : _p2P2;
        PowerUpFill fill = playerId == 1 ? FillP1 : FillP2;
        if (button._animation != null) button._animation.OnChange();
        // The target here is the one the last Update set, before this score. Once it is full,
        // further score does not restart the run.
        if (fill.targetFill >= 1f) return;
        // Starting from the fill on screen avoids a jump: from 0.2 towards 0.5, the button shows
        // 0.35 at a currentTime of 0.5.
        fill.Restart(button._radialFill != null ? button._radialFill.fillAmount : 0f);
        RunData.PowerUpStatus? status = playerId == 1 ? p1Status : p2Status;
        if (status != null) ApplyLooks(button, status.Type, fill.targetFill);
    }

    private void Show(PowerUpButton button, RunData.PowerUpStatus? status, PowerUpFill fill, PlayerHelper? player, float deltaTime, bool smooth)
    {
        if (button._button != null) button._button.interactable = player != null && player.gameObject.activeInHierarchy;
        // A missing record, or one of type None, leaves the last target and looks in place.
        if (status != null && status.Type != PowerUpType.None)
        {
            // Recomputed every frame, so a score that drops shows without an event: 30 of 120
            // gives 0.25. Once currentTime has passed 1, a new target with no Restart is shown at
            // once.
            fill.targetFill = PowerUpFill.Fraction(status.CurrentScore, status.ScoreToGain);
            ApplyLooks(button, status.Type, fill.targetFill);
        }
        // Comes after the target, which decides the speed: at 3 a restarted run takes about 0.33
        // s, at 5 (target 0 or 1) 0.2 s.
        fill.Advance(deltaTime, slowSpeed, fastSpeed);
        if (button._radialFill != null) button._radialFill.fillAmount = fill.Shown(smooth);
    }

    private void ApplyLooks(PowerUpButton button, PowerUpType type, float fraction)
    {
        bool charged = fraction >= 1f;
        // ShownType starts as None, so the first real type gets past this check and sets the
        // sprites.
        if (button.ShownType == type && button.ShownCharged == charged) return;
        button.ShownType = type;
        button.ShownCharged = charged;
        if (button._image != null && _itemContainer != null)
            button._image.sprite = charged ? _itemContainer.GetIcon(type) : _itemContainer.GetInactive(type);
        if (button._background != null) button._background.sprite = charged ? _backgroundActive : _backgroundInactive;
        if (button._radialFill != null) button._radialFill.sprite = charged ? _radialFillActive : _radialFillInactive;
    }
}
