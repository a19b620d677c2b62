/*
 * Checks that StaticWrite creates a file in the data folder and adds one line per call.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

[Collection("Engine")]
public class StaticWriteTests
{
    [Fact]
    public void WriteToFile_AppendsOneLinePerCall_CreatingTheFile()
    {
        using var host = TestHost.Create();
        StaticWrite.WriteToFile("Broken Async - Shop Currency Icon", "Async.txt");
        // The non-ASCII letter shows that the text survives writing and reading.
        StaticWrite.WriteToFile("Broken Async - Ä", "Async.txt");
        Assert.Equal(["Broken Async - Shop Currency Icon", "Broken Async - Ä"],
            File.ReadAllLines(Path.Combine(host.DataFolder, "Async.txt")));
    }
}
