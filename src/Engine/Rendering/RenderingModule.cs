namespace Quenthorn.Engine;

/// <summary>
/// The world's cameras, renderers, floor decals, particle systems and animators. Animators and particles advance
/// after Update in level time; before drawing, every renderer's visibility is worked out from the
/// enabled cameras and changes are told to the object's scripts.
/// </summary>
internal sealed class RenderingModule : IEngineModule
{
    private readonly List<Camera> _cameras = new();
    private readonly RendererList _renderers = new();
    private readonly List<ParticleSystem> _particleSystems = new();
    private readonly List<Animator> _animators = new();
    private readonly List<FloorDecal> _floorDecals = new();
    private readonly VisibilityPass _visibility = new();
    private Material? _defaultMaterial;

    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<Renderer> Renderers => _renderers;
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;
    public IReadOnlyList<FloorDecal> FloorDecals => _floorDecals;
    public Material DefaultMaterial => _defaultMaterial ??= new Material("Default");

    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.CompareTag(Camera.MAIN_CAMERA_TAG)) return camera;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public void AddCamera(Camera camera) => _cameras.Add(camera);
    public void RemoveCamera(Camera camera) => _cameras.Remove(camera);
    public void AddParticleSystem(ParticleSystem system) => _particleSystems.Add(system);
    public void RemoveParticleSystem(ParticleSystem system) => _particleSystems.Remove(system);
    public void AddAnimator(Animator animator) => _animators.Add(animator);
    public void RemoveAnimator(Animator animator) => _animators.Remove(animator);
    public void AddFloorDecal(FloorDecal decal) => _floorDecals.Add(decal);
    public void RemoveFloorDecal(FloorDecal decal) => _floorDecals.Remove(decal);

    public void AddRenderer(Renderer renderer) => _renderers.Add(renderer);

    /// <summary>A renderer switched off is no longer seen; its object's scripts hear so while it stays active.</summary>
    public void RemoveRenderer(Renderer renderer)
    {
        _renderers.Remove(renderer);
        _visibility.Forget(renderer);
        if (!renderer.isVisible) return;
        renderer.isVisible = false;
        if (renderer.gameObject.activeInHierarchy) VisibilityNotice.Tell(renderer, false);
    }

    public void AfterUpdate(float deltaSeconds)
    {
        for (int i = 0; i < _animators.Count; i++) _animators[i].Advance(deltaSeconds);
        for (int i = _particleSystems.Count - 1; i >= 0; i--)
            if (i < _particleSystems.Count) _particleSystems[i].Simulate(deltaSeconds);
    }

    public void BeforeRender() => _visibility.Update(_cameras, _renderers);
}
