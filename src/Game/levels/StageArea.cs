/*
 * Finds the built level by its LevelCode and joins the bounds of the renderers under its two
 * navigation groups. The result is null when there is no level or the groups hold no renderer.
 */
namespace Quenthorn.Game.Levels;

// The ground a built stage covers: its floors, walls and obstacles, without the water around them.
public static class StageArea
{
    public static Bounds? Measure()
    {
        LevelCode? level = Object.FindObjectOfType<LevelCode>();
        if (level == null) return null;
        Bounds? area = null;
        foreach (string group in new[] { LevelPrefabCreator.WALKABLE_GROUP, LevelPrefabCreator.NOT_WALKABLE_GROUP })
        {
            Transform? parent = level.transform.Find(group);
            if (parent == null) continue;
            foreach (Renderer piece in parent.GetComponentsInChildren<Renderer>())
            {
                // Starts from the first piece, since an empty box at the origin would stretch the
                // area to include that point.
                if (area is not { } known) area = piece.bounds;
                else
                {
                    known.Encapsulate(piece.bounds);
                    area = known;
                }
            }
        }
        return area;
    }
}
