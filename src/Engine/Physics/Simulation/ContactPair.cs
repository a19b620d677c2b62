using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Two colliders in contact, as last seen; reused through a pool.</summary>
internal sealed class ContactPair
{
    public readonly Collision ForA = new();
    public readonly Collision ForB = new();
    public Collider A = null!;
    public Collider B = null!;
    public int GenerationA;
    public int GenerationB;
    public bool IsTrigger;
    public int SeenStep;
    public bool IsNew;
    public bool EnteredA;
    public bool EnteredB;
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;
    public Vector3 RelativeVelocity;

    public bool IsCurrent => A.ProxyId >= 0 && B.ProxyId >= 0 && A.Generation == GenerationA && B.Generation == GenerationB;

    public void Begin(Collider a, Collider b, bool isTrigger)
    {
        A = a;
        B = b;
        GenerationA = a.Generation;
        GenerationB = b.Generation;
        IsTrigger = isTrigger;
        IsNew = true;
        EnteredA = EnteredB = false;
    }

    public void FillCollisions()
    {
        ForA.Set(B, new ContactPoint(Point, Normal, -Depth, A, B), RelativeVelocity);
        ForB.Set(A, new ContactPoint(Point, -Normal, -Depth, B, A), -RelativeVelocity);
    }
}
