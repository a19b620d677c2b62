namespace Quenthorn.Game.Run;

// Developer switch: every gun equipped gets infinite ammunition.
public sealed class DebugInfiniteAmmo : DebugFlagToggle
{
    protected override bool Flag
    {
        get => KavriGameManager.DEBUG_INFINITE_AMMO;
        set => KavriGameManager.DEBUG_INFINITE_AMMO = value;
    }
}
