namespace Quenthorn.Game.Levels.Editor;

// The editor's tools; each value is the position of the character it paints in the level alphabet.
public enum DrawToolName
{
    None = 0,
    Floor = 1,
    Grass = 2,
    Stone = 3,
    Rock = 4,
    Box = 5,
    Water = 6,
    EnemySpawner = 7,
    PowerUpSpawner = 8,
    EnterPoint = 9,
    ExitPoint = 10,
    Enemy1 = 11,
    Enemy2 = 12,
    Enemy3 = 13,
    Enemy4 = 14,
    Enemy5 = 15,
}
