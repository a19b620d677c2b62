namespace Quenthorn.Framework.Save;

/// <summary>A saved record whose values a wrong file could make break the game; it replaces each
/// such value with the nearest sound one right after it is read from its file.</summary>
public interface ICheckedOnLoad
{
    void CheckValues(SavedValueCheck check);
}
