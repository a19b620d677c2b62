namespace Quenthorn.Engine.Raylib;

/// <summary>Draws the UI canvases over the world, in sorting order.</summary>
internal sealed class UiRenderer : IDisposable
{
    public void Draw(int screenWidth, int screenHeight)
    {
    }

    public void Dispose()
    {
    }
}
