/*
 * Wires a trigger's press and release to two UI sounds. The audio manager is looked up at each
 * event, so a button attached before the manager exists still sounds once it does.
 */
using Quenthorn.Framework.Common;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Services;

public static class ButtonSounds
{
    public static void Attach(PointerEventTrigger? trigger, UISFX down, UISFX up)
    {
        if (trigger == null) return;
        trigger.pointerDown.AddListener(() => Instance?.PlayUISFX(down));
        trigger.pointerUp.AddListener(() => Instance?.PlayUISFX(up));
    }
}
