using Quenthorn.Framework.Remote;
using Quenthorn.Game.Data;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Scenes;

/// <summary>The managers that start once the terms are accepted.</summary>
internal static class PostTOSManagersScene
{
    public const string NAME = "PostTOSManagers";

    public static void Build(Scene scene)
    {
        SceneObjects.Place<RemoteManager>();
        SceneObjects.Place<DataManager>();
        SceneObjects.Place<IapManager>();
    }
}
