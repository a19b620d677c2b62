namespace Quenthorn.Game.Weapons;

// Something a hit may push back along the navigation mesh with its agent.
public interface IPushable
{
    bool CanBePushed { get; }
}
