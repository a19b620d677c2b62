using Quenthorn.Framework.Bootstrap;

namespace Quenthorn.Game.Levels.Editor;

// The editor takes the place of every scene, the debug views too: it brings them back, so the
// developer panel stays at hand in the editor and in its test runs.
public sealed class DebugViewsLoader : ScriptBehaviour
{
    protected override void Start()
    {
        if (!Application.isDebugBuild || !GameBootstrapper.InstanceExists) return;
        foreach (string scene in GameBootstrapper.Instance!.BootstrapConfig.DebugViews)
            if (!SceneManager.GetSceneByName(scene).isLoaded) SceneManager.LoadSceneAsync(scene, LoadSceneMode.Additive);
    }
}
