/*
 * Builds the visible shape of each enemy kind out of primitive parts. A builder hangs a Body group
 * under the enemy's root, adds one main part through Main and the accents around it, and ends in
 * Done, which packs the group, the main renderer and the size for EnemyRig.Add. Positions and
 * scales are written for an enemy of size 1, with the floor at y 0 and ahead along +z, and are
 * then multiplied by size. The size that shaped the parts must also be the one given to Done,
 * because the rig derives the hit volume and the agent's radius from it.
 */
namespace Quenthorn.Scenes.Dungeon;

// Each kind reads at a glance from the camera above: its own outline, size and accent colours.
// The main part is white, so the stage's texture of the kind shows on it as it is.
public static class EnemyBodies
{
    private static readonly Color WING = Color.FromRgba(45, 30, 60);
    private static readonly Color EYES = Color.FromRgba(255, 230, 60);
    private static readonly Color HORN = Color.FromRgba(250, 245, 230);
    private static readonly Color SPIKE = Color.FromRgba(70, 70, 80);
    /// <summary>
    /// Also colours the robot's antenna, so a change here shows on both kinds.
    /// </summary>
    private static readonly Color SCOPE = Color.FromRgba(255, 40, 40);
    /// <summary>
    /// Shared by the gun barrels and the robot's head.
    /// </summary>
    private static readonly Color BARREL = Color.FromRgba(40, 44, 52);
    /// <summary>
    /// Used for the mushroom's stem and for the spots on its cap.
    /// </summary>
    private static readonly Color STEM = Color.FromRgba(245, 235, 215);
    private static readonly Color TENTACLE = Color.FromRgba(80, 190, 170);
    /// <summary>
    /// Takes the place of white on the crawler's main part.
    /// </summary>
    private static readonly Color CRAWLER = Color.FromRgba(150, 200, 40);
    private static readonly Color LEG = Color.FromRgba(50, 60, 20);
    private static readonly Color SMALL_BAT = Color.FromRgba(230, 80, 200);

    // A ball between two wide wings.
    public static EnemyRig.Body Bat(GameObject root, float size, Color? own = null)
    {
        GameObject body = Group(root);
        MeshRenderer ball = Main(body, PrimitiveType.Sphere, own, new Vector3(0f, 0.6f, 0f) * size, new Vector3(0.45f) * size);
        // The sign mirrors one wing into the other: it flips the x offset, the yaw and the roll
        // together, so both tips sweep back and rise. Flipping only the offset would leave the
        // wings tilted the same way.
        foreach (float side in new[] { -1f, 1f })
        {
            GameObject wing = Looks.Part(body, "Wing", PrimitiveType.Cube, WING, new Vector3(0.45f * side, 0.65f, -0.05f) * size, new Vector3(0.5f, 0.05f, 0.3f) * size);
            wing.transform.localRotation = QuaternionMath.Euler(0f, 20f * side, 15f * side);
        }
        Eyes(body, size, 0.65f, 0.2f);
        return Done(body, size, ball);
    }

    // A long low block with a white horn pointing ahead.
    public static EnemyRig.Body Charger(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer block = Main(body, PrimitiveType.Cube, null, new Vector3(0f, 0.3f, 0f) * size, new Vector3(0.6f, 0.5f, 0.9f) * size);
        GameObject horn = Looks.Part(body, "Horn", PrimitiveType.Cylinder, HORN, new Vector3(0f, 0.35f, 0.6f) * size, new Vector3(0.12f, 0.3f, 0.12f) * size);
        // A cylinder's long axis is y, so a quarter turn about x lays the horn along z, the way
        // the charger faces.
        horn.transform.localRotation = QuaternionMath.Euler(90f, 0f, 0f);
        Eyes(body, size, 0.5f, 0.45f);
        return Done(body, size, block);
    }

    // A ball with grey spikes out to all four sides and the diagonals.
    public static EnemyRig.Body Spikeball(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer ball = Main(body, PrimitiveType.Sphere, null, new Vector3(0f, 0.45f, 0f) * size, new Vector3(0.7f) * size);
        // Eight spikes at 45 degree steps. The position uses radians and the rotation degrees, and
        // both must describe the same angle so that the spike's long z side points outward. For i
        // = 2 the spike sits at (0.42, 0.45, 0) and its 90 degree yaw turns z onto +x.
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var at = new Vector3(MathF.Sin(angle) * 0.42f, 0.45f, MathF.Cos(angle) * 0.42f) * size;
            GameObject spike = Looks.Part(body, "Spike", PrimitiveType.Cube, SPIKE, at, new Vector3(0.12f, 0.12f, 0.3f) * size);
            spike.transform.localRotation = QuaternionMath.Euler(0f, i * 45f, 0f);
        }
        return Done(body, size, ball);
    }

    // A slim post with a long barrel and a red scope.
    public static EnemyRig.Body Sniper(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer post = Main(body, PrimitiveType.Capsule, null, new Vector3(0f, 0.5f, 0f) * size, new Vector3(0.35f, 0.5f, 0.35f) * size);
        // At size 1 this barrel runs from z 0.2 to z 1.3, well clear of the post.
        Barrel(body, size, 0.8f, 1.1f);
        Looks.Part(body, "Scope", PrimitiveType.Sphere, SCOPE, new Vector3(0f, 0.95f, 0.1f) * size, new Vector3(0.15f) * size);
        return Done(body, size, post);
    }

    // A square body under a square head, with two yellow eyes, an antenna and a short barrel.
    public static EnemyRig.Body Robot(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer torso = Main(body, PrimitiveType.Cube, null, new Vector3(0f, 0.35f, 0f) * size, new Vector3(0.7f, 0.6f, 0.55f) * size);
        Looks.Part(body, "Head", PrimitiveType.Cube, BARREL, new Vector3(0f, 0.8f, 0f) * size, new Vector3(0.45f, 0.3f, 0.4f) * size);
        Looks.Part(body, "Antenna", PrimitiveType.Cylinder, SCOPE, new Vector3(0f, 1.05f, 0f) * size, new Vector3(0.05f, 0.15f, 0.05f) * size);
        Eyes(body, size, 0.85f, 0.2f);
        Barrel(body, size, 0.45f, 0.6f);
        return Done(body, size, torso);
    }

    // A wide round cap on a pale stem, with white spots.
    public static EnemyRig.Body Mushroom(GameObject root, float size)
    {
        GameObject body = Group(root);
        Looks.Part(body, "Stem", PrimitiveType.Cylinder, STEM, new Vector3(0f, 0.25f, 0f) * size, new Vector3(0.3f, 0.25f, 0.3f) * size);
        // The cap is the main part although the stem is made first: what counts is the renderer
        // handed to Done, not the order of creation.
        MeshRenderer cap = Main(body, PrimitiveType.Sphere, null, new Vector3(0f, 0.6f, 0f) * size, new Vector3(1f, 0.45f, 1f) * size);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns, shifted by 0.4 radians (about 23 degrees) so the spots don't line up
            // with the axes. At 0.25 from the centre the cap's surface is about 0.795 high, so a
            // height of 0.8 sets the spots right on it.
            float angle = i * MathF.PI / 2f + 0.4f;
            Looks.Part(body, "Spot", PrimitiveType.Sphere, STEM, new Vector3(MathF.Sin(angle) * 0.25f, 0.8f, MathF.Cos(angle) * 0.25f) * size, new Vector3(0.16f, 0.06f, 0.16f) * size);
        }
        return Done(body, size, cap);
    }

    // A tall pale dome trailing four tentacles.
    public static EnemyRig.Body GhostJelly(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer dome = Main(body, PrimitiveType.Sphere, null, new Vector3(0f, 0.75f, 0f) * size, new Vector3(0.65f, 0.6f, 0.65f) * size);
        for (int i = 0; i < 4; i++)
        {
            // The eighth-turn offset puts the tentacles on the diagonals, at about 0.14 to each
            // side in x and z. They reach from 0.05 up to 0.55, so their upper ends are hidden
            // inside the dome.
            float angle = i * MathF.PI / 2f + MathF.PI / 4f;
            Looks.Part(body, "Tentacle", PrimitiveType.Cylinder, TENTACLE, new Vector3(MathF.Sin(angle) * 0.2f, 0.3f, MathF.Cos(angle) * 0.2f) * size, new Vector3(0.08f, 0.25f, 0.08f) * size);
        }
        return Done(body, size, dome);
    }

    // A small flat green bug with six legs.
    public static EnemyRig.Body Crawler(GameObject root, float size)
    {
        GameObject body = Group(root);
        MeshRenderer shell = Main(body, PrimitiveType.Sphere, CRAWLER, new Vector3(0f, 0.2f, 0f) * size, new Vector3(0.55f, 0.3f, 0.7f) * size);
        for (int i = 0; i < 6; i++)
        {
            // Indices 0 to 2 are the left legs and 3 to 5 the right. The remainder i % 3 then
            // spreads each side over z -0.22, 0 and 0.22; i = 5, for instance, gives the right leg
            // at 0.22.
            float side = i < 3 ? -1f : 1f;
            float z = (i % 3 - 1) * 0.22f;
            Looks.Part(body, "Leg", PrimitiveType.Cube, LEG, new Vector3(0.33f * side, 0.08f, z) * size, new Vector3(0.25f, 0.05f, 0.06f) * size);
        }
        Eyes(body, size, 0.28f, 0.3f);
        return Done(body, size, shell);
    }

    /// <summary>
    /// Differs from the big bat in the ball's colour alone; the wings, eyes and proportions come
    /// from the same code, so a change to Bat reshapes both.
    /// </summary>
    public static EnemyRig.Body SmallBat(GameObject root, float size) => Bat(root, size, SMALL_BAT);

    /// <summary>
    /// Keeps the look on a child of its own, so it can be switched or animated apart from what the
    /// rig hangs on the root. Parenting without keeping the world pose places it at the root's
    /// origin, facing as the root does.
    /// </summary>
    private static GameObject Group(GameObject root)
    {
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        return body;
    }

    /// <summary>
    /// With no colour of its own the part is white. The renderer must exist, since EnemyRig.Add
    /// reads it from the first Textured slot.
    /// </summary>
    private static MeshRenderer Main(GameObject body, PrimitiveType shape, Color? own, Vector3 at, Vector3 scale) =>
        Looks.Part(body, "Main", shape, own ?? Color.white, at, scale).GetComponent<MeshRenderer>()!;

    /// <summary>
    /// Height and ahead are given for size 1 and scaled here. The charger passes 0.45 ahead, which
    /// is the front face of its 0.9 long block, so half of each eye stands out.
    /// </summary>
    private static void Eyes(GameObject body, float size, float height, float ahead)
    {
        foreach (float side in new[] { -1f, 1f })
            Looks.Part(body, "Eye", PrimitiveType.Sphere, EYES, new Vector3(0.1f * side, height, ahead) * size, new Vector3(0.1f) * size);
    }

    /// <summary>
    /// The barrel starts 0.2 ahead of the centre whatever its length, because its middle lies half
    /// a length further on. The y scale is half the length, as a cylinder is two units tall at
    /// scale 1. It is look only: bullets leave from the muzzle that EnemyRig.Gun makes.
    /// </summary>
    private static void Barrel(GameObject body, float size, float height, float length)
    {
        GameObject barrel = Looks.Part(body, "Barrel", PrimitiveType.Cylinder, BARREL, new Vector3(0.15f, height, 0.2f + length * 0.5f) * size, new Vector3(0.08f, length * 0.5f, 0.08f) * size);
        barrel.transform.localRotation = QuaternionMath.Euler(90f, 0f, 0f);
    }

    /// <summary>
    /// Only the main renderer goes into Textured; an accent added there would be treated as part of
    /// the textured surface too.
    /// </summary>
    private static EnemyRig.Body Done(GameObject body, float size, MeshRenderer main) => new()
    {
        Root = body,
        Textured = new[] { main },
        Size = size,
    };
}
