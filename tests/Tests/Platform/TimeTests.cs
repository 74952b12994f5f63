/*
 * Moves game time on by hand and checks what falls due: waits, routines, easing curves, tweens and
 * sequences. The constructor spawns one object with a sprite renderer, which starts the waits and
 * routines, while the tweens act on it or on Target, its object. Callbacks append to the done
 * list, so its content shows both what ran and in which order.
 */
namespace Underneath.Tests.Platform;

public sealed class TimeTests : TestApp
{
    private readonly List<string> done = [];
    private readonly SpriteRenderer owner;

    public TimeTests() => owner = SceneObject.Spawn("Owner").Add<SpriteRenderer>();

    private SceneObject Target => owner.Object;

    [Theory]
    [InlineData("paused")]
    [InlineData("stalled")]
    [InlineData("away")]
    public void OnlyRealTimePassesWhileTheGameIs(string held)
    {
        owner.After(Engine.Wait.Seconds(1), () => done.Add("game"));
        owner.After(Engine.Wait.RealSeconds(1), () => done.Add("real"));
        Tween.Idle(owner, 1).Then(() => done.Add("tween"));
        var before = Run.Clock.Now;
        // The three cases differ in how five real seconds pass: at time scale 0, in one long frame
        // at normal scale, or away from the game.
        Run.Clock.TimeScale = held == "paused" ? 0 : 1;
        if (held == "away")
            Away(5);
        else
            Run.Frame(5);
        Assert.Equal(["real"], done);
        Assert.Equal(5, (Run.Clock.Now - before).TotalSeconds, 0.02);

        Run.Clock.TimeScale = 1;
        // The game wait and the tween still need nearly their whole second, so the five seconds
        // gave them 0.1 at most.
        Assert.InRange(WaitUntil(() => done.Count == 3), 0.9, 1);
    }

    [Fact]
    public void ARoutineBeginsAtOnceOutlastsItsComponentsSwitchAndEndsWithItsObject()
    {
        IEnumerable<Wait> Count()
        {
            for (var i = 0; ; i++)
            {
                done.Add($"{i}");
                yield return Engine.Wait.EndOfFrame;
            }
        }

        // The routine runs to its first yield inside StartRoutine, so "0" is there before any
        // step.
        owner.StartRoutine(Count());
        Assert.Equal(["0"], done);
        owner.Enabled = false;
        Step(2);
        Target.Active = false;
        // On an inactive object the routine must not even reach its first yield, or a second "0"
        // would show up in the final list.
        Assert.False(owner.StartRoutine(Count()).IsRunning);
        Target.Active = true;
        Step(2);
        Assert.Equal(["0", "1", "2"], done);
    }

    [Fact]
    public void EveryEaseRunsFromItsStartToItsEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart, so the limit of 0.02 allows a slope of up to
            // 20.
            var curve = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();
            Assert.True(curve.Zip(curve.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.02f, $"{ease} jumps");
        }
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetThenIsAndLandsExactly()
    {
        Target.MoveLocalTo(new Vector3(100, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => done.Add("landed"));
        Wait(0.25);
        Target.At(60, 0);
        Wait(0.75);
        // The delay ends at 0.5 s with the target at 60. Half of the one-second move is done at 1
        // s: 60 + 0.5 × (100 - 60) = 80.
        Assert.Equal(80, Target.Position.X, 0.01);

        Wait(2);
        Assert.Equal(100, Target.Position.X);
        Assert.Equal(["landed"], done);
    }

    [Fact]
    public void AYoyoCanBePausedAndRestartedAndNoTweenOutlivesItsTarget()
    {
        var blink = owner.FadeTo(0, 1).Eased(Ease.Linear).Forever(Repeat.Yoyo);
        Wait(1.25);
        owner.PauseTweens();
        Wait(1);
        // Alpha falls from 1 to 0 in the first second and is a quarter of the way back at 1.25 s;
        // the paused second adds nothing.
        Assert.Equal(0.25, owner.Color.A, 0.001);
        owner.RestartTweens();
        Wait(0.25);
        // A restart begins again at 1 and falls to 0.75, where merely resuming would have climbed
        // to 0.5.
        Assert.Equal(0.75, owner.Color.A, 0.001);

        Target.ScaleTo(Vector3.Zero, 1).Then(() => done.Add("shrunk"));
        Target.Destroy();
        Wait(2);
        Assert.False(blink.IsAlive);
        Assert.Empty(done);
    }

    [Fact]
    public void ASequenceWaitsForTheLongestOfAStep()
    {
        new TweenSequence()
            .Append(Target.MoveLocalTo(new Vector3(10, 0, 0), 0.5f))
            .Join(owner.FadeTo(0, 1))
            .Append(Target.JumpLocalTo(new Vector3(20, 0, 0), height: 50, 1).Eased(Ease.Linear))
            .Then(() => done.Add("over"));
        Wait(0.95);
        // The move ends at 0.5 s, but the joined fade holds the step open until 1 s, so the jump
        // has not begun.
        Assert.Equal(new Vector3(10, 0, 0), Target.Position);
        Wait(0.55);
        // At 1.5 s the jump is half done and at its full height.
        Assert.Equal(50, Target.Position.Y, 0.1);

        Assert.Equal(0.5, WaitUntil(() => done.Count > 0), 0.04);
        Assert.Equal(new Vector3(20, 0, 0), Target.Position);
    }
}
