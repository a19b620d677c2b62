/*
 * Checks that awaited work in a script resumes on the thread that steps the host, and that
 * destroying the object cancels it. Waiter notes where and when its await ended, and the tests
 * read those fields after stepping.
 */
namespace Quenthorn.Engine.Tests.Routines;

[Collection("Engine")]
public sealed class AsyncTests
{
    private sealed class Waiter : ScriptBehaviour
    {
        public int ResumedThread = -1;
        public int ResumedFrame = -1;
        public bool Cancelled;

        public async Task WaitThenNote(Task delay)
        {
            try
            {
                // WaitAsync ends the wait when either the task completes or the object's token is
                // cancelled, whichever is first.
                await delay.WaitAsync(destroyCancellationToken);
                ResumedThread = Environment.CurrentManagedThreadId;
                ResumedFrame = Time.frameCount;
            }
            catch (OperationCanceledException)
            {
                Cancelled = true;
            }
        }
    }

    [Fact]
    public void Await_ResumesOnTheMainThread_OnALaterFrame()
    {
        using var host = TestHost.Create();
        var waiter = new GameObject("w").AddComponent<Waiter>();
        var source = new TaskCompletionSource();
        int frame = Time.frameCount;
        _ = waiter.WaitThenNote(source.Task);
        var completer = new Thread(source.SetResult);
        completer.Start();
        completer.Join();
        // The task is complete by now, yet the continuation waits for the next step instead of
        // running on the completing thread.
        Assert.Equal(-1, waiter.ResumedFrame);
        host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ResumedThread);
        Assert.True(waiter.ResumedFrame > frame);
    }

    [Fact]
    public void DestroyToken_CancelsAwaitedWork()
    {
        using var host = TestHost.Create();
        var waiter = new GameObject("w").AddComponent<Waiter>();
        // Nothing ever completes this task, so cancellation is the one way out of the await.
        _ = waiter.WaitThenNote(new TaskCompletionSource().Task);
        Object.Destroy(waiter.gameObject);
        host.Step(2);
        Assert.True(waiter.Cancelled);
        Assert.True(waiter.destroyCancellationToken.IsCancellationRequested);
    }
}
