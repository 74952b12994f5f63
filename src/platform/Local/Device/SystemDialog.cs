namespace Underneath.Local;

/// <summary>One answer of a dialog.</summary>
public readonly record struct DialogChoice(string Label, Action Chosen);

/// <summary>A window of the device itself. It takes all input while the app's frames go on; Escape dismisses it.</summary>
public sealed class SystemDialog : Component
{
    private const float Width = 352, Padding = 24, TitleHeight = 44, ButtonPitch = 52;

    private static readonly Color Accent = Color.Hex(0x3f6fd8);

    private Action? dismissed;

    /// <summary>The room between the title and the buttons, in density-independent units.</summary>
    public SceneObject Body { get; private set; } = null!;

    // Ahead of a full-screen ad, which a dialog covers.
    protected override int FrameOrder => FramePhase.System - 1;

    /// <param name="dismissed">Runs on Escape. Exactly one of it and the choices runs.</param>
    /// <param name="choices">The first is the suggested one.</param>
    public static SystemDialog Show(string title, float bodyHeight, Action dismissed, params DialogChoice[] choices)
    {
        var root = Run.Current.Scenes.SystemRoot.AddChild(title);
        root.Add(new Canvas { Mode = CanvasMode.System, SortingOrder = Canvas.HighestOrder });
        root.AddCover("Veil", Color.Black.Faded(0.55f));
        var card = root.AddBox("Card", Width, 2 * Padding + TitleHeight + bodyHeight + choices.Length * ButtonPitch);
        card.Add(new Panel { Radius = 24 });
        card.AddText("Title", title, 22, Width - 2 * Padding, TitleHeight).At(Anchors.Top, 0, -Padding - TitleHeight / 2 + 6);

        var dialog = root.Add(new SystemDialog { dismissed = dismissed });
        dialog.Body = card.AddBox("Body", Width - 2 * Padding, bodyHeight)
            .At(Anchors.Top, 0, -Padding - TitleHeight - bodyHeight / 2 + 6);
        for (var i = 0; i < choices.Length; i++)
        {
            var y = Padding - 4 + (choices.Length - i - 0.5f) * ButtonPitch;
            dialog.AddChoice(card, choices[i], suggested: i == 0).At(Anchors.Bottom, 0, y);
        }
        return dialog;
    }

    public static SystemDialog Show(string title, string message, Action dismissed, params DialogChoice[] choices)
    {
        const float CharactersToALine = 38, LineHeight = 19;
        var dialog = Show(title, (MathF.Ceiling(message.Length / CharactersToALine) + 1) * LineHeight, dismissed, choices);
        dialog.Body.Add(new Text { Value = message, FontSize = 15, Heavy = false });
        return dialog;
    }

    protected override void OnFrame(FrameTime time)
    {
        // Of several dialogs, the latest lies on top.
        if (Run.Scenes.SystemRoot.FindAllBelow<SystemDialog>()[^1] == this && Run.Input.TakeKey(Key.Escape))
            Close(dismissed);
    }

    private SceneObject AddChoice(SceneObject card, DialogChoice choice, bool suggested)
    {
        var button = card.AddBox(choice.Label, Width - 2 * Padding, ButtonPitch - 8);
        button.Add(new Panel { Radius = 22, Color = suggested ? Accent : Accent.Faded(0.12f), TakesPointer = true });
        button.Add(new Text { Value = choice.Label, FontSize = 16, Color = suggested ? Color.White : Accent });
        button.Add<Button>().Clicked += () => Close(choice.Chosen);
        return button;
    }

    private void Close(Action? answer)
    {
        Object.Active = false;
        Object.Destroy();
        answer?.Invoke();
    }
}
