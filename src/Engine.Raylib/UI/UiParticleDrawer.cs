/*
 * Draws an emitter's particles at one shared size and colour, both worked out once before the
 * loop; only the position is read per particle. The command's scale affects the size, not the
 * positions.
 */
using System.Numerics;
using Quenthorn.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

using Texture2D = Raylib_cs.Texture2D;

/// <summary>Draws a UI emitter's particles: its sprite, or a round dot in its colour (or the placeholder's tint).</summary>
internal sealed class UiParticleDrawer
{
    private readonly UiTextures _textures;

    public UiParticleDrawer(UiTextures textures) => _textures = textures;

    public void Draw(in UiDrawCommand command, UiParticleEmitter emitter, int screenHeight)
    {
        float size = emitter.particleSize * command.scale;
        var sprite = emitter.sprite;
        Texture2D texture = default;
        bool textured = sprite is not null && _textures.TryGet(sprite, out texture);
        // The placeholder's tint colours only the dots; a loaded texture is tinted by the
        // command's colour alone.
        var color = sprite?.placeholder is { } p && !textured ? UiColors.From(p.tint * command.color) : UiColors.From(command.color);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Particle positions have y up, so y is flipped; the point is the particle's centre.
            var at = new Vector2(particle.Position.X, screenHeight - particle.Position.Y);
            if (textured)
                Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                    new Rectangle(at.X - size / 2f, at.Y - size / 2f, size, size), Vector2.Zero, 0f, color);
            else Rl.DrawCircleV(at, size / 2f, color);
        }
    }
}
