using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>A scene-bindable event with one text.</summary>
public sealed class StringEvent : UiEvent<string>;
