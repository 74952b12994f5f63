namespace Underneath.Local;

internal static class LateAnswers
{
    /// <summary>A task that has the answer in the next frame.</summary>
    public static Task<T> AnswerLater<T>(this Run run, T answer)
    {
        var promise = new TaskCompletionSource<T>();
        run.Post(() => promise.SetResult(answer));
        return promise.Task;
    }
}
