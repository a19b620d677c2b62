using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Services;

// One entry of a sound list: every entry of the asked value plays.
public sealed class OneOffSound<T> where T : struct, Enum
{
    public T SfxType;
    public RandomAudioTrigger? AudioTrigger;
}
