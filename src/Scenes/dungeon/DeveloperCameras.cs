using Quenthorn.Framework.Common;
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Player;

namespace Quenthorn.Scenes.Dungeon;

// The developer camera switcher's views of a stage, off until a key turns one on: behind player 1,
// looking back from in front of it, and circling the spot the one-player camera frames.
public static class DeveloperCameras
{
    // Over the follow camera, which keeps drawing underneath.
    private const float DEPTH = 1f;
    private const float DEGREES_PER_FRAME = 0.4f;
    private static readonly Color BACKGROUND = Color.FromRgba(20, 24, 40);

    public static void Attach(PlayerHelper playerOne, CameraFollowScript onePlayerRig)
    {
        Place(playerOne.transform, UACameraController.THIRD_PERSON_TAG, new Vector3(0f, 4f, -6f), QuaternionMath.Euler(25f, 0f, 0f));
        Place(playerOne.transform, UACameraController.BACKWARDS_TAG, new Vector3(0f, 1.4f, 3.5f), QuaternionMath.Euler(5f, 180f, 0f));
        // The rig stands high above and behind what it frames; the pivot sits on that point.
        var pivot = new GameObject("RotatingCameraPivot");
        pivot.transform.SetParent(onePlayerRig.transform, false);
        pivot.transform.localPosition = -onePlayerRig.transform.localPosition;
        pivot.AddComponent<RotateAroundSelf>(r => { r._speed = DEGREES_PER_FRAME; r._space = Space.World; });
        Place(pivot.transform, UACameraController.ROTATING_TAG, new Vector3(0f, 12f, -14f), QuaternionMath.Euler(40f, 0f, 0f));
    }

    private static void Place(Transform parent, string tag, Vector3 position, Quaternion rotation)
    {
        var view = new GameObject(tag) { tag = tag };
        view.transform.SetParent(parent, false);
        view.transform.localPosition = position;
        view.transform.localRotation = rotation;
        Camera camera = view.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 60f;
            c.farClipPlane = 80f;
            c.depth = DEPTH;
            c.backgroundColor = BACKGROUND;
        });
        camera.enabled = false;
    }
}
