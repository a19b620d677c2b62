using Quenthorn.Game.Player;

namespace Quenthorn.Game.PowerUps;

// The collectables the level script lays out on a stage.
public sealed class CollectablesScriptable
{
    public sealed class CollectableItem
    {
        public string name = "";
        public CollectableType type = CollectableType.None;
        public ObjectTemplate? prefab;
    }

    public CollectableItem[] collectableItems = Array.Empty<CollectableItem>();
}
