namespace Quenthorn.Game.Run;

// A zone of a tutorial level: the first body that stays inside reports the zone's id to the level's
// tutorial script, once. Which bodies can reach it is a matter of the scene's physics layers.
public sealed class TriggerScript : ScriptBehaviour
{
    public string TriggerId = "";
    public bool triggered;

    protected override void OnTriggerStay(Collider other)
    {
        if (triggered) return;
        triggered = true;
        FindObjectOfType<TutorialLevelScript>()?.OnTrigger(TriggerId);
    }
}
