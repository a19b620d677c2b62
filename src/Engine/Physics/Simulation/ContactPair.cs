/*
 * Holds the state of one touching pair for ContactTracker, which renews the contact data at each
 * successful test and pools the object after its exit is delivered. Begin must run on every reuse
 * before anything else is read.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Two colliders in contact, as last seen; reused through a pool.</summary>
internal sealed class ContactPair
{
    private readonly Collision _forA = new();
    private readonly Collision _forB = new();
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

    /// <summary>What A's collision callbacks receive; null for a trigger pair, whose callbacks take the collider.</summary>
    public Collision? CollisionForA => IsTrigger ? null : _forA;

    public Collision? CollisionForB => IsTrigger ? null : _forB;

    /// <summary>
    /// A valid proxy id is not enough: a changed generation also ends the pair.
    /// </summary>
    public bool IsCurrent => A.ProxyId >= 0 && B.ProxyId >= 0 && A.Generation == GenerationA && B.Generation == GenerationB;

    public void Begin(Collider a, Collider b, bool isTrigger)
    {
        A = a;
        B = b;
        GenerationA = a.Generation;
        GenerationB = b.Generation;
        IsTrigger = isTrigger;
        IsNew = true;
        // Clears what the pair's previous use left, or a side could get an exit without an enter.
        EnteredA = EnteredB = false;
    }

    /// <summary>
    /// Overwrites the same two Collision objects each time. B's view flips normal and velocity; a
    /// depth of 0.02 is passed to both as -0.02.
    /// </summary>
    public void FillCollisions()
    {
        _forA.Set(B, new ContactPoint(Point, Normal, -Depth, A, B), RelativeVelocity);
        _forB.Set(A, new ContactPoint(Point, -Normal, -Depth, B, A), -RelativeVelocity);
    }
}
