/*
 * At Start it hands ButtonSounds its trigger: the one set in the field, or else the one on the
 * same object. If neither exists, nothing is attached.
 */
using Quenthorn.Framework.Common;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Services;

// A cancelling button's press and release sounds.
public sealed class NegativeButtonSound : ScriptBehaviour
{
    public PointerEventTrigger? _trigger;

    protected override void Start() => ButtonSounds.Attach(_trigger != null ? _trigger : GetComponent<PointerEventTrigger>(),
        UISFX.NegativeDown, UISFX.NegativeRelease);
}
