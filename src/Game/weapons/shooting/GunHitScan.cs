namespace Quenthorn.Game.Weapons.Shooting;

/// <summary>A gun whose shot is a ray cast at once: it reports what it hit, or where it ended when it hit
/// nothing. A penetrating ray reports everything along it up to the first non-penetrable object.</summary>
public class GunHitScan : GunBase
{
    public delegate void GunHitDelegate(RaycastHit hit, Vector3 shootingDir);
    public delegate void GunHitMissedDelegate(Vector3 raycastEndPoint);

    private const int FIRST_HIT_BUFFER = 16;
    private const int ENCLOSING_BUFFER = 4;
    // How near the muzzle a collider must reach to hold it.
    private const float MUZZLE_PROBE = 0.01f;
    private static readonly GunHitDelegate NO_HIT = (_, _) => { };
    private static readonly GunHitMissedDelegate NO_MISS = _ => { };

    public List<string> _layersToHit = [];
    public List<string> _nonPenetrableLayers = [];
    public bool _penetrate;

    private int _hittableLayerMask;
    private int _nonPenetrableLayerMask;
    private RaycastHit[] _hits = new RaycastHit[FIRST_HIT_BUFFER];
    private readonly Collider[] _enclosing = new Collider[ENCLOSING_BUFFER];
    private readonly List<RaycastHit> _enclosingHits = [];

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
        FindEnclosing(origin, dir);
        bool hitAnything = _enclosingHits.Count > 0 || Physics.Raycast(origin, dir, out _hits[0], range, _hittableLayerMask);
        if (hitAnything) GunHitSomething(_enclosingHits.Count > 0 ? _enclosingHits[0] : _hits[0], dir);
        _enclosingHits.Clear();
        return hitAnything;
    }

    // Hits come in no order: sorted nearest first, after what holds the muzzle, the walk stops at the
    // first object that blocks the ray.
    private bool CastPenetrating(Vector3 origin, Vector3 dir)
    {
        FindEnclosing(origin, dir);
        int count;
        while ((count = Physics.RaycastNonAlloc(origin, dir, _hits, range, _hittableLayerMask)) == _hits.Length)
            _hits = new RaycastHit[_hits.Length * 2];
        Array.Sort(_hits, 0, count, HitDistanceOrder.Instance);
        bool hitAnything = _enclosingHits.Count > 0 || count > 0;
        if (ReportUpToABlock(_enclosingHits, dir))
            for (int i = 0; i < count; i++)
                if (!HoldsTheMuzzle(_hits[i].collider) && !Report(_hits[i], dir)) break;
        Array.Clear(_hits, 0, count);
        _enclosingHits.Clear();
        return hitAnything;
    }

    private bool HoldsTheMuzzle(Collider collider)
    {
        foreach (RaycastHit hit in _enclosingHits)
            if (hit.collider == collider) return true;
        return false;
    }

    // False when the walk ends at a hit that blocks the ray.
    private bool ReportUpToABlock(List<RaycastHit> hits, Vector3 dir)
    {
        foreach (RaycastHit hit in hits)
            if (!Report(hit, dir)) return false;
        return true;
    }

    private bool Report(RaycastHit hit, Vector3 dir)
    {
        if ((_nonPenetrableLayerMask & (1 << hit.collider.gameObject.layer)) != 0) return false;
        GunHitSomething(hit, dir);
        return true;
    }

    // A ray does not see a collider it starts inside, so an enemy pressed against the player would
    // hold the muzzle and never be hit: such a collider is hit where the shot's line enters it,
    // at distance 0. The ray's own hits leave these out, since it passes them by. A wall the muzzle
    // reaches into is passed as before: the shot of a player standing against a rock goes out past it.
    private void FindEnclosing(Vector3 origin, Vector3 dir)
    {
        int count = Physics.OverlapSphereNonAlloc(origin, MUZZLE_PROBE, _enclosing, _hittableLayerMask & ~_nonPenetrableLayerMask);
        for (int i = 0; i < count; i++)
        {
            Collider collider = _enclosing[i];
            float back = collider.bounds.size.Length() + MUZZLE_PROBE;
            if (collider.Raycast(new Ray(origin - dir * back, dir), out RaycastHit entry, back + MUZZLE_PROBE))
                _enclosingHits.Add(entry with { distance = 0f });
        }
        Array.Clear(_enclosing, 0, count);
    }

    private sealed class HitDistanceOrder : IComparer<RaycastHit>
    {
        public static readonly HitDistanceOrder Instance = new();

        public int Compare(RaycastHit a, RaycastHit b) => a.distance.CompareTo(b.distance);
    }
}
