/*
 * Moves the scene loader through its states by hand and reads the tip that LoadingScreenScript
 * writes. A tip is drawn when the script starts and then once per loading, at its first
 * TransitioningIn. The tests swap the configured tips between states, so the text reveals when the
 * draw took place.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class LoadingScreenScriptTests
{
    /// <summary>
    /// The tips are set before the script exists, because it already draws one during the two steps
    /// that follow.
    /// </summary>
    private static (LoadingScreenConfigScriptable tips, Text tip) Start(TestHost host, params string[] tips)
    {
        var config = MetaWorld.Records.GetScriptableInstance<LoadingScreenConfigScriptable>()!;
        config.Tips = [.. tips];
        var tip = new GameObject("Tip").AddComponent<Text>();
        tip.gameObject.AddComponent<LoadingScreenScript>(l => l._tip = tip);
        host.Step(2);
        return (config, tip);
    }

    [Fact]
    public void EachLoading_DrawsOneTip_AsItsTransitionBegins()
    {
        using var world = MetaWorld.Start();
        // A list of one leaves a single possible draw, which makes the text predictable.
        var (config, tip) = Start(world.Host, "first");
        var loader = SceneLoader.Instance!;
        Assert.Equal("Tip: first", tip.text);

        config.Tips = ["second"];
        loader.SetState(SceneLoadingState.TransitioningIn);
        Assert.Equal("Tip: second", tip.text);
        config.Tips = ["third"];
        loader.SetState(SceneLoadingState.LoadingAsync);
        // Coming back to TransitioningIn within the same loading must not draw again; only after
        // Done does the next one count as new.
        loader.SetState(SceneLoadingState.TransitioningIn);
        Assert.Equal("Tip: second", tip.text);

        loader.SetState(SceneLoadingState.Done);
        loader.SetState(SceneLoadingState.TransitioningIn);
        Assert.Equal("Tip: third", tip.text);
    }

    [Fact]
    public void WithoutTips_TheTipReadsThePrefixAlone()
    {
        using var world = MetaWorld.Start();
        // With an empty list there is nothing to pick, and the draw must cope with that.
        var (_, tip) = Start(world.Host);
        Assert.Equal("Tip: ", tip.text);
    }
}
