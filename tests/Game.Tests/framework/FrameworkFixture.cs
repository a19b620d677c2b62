using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Game.Tests.Framework;

/// <summary>A bootstrapper and scene loader that load no manager scenes, so a test can place the
/// managers it needs in a scene of its own.</summary>
internal static class FrameworkFixture
{
    public static void PlaceBootstrap() =>
        new GameObject("bootstrap").AddComponent<SceneLoader>().gameObject.AddComponent<GameBootstrapper>(b =>
            b._bootstrapConfig = new BootstrapConfigScriptable
            {
                Managers = [],
                PostTermOfServiceManagers = [],
                RemoteEnvironmentRelease = "release",
            });

    /// <summary>Starts an engine on one scene holding the bootstrap and what <paramref name="place"/> adds.</summary>
    public static TestHost Start(Action place) => TestHost.Start("Test", () => SceneRegistry.Register("Test", _ =>
    {
        PlaceBootstrap();
        place();
    }));
}
