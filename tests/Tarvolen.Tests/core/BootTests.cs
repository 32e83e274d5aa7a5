/*
 * Starts the whole game as a player would and follows it through the loading screen into the first
 * room. Boot brings the game all the way up, while StartModules returns with loading still under
 * way, so a test can watch it or prepare for its end. A second start within one test stands for a
 * restart and shows what was saved.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class BootTests : GameHarness
{
    [Fact]
    public void TheGameBootsIntoItsFirstSceneAndCoinsSurviveARestart()
    {
        Boot();
        Assert.Equal(PlayScenes.GAME, Scenes.ActiveName);
        CurrencyController.Set(CurrencyType.Coins, 1234);

        Boot();

        Assert.Equal(1234, CurrencyController.Get(CurrencyType.Coins));
    }

    [Fact]
    public void TheHeroWalksAsTheLoadingScreenFadesAndTheFightBeginsOnceItHasGone()
    {
        StartModules();
        // Waits until the room has its enemies but is still covered, the stretch that this test is
        // about.
        StepUntil(() => LoadingGraphics.IsShown && ActiveRoom.Enemies.Count > 0);
        Vector3[] places = [.. ActiveRoom.Enemies.Select(enemy => enemy.Position)];
        Host.Input.Set(Key.W, true);
        bool hasWalked = false;
        // Ends when the screen goes, and fails after 10 seconds of steps instead of hanging.
        for (float waited = 0; LoadingGraphics.IsShown; waited += Clock.PHYSICS_STEP)
        {
            Assert.True(waited < 10, "The loading screen is still up.");
            Assert.False(GameController.IsGameActive);
            // The gun's bullets are made ready with it, but none may be fired.
            Assert.DoesNotContain(Scenes.FindAll<PlayerBulletBehavior>(), bullet => bullet.IsActiveAndEnabled);
            Assert.Equal(places, ActiveRoom.Enemies.Select(enemy => enemy.Position));
            // One step with movement is enough, since the hero needs time to set off.
            hasWalked |= CharacterBehaviour.GetBehaviour().MovementVelocity != Vector3.Zero;
            Step();
        }

        Assert.True(hasWalked, "The hero stood still while the room showed through the fading loading screen.");
        Step(3);
        Assert.True(GameController.IsGameActive);
    }

    [Fact]
    public void TheLoadingScreenMakesWhatPlayCanSoundAndTheSavedWorldsTuneStartsOnceFromSilence()
    {
        Boot();
        // Saved between the two starts, so the second one has to pick the tune from the saved
        // world.
        SaveController.GetSaveObject<LevelSave>(LevelSave.KEY).WorldIndex = 1;
        StartModules();
        List<(AudioClip Clip, Vector2 Gain)> tunes = [];
        // Listens before loading is finished, or the tune's start could be missed.
        Host.Sound.Played += voice =>
        {
            if (Tunes.All.Contains(voice.Clip))
                tunes.Add((voice.Clip, voice.Gain));
        };
        FinishLoading();

        Assert.All(SoundBank.ForPlay, clip => Assert.True(clip.IsReady, $"{clip} was not made while loading."));
        // A single entry rules out a second start, and a gain of zero on both sides means that the
        // tune fades in.
        Assert.Equal([(Tunes.SecondWorld, Vector2.Zero)], tunes);
    }
}
