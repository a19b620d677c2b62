using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>A scene-bindable event with one float.</summary>
public sealed class FloatEvent : UiEvent<float>;
