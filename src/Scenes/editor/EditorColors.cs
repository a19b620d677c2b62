using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Scenes.Editor;

// The editor's colour of each level character, in alphabet order, taken from the built level's own looks.
internal static class EditorColors
{
    public static Color[] Create() =>
    [
        LevelPalette.Void,
        LevelPalette.FloorLight,
        LevelPalette.Grass,
        LevelPalette.Stone,
        LevelPalette.Rock,
        LevelPalette.Box,
        LevelPalette.Water,
        LevelPalette.Nest,
        LevelPalette.PowerUp,
        LevelPalette.Entry,
        LevelPalette.PortalOpen,
        .. LevelPalette.EnemyKinds,
        LevelPalette.BatNest,
        Color.FromRgba(255, 255, 255),
    ];
}
