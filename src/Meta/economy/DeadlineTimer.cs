namespace Quenthorn.Meta.Economy;

// The wall-clock timers of the meta game: sleep until the deadline, then let the owner check what is due.
public static class DeadlineTimer
{
    public static System.Collections.IEnumerator Run(Func<double> secondsToWait, Action check)
    {
        while (true)
        {
            double seconds = secondsToWait();
            // A clock set far back must not park a timer beyond a day; a deadline already past is checked next frame.
            if (seconds > 0) yield return new WaitForSecondsRealtime((float)Math.Min(seconds, MetaTime.MAX_WAIT_SECONDS));
            else yield return null;
            check();
        }
    }
}
