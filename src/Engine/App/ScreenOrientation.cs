namespace Quenthorn.Engine;

/// <summary>
/// A desktop window reports only <see cref="Portrait"/> or <see cref="LandscapeLeft"/>; the other values
/// exist so orientation rules written for a phone ("portrait or upside down") read as they are meant.
/// </summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    PortraitUpsideDown,
    LandscapeRight,
    AutoRotation,
}
