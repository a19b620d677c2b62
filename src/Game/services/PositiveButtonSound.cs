/*
 * At Start it hands ButtonSounds its trigger, preferring the field over a component on the same
 * object. With neither, the button stays silent.
 */
using Quenthorn.Framework.Common;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Services;

// A confirming button's press and release sounds.
public sealed class PositiveButtonSound : ScriptBehaviour
{
    public PointerEventTrigger? _trigger;

    protected override void Start() => ButtonSounds.Attach(_trigger != null ? _trigger : GetComponent<PointerEventTrigger>(),
        UISFX.PositiveDown, UISFX.PositiveRelease);
}
