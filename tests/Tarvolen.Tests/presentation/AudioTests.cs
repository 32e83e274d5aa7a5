/*
 * Checks the audio services through the voices that the test host reports. The constructor calls
 * StartAudio, which restarts the services and collects each started sound in order of play, so
 * voices[0] is the first sound of a test. The shared clip lasts one second, which sets the waiting
 * times in the tests.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class AudioTests : ServiceHarness
{
    private static readonly AudioClip clip = new("Clip", 1, _ => { });

    private readonly List<Voice> voices = [];

    public AudioTests() => StartAudio();

    [Fact]
    public void ThePoolGrowsOnlyWhileEverySourceIsBusy()
    {
        // Five sounds at once need five sources. After 1.1 seconds the clips have ended, so the
        // second round must reuse the same sources; had the pool grown, the last count would be
        // above 5.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 5; i++)
                AudioController.PlaySound(clip);
            Assert.Equal(5, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying));
            StepSeconds(1.1f);
        }

        AudioController.PlaySound(null);
        ExpectError("Audio clip is null");
        Assert.Equal(5, Scenes.FindAll<AudioSource>().Count(source => !source.IsPlaying));
    }

    [Fact]
    public void AChannelsVolumeReachesPlayingSoundsAndSurvivesARestart()
    {
        AudioController.SetVolume(AudioType.Sound, 0);
        AudioController.PlaySound(clip, 0.6f);
        // A muted channel still starts the sound, with gain 0, so raising the channel can bring it
        // up to 0.6 * 1 while it plays.
        Assert.Equal(0, voices[0].Gain.X);

        AudioController.SetVolume(AudioType.Sound, 1);
        AudioController.SetVolume(AudioType.Music, 0.5f);
        Step();
        Assert.Equal(0.6f, voices[0].Gain.X);

        StartAudio();
        Assert.Equal(0.5f, AudioController.GetVolume(AudioType.Music));
        Assert.False(AudioController.IsAudioTypeActive(AudioType.Music));
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Sound));
    }

    [Fact]
    public void TheLastOfTwoSavedEntriesForAChannelWins()
    {
        // Neither entry names a channel, so both land on the same default one, and the later 0.25
        // replaces the 1.
        SaveController.GetSaveObject<AudioSave>("audio").VolumeDatas = [new() { Volume = 1 }, new() { Volume = 0.25f }];
        AudioController.Init(new AudioClips(), 1);
        Assert.Equal(0.25f, AudioController.GetVolume(AudioType.Music));
    }

    [Fact]
    public void MusicKeepsItsAuthoredVolumeAndOnlyOneSourcePlays()
    {
        MusicSource first = AddMusic();
        StepSeconds(0.4f);
        AudioController.SetVolume(AudioType.Music, 0);
        Assert.Equal(0, first.AudioSource.Volume);
        AudioController.SetVolume(AudioType.Music, 1);
        Assert.Equal(0.4f, first.AudioSource.Volume);

        // Activating the source that already plays must not start a second voice.
        first.SetAsDefault();
        first.Activate();
        Assert.Single(voices);

        MusicSource second = AddMusic();
        Assert.False(first.AudioSource.IsPlaying);
        MusicSource.ActivateDefault();
        StepSeconds(3);
        Assert.Equal((true, 0.4f, false), (first.AudioSource.IsPlaying, first.AudioSource.Volume, second.AudioSource.IsPlaying));
    }

    [Fact]
    public void ActiveMusicChangesTuneWithItsClipButDoesNotRestartForTheSameOne()
    {
        AudioSource source = AddMusic().AudioSource;
        var other = new AudioClip("Other", 1, _ => { });
        // Setting the clip that is already playing starts nothing; a different one stops the first
        // voice and starts another.
        source.Clip = clip;
        source.Clip = other;
        Assert.Equal([(clip, true), (other, false)], voices.Select(voice => (voice.Clip, voice.IsStopped)));
    }

    [Fact]
    public void ALevelsTuneStartsOnceAndFadesInFromSilence()
    {
        MusicSource music = AddMusic();
        var other = new AudioClip("Other", 1, _ => { });
        Assert.Equal(0, voices[0].Gain.X);
        StepSeconds(0.4f);
        Assert.Equal(0.4f, voices[0].Gain.X);

        GameController.PlayCustomMusic(clip);
        GameController.PlayCustomMusic(null);
        Assert.Single(voices);

        GameController.PlayCustomMusic(other);
        Assert.Equal([(clip, true), (other, false)], voices.Select(voice => (voice.Clip, voice.IsStopped)));
        Assert.True(music.IsActive());
    }

    [Fact]
    public void AHandlerThrottlesAndClimbsInPitchUntilAPause()
    {
        var handler = new AudioClipHandler { advancedSettings = true, minDelay = 0.1f, dynamicPitch = true, pitchSteps = 2 };
        // The second call comes 0.02 seconds after the first, under minDelay, and stays silent, so
        // six calls give five voices. The pitch climbs 0.8, 1, 1.2, stays at 1.2 once its two
        // steps are used up, and falls back to 0.8 after the pause of 1.1 seconds.
        foreach (float wait in (float[])[0.2f, 0.02f, 0.2f, 0.2f, 0.2f, 1.1f])
        {
            StepSeconds(wait);
            handler.Play(clip);
        }

        Assert.Equal([0.8f, 1, 1.2f, 1.2f, 0.8f], voices.Select(voice => MathF.Round(voice.Pitch, 2)));
    }

    [Fact]
    public void ACaseReportsItsEndUnlessItIsStopped()
    {
        int ends = 0;
        AudioCase Play() => new AudioCase(clip, new Entity("Source").Add<AudioSource>(), AudioType.Sound).Play().OnComplete(() => ends++);
        Play();
        // The stopped case never reports, so the count is 0 at 0.9 seconds and 1 at 1.1, once the
        // other clip has run out.
        Play().Stop();
        StepSeconds(0.9f);
        Assert.Equal(0, ends);
        StepSeconds(0.2f);
        Assert.Equal(1, ends);
    }

    private static MusicSource AddMusic()
    {
        var entity = new Entity("Music");
        // The source goes in first with its clip, since the MusicSource activates itself and plays
        // through it.
        entity.Add(new AudioSource { Clip = clip, Volume = 0.4f });
        return entity.Add(new MusicSource { activateAutomatically = true });
    }

    private void StartAudio()
    {
        RestartServices(new AudioInitModule { audioSettings = new AudioClips() });
        Host.Sound.Played += voices.Add;
    }
}
