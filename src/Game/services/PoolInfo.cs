namespace Quenthorn.Game.Services;

// One pool of short-lived level objects: what it holds, how many to make at start, and where.
public sealed class PoolInfo
{
    public string name = "";
    public PoolID poolID;
    public ObjectTemplate? prefab;
    public int startingObjectCount;
    public Transform? specifyParent;
}
