namespace Quenthorn.Engine;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
