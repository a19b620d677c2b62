namespace Quenthorn.Engine.Raylib;

/// <summary>Draws every enabled camera's view of the world.</summary>
internal sealed class WorldRenderer : IDisposable
{
    public void Draw(int screenWidth, int screenHeight)
    {
    }

    public void Dispose()
    {
    }
}
