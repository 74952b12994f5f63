/*
 * Plays an actor's animations through the stages of a puzzle. OnCreate works out from the names
 * which transition and results the skeleton has, and how long they last. AnimationStart then sets
 * the opening state, and AnimationResult plays the transition, if there is one, before
 * RunResultAnimations goes through the results on timers.
 */
namespace Underneath;

/// <summary>An actor of the puzzle: "x_a" until the solution, then "x_b" once, then "x_c" or the listed results.</summary>
public sealed class SpineSprite : Component
{
    public const string StartSuffix = "_a", TransitionSuffix = "_b", ResultSuffix = "_c";

    // Each animation hands over just before its end, so that a looping one never shows its first frame again.
    private const float Overlap = 0.05f;

    /// <summary>
    /// Runs parallel to animationResults and is filled once in OnCreate, so a result added later
    /// would have no duration here.
    /// </summary>
    private readonly List<float> resultTimes = [];
    private Skeleton _skeletonAnimation = null!;
    private string animationTransition = "";
    /// <summary>
    /// An actor without a result is hidden when its result falls due, which is after the transition
    /// if it has one.
    /// </summary>
    private bool hasResult = true, hasTransition;
    private float transitionTime;

    /// <summary>Hidden until the result. <see cref="animationStart"/> is then the base of its animations' names.</summary>
    public bool noAnimationStart { get; init; }

    public bool customAnimationResult { get; init; }
    public string animationStart { get; set; } = "";
    public bool changeOrderWhenSuccess { get; init; }
    public int newOrder { get; init; }
    public List<string> animationResults { get; init; } = [];
    public float delayAnimationResult { get; init; }

    public void AnimationStart()
    {
        if (noAnimationStart)
            _skeletonAnimation.Object.Active = false;
        else
            _skeletonAnimation.AnimationName = animationStart;
    }

    public void AnimationResult()
    {
        // Covers only what runs at once; steps put off through After run outside this try.
        try
        {
            if (changeOrderWhenSuccess)
                _skeletonAnimation.SortingOrder = newOrder;
            if (noAnimationStart)
                _skeletonAnimation.Object.Active = true;
            if (hasTransition)
            {
                _skeletonAnimation.PlayOnce(animationTransition);
                DelayRunResultAnimations(transitionTime);
            }
            else if (delayAnimationResult > 0)
            {
                DelayRunResultAnimations(delayAnimationResult);
            }
            else
            {
                RunResultAnimations();
            }
        }
        catch (Exception error)
        {
            // One broken actor must not cost the player the win.
            Log.Error(error.ToString());
        }
    }

    protected override void OnCreate()
    {
        _skeletonAnimation = Object.FindBelow<Skeleton>() ?? throw new InvalidOperationException($"'{Object}' has no skeleton.");
        var data = _skeletonAnimation.Data;
        // Takes the name set on the skeleton, replacing any value given to animationStart before.
        if (!noAnimationStart)
            animationStart = _skeletonAnimation.AnimationName ?? "";
        // "cat_a" gives "cat", from which "cat_b" and "cat_c" are looked up.
        var baseName = noAnimationStart ? animationStart : animationStart.Replace(StartSuffix, "");

        animationTransition = baseName + TransitionSuffix;
        // The delay is added to the transition's length: a transition of 1 s with a delay of 0.5 s
        // hands over after 1 - 0.05 + 0.5 = 1.45 s.
        if (data.Find(animationTransition) is { } transition)
            (hasTransition, transitionTime) = (true, transition.Duration - Overlap + delayAnimationResult);

        // Results listed by hand take precedence; the suffix is tried only when the list is empty.
        if (animationResults.Count == 0 && data.Find(baseName + ResultSuffix) is { } result)
            animationResults.Add(result.Name);
        hasResult = animationResults.Count > 0;
        resultTimes.AddRange(animationResults.Select(name => data.Get(name).Duration));
    }

    private void RunResultAnimations()
    {
        if (!hasResult)
        {
            _skeletonAnimation.Object.Active = false;
            return;
        }
        _skeletonAnimation.AnimationName = animationResults[0];
        var time = 0f;
        // All waits begin now, so the times add up. With results of 2 s, 1 s and 3 s, the second
        // starts at 1.95 s and the third at 1.95 + 0.95 = 2.9 s.
        for (var i = 1; i < animationResults.Count; i++)
            SwitchToAnimation(time += resultTimes[i - 1] - Overlap, animationResults[i]);
    }

    private void DelayRunResultAnimations(float seconds) => After(Wait.Seconds(seconds), RunResultAnimations);

    private void SwitchToAnimation(float seconds, string name) =>
        After(Wait.Seconds(seconds), () => _skeletonAnimation.AnimationName = name);
}
