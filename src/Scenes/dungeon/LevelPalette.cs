namespace Quenthorn.Scenes.Dungeon;

public static class LevelPalette
{
    public static readonly Color FloorLight = Color.FromRgba(196, 178, 140);
    public static readonly Color FloorDark = Color.FromRgba(170, 150, 112);
    public static readonly Color Grass = Color.FromRgba(70, 160, 50);
    // Warm and dark, apart from the grey robots and the light floor.
    public static readonly Color Stone = Color.FromRgba(112, 96, 82);
    public static readonly Color Rock = Color.FromRgba(80, 76, 84);
    public static readonly Color Box = Color.FromRgba(150, 98, 48);
    public static readonly Color Water = Color.FromRgba(46, 110, 180);
    public static readonly Color WaterRipple = Color.FromRgba(60, 128, 198);
    public static readonly Color Shore = Color.FromRgba(222, 206, 150);
    public static readonly Color Void = Color.FromRgba(20, 24, 40);
    public static readonly Color Nest = Color.FromRgba(120, 40, 140);
    public static readonly Color BatNest = Color.FromRgba(200, 60, 170);
    public static readonly Color PowerUp = Color.FromRgba(250, 210, 40);
    public static readonly Color Entry = Color.FromRgba(60, 200, 90);
    // Marks painted on the floor that nobody takes: square and muted, unlike the round, bright pick-ups.
    public static readonly Color PowerUpMark = Color.FromRgba(150, 132, 100);
    public static readonly Color EntryMark = Color.FromRgba(128, 150, 110);
    public static readonly Color PortalClosed = Color.FromRgba(235, 235, 245);
    public static readonly Color PortalCore = Color.FromRgba(30, 20, 50);
    public static readonly Color PortalOpen = Color.FromRgba(80, 220, 255);

    // Kinds 1-5: bat, jelly ghost, mushroom, robot, spike ball.
    public static readonly Color[] EnemyKinds =
    {
        Color.FromRgba(90, 60, 110), Color.FromRgba(120, 230, 200), Color.FromRgba(220, 70, 60),
        Color.FromRgba(150, 160, 175), Color.FromRgba(240, 140, 30),
    };
}
