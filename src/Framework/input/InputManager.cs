/*
 * Routes steering sources into configurations by id, so a reader needs only the id and not the
 * device behind it. The first AddInputSource for an id creates its configuration, and removing the
 * last source drops it. Reading an empty or unknown id logs an error and gives a zero direction.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Input;

/// <summary>Steering input per configuration id, whatever source it comes from.</summary>
public sealed class InputManager : GenericSingleton<InputManager>
{
    private const string EMPTY_ID_ERROR = "Can't use empty ID for input configs";

    private readonly Dictionary<string, InputConfiguration> _inputConfigurations = new();

    public void AddInputSource(string id, InputType type, InputSource source)
    {
        if (IsEmptyId(id)) return;
        if (!_inputConfigurations.TryGetValue(id, out InputConfiguration? configuration))
            _inputConfigurations.Add(id, configuration = new InputConfiguration(id));
        configuration.AddInputSource(type, source);
    }

    public void RemoveInputSource(string id, InputType type)
    {
        // Silent on an empty or unknown id, unlike GetInput: a source whose registration was
        // refused still calls this when it is destroyed.
        if (string.IsNullOrEmpty(id) || !_inputConfigurations.TryGetValue(id, out InputConfiguration? configuration)) return;
        configuration.RemoveInputSource(type);
        // The chosen primary type goes with the configuration, so a source added later under this
        // id starts again from the Touch default.
        if (configuration.IsEmpty()) _inputConfigurations.Remove(id);
    }

    public void SetPrimaryInputType(string id, InputType type)
    {
        if (IsEmptyId(id)) return;
        // The choice is not remembered for an unknown id, so a source has to be added first.
        if (_inputConfigurations.TryGetValue(id, out InputConfiguration? configuration)) configuration.SetPrimaryInputType(type);
    }

    public Vector2 GetInput(string id)
    {
        if (IsEmptyId(id)) return Vector2.Zero;
        if (_inputConfigurations.TryGetValue(id, out InputConfiguration? configuration)) return configuration.GetInput();
        Log.Error("No input config for id " + id);
        return Vector2.Zero;
    }

    private static bool IsEmptyId(string? id)
    {
        if (!string.IsNullOrEmpty(id)) return false;
        Log.Error(EMPTY_ID_ERROR);
        return true;
    }
}
