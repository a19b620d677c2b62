/*
 * Reads the game's sources as plain text and fails with one list of all the places where a folder
 * names another that ranks above it. The test strips comments, indexes the types declared in each
 * folder, then compares the folder of each file with the folders its text names. Problems are
 * gathered rather than asserted one by one, so a single run shows them all.
 */
using System.Text.RegularExpressions;

namespace Quenthorn.Game.Tests.Game;

// The folders of src/Game in their order, bottom first: a folder may name only the folders before it.
// The namespace follows the folder, so a name from another folder shows in the source as a using of
// its namespace or a name qualified with it; that is what this reads.
public class GameLayersTests
{
    /// <summary>
    /// The position is the rank: data (4) may not name hud (10), but hud may name data. A new
    /// folder needs an entry here, or its files are reported.
    /// </summary>
    private static readonly string[] ORDER =
        ["cameras", "services", "levels", "run", "data", "ai", "weapons", "player", "enemies", "powerups", "hud", "stage", "screens"];

    private const string ROOT_NAMESPACE = "Quenthorn.Game.";

    [Fact]
    public void EveryFolderNamesOnlyTheFoldersBelowIt()
    {
        string root = GameSourceRoot();
        var files = Directory.GetDirectories(root)
            .Select(Path.GetFileName)
            .Where(folder => folder is not ("bin" or "obj"))
            .SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder!), "*.cs", SearchOption.AllDirectories)
                .Select(path => (Folder: folder!, Path: path, Text: WithoutComments(File.ReadAllText(path)))))
            .ToList();
        // Built from all files before the loop, because a file may name a type declared in any
        // folder.
        Dictionary<string, HashSet<string>> typesByFolder = TypesByFolder(files);

        var problems = new List<string>();
        foreach ((string folder, string path, string text) in files)
        {
            string file = Path.GetRelativePath(root, path);
            if (!ORDER.Contains(folder)) problems.Add($"{file}: the folder '{folder}' has no place in the order");
            // Null when no matching namespace line is found, which differs from the folder and is
            // reported too.
            string? own = OwnFolder(text);
            if (own != folder) problems.Add($"{file}: its namespace does not follow its folder '{folder}'");
            if (text.Contains("global using " + ROOT_NAMESPACE)) problems.Add($"{file}: a global using hands a folder to all");
            foreach (string named in NamedFolders(text, typesByFolder))
                if (named != folder && Rank(named) > Rank(folder)) problems.Add($"{file}: {folder} names {named}, which sits above it");
        }
        // Without this check a wrong root with no sources would pass, having found no problems.
        Assert.True(files.Count > 0, "no sources found under " + root);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// An unlisted name ranks above all listed ones, so a listed folder that names it is reported.
    /// </summary>
    private static int Rank(string folder) => Array.IndexOf(ORDER, folder) is var i and >= 0 ? i : int.MaxValue;

    // Through "using Quenthorn.Game.Hud;", "Quenthorn.Game.Hud.X" or, from inside Quenthorn.Game, "Hud.X".
    private static IEnumerable<string> NamedFolders(string text, Dictionary<string, HashSet<string>> typesByFolder)
    {
        // Also matches the file's own namespace line; the caller drops names equal to the file's
        // folder.
        foreach (Match m in Regex.Matches(text, @"\bQuenthorn\.Game\.(\w+)"))
            yield return m.Groups[1].Value.ToLowerInvariant();
        // The lookbehind skips names that follow a dot, so the Hud in Quenthorn.Game.Hud.X is left
        // to the first pattern.
        foreach (Match m in Regex.Matches(text, @"(?<![\w.])([A-Z]\w*)\.([A-Z]\w*)"))
        {
            string folder = m.Groups[1].Value.ToLowerInvariant();
            // A member access such as Player.Health looks the same as a folder and a type. It
            // counts only if the player folder declares a type called Health.
            if (typesByFolder.TryGetValue(folder, out var types) && types.Contains(m.Groups[2].Value)) yield return folder;
        }
    }

    private static Dictionary<string, HashSet<string>> TypesByFolder(IEnumerable<(string Folder, string Path, string Text)> files)
    {
        var types = new Dictionary<string, HashSet<string>>();
        foreach ((string folder, _, string text) in files)
        {
            if (!types.TryGetValue(folder, out var set)) types[folder] = set = new HashSet<string>();
            // "record struct X" is caught through its struct keyword, since the name must start
            // with a capital.
            foreach (Match m in Regex.Matches(text, @"\b(?:class|struct|interface|enum|record)\s+([A-Z]\w*)"))
                set.Add(m.Groups[1].Value);
        }
        return types;
    }

    private static string? OwnFolder(string text)
    {
        // Multiline lets ^ match at any line start, as usings may come first. Only the segment
        // after Quenthorn.Game counts, in lower case to match the folder names.
        Match m = Regex.Match(text, @"^namespace Quenthorn\.Game\.(\w+)", RegexOptions.Multiline);
        return m.Success ? m.Groups[1].Value.ToLowerInvariant() : null;
    }

    /// <summary>
    /// Block comments go first, with Singleline so that the dot crosses line breaks. The second
    /// pattern lacks that option and so stops at the end of its line.
    /// </summary>
    private static string WithoutComments(string text) =>
        Regex.Replace(Regex.Replace(text, @"/\*.*?\*/", "", RegexOptions.Singleline), @"//.*", "");

    private static string GameSourceRoot()
    {
        // Climbs from the test binaries to the folder that holds the solution file. Past the
        // drive's root dir becomes null and the assertion fails.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Quenthorn.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Game");
    }
}
