namespace Quenthorn.Meta.Economy;

// A saved record that replaces the empty values an older or damaged file left where lists belong.
public interface IFilledOnLoad
{
    /// <summary>Whether anything was missing and had to be filled.</summary>
    bool FillMissing();
}
