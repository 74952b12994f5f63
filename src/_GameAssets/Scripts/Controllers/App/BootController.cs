namespace Underneath;

/// <summary>Lets the first scene draw one frame, so that the window is not blank while the loading scene comes up.</summary>
public sealed class BootController : Component
{
    protected override void OnStart() => After(Wait.EndOfFrame, () => Run.Scenes.Load(SceneNames.Loading));
}
