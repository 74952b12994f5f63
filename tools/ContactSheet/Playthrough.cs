namespace Underneath.ContactSheet;

/// <summary>One picture of a level.</summary>
internal sealed record Shot(string Label, SKImage Image, bool IsOnSheet);

/// <summary>One level played by a careless hand on the real engine: what it looked like, and how it went.</summary>
internal sealed class Playthrough(string level)
{
    private static readonly double[] PayoffMoments = [0.2, 0.6, 1.1, 1.9];

    // The parts of the 540 x 960 screen that hold the prompt and the picture, and the photo.
    private static readonly SKRectI Picture = SKRectI.Create(10, 110, 520, 620), Photo = SKRectI.Create(88, 120, 364, 434);

    public string Level => level;
    public List<Shot> Shots { get; } = [];
    public List<string> Notes { get; } = [];
    public bool Won { get; private set; }

    public static Playthrough Of(string level)
    {
        var play = new Playthrough(level);
        using var app = new TestApp();
        app.Open(level);
        if (!app.Errors.Any())
            play.Play(app);
        play.Notes.AddRange(app.Errors);
        return play;
    }

    private void Play(TestApp app)
    {
        void Shoot(string label, SKRectI part, bool isOnSheet = false)
        {
            using var screen = app.Screenshot();
            using var whole = SKImage.FromBitmap(screen);
            Shots.Add(new Shot($"{level} {label}", whole.Subset(part), isOnSheet));
        }

        var (layers, controller) = (app.WinningLayers, app.Run.Scenes.Find<GameController>()!);
        // No eraser: it would hide the very edge that is to be judged.
        controller.IsPlaying = false;
        Shoot("unsolved", Picture, isOnSheet: true);
        app.Rub(layers[0], 0.5);
        Shoot("half rubbed", Picture, isOnSheet: true);
        app.Lift();

        var start = app.Run.Clock.Time;
        foreach (var layer in layers)
            app.Rub(layer);
        Shoot("rubbed", Picture);
        Notes.Add($"{app.Run.Clock.Time - start:0.0} s of rubbing takes {app.Erased(layers[^1]):P0} of '{layers[^1]}'");
        Notes.AddRange(app.Guards.Select(
            guard => $"guard '{guard}' loses {app.Erased(guard):P1}, and may lose {app.Puzzle.strictLimit:P0}"));
        app.Lift();
        Won = app.Won;
        Notes[0] = (Won ? "won; " : "NOT WON; ") + Notes[0];
        // The payoff is worth seeing even so.
        if (!Won)
            controller.ShowResultSuccess();

        controller.WinConfettiEffect.Hide();
        foreach (var (moment, before) in PayoffMoments.Zip(PayoffMoments.Prepend(0)))
        {
            app.Wait(moment - before);
            Shoot($"after {moment:0.0} s", Picture);
        }
        app.Wait(1.1);
        Shoot("photo", Photo, isOnSheet: true);
    }
}
