namespace Underneath;

/// <summary>The game's one sound player: the music, single effects, and effects that repeat while a gesture lasts.</summary>
public sealed class AudioController : Component
{
    // A click waits this long and gives way to any effect near it, so a button that causes an effect is heard once.
    private const float _timeWaitClickButton = 0.07f;

    private bool _isPlaying;
    private bool _haveOtherSoundPlay;
    private Routine? _corAfterOtherSoundPlay, _corPlayButtonClick;

    public SoundSource AudioSource => field ??= Object.Get<SoundSource>();
    public Dictionary<string, SoundClip> AudioClips { get; } = [];

    /// <summary>The repeating effects now wanted, each as often as it was asked for.</summary>
    public List<string> SoundEffectLoop { get; } = [];

    private static SettingData Settings => DataManager.Instance.SettingData;

    public bool CheckClipExist(string path) =>
        AudioClips.ContainsKey(path) || (Run.Resources.Find<SoundClip>(path) is { } clip && AudioClips.TryAdd(path, clip));

    /// <summary>Makes the clip the background music.</summary>
    public void PlayLoop(string path)
    {
        if (!CheckClipExist(path))
            return;
        (AudioSource.Clip, AudioSource.Loop) = (AudioClips[path], true);
        _isPlaying |= Settings.Music;
        PlaySound();
    }

    public void PlaySound()
    {
        if (Settings.Music)
            AudioSource.Play();
    }

    public void StopSound() => AudioSource.Stop();

    public void PlayOneShot(string path, float volume = 1)
    {
        if (!CheckClipExist(path) || !Settings.Sound)
            return;
        if (path == DATA_RESOURCES.AUDIO.CLICK)
        {
            PlayClick(AudioClips[path]);
            return;
        }
        _haveOtherSoundPlay = true;
        AudioSource.PlayOnce(AudioClips[path], volume);
        _corAfterOtherSoundPlay?.Stop();
        _corAfterOtherSoundPlay = After(Wait.Seconds(_timeWaitClickButton), () => _haveOtherSoundPlay = false);
    }

    public void PlayLoopSoundEffect(string path)
    {
        if (!CheckClipExist(path) || !Settings.Sound)
            return;
        SoundEffectLoop.Add(path);
        StartRoutine(RepeatEffect(path));
    }

    /// <summary>The play that is under way finishes.</summary>
    public void StopLoopSoundEffect(string path) => SoundEffectLoop.Remove(path);

    public void OnSettingChangeCallback()
    {
        if (AudioSource.Clip is null || _isPlaying == Settings.Music)
            return;
        _isPlaying = Settings.Music;
        if (_isPlaying)
            PlaySound();
        else
            StopSound();
    }

    protected override void OnStart() => DataManager.Instance.OnSettingChangeCallback.Add(OnSettingChangeCallback);

    private void PlayClick(SoundClip click)
    {
        if (_haveOtherSoundPlay)
            return;
        _corPlayButtonClick?.Stop();
        _corPlayButtonClick = After(Wait.Seconds(_timeWaitClickButton), () =>
        {
            if (!_haveOtherSoundPlay)
                AudioSource.PlayOnce(click);
        });
    }

    private IEnumerable<Wait> RepeatEffect(string path)
    {
        while (SoundEffectLoop.Contains(path))
        {
            AudioSource.PlayOnce(AudioClips[path]);
            yield return Wait.Seconds(AudioClips[path].Length);
        }
    }
}
