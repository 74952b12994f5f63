/*
 * Counts log lines by level and shows the total on a badge, whose click opens a sheet listing the
 * lines. The constructor builds both parts and subscribes Hear to Run.Logged; Hear touches just
 * the queue and the counters. OnFrame reads those two, refreshing the badge and, while the sheet
 * is open, moving queued lines into the rows. OnCreate lets one live console stand per run, and
 * OnDestroy ends the subscription.
 */
using System.Collections.Concurrent;

namespace Underneath.Engine;

/// <summary>A small tab on the screen's top edge that counts the run's console lines, and opens a list of them.</summary>
public sealed class DebugConsole : Component
{
    /// <summary>A console outlasts scene loads, and hears every line from the moment it is built, active or not.</summary>
    public static readonly Template Template = new(nameof(DebugConsole), root => root.Add(new DebugConsole(root)));

    /// <summary>
    /// Bounds the queue while the sheet is closed: the 1001st waiting line pushes out the oldest,
    /// which is never listed but stays in the counts.
    /// </summary>
    private const int MostUnread = 1000;

    private static readonly RunLocal<DebugConsole?> instance = new();

    private readonly ConcurrentQueue<LogLine> unread = new();
    /// <summary>
    /// Indexed by the level's numeric value, so the levels must run from 0 without gaps.
    /// </summary>
    private readonly int[] counts = new int[Enum.GetValues<LogLevel>().Length];
    private readonly Panel badge;
    private readonly Text badgeLabel;
    private readonly SceneObject sheet;
    private readonly ConsoleRows rows;
    /// <summary>
    /// Starts at -1, which no total equals, so the first frame writes the label even when nothing
    /// was logged.
    /// </summary>
    private int countShown = -1;

    private DebugConsole(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = Canvas.HighestOrder, IsExclusive = true });
        badge = root.AddPanel("ConsoleBadge", 190, 92, Look.Lilac, 26).At(Anchors.Top, 0, -8);
        (badge.Outline, badge.TakesPointer) = (5, true);
        badgeLabel = badge.Object.AddText("Count", "", 30, 164).At(0, -17);

        sheet = root.AddCover("ConsoleSheet", Color.Hex(0x241a30)).Object;
        sheet.Active = false;
        sheet.AddText("Title", "Console", 56, 400).At(Anchors.Top, 0, -90).Color = Look.Cream;
        sheet.AddButton("CloseConsole", 130, 130, Color.White, icon: "close", onClick: () => sheet.Active = false)
            .At(Anchors.TopRight, -95, -95);
        var list = sheet.AddBox("Lines", -60, -210).At(Anchors.Fill, 0, -75);
        var content = list.AddScrollContent();
        rows = content.Object.Add(new ConsoleRows { Scroller = list.Add(new ScrollView { Content = content }) });

        badge.Object.Add<Button>().Clicked += () => sheet.Active = true;
        Run.Logged += Hear;
    }

    /// <summary>The console that has been active in this run, if any.</summary>
    public static DebugConsole? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    protected override void OnCreate()
    {
        // A later console gives way to the live one; its OnDestroy then drops the subscription
        // made in its constructor.
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        instance.Value = this;
        Object.Persist();
    }

    protected override void OnFrame(FrameTime time)
    {
        ShowCounts();
        if (!sheet.Active)
            return;
        while (unread.TryDequeue(out var line))
            rows.Append(line);
        // Reached only with the sheet open, so a closed console leaves Escape to others.
        sheet.Active = !Run.Input.TakeKey(Key.Escape);
    }

    protected override void OnDestroy() => Run.Logged -= Hear;

    private void Hear(LogLine line)
    {
        Interlocked.Increment(ref counts[(int)line.Level]);
        unread.Enqueue(line);
        if (unread.Count > MostUnread)
            unread.TryDequeue(out _);
    }

    private void ShowCounts()
    {
        var count = counts.Sum();
        if (count == countShown)
            return;
        countShown = count;
        badgeLabel.Value = $"Log {count}";
        // The worst level seen decides: one error among many warnings gives pink.
        badge.Color = counts[(int)LogLevel.Error] > 0 ? Look.Pink : counts[(int)LogLevel.Warning] > 0 ? Look.Yellow : Look.Lilac;
    }
}
