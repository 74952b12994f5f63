namespace Underneath.Desktop;

/// <summary>The machine's sound device, which mixes one stream for each playing clip. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> voices = [];

    public Speaker(Action<string> warn)
    {
        // Asked for a card that is not there, ALSA prints a page of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            warn("There is no sound device, so the game plays silently.");
    }

    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public IDisposable Play(SoundClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, loop);
        if (device != 0)
            voice.Start(device, volume);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Keeps the loops fed and lets go of what has ended. Call it every frame.</summary>
    public void Tend() => voices.RemoveAll(static voice => !voice.KeepPlaying());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }

    private sealed class Voice(SoundClip clip, bool loop) : IDisposable
    {
        // Longer than the longest stall of the main thread, a blocking web probe.
        private const int SecondsAhead = 8;

        private SDL_AudioStream* stream;
        private int fed;

        private int BytesPerSecond => clip.SampleRate * clip.Channels * sizeof(short);

        public void Start(SDL_AudioDeviceID device, float volume)
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = clip.Channels,
                freq = clip.SampleRate,
            };
            stream = SDL_CreateAudioStream(&format, null);
            SDL_SetAudioStreamGain(stream, volume);
            SDL_BindAudioStream(device, stream);
            Feed();
            // Tells the resampler that no more is coming, or it would hold back the last samples.
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        public bool KeepPlaying()
        {
            if (stream is null)
                return false;
            var queued = SDL_GetAudioStreamQueued(stream);
            if (loop && queued < SecondsAhead * BytesPerSecond)
                Feed();
            else if (queued <= 0)
                Dispose();
            return true;
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        // The stream copies what it is given, so the music goes in a little at a time.
        private void Feed()
        {
            var rest = clip.Samples.Span[fed..];
            var length = loop ? Math.Min(rest.Length, BytesPerSecond) : rest.Length;
            fixed (byte* samples = rest)
                SDL_PutAudioStreamData(stream, (IntPtr)samples, length);
            fed = length < rest.Length ? fed + length : 0;
        }
    }
}
