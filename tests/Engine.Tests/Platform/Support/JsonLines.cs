/*
 * Reads an analytics channel's .jsonl file back as one JsonElement per line, or as an empty list
 * when the file does not exist.
 */
using System.Text.Json;

namespace Quenthorn.Engine.Tests.Platform.Support;

public static class JsonLines
{
    public static List<JsonElement> Read(string dataFolder, string channel)
    {
        var path = Path.Combine(dataFolder, "analytics", channel + ".jsonl");
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();
    }
}
