namespace Quenthorn.Engine;

/// <summary>Which colliders a query may report: by layer, and triggers or not.</summary>
internal readonly struct QueryFilter
{
    private readonly int _layerMask;
    private readonly bool _hitTriggers;

    public QueryFilter(int layerMask, QueryTriggerInteraction triggers)
    {
        _layerMask = layerMask;
        _hitTriggers = triggers == QueryTriggerInteraction.Collide
            || (triggers == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);
    }

    public bool Accepts(Collider collider)
    {
        int layer = collider.gameObject.layer;
        return (!collider.isTrigger || _hitTriggers) && layer is >= 0 and < 32 && (_layerMask & (1 << layer)) != 0;
    }
}
