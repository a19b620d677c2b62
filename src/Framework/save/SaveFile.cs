/*
 * Pairs a file name with an object; both stay replaceable after construction.
 */
namespace Quenthorn.Framework.Save;

public sealed class SaveFile
{
    public string fileName;
    public object obj;

    public SaveFile(string fileName, object obj)
    {
        this.fileName = fileName;
        this.obj = obj;
    }
}
