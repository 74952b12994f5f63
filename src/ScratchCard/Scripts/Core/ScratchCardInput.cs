/*
 * Keeps two points and two flags for each slot, and turns them into drawing events once a frame.
 * The card calls Update first, which stores the new samples, and then Scratch, which raises a hole
 * or a line for each slot that is still down. OnScratch maps a screen point to the picture before
 * it is stored, so the distances here are in picture pixels.
 */
namespace RubLayerKit;

/// <summary>Samples the pointer (slot 0) and the fingers (slots 1 to 9), and turns the samples into stamps and strokes.</summary>
public sealed class ScratchCardInput(ScratchCard scratchCard)
{
    public const int MaxTouchCount = 10;

    private readonly Vector2[] eraseStartPositions = new Vector2[MaxTouchCount];
    private readonly Vector2[] eraseEndPositions = new Vector2[MaxTouchCount];
    private readonly bool[] isScratching = new bool[MaxTouchCount];
    private readonly bool[] isStartPosition = [.. Enumerable.Repeat(true, MaxTouchCount)];
    private readonly bool isWebgl = OperatingSystem.IsBrowser();
    private Vector2 erasePosition;

    public delegate Vector2 ScratchHandler(Vector2 screenPosition);

    public delegate void ScratchStartHandler();

    public delegate void ScratchLineHandler(Vector2 start, Vector2 end);

    public delegate void ScratchHoleHandler(Vector2 position);

    public event ScratchHandler? OnScratch;
    public event ScratchStartHandler? OnScratchStart;
    public event ScratchLineHandler? OnScratchLine;
    public event ScratchHoleHandler? OnScratchHole;

    public bool IsScratching => isScratching.Contains(true);

    public void Update()
    {
        if (scratchCard.IsResting || !scratchCard.InputEnabled)
            return;
        var input = scratchCard.Run.Input;
        if (input.Touches.Count > 0 && !isWebgl)
            SampleTouches(input.Touches);
        else
            SamplePointer(input.Pointer);
    }

    /// <summary>Samples go to a slot's two points in turn: (p1, p1), (p1, p2), (p3, p1), (p3, p4), (p5, p3).</summary>
    public void TryScratch(Vector2 screenPosition, int slot)
    {
        if (OnScratch is not null)
            erasePosition = OnScratch(screenPosition);
        // The right side is read first, so the old start becomes the end before the new sample
        // replaces it.
        if (isStartPosition[slot])
            (eraseEndPositions[slot], eraseStartPositions[slot]) = (eraseStartPositions[slot], erasePosition);
        else
            eraseEndPositions[slot] = erasePosition;
        isStartPosition[slot] = !isStartPosition[slot];

        // The first sample after Begin has no partner yet. Both points are made equal, which
        // Scratch draws as a single stamp, and no line runs from the previous stroke.
        if (!isScratching[slot])
            (eraseEndPositions[slot], isScratching[slot]) = (eraseStartPositions[slot], true);
    }

    public void Scratch()
    {
        for (var slot = 0; slot < MaxTouchCount; slot++)
        {
            if (!isScratching[slot])
                continue;
            // This must come before the drawing: the card's handler lowers IsScratched, and a draw
            // raises it again.
            OnScratchStart?.Invoke();
            if (Vector2.DistanceSquared(eraseStartPositions[slot], eraseEndPositions[slot]) < 1e-10f)
                OnScratchHole?.Invoke(erasePosition);
            else
                OnScratchLine?.Invoke(eraseStartPositions[slot], eraseEndPositions[slot]);
        }
    }

    private void SamplePointer(Pointer pointer)
    {
        if (pointer.Pressed)
            Begin(0);
        if (pointer.Held)
            TryScratch(pointer.Position, 0);
        if (pointer.Released)
            isScratching[0] = false;
    }

    private void SampleTouches(IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // Finger 0 takes slot 1, as slot 0 is the pointer's. Finger 8 takes the last slot, and
            // higher ones are ignored.
            var (touch, slot) = (touches[i], touches[i].FingerId + 1);
            if (slot >= MaxTouchCount)
                continue;
            // A touch that has just begun only resets its slot. Its first stamp waits for a later
            // sample.
            if (touch.Phase == TouchPhase.Began)
                Begin(slot);
            else if (touch.IsOver)
                isScratching[slot] = false;
            else
                TryScratch(touch.Position, slot);
        }
    }

    private void Begin(int slot) => (isScratching[slot], isStartPosition[slot]) = (false, true);
}
