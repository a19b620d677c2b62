using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Lets a routine wait for a task: the task's continuation and the routine both run on the main thread.</summary>
public static class TaskWait
{
    public static IEnumerator Until(Task task)
    {
        while (!task.IsCompleted) yield return null;
    }
}
