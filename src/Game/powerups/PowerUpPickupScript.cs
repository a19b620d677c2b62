using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// A floating label over a pick-up, lying flat and turned to read from the camera above.
public sealed class PowerUpPickupScript : ScriptBehaviour
{
    private const int FAR_PLANE = 5;
    private const int SORTING_ORDER = 99;
    private static readonly Vector3 LABEL_OFFSET = new(0f, 1f, 1f);
    private readonly Quenthorn.Engine.Plane[] _planes = new Quenthorn.Engine.Plane[6];

    public Color _textColor = Color.black;
    public Color _outlineColor = Color.black;
    public TextMesh? _textMesh;

    public void SetText(string text)
    {
        GameObject? label = GlobalObjectPool.Instance?.AcquireObject(PoolID.PickupText);
        if (label == null) return;
        Vector3 position = transform.position;
        label.transform.position = position + LABEL_OFFSET;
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

    private float ReadingRoll(Vector3 position)
    {
        Camera? camera = Camera.main;
        if (camera == null) return 0f;
        GeometryUtility.CalculateFrustumPlanes(camera, _planes);
        Vector3 nearest = _planes[FAR_PLANE].ClosestPointOnPlane(position);
        return QuaternionMath.EulerAngles(QuaternionMath.LookRotation(nearest, Vector3.UnitY)).Z;
    }
}
