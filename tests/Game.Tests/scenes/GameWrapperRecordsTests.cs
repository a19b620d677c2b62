/*
 * Checks that the picture names in the built-in records belong to PNG files in the output folder's
 * sprites. Collect walks each record by reflection and picks string fields by their name, so a new
 * field is covered without a change here if PictureField matches it.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Quenthorn.Engine.Assets;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Scenes;

public sealed partial class GameWrapperRecordsTests
{
    [Fact]
    public void EveryPictureReferenceInTheBuiltInRecords_NamesADrawnSprite()
    {
        List<(string field, string reference)> references = [];
        foreach (object record in GameWrapperRecords.Wrappers())
            Collect(record, references);

        string sprites = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");
        var broken = references
            .Where(r => !AssetPaths.IsPlainName(r.reference) || !File.Exists(Path.Combine(sprites, r.reference + ".png")))
            .Select(r => $"{r.field} = {r.reference}");

        // These two guard against an empty walk: if Collect found nothing, there would be no
        // broken reference either and the test would pass.
        Assert.Contains(references, r => r.reference == "currency_coin");
        Assert.Contains(references, r => r.field.EndsWith("Trophy", StringComparison.Ordinal));
        Assert.Empty(broken);
    }

    // Walks the record's fields and its arrays of entries, keeping every string that names a picture.
    private static void Collect(object node, List<(string, string)> references)
    {
        foreach (FieldInfo field in node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(node);
            if (value is string reference)
            {
                // An empty string counts as having no picture.
                if (PictureField().IsMatch(field.Name) && reference.Length > 0) references.Add((field.Name, reference));
            }
            else if (value is IEnumerable entries and not string)
            {
                // Only objects inside collections are followed. Strings held directly in a
                // collection are not checked.
                foreach (object? entry in entries)
                    if (entry != null && !entry.GetType().IsPrimitive && entry is not string) Collect(entry, references);
            }
        }
    }

    /// <summary>
    /// "ref" counts only at the end of a name: "coinRef" matches, "refund" does not.
    /// </summary>
    [GeneratedRegex("icon|reference|ref$|trophy|placement", RegexOptions.IgnoreCase)]
    private static partial Regex PictureField();
}
