/*
 * Reads the run's screen either as texts from running components in the scene trees, or as a
 * bitmap drawn on demand without stepping a frame.
 */
using SkiaSharp;

namespace Underneath.Testing;

// The player's eyes.
public partial class TestApp
{
    /// <summary>The app's live objects and the device's.</summary>
    public IEnumerable<SceneObject> LiveObjects =>
        new[] { Run.Scenes.PersistentRoot, Run.Scenes.ActiveRoot, Run.Scenes.SystemRoot }.SelectMany(root => root.Subtree());

    public IEnumerable<string> Texts =>
        LiveObjects.SelectMany(node => node.Components).OfType<Text>().Where(text => text.IsRunning).Select(text => text.Value);

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Draws the screen as it is now, top row first.</summary>
    public SKBitmap Screenshot()
    {
        // The caller owns this bitmap and must dispose it, as SaveScreenshot does.
        var picture = new SKBitmap(Run.Screen.Width, Run.Screen.Height);
        using var canvas = new SKCanvas(picture);
        Run.Stage.Draw(canvas);
        // Throws the oldest exception still queued, so one logged while drawing fails here instead
        // of at a later step.
        ThrowWhatWasLogged();
        return picture;
    }

    public void SaveScreenshot(string file)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
