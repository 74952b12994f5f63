/*
 * Stands in for sound output by adding one voice per Play, which stays listed for the whole run.
 */
namespace Underneath.Testing;

/// <summary>Notes the names of the clips it is given.</summary>
public sealed class TestSpeaker : ISoundOutput
{
    private readonly List<Voice> voices = [];

    public IEnumerable<string> Played => voices.Select(voice => voice.Name);
    public IEnumerable<string> Looping => voices.Where(voice => voice.IsLooping).Select(voice => voice.Name);

    public IDisposable Play(SoundClip clip, float volume, bool loop)
    {
        voices.Add(new Voice(clip.Name) { IsLooping = loop });
        return voices[^1];
    }

    private sealed record Voice(string Name) : IDisposable
    {
        public bool IsLooping { get; set; }

        /// <summary>
        /// Ends only the looping, so the name leaves Looping but stays in Played.
        /// </summary>
        public void Dispose() => IsLooping = false;
    }
}
