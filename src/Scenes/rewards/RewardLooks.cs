namespace Quenthorn.Scenes.Rewards;

// The colours of the reward screens, in one place so that the popups read as one family.
internal static class RewardLooks
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.65f);
    public static readonly Color Panel = Color.FromRgba(38, 34, 62);
    public static readonly Color PanelEdge = Color.FromRgba(92, 80, 150);
    public static readonly Color Title = Color.FromRgba(255, 214, 90);
    public static readonly Color Tile = Color.FromRgba(58, 52, 92);
    public static readonly Color Claim = Color.FromRgba(60, 160, 90);
    public static readonly Color Menu = Color.FromRgba(70, 90, 150);
    public static readonly Color Subtle = Color.FromRgba(200, 196, 225);
}
