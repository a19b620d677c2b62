using Quenthorn.Engine.Raylib;

namespace Quenthorn.Desktop.Tests;

public sealed class FontAtlasTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("font-atlas-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Rasterising runs before the window opens, so a bad file must come back as nothing, not as a crash later.
    [Theory]
    [InlineData("missing.ttf", null)]
    [InlineData("empty.ttf", "")]
    public void AFileThatIsNotAFont_GivesNoAtlas(string name, string? content)
    {
        string path = Path.Combine(_folder, name);
        if (content != null) File.WriteAllText(path, content);

        Assert.Null(FontAtlas.Rasterise(path, 64, [65, 66]));
    }
}
