/*
 * Checks that a lookup by name in the Linux Raylib library beside the tests gives distinct,
 * non-zero values, and that a file of another format gives an empty result.
 */
using Quenthorn.Engine.Raylib;

namespace Quenthorn.Desktop.Tests;

// The short-click catcher finds the window layer's button callback by name in the shipped Raylib library.
public class ElfLocalSymbolsTests
{
    private static readonly string LIBRARY = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void TheShippedLibrary_NamesTheButtonCallbackSetter_BesideAnExport()
    {
        var symbols = ElfLocalSymbols.Find(LIBRARY, "glfwSetMouseButtonCallback", "InitWindow", "NoSuchSymbol");

        Assert.Equal(["InitWindow", "glfwSetMouseButtonCallback"], symbols.Keys.Order(StringComparer.Ordinal));
        Assert.All(symbols.Values, value => Assert.NotEqual(0UL, value));
        Assert.NotEqual(symbols["InitWindow"], symbols["glfwSetMouseButtonCallback"]);
    }

    [Fact]
    public void AFileThatIsNotElf_NamesNothing()
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, "not a library");
        Assert.Empty(ElfLocalSymbols.Find(path, "InitWindow"));
        File.Delete(path);
    }
}
