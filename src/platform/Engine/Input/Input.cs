namespace Underneath.Engine;

public enum Key { Escape, Enter, Backspace }

/// <summary>The host queues what the player does; each frame sees a part of it, so that no press or release is lost.</summary>
public sealed class Input
{
    private const int MouseId = -1;

    private readonly Queue<Touch> queue = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> seen = [];
    private List<Key> keys = [], nextKeys = [];
    private string nextText = "";
    private float nextWheel;
    private int pointerOwner = MouseId;

    /// <summary>A press that lands on an exclusive canvas does not show here.</summary>
    public Pointer Pointer => IsCaptured ? new Pointer(RawPointer.Position, false, false, false) : RawPointer;

    public IReadOnlyList<Touch> Touches => IsCaptured ? [] : touches;

    /// <summary>The screen was last used with a finger, not with the mouse.</summary>
    public bool IsTouchDevice => pointerOwner != MouseId;

    public bool MultiTouch { get; set; } = true;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>A text field has the focus, so the host should deliver text.</summary>
    public bool WantsText { get; internal set; }

    internal Pointer RawPointer { get; private set; }
    internal bool IsCaptured { get; set; }

    /// <summary>Whether the key went down in this frame. The first to ask gets it.</summary>
    public bool TakeKey(Key key) => keys.Remove(key);

    public void QueueMouse(Vector2 position, TouchPhase phase) => queue.Enqueue(new Touch(MouseId, position, phase));

    /// <summary>Fingers are numbered from 0.</summary>
    public void QueueTouch(Touch touch) => queue.Enqueue(touch);

    public void QueueWheel(float notches) => nextWheel += notches;

    public void QueueKey(Key key) => nextKeys.Add(key);

    public void QueueText(string text) => nextText += text;

    /// <summary>Lets go of whatever is down or about to be, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        var down = RawPointer.Held ? touches.Prepend(new Touch(pointerOwner, RawPointer.Position, TouchPhase.Moved)) : touches;
        foreach (var finger in down.Concat(queue).GroupBy(touch => touch.FingerId).ToArray())
            queue.Enqueue(finger.Last() with { Phase = TouchPhase.Cancelled });
    }

    internal void BeginFrame()
    {
        (Wheel, nextWheel, TypedText, nextText) = (nextWheel, 0, nextText, "");
        (keys, nextKeys) = (nextKeys, keys);
        nextKeys.Clear();
        IsCaptured &= RawPointer.Held;
        RawPointer = RawPointer with { Pressed = false, Released = false };
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        // A press or a release gets a frame to itself, so both ends of a stroke are seen held.
        seen.Clear();
        while (queue.TryPeek(out var next) && !(next.IsOver && seen.Contains(next.FingerId)))
        {
            Apply(queue.Dequeue());
            seen.Add(next.FingerId);
            if (next.Phase == TouchPhase.Began || next.IsOver)
                break;
        }
    }

    private void Apply(Touch change)
    {
        if (change.FingerId != MouseId && !Track(change))
            return;
        if (change.Phase == TouchPhase.Began && !RawPointer.Held)
        {
            pointerOwner = change.FingerId;
            RawPointer = new Pointer(change.Position, Pressed: true, Held: true, Released: false);
        }
        else if (RawPointer.Held ? change.FingerId == pointerOwner : change.FingerId == MouseId)
        {
            RawPointer = new Pointer(change.Position, false, RawPointer.Held && !change.IsOver, RawPointer.Held && change.IsOver);
        }
    }

    private bool Track(Touch change)
    {
        var index = touches.FindIndex(touch => touch.FingerId == change.FingerId);
        if (index >= 0)
            touches[index] = change;
        else if (change.Phase == TouchPhase.Began && (MultiTouch || touches.Count == 0))
            touches.Add(change);
        else
            return false;
        return true;
    }
}
