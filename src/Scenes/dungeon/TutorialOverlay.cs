using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;

namespace Quenthorn.Scenes.Dungeon;

// The tutorial level's own objects, laid over its floor plan from the entrance up the corridor:
// the companion's fall, the welcome, the stop before the bat (which the floor plan holds).
public static class TutorialOverlay
{
    private const float REVIVE_SPOT = 5f;
    private const float WELCOME_LINE = 7f;
    // Six units short of the bat: inside the pistol's reach, so the stop is where the gun fires.
    private const float BAT_LINE = 10f;
    private const float CORRIDOR_WIDTH = 7f;

    public static ObjectTemplate Create() => new("TutorialOverlay", root =>
    {
        var revive = new Vector3(0f, 0f, REVIVE_SPOT);
        CellPieces.PartnerMark(root, revive);
        // Smaller than the fallen companion's reach: standing in it is standing on the companion.
        GameObject trigger1 = Zone(root, TutorialLevel1Script.REVIVING, revive, new Vector3(0.6f, 2f, 0.6f));
        // Low enough to clear the rounds shown under a player standing on the companion.
        GameObject reviveHint = Label(root, "ReviveHint", "Stand on your fallen companion\nto bring it back", revive + new Vector3(0f, 0.5f, -2.3f));
        Zone(root, TutorialLevel1Script.WELCOME_TEXT, new Vector3(0f, 0f, WELCOME_LINE), new Vector3(CORRIDOR_WIDTH, 2f, 1f));
        // Past the stop before the bat, so it reads above a player held there.
        GameObject welcome = Label(root, "WelcomeLabel", "Welcome to the arena!\nYour gun fires by itself", new Vector3(0f, 0.5f, WELCOME_LINE + 5.5f));
        Zone(root, TutorialLevel1Script.BAT, new Vector3(0f, 0f, BAT_LINE), new Vector3(CORRIDOR_WIDTH, 2f, 1f));
        root.AddComponent<TutorialLevel1Script>(t =>
        {
            t._trigger1 = trigger1;
            t._text1 = welcome;
            t._reviveHint = reviveHint;
        });
    });

    private static GameObject Zone(GameObject root, string id, Vector3 position, Vector3 size)
    {
        var zone = new GameObject(id);
        zone.transform.SetParent(root.transform, false);
        zone.transform.localPosition = position;
        zone.layer = PlayerOnlyLayer.Index;
        zone.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        zone.AddComponent<BoxCollider>(c => { c.isTrigger = true; c.center = new Vector3(0f, size.Y / 2f, 0f); c.size = size; });
        zone.AddComponent<TriggerScript>(t => t.TriggerId = id);
        return zone;
    }

    private static GameObject Label(GameObject root, string name, string text, Vector3 position)
    {
        var label = new GameObject(name);
        label.transform.SetParent(root.transform, false);
        label.transform.localPosition = position;
        label.AddComponent<TextMesh>(t =>
        {
            t.text = text;
            t.fontSize = 4f;
            t.outlineWidth = 0.12f;
        });
        return label;
    }
}
