namespace Underneath.Engine;

/// <summary>Plays one clip that can be stopped, and any number of effects over it.</summary>
public sealed class SoundSource : Component
{
    private IDisposable? voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Run.Sound?.Play(Clip, 1, Loop);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    public void PlayOnce(SoundClip clip, float volume = 1) => Run.Sound?.Play(clip, volume, loop: false);

    protected override void OnDisable() => Stop();
}
