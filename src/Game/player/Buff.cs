namespace Quenthorn.Game.Player;

// A timed factor on one property; the controller counts its duration down in place, in real seconds.
public sealed class Buff
{
    public BuffType type;
    public float duration;
    public float buffAmount;

    public Buff(BuffType type, float duration, float buffAmount)
    {
        this.type = type;
        this.duration = duration;
        this.buffAmount = buffAmount;
    }

    public override string ToString() => $"Buff: type: {type}, duration {duration}, buff amount {buffAmount}";
}
