namespace Quenthorn.Game.Run;

// A random pixel of the camera's view taken down to the ground, kept only when it is walkable.
public static class RandomGroundPoint
{
    private const float NAV_SAMPLE_DISTANCE = 0.02f;
    private const int NAV_AREA_MASK = 1;

    // Half the far plane deep lands near the floor for the tilted stage cameras.
    public static bool TryPick(Camera? camera, out Vector3 point)
    {
        point = Vector3.Zero;
        if (camera == null) return false;
        var pixel = new Vector3(Random.Range(0, camera.pixelWidth), Random.Range(0, camera.pixelHeight), camera.farClipPlane / 2f);
        Vector3 world = camera.ScreenToWorldPoint(pixel);
        point = new Vector3(world.X, 0f, world.Z);
        return NavMesh.SamplePosition(point, out _, NAV_SAMPLE_DISTANCE, NAV_AREA_MASK);
    }
}
