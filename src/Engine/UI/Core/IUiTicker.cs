namespace Quenthorn.Engine.UI;

/// <summary>A UI component with per-frame work after the pointer events (scroll motion, typing).</summary>
internal interface IUiTicker
{
    void Tick(float unscaledDeltaSeconds);
}
