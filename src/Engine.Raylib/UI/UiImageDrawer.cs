/*
 * Draw turns one UI command into Raylib calls, choosing by fill first, then by what the sprite
 * offers: a texture, else a placeholder, else a plain shape. Partly filled images go through
 * DrawFilled, which cuts a bar or sweeps a radial slice. DrawShape and DrawTexture do the final
 * drawing in Raylib's y-down pixels, so rectangles are flipped by the screen height and angles
 * negated on the way.
 */
using System.Numerics;
using Quenthorn.Engine.UI;
using Image = Quenthorn.Engine.UI.Image;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

using Texture2D = Raylib_cs.Texture2D;

/// <summary>Draws images: sprite textures, placeholders (tinted rounded shapes with initials) and plain rounded rectangles, whole or filled.</summary>
internal sealed class UiImageDrawer
{
    private const int ROUNDNESS_SEGMENTS = 8;

    private readonly UiTextures _textures;
    private readonly UiTextDrawer _text;

    public UiImageDrawer(UiTextures textures, UiTextDrawer text)
    {
        _textures = textures;
        _text = text;
    }

    public void Draw(in UiDrawCommand command, Image image, int screenHeight)
    {
        if (command.color.a <= 0f) return;
        var area = UiRenderer.ToRaylib(command.screenRect, screenHeight);
        var tint = UiColors.From(command.color);
        var sprite = image.sprite;
        Texture2D? texture = sprite is not null && _textures.TryGet(sprite, out var t) ? t : null;
        // A filled image at 1 or more takes the ordinary branches below and is drawn whole.
        if (image.type == Image.Type.Filled && image.fillAmount < 1f) DrawFilled(command, image, area, tint, texture, screenHeight);
        else if (texture is { } tex) DrawTexture(tex, new Rectangle(0, 0, tex.Width, tex.Height), area, command.rotationDegrees, tint);
        else if (sprite?.placeholder is { } placeholder) DrawPlaceholder(command, placeholder, area);
        else DrawShape(area, image.cornerRadius * command.scale, command.rotationDegrees, tint);
    }

    private void DrawFilled(in UiDrawCommand command, Image image, Rectangle area, Raylib_cs.Color tint, Texture2D? texture, int screenHeight)
    {
        // Used only where no texture is drawn; a texture takes the plain tint, without the
        // placeholder's colour.
        var baseColor = image.sprite?.placeholder is { } p ? UiColors.From(p.tint * command.color) : tint;
        if (ImageFill.IsBar(image.fillMethod))
        {
            var shown = UiRenderer.ToRaylib(ImageFill.Bar(command.screenRect, image.fillMethod, image.fillOrigin, image.fillAmount), screenHeight);
            // The source is cut in the same proportion as the bar, so a half-full bar shows half
            // the texture instead of squeezing all of it in.
            if (texture is { } tex) DrawTexture(tex, SourceFor(tex, area, shown), shown, 0f, tint);
            else DrawShape(shown, MathF.Min(image.cornerRadius * command.scale, shown.Width / 2f), 0f, baseColor);
            return;
        }
        ImageFill.Radial(image.fillOrigin, image.fillClockwise, image.fillAmount, out float start, out float sweep);
        if (texture is { } sprite) RadialFan.Draw(area, start, sweep, tint, sprite);
        else DrawPie(area, start, sweep, baseColor);
    }

    // Without a texture a radial fill is a round pie, as the round buttons that use it look.
    private static void DrawPie(Rectangle area, float startDegrees, float sweepDegrees, Raylib_cs.Color tint)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f) return;
        var centre = new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f);
        float radius = MathF.Min(area.Width, area.Height) / 2f;
        // One segment per 5 degrees, at least 4: a 90 degree sweep gets 18, a 10 degree one gets
        // 4.
        int segments = Math.Max(4, (int)(MathF.Abs(sweepDegrees) / 5f));
        Rl.DrawCircleSector(centre, radius, -startDegrees, -(startDegrees + sweepDegrees), segments, tint);
    }

    private void DrawPlaceholder(in UiDrawCommand command, SpritePlaceholder placeholder, Rectangle area)
    {
        float shorter = MathF.Min(area.Width, area.Height);
        // The placeholder's corner radius is a share of the shorter side: 0.2 on a 50 pixel side
        // gives 10 pixels.
        DrawShape(area, placeholder.cornerRadius * shorter, command.rotationDegrees, UiColors.From(placeholder.tint * command.color));
        // Initials are left out below 12 pixels, where they would be under 5 pixels high. They
        // stay white but take the command's alpha, so they fade with the image.
        if (shorter >= 12f)
            _text.DrawCentred(placeholder.initials, area, shorter * 0.4f, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, UiColors.From(command.color).A));
    }

    private static void DrawShape(Rectangle area, float radiusPixels, float rotationDegrees, Raylib_cs.Color tint)
    {
        if (MathF.Abs(rotationDegrees) > 0.01f)
        {
            var centre = new Vector2(area.Width / 2f, area.Height / 2f);
            // Raylib puts the origin at the rectangle's x and y and turns around it, so the
            // position moves by half the size to keep the shape in place. Rotated shapes get
            // square corners, as this call does no rounding.
            Rl.DrawRectanglePro(new Rectangle(area.X + centre.X, area.Y + centre.Y, area.Width, area.Height), centre, -rotationDegrees, tint);
            return;
        }
        float shorter = MathF.Min(area.Width, area.Height);
        // Raylib's roundness is the radius as a share of half the shorter side: 10 pixels on a
        // side of 40 gives 0.5, and 30 is capped at 1. The check on the side also avoids dividing
        // by zero.
        if (radiusPixels <= 0.5f || shorter <= 0f) Rl.DrawRectangleRec(area, tint);
        else Rl.DrawRectangleRounded(area, MathF.Min(1f, 2f * radiusPixels / shorter), ROUNDNESS_SEGMENTS, tint);
    }

    private static void DrawTexture(Texture2D texture, Rectangle source, Rectangle area, float rotationDegrees, Raylib_cs.Color tint)
    {
        var centre = new Vector2(area.Width / 2f, area.Height / 2f);
        Rl.DrawTexturePro(texture, source, new Rectangle(area.X + centre.X, area.Y + centre.Y, area.Width, area.Height), centre, -rotationDegrees, tint);
    }

    // The part of the texture under the shown part of a bar.
    private static Rectangle SourceFor(Texture2D texture, Rectangle whole, Rectangle shown) => new(
        (shown.X - whole.X) / whole.Width * texture.Width,
        (shown.Y - whole.Y) / whole.Height * texture.Height,
        shown.Width / whole.Width * texture.Width,
        shown.Height / whole.Height * texture.Height);
}
