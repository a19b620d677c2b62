using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>A scene-bindable event with one int.</summary>
public sealed class IntEvent : UiEvent<int>;
