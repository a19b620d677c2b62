/*
 * Creates a uniquely named temporary folder and deletes it with its contents on Dispose, unless it
 * is already gone.
 */
namespace Quenthorn.Engine.Tests.Platform.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quenthorn-test-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
