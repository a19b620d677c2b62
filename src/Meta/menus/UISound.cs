/*
 * Pairs one UISounds value with its audio trigger, if any.
 */
namespace Quenthorn.Meta.Menus;

public sealed class UISound
{
    public UISounds sfx;
    public AudioTrigger? AudioTrigger;
}
