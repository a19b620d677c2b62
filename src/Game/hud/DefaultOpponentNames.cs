namespace Quenthorn.Game.Hud;

// Designer defaults for the made-up leaderboard opponents: name lists in the flags' country order
// (Russia, America, China, Japan, Germany, Canada, South Korea, Sweden, the UK, Italy, Brazil,
// France, Finland), and the optional pieces put before and after a name.
public static class DefaultOpponentNames
{
    public static readonly string[] FLAGS = ["ru", "us", "cn", "jp", "de", "ca", "kr", "se", "gb", "it", "br", "fr", "fi"];

    public static string[] StartPieces() => ["xX", "Dr", "Big", "Pro", "Mr", "Lil"];

    public static string[] EndPieces() => ["99", "Xx", "_GG", "007", "Jr", "42"];

    public static string[][] CountryNames() =>
    [
        ["Ivan", "Dmitri", "Olga", "Sasha", "Katya"],
        ["Jake", "Tyler", "Madison", "Brandon", "Ashley"],
        ["Wei", "Ling", "Jun", "Mei", "Hao"],
        ["Haruto", "Yuki", "Sora", "Ren", "Aiko"],
        ["Lukas", "Jonas", "Lena", "Felix", "Mia"],
        ["Logan", "Owen", "Chloe", "Liam", "Emma"],
        ["Minjun", "Jiwoo", "Seoyeon", "Hyun", "Jisoo"],
        ["Erik", "Astrid", "Nils", "Freja", "Oskar"],
        ["Oliver", "Harry", "Poppy", "George", "Isla"],
        ["Luca", "Giulia", "Marco", "Sofia", "Matteo"],
        ["Joao", "Gabriel", "Ana", "Pedro", "Larissa"],
        ["Hugo", "Camille", "Louis", "Chloe", "Jules"],
        ["Eetu", "Aino", "Veeti", "Emilia", "Onni"],
    ];
}
