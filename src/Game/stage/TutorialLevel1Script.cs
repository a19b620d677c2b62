/*
 * Scripts the lesson as a chain of steps, each started by a trigger id or a player event.
 * InitializeLevel kills the companion, idles the bat and subscribes the handlers; OnTrigger then
 * reacts to the places player 1 reaches. Freezing player 1's input holds the lesson at a step
 * until the companion is revived or the power-up is fired. The tracking arrow's target and the
 * power-up events are static, so OnDisable and OnDestroy release them.
 */
using System.Collections;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Stage;

// The first tutorial level: the companion starts dead and is revived, a waiting bat is met, and its
// kill charges the power-up, which the player fires to clear the way to the exit.
public sealed class TutorialLevel1Script : TutorialLevelScript
{
    /// <summary>
    /// Equals LevelScript.FIRST_POWER_UP_SCORE, so the one bat kill covers the whole first charge;
    /// a lower value would leave the power-up step waiting.
    /// </summary>
    public const int BAT_SCORE = 500;
    public const string WELCOME_TEXT = "WelcomeText";
    public const string REVIVING = "Reviving";
    public const string BAT = "Bat";

    public GameObject? _trigger1;
    public GameObject? _text1;
    // Each sign stays only for its step: the revive hint until the companion is back, the welcome until the power-up is fired.
    public GameObject? _reviveHint;

    private EnemyAIBat? _bat;
    private UIScript? _ui;
    private PlayerHelper? _companion;

    protected override void Awake()
    {
        if (_text1 != null) _text1.SetActive(false);
    }

    protected override void OnDisable()
    {
        TrackingArrow.OverrideArrowToHere = null;
        if (_ui != null) _ui.HideHelpArrow();
    }

    protected override void OnDestroy()
    {
        PlayerHelper.PowerUpUsed -= OnPowerUpUsed;
        PlayerHelper.PowerUpUsable -= OnPowerUpUsable;
        if (_companion != null) _companion.PlayerRevived -= OnPlayer2Revived;
    }

    public override void InitializeLevel()
    {
        _companion = PlayerHelper.Player2;
        if (_companion != null)
        {
            // Subscribed before the lethal damage, so the handler is in place for any revival that
            // follows.
            _companion.PlayerRevived += OnPlayer2Revived;
            _companion.Damageable?.DealLethalDamage();
        }
        if (_trigger1 != null) TrackingArrow.OverrideArrowToHere = _trigger1.transform.position;
        _ui = FindObjectOfType<UIScript>();
        _bat = FindObjectOfType<EnemyAIBat>();
        if (_bat != null)
        {
            _bat.overrideScore = BAT_SCORE;
            _bat.InterruptWithState(new Idle(_bat));
        }
        PlayerHelper.PowerUpUsed -= OnPowerUpUsed;
        PlayerHelper.PowerUpUsed += OnPowerUpUsed;
        PlayerHelper.PowerUpUsable -= OnPowerUpUsable;
        PlayerHelper.PowerUpUsable += OnPowerUpUsable;
    }

    public override void OnTrigger(string id)
    {
        switch (id)
        {
            case WELCOME_TEXT:
                if (_text1 != null) _text1.SetActive(true);
                if (_bat != null) TrackingArrow.OverrideArrowToHere = _bat.transform.position;
                break;
            case REVIVING:
                StartCoroutine(HoldPlayer1UntilRevived());
                break;
            case BAT:
                // Freezes input only while the bat is active and an enemy is listed. With the bat
                // already dead, a late trigger would otherwise hold the player with no kill left
                // to move the lesson on.
                if (_bat != null && _bat.gameObject.activeInHierarchy && AIController.ActiveEnemyAIs.Count > 0) IgnorePlayer1Input(true);
                break;
        }
    }

    private void OnPlayer2Revived()
    {
        TrackingArrow.OverrideArrowToHere = null;
        if (_reviveHint != null) _reviveHint.SetActive(false);
    }

    // Standing still on the companion is what revives it.
    private IEnumerator HoldPlayer1UntilRevived()
    {
        // Reads the companion's active flag, which LevelScript clears on death and sets on
        // revival. A companion that is already active or gone skips the loop, and input is
        // released at once.
        while (PlayerHelper.Player2 != null && !PlayerHelper.Player2.gameObject.activeSelf)
        {
            IgnorePlayer1Input(true);
            yield return null;
        }
        IgnorePlayer1Input(false);
    }

    /// <summary>
    /// Holds player 1 still under the help arrow until OnPowerUpUsed releases the input.
    /// </summary>
    private void OnPowerUpUsable(int playerId)
    {
        IgnorePlayer1Input(true);
        if (_ui != null && _ui.HelpArrow != null) _ui.HelpArrow.SetActive(true);
    }

    private void OnPowerUpUsed(int playerId, PowerUpType type)
    {
        // Killing the remaining enemies is what lets the exit's poll find none left and open.
        AIController.KillEnemies();
        IgnorePlayer1Input(false);
        if (_text1 != null) _text1.SetActive(false);
        if (PlayerHelper.Player2 != null) TrackingArrow.OverrideArrowToHere = PlayerHelper.Player2.transform.position;
        if (_ui != null) _ui.HideHelpArrow();
    }

    private static void IgnorePlayer1Input(bool ignore)
    {
        if (PlayerHelper.Player1 != null) PlayerHelper.Player1.IgnoreInputs(ignore);
    }
}
