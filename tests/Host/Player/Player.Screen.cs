/*
 * Walks the scene roots afresh at each query, so answers follow the current frame.
 */
namespace Underneath.Testing;

// The player's eyes.
public partial class Player
{
    /// <summary>The app's live objects and the device's.</summary>
    public IEnumerable<SceneObject> LiveObjects =>
        new[] { Run.Scenes.PersistentRoot, Run.Scenes.ActiveRoot, Run.Scenes.SystemRoot }.SelectMany(root => root.Subtree());

    public IEnumerable<string> Texts =>
        LiveObjects.SelectMany(node => node.Components).OfType<Text>().Where(text => text.IsRunning).Select(text => text.Value);

    /// <summary>
    /// Matches a whole text exactly, case included; part of a label is not enough.
    /// </summary>
    public bool Shows(string text) => Texts.Contains(text);
}
