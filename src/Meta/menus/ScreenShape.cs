namespace Quenthorn.Meta.Menus;

/// <summary>The screen's orientation as the menus lay themselves out for it.</summary>
public static class ScreenShape
{
    /// <summary>Portrait or portrait upside down; either landscape or none reported counts as landscape.</summary>
    public static bool IsPortrait => Screen.orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
}
