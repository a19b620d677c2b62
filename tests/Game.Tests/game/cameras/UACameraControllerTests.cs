/*
 * Taps the developer camera keys on a running stage and checks which of the tagged cameras is
 * enabled. DebugStage starts a game as a debug build and adds the controller, Press plays one tap,
 * and Enabled reads the result from the scene.
 */
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Game.Cameras;

// The developer camera keys on a debug build's stage: one developer view at a time over the main camera.
[Collection("Engine")]
public class UACameraControllerTests
{
    /// <summary>
    /// Enabled returns its tags in this order, which matters when results are compared as lists.
    /// </summary>
    private static readonly string[] Tags =
        [UACameraController.THIRD_PERSON_TAG, UACameraController.BACKWARDS_TAG, UACameraController.ROTATING_TAG];

    private static TestHost DebugStage()
    {
        TestHost host = RunFixture.StartFromGameSetup(() => Application.isDebugBuild = true);
        host.RunUntil(() => StagePlay.GameStarted);
        new GameObject("Cameras").AddComponent<UACameraController>();
        return host;
    }

    /// <summary>
    /// FindWithTag finds active objects only, so the cameras' objects must stay active while just
    /// their Camera component is switched. A missing one makes this throw.
    /// </summary>
    private static string[] Enabled() =>
        Tags.Where(tag => GameObject.FindWithTag(tag)!.GetComponent<Camera>()!.enabled).ToArray();

    /// <summary>
    /// All keys go down before the first step and so count as pressed in the same frame. The second
    /// step lets the release register, so a later tap is seen as a new press.
    /// </summary>
    private static void Press(TestHost host, params Key[] keys)
    {
        foreach (Key key in keys) host.Hold(key);
        host.Step();
        foreach (Key key in keys) host.Release(key);
        host.Step();
    }

    [Fact]
    public void EachKeyTurnsOnItsViewAloneAndJTurnsThemAllOff()
    {
        using TestHost host = DebugStage();
        Camera main = Camera.main!;
        Assert.Empty(Enabled());

        Press(host, Key.K);
        Assert.Equal([UACameraController.THIRD_PERSON_TAG], Enabled());
        Press(host, Key.L);
        Assert.Equal([UACameraController.BACKWARDS_TAG], Enabled());
        Press(host, Key.I);
        Assert.Equal([UACameraController.ROTATING_TAG], Enabled());
        Press(host, Key.J);
        Assert.Empty(Enabled());
        Assert.True(main.enabled);
    }

    // Only the first key of J, K, L, I that went down in a frame counts.
    [Theory]
    [InlineData(new[] { Key.J, Key.K }, null)]
    [InlineData(new[] { Key.I, Key.L }, UACameraController.BACKWARDS_TAG)]
    public void OfKeysPressedTogetherTheFirstInOrderWins(Key[] keys, string? shown)
    {
        using TestHost host = DebugStage();
        // Turns a view on first, so that the empty result expected for J with K shows J at work
        // and not a press that did nothing.
        Press(host, Key.K);
        Press(host, keys);
        Assert.Equal(shown == null ? Array.Empty<string>() : [shown], Enabled());
    }

    [Fact]
    public void TheNextStagesCamerasAreFoundAgain()
    {
        using TestHost host = DebugStage();
        Press(host, Key.K);
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        // The depth is tested as well, since GameStarted was already true on the first stage.
        host.RunUntil(() => DungeonManager.Instance!.GetCurrentDepth() == 2 && StagePlay.GameStarted);
        // The view chosen on the first stage does not carry over to the next.
        Assert.Empty(Enabled());

        // The key must now reach the new stage's camera, as Enabled looks the tags up afresh.
        Press(host, Key.K);
        Assert.Equal([UACameraController.THIRD_PERSON_TAG], Enabled());
    }
}
