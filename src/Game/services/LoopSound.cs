using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Services;

// A looping sound with an intro and an outro, by value.
public sealed class LoopSound<T> where T : struct, Enum
{
    public T SfxType;
    public IntroLoopOutroAudio? _IntroLoopOutro;
}
