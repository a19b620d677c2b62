/*
 * Shows the banner through one coroutine that ShowText starts when the dungeon reports a new
 * stage. An ability pick only stores a wait in _waitTime; the next Fade reads it, keeps the label
 * at zero scale that long, shows it, then shrinks it away.
 */
using System.Collections;
using System.Globalization;
using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// The "Stage N" banner at the start of each stage, held back 5 s after an ability pick.
public sealed class StageNumberText : ScriptBehaviour
{
    public const float WAIT_AFTER_ABILITY_SECONDS = 5f;
    public const float SHOWN_SECONDS = 5f;
    private const float SHRINK_SPEED = 5f;
    private const float HIDDEN_SCALE = 0.1f;

    public Text? _text;
    public float _waitTime;

    private DungeonManager? _dungeon;

    protected override void OnEnable()
    {
        SlotRoller.abilityChosen += SetWaitTime;
        // Kept so that OnDisable detaches from the same dungeon it was attached to.
        _dungeon = DungeonManager.InstanceExists ? DungeonManager.Instance : null;
        if (_dungeon != null) _dungeon.DungeonLevelStarted += ShowText;
    }

    protected override void OnDisable()
    {
        SlotRoller.abilityChosen -= SetWaitTime;
        if (_dungeon != null) _dungeon.DungeonLevelStarted -= ShowText;
        _dungeon = null;
    }

    public void SetWaitTime(int abilityId) => _waitTime = WAIT_AFTER_ABILITY_SECONDS;

    public void ShowText()
    {
        if (_text == null) return;
        _text.text = "Stage " + (DungeonManager.InstanceExists ? DungeonManager.Instance!.GetCurrentDepth() : 0).ToString(CultureInfo.InvariantCulture);
        // Stops a Fade still running, or two would set the label's scale against each other.
        StopAllCoroutines();
        StartCoroutine(Fade(_text.transform));
    }

    private IEnumerator Fade(Transform label)
    {
        label.localScale = Vector3.Zero;
        if (_waitTime > 0f) yield return new WaitForSeconds(_waitTime);
        label.localScale = Vector3.One;
        yield return new WaitForSeconds(SHOWN_SECONDS);
        while (label.localScale.Y > HIDDEN_SCALE)
        {
            // Each step takes a share of what is left, so the scale nears zero without reaching
            // it; the loop ends at 0.1, about 27 frames at 60 a second. The cap of 1 keeps a frame
            // longer than 0.2 s from overshooting.
            label.localScale = Vector3.Lerp(label.localScale, Vector3.Zero, MathF.Min(1f, Time.deltaTime * SHRINK_SPEED));
            yield return null;
        }
        label.localScale = Vector3.Zero;
        _waitTime = 0f;
    }
}
