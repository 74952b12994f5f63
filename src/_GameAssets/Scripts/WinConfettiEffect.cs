/*
 * Switches the win confetti on and plays it, or stops it and hides it.
 */
namespace Underneath;

public sealed class WinConfettiEffect : Component
{
    /// <summary>Each carries a <see cref="ParticleBurst"/>.</summary>
    public required SceneObject[] ConfettiObjects { get; init; }

    public void Show()
    {
        foreach (var confetti in ConfettiObjects)
        {
            confetti.Active = true;
            confetti.Get<ParticleBurst>().Play();
        }
    }

    public void Hide()
    {
        foreach (var confetti in ConfettiObjects)
        {
            confetti.Active = false;
            // The objects are already inactive here, so the search has to include inactive ones to
            // find their bursts.
            foreach (var burst in confetti.FindAllBelow<ParticleBurst>(includeInactive: true))
                burst.Stop();
        }
    }
}
