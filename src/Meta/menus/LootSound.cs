/*
 * Pairs a loot sound key with the audio trigger assigned to it.
 */
namespace Quenthorn.Meta.Menus;

public sealed class LootSound
{
    public LootSounds sfx;
    public AudioTrigger? AudioTrigger;
}
