namespace Zentrik;

/// <summary>Lets a routine wait for a task.</summary>
public static class TaskExtensions
{
    /// <summary>A routine, not yet started, that ends with the task, even a failed one. The caller reads the outcome.</summary>
    public static IEnumerator<Wait> AsRoutine(this Task task)
    {
        yield return Wait.For(task);
    }
}
