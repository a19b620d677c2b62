namespace Quenthorn.Engine;

/// <summary>What a camera wipes before it draws: a camera drawn over another one keeps its picture with Depth.</summary>
public enum CameraClearFlags
{
    SolidColor,
    Depth,
    Nothing,
}
