namespace Quenthorn.Engine;

/// <summary>Which colliders a query may report: by layer, and triggers or not.</summary>
internal readonly struct QueryFilter
{
    private readonly LayerMask _layers;
    private readonly bool _hitTriggers;

    public QueryFilter(int layerMask, QueryTriggerInteraction triggers)
    {
        _layers = layerMask;
        _hitTriggers = triggers == QueryTriggerInteraction.Collide
            || (triggers == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);
    }

    public bool Accepts(Collider collider) =>
        (!collider.isTrigger || _hitTriggers) && _layers.Contains(collider.gameObject.layer);
}
