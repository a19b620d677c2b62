using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// A floating label over a pick-up, lying flat and turned to read from the camera above. Labels of
// pick-ups taken close together stack line over line instead of printing over each other.
public sealed class PowerUpPickupScript : ScriptBehaviour
{
    private const int FAR_PLANE = 5;
    private const int SORTING_ORDER = 99;
    // One line of a label, along the floor's depth (up on the screen) and across it.
    private const float LINE_DEPTH = 0.8f;
    private const float LINE_WIDTH = 3f;
    private static readonly Vector3 LABEL_OFFSET = new(0f, 1f, 1f);
    private static readonly List<Transform> SHOWN = new();
    private readonly Quenthorn.Engine.Plane[] _planes = new Quenthorn.Engine.Plane[6];

    public Color _textColor = Color.black;
    public Color _outlineColor = Color.black;
    public TextMesh? _textMesh;

    public void SetText(string text)
    {
        GameObject? label = GlobalObjectPool.Instance?.AcquireObject(PoolID.PickupText);
        if (label == null) return;
        Vector3 position = transform.position;
        label.transform.position = FreeLine(position + LABEL_OFFSET);
        SHOWN.Add(label.transform);
        label.transform.rotation = QuaternionMath.Euler(90f, 0f, ReadingRoll(position));
        TextMesh? mesh = label.GetComponentInChildren<TextMesh>();
        if (mesh == null) return;
        mesh.color = _textColor;
        mesh.outlineColor = _outlineColor;
        mesh.text = text;
        mesh.sortingOrder = SORTING_ORDER;
        _textMesh = mesh;
        FadeOut? fade = label.GetComponent<FadeOut>();
        if (fade != null) fade.StartCoroutine(fade.FadeOutNow(1f, 2f, mesh));
    }

    static PowerUpPickupScript() => StaticReset.Register(SHOWN.Clear);

    // The first place at or above the wanted one that no label still on show takes.
    private static Vector3 FreeLine(Vector3 wanted)
    {
        SHOWN.RemoveAll(shown => shown == null || !shown.gameObject.activeInHierarchy);
        Vector3 at = wanted;
        while (SHOWN.Exists(shown => MathF.Abs(shown.position.Z - at.Z) < LINE_DEPTH && MathF.Abs(shown.position.X - at.X) < LINE_WIDTH))
            at.Z += LINE_DEPTH;
        return at;
    }

    private float ReadingRoll(Vector3 position)
    {
        Camera? camera = Camera.main;
        if (camera == null) return 0f;
        GeometryUtility.CalculateFrustumPlanes(camera, _planes);
        Vector3 nearest = _planes[FAR_PLANE].ClosestPointOnPlane(position);
        return QuaternionMath.EulerAngles(QuaternionMath.LookRotation(nearest, Vector3.UnitY)).Z;
    }
}
