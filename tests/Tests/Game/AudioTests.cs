/*
 * These tests drive the audio controller and look at what the speaker has played or is looping.
 * The constructor registers short clips under the paths the game uses, then spawns the controller
 * next to a sound source, so waits can be counted in clip lengths. The settings are changed
 * through the shared DataManager, and the controller has to follow them.
 */
using static Underneath.DATA_RESOURCES.AUDIO;

namespace Underneath.Tests.Game;

public sealed class AudioTests : TestApp
{
    private readonly AudioController audio;

    public AudioTests()
    {
        // Clips of one second each, whatever the shipped ones are.
        foreach (var path in new[] { MUSIC_BACKGROUND, CLICK, ERASER, WIN })
            Run.Resources.Add(path, () => new SoundClip(path, 1, 1, new byte[2]));
        audio = SceneObject.Spawn("Audio").Add<SoundSource>().Object.Add<AudioController>();
        Step();
    }

    private static SettingData Settings => DataManager.Instance.SettingData;

    /// <summary>
    /// A click gives way to another sound asked for just before or after it, so WIN is heard alone
    /// in either order. A path without a clip must not use up the click's place.
    /// </summary>
    [Theory]
    [InlineData(new[] { CLICK, CLICK, CLICK }, CLICK)]
    [InlineData(new[] { WIN, CLICK }, WIN)]
    [InlineData(new[] { CLICK, WIN }, WIN)]
    [InlineData(new[] { "Audios/Missing", CLICK }, CLICK)]
    public void SoundsCloseToAClickAreHeardAsOne(string[] asked, string heard)
    {
        foreach (var path in asked)
        {
            audio.PlayOneShot(path);
            Step(2);
        }
        // The pause separates the last click from the burst, so it has to be heard as a sound of
        // its own.
        Wait(0.2);
        audio.PlayOneShot(CLICK);
        Wait(0.1);
        Assert.Equal([heard, CLICK], Speaker.Played);
    }

    [Fact]
    public void AnEffectRepeatsUntilItWasStoppedAsOftenAsStarted()
    {
        audio.PlayLoopSoundEffect(ERASER);
        audio.PlayLoopSoundEffect(ERASER);
        audio.StopLoopSoundEffect(ERASER);
        Wait(1.5);
        audio.StopLoopSoundEffect(ERASER);
        // Three more clip lengths pass, so a loop that outlived its second stop would push the
        // count past four.
        Wait(3);
        Assert.Equal(4, Speaker.Played.Count());
    }

    [Fact]
    public void MusicAndEffectsEachFollowTheirOwnSetting()
    {
        audio.PlayLoop(MUSIC_BACKGROUND);
        Settings.Sound = false;
        audio.PlayOneShot(WIN);
        audio.PlayLoopSoundEffect(ERASER);
        Assert.Equal([MUSIC_BACKGROUND], Speaker.Played);

        Settings.Music = false;
        Assert.Empty(Speaker.Looping);
        // The music has to come back from the setting alone, without a second call to PlayLoop.
        Settings.Music = true;
        Assert.Equal([MUSIC_BACKGROUND], Speaker.Looping);
    }
}
