using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Cameras;

// How far down from the top of the screen the HUD's panels reach, measured every frame, so the stage
// camera can keep what the players need to see below them.
public sealed class HudInsets : ScriptBehaviour
{
    public RectTransform[] _topPanels = Array.Empty<RectTransform>();

    /// <summary>Pixels from the top of the screen the HUD covers; none while no HUD is up.</summary>
    public static float TopPixels { get; internal set; }

    static HudInsets() => StaticReset.Register(() => TopPixels = 0f);

    protected override void LateUpdate()
    {
        float covered = 0f;
        foreach (RectTransform panel in _topPanels)
            if (panel != null && panel.gameObject.activeInHierarchy)
                covered = MathF.Max(covered, Screen.height - panel.GetScreenRect().yMin);
        TopPixels = Math.Clamp(covered, 0f, Screen.height);
    }

    protected override void OnDisable() => TopPixels = 0f;
}
