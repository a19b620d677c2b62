/*
 * Enabling the component starts a coroutine that shifts the texture offset after each wait of
 * frameRate seconds; disabling clears the flag its loop tests. The material is the assigned one
 * or, if none is set, that of the object's renderer, fetched in Awake.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Scrolls a material's main texture in steps of level time.</summary>
public sealed class UVScroller : ScriptBehaviour
{
    public float frameRate = 0.05f;
    public Vector2 direction;
    public Material? scrollMaterial;

    private bool _isRunning;

    protected override void Awake()
    {
        if (scrollMaterial == null && TryGetComponent(out Renderer renderer)) scrollMaterial = renderer.material;
    }

    protected override void OnEnable()
    {
        if (scrollMaterial == null)
        {
            Log.Error("Scroll material not set");
            return;
        }
        StartCoroutine(Scroll(scrollMaterial));
    }

    protected override void OnDisable() => _isRunning = false;

    private IEnumerator Scroll(Material material)
    {
        float t = 0f;
        var step = new WaitForSeconds(frameRate);
        _isRunning = true;
        while (_isRunning)
        {
            yield return step;
            t += frameRate;
            // Since t adds up waited steps, direction is an offset per second: at 0.05, twenty
            // steps shift the texture by one whole direction.
            material.SetTextureOffset(Material.MAIN_TEXTURE_PROPERTY, direction * t);
        }
    }
}
