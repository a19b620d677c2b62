/*
 * Holds one source per input type, so adding another of the same type replaces the first. GetInput
 * polls the sources at each call and stores nothing; directions are not mixed, the first one long
 * enough wins. A primary type without a source logs an error, yet the other sources are still
 * asked.
 */
namespace Quenthorn.Framework.Input;

/// <summary>The sources of one steering configuration; the primary type answers first and the
/// others, in type order, stand in while it gives no direction.</summary>
public sealed class InputConfiguration
{
    /// <summary>
    /// Compared with a squared length, so it stands for a length of 0.00001.
    /// </summary>
    private const float ZERO_SQUARED_LENGTH = 1e-10f;
    /// <summary>
    /// GetValues sorts by numeric value, which puts Touch before Keyboard.
    /// </summary>
    private static readonly InputType[] _allTypes = Enum.GetValues<InputType>();

    public readonly string configId;
    private InputType _selectedInputType = InputType.Touch;
    private readonly Dictionary<InputType, InputSource> _inputSources = new();

    public InputConfiguration(string configId) => this.configId = configId;

    public bool IsEmpty() => _inputSources.Count == 0;

    public void SetPrimaryInputType(InputType type) => _selectedInputType = type;

    public void AddInputSource(InputType type, InputSource source) => _inputSources[type] = source;

    public void RemoveInputSource(InputType type) => _inputSources.Remove(type);

    public Vector2 GetInput()
    {
        Vector2 direction = Vector2.Zero;
        if (_inputSources.TryGetValue(_selectedInputType, out InputSource? primary)) direction = primary.GetDirection();
        else Log.Error($"Input config {configId} does not contain definition for InputType {_selectedInputType}");
        foreach (InputType type in _allTypes)
        {
            // Tested before each fallback: with Touch primary and idle, the loop skips Touch and
            // asks Keyboard, whose answer is returned even if it is zero.
            if (direction.LengthSquared() >= ZERO_SQUARED_LENGTH) break;
            if (type == _selectedInputType || !_inputSources.TryGetValue(type, out InputSource? fallback)) continue;
            direction = fallback.GetDirection();
        }
        return direction;
    }
}
