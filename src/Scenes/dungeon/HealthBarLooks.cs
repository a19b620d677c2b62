using Quenthorn.Game.Hud;

namespace Quenthorn.Scenes.Dungeon;

// A health bar floating over a creature, tilted toward the top-down camera: the text, then the red
// and green bars behind the main one. Each bar grows from its pivot, so its x scale is its length.
public static class HealthBarLooks
{
    private const float FULL_LENGTH = 3.85f;
    // The bars span -0.75..0.75 locally at full length.
    private const float HALF_WIDTH = 0.75f;
    private static readonly Color BACK = Color.FromRgba(25, 25, 30);
    private static readonly Color LOSS = Color.FromRgba(230, 50, 40);
    private static readonly Color GAIN = Color.FromRgba(120, 255, 120);

    public static Healthbar Add(GameObject owner, Color barColor, float height, float size = 0.65f)
    {
        var root = new GameObject("HealthBar");
        root.transform.SetParent(owner.transform, false);
        root.transform.localPosition = new Vector3(0f, height, 0f);
        root.transform.localScale = new Vector3(size);
        root.transform.rotation = QuaternionMath.Euler(60f, 0f, 0f);
        Looks.Part(root, "Back", PrimitiveType.Cube, BACK, new Vector3(0f, 0f, 0.02f), new Vector3(2f * HALF_WIDTH + 0.1f, 0.24f, 0.02f));
        Transform red = Bar(root, "Red", LOSS, 0.012f, pivotLeft: true);
        Transform main = Bar(root, "Main", barColor, 0.006f, pivotLeft: true);
        Transform green = Bar(root, "Green", GAIN, 0f, pivotLeft: false);
        green.gameObject.SetActive(false);
        TextMesh text = Label(root);
        return owner.AddComponent<Healthbar>(b =>
        {
            b._textMesh = text;
            b._healthBarTransform = main;
            b._healthBarRedTransform = red;
            b._healthBarGreenTransform = green;
            b._barRoot = root.transform;
            b._healthBarSpriteMaxLength = FULL_LENGTH;
        });
    }

    // The pivot sits at the bar's left end (or its right end for the gain bar, which grows leftward).
    private static Transform Bar(GameObject root, string name, Color color, float depth, bool pivotLeft)
    {
        var pivot = new GameObject(name);
        pivot.transform.SetParent(root.transform, false);
        pivot.transform.localPosition = new Vector3(pivotLeft ? -HALF_WIDTH : HALF_WIDTH, 0f, depth);
        pivot.transform.localScale = new Vector3(FULL_LENGTH, 1f, 1f);
        float unit = 2f * HALF_WIDTH / FULL_LENGTH;
        Looks.Part(pivot, "Fill", PrimitiveType.Cube, color, new Vector3((pivotLeft ? 0.5f : -0.5f) * unit, 0f, 0f), new Vector3(unit, 0.16f, 0.02f));
        return pivot.transform;
    }

    private static TextMesh Label(GameObject root)
    {
        var label = new GameObject("Text");
        label.transform.SetParent(root.transform, false);
        label.transform.localPosition = new Vector3(0f, 0.36f, 0f);
        return label.AddComponent<TextMesh>(t =>
        {
            t.fontSize = 5.5f;
            t.outlineWidth = 0.12f;
            t.sortingOrder = 1;
        });
    }
}
