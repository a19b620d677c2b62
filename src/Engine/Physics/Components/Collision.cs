using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// What a collision callback receives, seen from one side: the other collider and the contact.
/// The engine reuses the instance for the pair, so keep values, not the object.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts = new ContactPoint[1];

    public Collider collider { get; private set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.BodyOrOwnTransform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>This body's velocity relative to the other's, at the time of the contact.</summary>
    public Vector3 relativeVelocity { get; private set; }
    public int contactCount => 1;

    /// <summary>The contact points; the same array each call.</summary>
    public ContactPoint[] contacts => _contacts;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Set(Collider other, ContactPoint contact, Vector3 relative)
    {
        collider = other;
        _contacts[0] = contact;
        relativeVelocity = relative;
    }
}
