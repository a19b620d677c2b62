using Quenthorn.Game.Cameras;
using Quenthorn.Game.Services;

namespace Quenthorn.Scenes.Dungeon;

// The follow camera rigs: a tilted orthographic camera high above and behind its targets. Their sizes
// frame a player with the enemies around it, and both humans up to the full leash apart.
public static class CameraRigs
{
    private static readonly Vector3 OFFSET = new(0f, 20f, -8f);
    private const float PITCH = 68f;
    // With this far plane the framing area is about 66 by 37 units, so two humans 20 apart widen the
    // view by a third of the zoom-out and 15 apart in depth by two fifths.
    private const float FAR_PLANE = 40f;

    public static CameraFollowScript Place(string name, float inZoom, float outZoom, float followSpeed, bool active)
    {
        var rig = new GameObject(name);
        rig.SetActive(active);
        rig.transform.localPosition = OFFSET;
        var view = new GameObject("Camera") { tag = Camera.MAIN_CAMERA_TAG };
        view.transform.SetParent(rig.transform, false);
        view.transform.localRotation = QuaternionMath.Euler(PITCH, 0f, 0f);
        Camera camera = view.AddComponent<Camera>(c =>
        {
            c.orthographic = true;
            c.orthographicSize = inZoom;
            c.farClipPlane = FAR_PLANE;
            c.backgroundColor = Color.FromRgba(20, 24, 40);
        });
        view.AddComponent<CameraShake>();
        return rig.AddComponent<CameraFollowScript>(f =>
        {
            f._camera = camera;
            f._inCameraZoom = inZoom;
            f._outCameraZoom = outZoom;
            f.FollowSpeed = followSpeed;
            f.PredictTowardsMovement = true;
            f.PredictAmount = 2f;
        });
    }
}
