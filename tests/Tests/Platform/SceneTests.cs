/*
 * Pins down the order in which the engine calls components, loads scenes and runs the phases of a
 * frame. Spies write each call into the shared list, and Expect compares the list with one line of
 * text and empties it. Any change to the engine's order shows up here as a changed line, so the
 * expected strings are the specification.
 */
namespace Underneath.Tests.Platform;

public sealed class SceneTests : TestApp
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Creation and start follow the tree, but frames follow FrameOrder, so b with -1 runs before
    /// a. The inactive c gets no call whatever, not even a destroy when its scene ends.
    /// </summary>
    [Fact]
    public void ASceneIsCreatedWholeBeforeItStartsAndOnlyPersistentObjectsOutlastIt()
    {
        Run.Scenes.Add("First", root =>
        {
            root.AddChild("a").Add(new Spy("a", calls));
            root.AddChild("b").Add(new Spy("b", calls, order: -1));
            root.AddChild("c", active: false).Add(new Spy("c", calls));
        });
        Run.Scenes.Add("Second", root => root.AddChild("d").Add(new Spy("d", calls)));
        Open("First");
        Expect("a.create a.enable b.create b.enable a.start b.start b.frame a.frame");

        // The old scene is torn down before the new one is created, and b goes through neither: it
        // just has its next frame.
        Run.Scenes.ActiveRoot.FindChild("b")!.Persist();
        Open("Second");
        Expect("a.disable a.destroy d.create d.enable d.start b.frame d.frame");

        // The second pause must not be passed on.
        Run.Pause();
        Run.Pause();
        Run.Quit();
        Expect("b.pause d.pause b.quit d.quit");
    }

    [Fact]
    public void AComponentIsCreatedAndStartedOnceAndDestroyedAtTheEndOfTheFrame()
    {
        // Under an inactive parent even OnCreate waits.
        var parent = Run.Scenes.ActiveRoot.AddChild("parent", active: false);
        parent.AddChild("child").Add(new Spy("a", calls));
        Step();
        Expect("");

        // In the first round only the activation has an effect, and it creates and starts the
        // child. The second switches off and on between frames, which brings a disable and an
        // enable but no second start.
        for (var i = 0; i < 2; i++)
        {
            parent.Active = false;
            parent.Active = true;
            Step();
        }
        Expect("a.create a.enable a.start a.frame a.disable a.enable a.frame");

        // Destroying twice counts once. The object still gets the frame under way and goes at its
        // end; the second step adds nothing.
        parent.Destroy();
        parent.Destroy();
        Step(2);
        Expect("a.frame a.disable a.destroy");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // Stepped once and cleared, so that its own creation and start stay out of the list.
        var late = SceneObject.Spawn("late").Add(new Spy("late", calls, FramePhase.Late));
        Step();
        calls.Clear();
        // Registered in an order unlike the expected one, so the result can come only from the
        // phases.
        late.After(Engine.Wait.EndOfFrame, () => calls.Add("end"));
        Tween.Idle(late, 0).Then(() => calls.Add("tween"));
        late.After(Engine.Wait.NextFrame, () => calls.Add("routine"));
        SceneObject.Spawn("new").Add(new Spy("new", calls));
        Run.Offload(() => Run.Post(() => calls.Add(Run.IsMainThread ? "posted" : "posted off the main thread")));
        Step();

        Expect("new.create new.enable posted new.start new.frame routine tween late.frame end");
    }

    [Fact]
    public void AHeldLoadRestsUntilReleasedAndActivatesInALaterFrame()
    {
        // The outer function prepares off the main thread; the one it returns builds the scene and
        // must run on it.
        Run.Scenes.AddPrepared("Held", () =>
        {
            Assert.False(Run.IsMainThread);
            return _ => Assert.True(Run.IsMainThread);
        });
        var load = Run.Scenes.Load("Held", held: true);
        // However long it waits, a held load stays at 0.9 and the scene does not become active.
        Wait(1);
        Assert.Equal((0.9f, ""), (load.Progress, Run.Scenes.ActiveName));

        // Posted, so the release falls inside a frame. That frame must not activate the scene; the
        // next one does.
        Run.Post(load.Release);
        Step();
        Assert.False(load.IsDone);
        Step();
        Assert.Equal((1f, "Held"), (load.Progress, Run.Scenes.ActiveName));
    }

    [Fact]
    public void WhatThrowsIsLoggedOnceAndTheFrameGoesOn()
    {
        var lines = new List<LogLine>();
        // A run of its own, whose console collects the log. It is made before the spawn because
        // SceneObject.Spawn is not told which run to use.
        using var run = new Run(new RunSetup(Run.Screen) { Console = lines.Add });
        var spy = SceneObject.Spawn("a").Add(new Spy("a", calls, FramePhase.Late));
        run.Post(() => throw new InvalidOperationException("posted"));
        spy.After(Engine.Wait.NextFrame, () => throw new InvalidOperationException("step"));
        spy.After(Engine.Wait.Until(() => throw new InvalidOperationException("condition")), () => calls.Add("resumed"));
        spy.Animate(1, () => 0, (_, _) => throw new InvalidOperationException("tween"));
        // Two frames, yet one line for each fault: a wait or tween that has thrown is dropped and
        // not tried again. "resumed" must not appear, while the spy, in the late phase, still gets
        // both frames.
        run.Frame(FrameLength);
        run.Frame(FrameLength);

        Assert.Equal(["posted", "step", "condition", "tween"], lines.Select(line => line.Exception!.Message));
        Expect("a.create a.enable a.start a.frame a.frame");
    }

    /// <summary>
    /// Empties the list, so each call covers only what happened since the one before.
    /// </summary>
    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    /// <summary>
    /// The order given becomes FrameOrder, so a spy can be put in any phase.
    /// </summary>
    private sealed class Spy(string name, List<string> calls, int order = 0) : Component
    {
        protected override int FrameOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame(FrameTime time) => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        private void Note(string call) => calls.Add($"{name}.{call}");
    }
}
