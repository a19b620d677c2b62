namespace Quenthorn.Game.Levels;

public enum PlacementKind
{
    Cell,
    Floor,
    NotWalkableFloor,
    Shore,
}

// One object the builder creates: template index (shore pieces index the water templates),
// cell position, and how far a merged run stretches it along x.
public struct CellPlacement
{
    public PlacementKind Kind;
    public int TemplateIndex;
    public int X;
    public int Z;
    public int Stretch;
    public int QuarterTurns;
    public float HeightScale;
}
