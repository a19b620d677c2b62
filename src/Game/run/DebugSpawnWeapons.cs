namespace Quenthorn.Game.Run;

// Developer switch: weapons drop and spawn in stages.
public sealed class DebugSpawnWeapons : DebugFlagToggle
{
    protected override bool Flag
    {
        get => KavriGameManager.DEBUG_SPAWN_WEAPONS;
        set => KavriGameManager.DEBUG_SPAWN_WEAPONS = value;
    }
}
