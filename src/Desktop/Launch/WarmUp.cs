using SkiaSharp;

namespace Underneath.Desktop;

/// <summary>The first picture costs a fifth of a second of compiling. A throwaway run pays that while the window opens.</summary>
internal static class WarmUp
{
    // Not a background thread: a process that ends must not unload Skia from under it.
    public static void Start() => new Thread(DrawSomething) { Name = nameof(WarmUp) }.Start();

    private static void DrawSomething()
    {
        using var run = new Run(new RunSetup(new Screen(54, 96, 20)));
        run.Resources.AddContent(GameApp.ContentFolder);
        // Inside a frame, so that damaged content is left for the real run to report.
        run.Post(() => SceneObject.Spawn(nameof(WarmUp)).Add<Canvas>().Object
            .AddButton("Button", 400, 160, Look.Green, "Go", "video"));
        using var surface = run.Graphics.CreateSurface(run.Screen.Width, run.Screen.Height);
        run.Frame(0, surface.Canvas);
    }
}
