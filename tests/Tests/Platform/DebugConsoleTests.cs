/*
 * Checks the log console on a scene opened twice, where a single console must remain, holding the
 * lines from both visits. The error is logged through Run.Offload, with long text, blank lines and
 * markup.
 */
namespace Underneath.Tests.Platform;

public sealed class DebugConsoleTests : TestApp
{
    [Fact]
    public void OneConsoleOutlastsScenesAndFollowsNewLinesUnlessScrolledAway()
    {
        Run.Scenes.Add("Scene", root => DebugConsole.Template.Instantiate(root));
        Open("Scene");
        Run.Offload(() => Log.Error(new string('x', 5000) + "\n\n<color=red></color>\n"));
        Open("Scene");
        var list = Assert.Single(Run.Scenes.FindAll<ScrollView>(includeInactive: true));
        Click("Log 1");
        var end = list.Offset;
        Log.Info("<color=green>More</color>");
        Step();
        // The offset must already be above zero and must grow with the new line.
        Assert.InRange(end, 1, list.Offset - 1);

        list.JumpTo(0);
        Log.Info("Yet more");
        Step();
        Assert.Equal(0, list.Offset);

        PressKey(Key.Escape);
        Assert.True(CanClick("Log 3"));
    }
}
