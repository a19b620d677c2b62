namespace Quenthorn.Game.Run;

// Accompanies the run events; runs have no stage limit, so no code reads Depth or RandomizeLevels.
public sealed class DungeonSettingsScriptable
{
    public string Id { get; set; } = "CoreDungeon";
    public int Depth { get; set; }
    public bool RandomizeLevels { get; set; } = true;
}
