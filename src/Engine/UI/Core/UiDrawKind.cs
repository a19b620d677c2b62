/*
 * Sorts listed graphics into text, particles and, for all others, Image.
 */
namespace Quenthorn.Engine.UI;

public enum UiDrawKind
{
    Image = 0,
    Text = 1,
    Particles = 2,
}
