namespace Quenthorn.Engine;

/// <summary>One piece of collected geometry: its world bounds and the navigation area it gives.</summary>
internal readonly record struct NavMark(Bounds Bounds, int Area);
