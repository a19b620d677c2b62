/*
 * While a picture hold is on, the engine should draw one frame and then keep running frames
 * without drawing, until something calls for a new picture. Each test sets the static
 * PictureHold.isHeld, runs frames through Drawn, and compares the resulting string, in which D is
 * a drawn frame and - an undrawn one.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Tests.Core;

namespace Quenthorn.Engine.Tests.App;

[Collection("Engine")]
public sealed class PictureHoldTests
{
    // Runs frames and says which of them were drawn.
    private static string Drawn(TestHost host, int frames)
    {
        var drawn = new System.Text.StringBuilder();
        for (int i = 0; i < frames; i++)
        {
            // The backend only keeps a running total, so the count before and after each step
            // tells whether that one frame was drawn.
            int before = host.Backend.FramesRendered;
            host.Step();
            drawn.Append(host.Backend.FramesRendered > before ? 'D' : '-');
        }
        return drawn.ToString();
    }

    [Fact]
    public void AHeldCover_IsDrawnOnce_ThenFramesRunUndrawn_UntilItIsLetGo()
    {
        using var host = TestHost.Create();
        // The label stays empty, so entries read ":Update". The frames below add up to 2 + 4 + 2 =
        // 8, drawn or not.
        var recorder = new GameObject("recorder").AddComponent<CallbackRecorder>();

        Assert.Equal("DD", Drawn(host, 2));
        PictureHold.isHeld = true;
        Assert.Equal("D---", Drawn(host, 4));
        PictureHold.isHeld = false;
        Assert.Equal("DD", Drawn(host, 2));
        // Undrawn frames still run the scripts.
        Assert.Equal(8, recorder.Journal.Count(call => call == ":Update"));
    }

    [Fact]
    public void AModalOverTheCover_IsDrawn_AndSoIsTheFrameItCloses()
    {
        using var host = TestHost.Create();
        PictureHold.isHeld = true;
        Assert.Equal("D-", Drawn(host, 2));

        var dialog = PlatformServices.dialogs.ShowDialog("Hello", "", "OK", "Terms", _ => { });
        // An open dialog suspends the saving, so each frame is drawn. After the press one more
        // frame is drawn, which takes the dialog off the picture, and then the hold applies again.
        Assert.Equal("DD", Drawn(host, 2));
        dialog.PressPositive();
        Assert.Equal("D--", Drawn(host, 3));
    }

    [Fact]
    public void AResizedWindow_IsDrawnOnceAtItsNewSize()
    {
        using var host = TestHost.Create();
        PictureHold.isHeld = true;
        Assert.Equal("D-", Drawn(host, 2));

        host.Backend.ScreenWidth = 900;
        Assert.Equal("D-", Drawn(host, 2));
    }

    [Fact]
    public void AHoldThatLastsTooLong_DrawsAndPacesAgain_UntilANewHold()
    {
        using var host = TestHost.Create();
        PictureHold.isHeld = true;
        // This is the number of frames that fit into the longest allowed hold. The four extra
        // frames below run past the limit, so the string must end in drawn ones.
        int heldFrames = (int)(PictureHold.MAX_SECONDS / host.FrameSeconds);
        string drawn = Drawn(host, heldFrames + 4);
        Assert.StartsWith("D--", drawn);
        Assert.EndsWith("DDD", drawn);
        Assert.InRange(drawn.Count(frame => frame == '-'), heldFrames - 2, heldFrames);

        PictureHold.isHeld = false;
        // One frame runs with the hold off, so that setting it again counts as a new hold with its
        // own time limit.
        host.Step();
        PictureHold.isHeld = true;
        Assert.Equal("D-", Drawn(host, 2));
    }
}
