/*
 * One row of the league table, used for opponents and for the player's own stats alike.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.League;

public sealed class LeagueEntry
{
    public int placement { get; set; }
    public Nationalities nationality { get; set; } = Nationalities.UNKNOWN;
    public string name { get; set; } = "";
    public int score { get; set; }
    public int goalDifference { get; set; }
    public int wins { get; set; }
    /// <summary>
    /// True by default, so a plain new entry counts as the player; opponents' rows need false.
    /// </summary>
    public bool isPlayer { get; set; } = true;
    public int lastChange { get; set; }

    /// <summary>
    /// Declared because the other constructor removes the implicit one, which new() in
    /// LeagueDataObject needs.
    /// </summary>
    public LeagueEntry()
    {
    }

    public LeagueEntry(Nationalities nationality, string name, int score, bool isPlayer)
    {
        this.nationality = nationality;
        this.name = name;
        this.score = score;
        this.isPlayer = isPlayer;
    }
}
