/*
 * Turns one queued pair event into script calls. Send chooses a path by kind, each path addresses
 * the two sides in turn through SendTo, and SendToObject walks the scripts of one object. Script
 * code runs in between and may change the scene, so the pair, objects and scripts are checked
 * again along the way. EnteredA and EnteredB on the pair carry over from enter to exit which sides
 * were told.
 */
namespace Quenthorn.Engine;

/// <summary>
/// Calls the contact callbacks on the scripts of a collider's object and of its rigid body's object.
/// As in the usual engines, disabled scripts on active objects hear contacts too, so one can switch
/// itself on in response.
/// </summary>
internal static class ContactDelivery
{
    public static void Send(ContactPair pair, ContactEventKind kind)
    {
        switch (kind)
        {
            case ContactEventKind.Enter: SendEnter(pair); break;
            case ContactEventKind.Stay: SendStay(pair); break;
            default: SendExit(pair); break;
        }
    }

    private static void SendEnter(ContactPair pair)
    {
        if (!pair.IsCurrent) return;
        if (!pair.IsTrigger) pair.FillCollisions();
        // Set before the call, so side A still gets its exit if its own callback takes a collider
        // out of the scene.
        pair.EnteredA = true;
        SendTo(pair.A, pair.B, pair.CollisionForA, ContactEventKind.Enter);
        // When A's callback ended the pair, B hears no enter, and its unset flag later withholds
        // the exit too.
        if (!pair.IsCurrent) return;
        pair.EnteredB = true;
        SendTo(pair.B, pair.A, pair.CollisionForB, ContactEventKind.Enter);
    }

    private static void SendStay(ContactPair pair)
    {
        if (!pair.IsCurrent) return;
        SendTo(pair.A, pair.B, null, ContactEventKind.Stay);
        if (pair.IsCurrent) SendTo(pair.B, pair.A, null, ContactEventKind.Stay);
    }

    /// <summary>
    /// Does not ask for IsCurrent, because a collider leaving the scene is itself a cause of exit;
    /// the contact data is that of the last touch.
    /// </summary>
    private static void SendExit(ContactPair pair)
    {
        if (!pair.IsTrigger) pair.FillCollisions();
        if (pair.EnteredA) SendTo(pair.A, pair.B, pair.CollisionForA, ContactEventKind.Exit);
        if (pair.EnteredB) SendTo(pair.B, pair.A, pair.CollisionForB, ContactEventKind.Exit);
    }

    private static void SendTo(Collider self, Collider other, Collision? collision, ContactEventKind kind)
    {
        if (self.IsDestroyed) return;
        GameObject owner = self.gameObject;
        SendToObject(owner, other, collision, kind);
        Rigidbody? body = self.Body;
        // A body on the collider's own object was already served above and must not hear the event
        // twice.
        if (body is not null && !body.IsDestroyed && !ReferenceEquals(body.gameObject, owner))
            SendToObject(body.gameObject, other, collision, kind);
    }

    private static void SendToObject(GameObject owner, Collider other, Collision? collision, ContactEventKind kind)
    {
        // Inactive objects hear nothing, not even the exit that their deactivation caused.
        if (owner.IsDestroyed || !owner.activeInHierarchy) return;
        IReadOnlyList<Component> components = owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ScriptBehaviour script || script.IsDestroyed || !script.IsAwake) continue;
            // A null collision marks a trigger pair, so the callback gets the other collider
            // instead.
            if (collision is null) Trigger(script, other, kind);
            else Collide(script, collision, kind);
        }
    }

    private static void Trigger(ScriptBehaviour script, Collider other, ContactEventKind kind)
    {
        if (kind == ContactEventKind.Enter) script.CallTriggerEnter(other);
        else if (kind == ContactEventKind.Stay) script.CallTriggerStay(other);
        else script.CallTriggerExit(other);
    }

    /// <summary>
    /// Stay never arrives here, since SendStay passes no collision; whatever is not Enter is
    /// therefore an exit.
    /// </summary>
    private static void Collide(ScriptBehaviour script, Collision collision, ContactEventKind kind)
    {
        if (kind == ContactEventKind.Enter) script.CallCollisionEnter(collision);
        else script.CallCollisionExit(collision);
    }
}
