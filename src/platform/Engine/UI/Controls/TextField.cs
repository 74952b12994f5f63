/*
 * Edits a single line while focused and rewrites its label every frame, with a bar as the caret or
 * a faint placeholder when empty. HasFocus also drives Run.Input.WantsText.
 */
namespace Underneath.Engine;

/// <summary>One line of typed text. A click gives it the focus; a press elsewhere or Enter takes it away.</summary>
public sealed class TextField : Component, IClickHandler
{
    private const int MaxLength = 32;

    public required Text Label { get; init; }
    public string Placeholder { get; init; } = "";
    public string Value { get; set; } = "";

    private bool HasFocus
    {
        get;
        set
        {
            // Writes only on a change, so disabling a field without focus does not switch off text
            // input for another.
            if (field != value)
                Run.Input.WantsText = field = value;
        }
    }

    void IClickHandler.OnClick() => HasFocus = true;

    protected override void OnFrame(FrameTime time)
    {
        if (HasFocus)
            Edit(Run.Input);
        Label.Value = HasFocus ? Value + "|" : Value.Length > 0 ? Value : Placeholder;
        Label.Color = Label.Color with { A = HasFocus || Value.Length > 0 ? 1 : 0.4f };
    }

    protected override void OnDisable() => HasFocus = false;

    private void Edit(Input input)
    {
        while (Value.Length > 0 && input.TakeKey(Key.Backspace))
            Value = Value[..^1];
        // Typed text goes in whole or not at all: at 30 characters, a burst of 3 is dropped.
        if (Value.Length + input.TypedText.Length <= MaxLength)
            Value += input.TypedText;
        if (input.TakeKey(Key.Enter) || (input.RawPointer.Pressed && !Object.Box!.Contains(input.RawPointer.Position)))
            HasFocus = false;
    }
}
