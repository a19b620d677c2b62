/*
 * Records physics callbacks so that a test can step the simulation first and check afterwards what
 * was called and in which order. Note turns each callback into one line of text, and the details
 * of the latest collision are kept beside the journal.
 */
namespace Quenthorn.Engine.Tests.Physics;

/// <summary>Writes each contact callback as "Callback:other" to a journal, optionally shared.</summary>
public sealed class ContactRecorder : ScriptBehaviour
{
    public List<string> Journal = new();
    public Action<Collider>? OnEnter;
    public CollisionCopy LastCollisionCopy;

    /// <summary>
    /// The entry is written before OnEnter runs, so a handler that reads the journal or changes the
    /// scene finds this contact already noted.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) { Note("TriggerEnter", other); OnEnter?.Invoke(other); }
    protected override void OnTriggerStay(Collider other) => Note("TriggerStay", other);
    protected override void OnTriggerExit(Collider other) => Note("TriggerExit", other);

    protected override void OnCollisionEnter(Collision collision)
    {
        Note("CollisionEnter", collision.collider);
        // Needs at least one contact point. The values are copied out during the callback, so the
        // test need not hold on to the Collision.
        LastCollisionCopy = new CollisionCopy(collision.contacts[0].point, collision.contacts[0].normal, collision.relativeVelocity, collision.gameObject);
    }

    protected override void OnCollisionExit(Collision collision) => Note("CollisionExit", collision.collider);

    private void Note(string callback, Collider other) => Journal.Add($"{callback}:{other.name}");
}

public readonly record struct CollisionCopy(Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, GameObject? Other);
