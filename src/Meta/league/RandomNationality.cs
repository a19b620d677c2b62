using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.League;

public static class RandomNationality
{
    private static readonly Nationalities[] All = Enum.GetValues<Nationalities>();

    // Drawn again while UNKNOWN, so each real nationality is equally likely.
    public static Nationalities Draw()
    {
        Nationalities nationality;
        do nationality = All[Random.Range(0, All.Length)];
        while (nationality == Nationalities.UNKNOWN);
        return nationality;
    }
}
