using Quenthorn.Engine.UI;
using Image = Quenthorn.Engine.UI.Image;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Draws the UI canvases over the world, in sorting order, from the engine's draw list: images, texts
/// and UI particles, clipped by their masks (scissor), with canvas-group alpha applied.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly UiFonts _fonts;
    private readonly UiTextures _textures = new();
    private readonly UiTextDrawer _text;
    private readonly UiImageDrawer _images;
    private readonly UiParticleDrawer _particles;

    public UiRenderer(UiFonts fonts)
    {
        _fonts = fonts;
        var measurer = new RaylibTextMeasurer(_fonts);
        TextMeasure.Use(measurer);
        _text = new UiTextDrawer(_fonts, measurer);
        _images = new UiImageDrawer(_textures, _text);
        _particles = new UiParticleDrawer(_textures);
    }

    /// <summary>The regular UI font, for other overlays (modals) drawn after the UI.</summary>
    public Font Font => _fonts.Regular;

    public void Draw(int screenWidth, int screenHeight)
    {
        var commands = World.Current.GetModule<UiSystem>().DrawList;
        Rect? clip = null;
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.graphic.IsDestroyed) continue;
            Rect? wanted = command.hasClip ? command.clip : null;
            if (wanted != clip) clip = SetClip(wanted, screenHeight);
            DrawOne(command, screenHeight);
        }
        if (clip is not null) Rl.EndScissorMode();
    }

    public void Dispose()
    {
        TextMeasure.Use(null);
        _textures.Dispose();
    }

    /// <summary>An engine screen rectangle (origin bottom left, y up) as Raylib's (origin top left, y down).</summary>
    internal static Rectangle ToRaylib(Rect rect, int screenHeight) => new(rect.x, screenHeight - rect.yMax, rect.width, rect.height);

    private void DrawOne(in UiDrawCommand command, int screenHeight)
    {
        switch (command.graphic)
        {
            case Text text: _text.Draw(command, text, screenHeight); break;
            case Image image: _images.Draw(command, image, screenHeight); break;
            case UiParticleEmitter emitter: _particles.Draw(command, emitter, screenHeight); break;
        }
    }

    private static Rect? SetClip(Rect? clip, int screenHeight)
    {
        Rl.EndScissorMode();
        if (clip is not { } c) return null;
        var r = ToRaylib(c, screenHeight);
        Rl.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        return clip;
    }
}
