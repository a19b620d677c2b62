namespace Quenthorn.Meta.Rewards;

/// <summary>One reward on show, from its popup's load until its claim and shard-pack opening are over.
/// Several can be on show at once (a level-up's behind an end screen's); the rewards count as closed
/// only when none is left.</summary>
public sealed class RewardShow
{
    private static readonly HashSet<RewardShow> Open = [];

    private RewardShow() { }

    public static bool AnyOn => Open.Count > 0;

    public bool IsOn => Open.Contains(this);

    /// <summary>Set when a shard-pack opening took the show over from its reward popup.</summary>
    public bool HandedOn { get; set; }

    public static RewardShow Begin()
    {
        var show = new RewardShow();
        Open.Add(show);
        return show;
    }

    public void End()
    {
        Open.Remove(this);
        RewardPopup.RewardsClosed();
    }

    public void Drop() => Open.Remove(this);

    public static void Clear() => Open.Clear();
}
