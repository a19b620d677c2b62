using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>A scene-bindable event with one bool.</summary>
public sealed class BoolEvent : UiEvent<bool>;
