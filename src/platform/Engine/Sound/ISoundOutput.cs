namespace Underneath.Engine;

/// <summary>The host's loudspeaker. It mixes whatever is played.</summary>
public interface ISoundOutput
{
    /// <returns>Disposing of it stops the sound; one that is left alone cleans up after itself.</returns>
    IDisposable Play(SoundClip clip, float volume, bool loop);
}
