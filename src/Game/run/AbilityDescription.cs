/*
 * Listens to SlotRoller.abilityChosen while enabled, looks the id up in the shared ability table
 * and starts a coroutine that shrinks the text.
 */
using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Run;

// Shows what the picked ability does for a few seconds, then shrinks the text away.
public sealed class AbilityDescription : ScriptBehaviour
{
    private const float SHOW_SECONDS = 5f;
    private const float SHRINK_RATE = 5f;

    public Text? _descriptionText;

    protected override void OnEnable() => SlotRoller.abilityChosen += OnAbilityChosen;

    protected override void OnDisable() => SlotRoller.abilityChosen -= OnAbilityChosen;

    private void OnAbilityChosen(int abilityId)
    {
        if (_descriptionText == null) return;
        _descriptionText.transform.localScale = Vector3.One;
        _descriptionText.text = AbilityTable.Game.TryGet((AbilityId)abilityId, out AbilityScriptable definition)
            ? definition.description
            : "";
        // The shrink of an earlier pick would otherwise go on and take the new text away too soon.
        StopAllCoroutines();
        StartCoroutine(ShrinkLater(_descriptionText.transform));
    }

    private static IEnumerator ShrinkLater(Transform text)
    {
        yield return new WaitForSeconds(SHOW_SECONDS);
        // Each frame covers a share of the remaining distance, about 5/60 at 60 frames a second,
        // so the scale only nears zero. The loop therefore stops at 0.1 and the last line sets
        // zero.
        while (text.localScale.Y > 0.1f)
        {
            text.localScale = Vector3.Lerp(text.localScale, Vector3.Zero, Time.deltaTime * SHRINK_RATE);
            yield return null;
        }
        text.localScale = Vector3.Zero;
    }
}
