namespace TavToolKit;

/// <summary>The loading screen's wait for a first ad. It has one budget for the whole run, and succeeds at most once.</summary>
internal sealed class StartUpWait
{
    private const float Poll = 0.1f;

    private float waited;

    public bool HasSucceeded { get; private set; }

    /// <param name="budget">In seconds of game time.</param>
    public IEnumerable<Wait> For(float budget, Func<bool> isReady, Action ready, Action? failed)
    {
        while (waited < budget && !HasSucceeded)
        {
            yield return Wait.Seconds(Poll);
            if (!HasSucceeded && isReady())
            {
                HasSucceeded = true;
                ready();
                yield break;
            }
            waited += Poll;
        }
        failed?.Invoke();
    }
}
