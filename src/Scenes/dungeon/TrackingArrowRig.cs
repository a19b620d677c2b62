using Quenthorn.Game.Hud;

namespace Quenthorn.Scenes.Dungeon;

// A bright chevron that floats beside player 1 and points the way to the nearest enemy or the exit.
public static class TrackingArrowRig
{
    private static readonly Color ARROW = Color.FromRgba(255, 215, 40);

    public static TrackingArrow Attach(Transform player)
    {
        var holder = new GameObject("TrackingArrow");
        holder.transform.SetParent(player, false);
        var arrow = new GameObject("Arrow");
        arrow.transform.SetParent(holder.transform, false);
        var tip = new GameObject("Tip");
        tip.transform.SetParent(arrow.transform, false);
        foreach (float side in new[] { -1f, 1f })
        {
            GameObject blade = Looks.Part(tip, "Blade", PrimitiveType.Cube, ARROW, new Vector3(0.18f * side, 0f, -0.18f), new Vector3(0.14f, 0.06f, 0.6f));
            blade.transform.localRotation = QuaternionMath.Euler(0f, -40f * side, 0f);
        }
        // Hidden until there is something to point at, so its first showing snaps into place.
        arrow.SetActive(false);
        return holder.AddComponent<TrackingArrow>(a =>
        {
            a._arrowGraphics = arrow;
            a._arrowGraphicsChild = tip;
            a._renderIfDistanceMoreThanThis = 4f;
        });
    }
}
