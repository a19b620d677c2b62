namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>A gun whose shot is a ray cast at once: it reports what it hit, or where it ended when it hit
/// nothing. A penetrating ray reports everything along it up to the first non-penetrable object.</summary>
public class GunHitScan : GunBase
{
    public delegate void GunHitDelegate(RaycastHit hit, Vector3 shootingDir);
    public delegate void GunHitMissedDelegate(Vector3 raycastEndPoint);

    private const int FIRST_HIT_BUFFER = 16;
    private static readonly GunHitDelegate NO_HIT = (_, _) => { };
    private static readonly GunHitMissedDelegate NO_MISS = _ => { };

    public List<string> _layersToHit = [];
    public List<string> _nonPenetrableLayers = [];
    public bool _penetrate;

    private int _hittableLayerMask;
    private int _nonPenetrableLayerMask;
    private RaycastHit[] _hits = new RaycastHit[FIRST_HIT_BUFFER];

    public event GunHitDelegate GunHitSomething = NO_HIT;
    public event GunHitMissedDelegate GunMissed = NO_MISS;

    public bool IsPenetrating => _penetrate;

    // An unknown layer name has the index -1, which the & 31 turns into bit 31.
    public static int MaskOf(List<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << (LayerMask.NameToLayer(name) & 31);
        return mask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _hittableLayerMask = MaskOf(_layersToHit);
        _nonPenetrableLayerMask = MaskOf(_nonPenetrableLayers);
    }

    protected override void Shoot(Vector3 dir)
    {
        base.Shoot(dir);
        OnGunShot(SpawnTransform, MuzzleTransform, dir, null);
        Vector3 origin = SpawnTransform.position;
        bool hitAnything = _penetrate ? CastPenetrating(origin, dir) : CastSingle(origin, dir);
        if (!hitAnything) GunMissed(origin + dir * range);
    }

    private bool CastSingle(Vector3 origin, Vector3 dir)
    {
        if (!Physics.Raycast(origin, dir, out RaycastHit hit, range, _hittableLayerMask)) return false;
        GunHitSomething(hit, dir);
        return true;
    }

    // Hits come in no order: sorted nearest first, the walk stops at the first object that blocks the ray.
    private bool CastPenetrating(Vector3 origin, Vector3 dir)
    {
        int count;
        while ((count = Physics.RaycastNonAlloc(origin, dir, _hits, range, _hittableLayerMask)) == _hits.Length)
            _hits = new RaycastHit[_hits.Length * 2];
        if (count == 0) return false;
        Array.Sort(_hits, 0, count, HitDistanceOrder.Instance);
        for (int i = 0; i < count; i++)
        {
            if ((_nonPenetrableLayerMask & (1 << _hits[i].collider.gameObject.layer)) != 0) break;
            GunHitSomething(_hits[i], dir);
        }
        Array.Clear(_hits, 0, count);
        return true;
    }

    private sealed class HitDistanceOrder : IComparer<RaycastHit>
    {
        public static readonly HitDistanceOrder Instance = new();

        public int Compare(RaycastHit a, RaycastHit b) => a.distance.CompareTo(b.distance);
    }
}
