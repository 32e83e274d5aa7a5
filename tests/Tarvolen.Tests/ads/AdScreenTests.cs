/*
 * Plays a fight up to the moment a full-screen ad opens, then proves that it freezes under the ad
 * and resumes once the ad is closed. The Fight property renders the fight's state as one string,
 * computed anew at each read, so two reads differ as soon as anything in it moves. The test
 * compares a read taken under the ad with one three seconds later and one after the ad's button is
 * clicked.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class AdScreenTests : EnemyHarness
{
    [Theory]
    [InlineData(AdType.Interstitial, "CLOSE")]
    [InlineData(AdType.RewardedVideo, "CLOSE")]
    [InlineData(AdType.RewardedVideo, "GET REWARD")]
    public void TheFightStandsStillUnderAFullScreenAdAndGoesOnAfterIt(AdType type, string button)
    {
        HeroFires = true;
        EnterArena(Place(EnemyType.Pistol, 2, 8), Place(EnemyType.BatMelee, -2, 8));
        StepSeconds(1.5f);

        if (type == AdType.Interstitial)
            AdsManager.ShowInterstitial(null, ignoreConditions: true);
        else
            AdsManager.ShowRewardBasedVideo(null);
        // This step lets the ad take effect before the snapshot, which has to describe a fight
        // already at rest.
        Step();
        string before = Fight;
        StepSeconds(3);
        Assert.Equal(before, Fight);

        Label label = Scenes.FindAll<Label>().Single(label => label.IsActiveAndEnabled && label.Text == button);
        Host.Input.Click(label.Rect.WorldRect.Center);
        StepSeconds(1);
        Assert.Equal(1, Clock.TimeScale);
        Assert.NotEqual(before, Fight);
    }

    /// <summary>Everything that moves in a fight: the clock, health, places and shots in the air.</summary>
    private static string Fight => string.Join(' ',
    [
        Clock.Time, Hero.CurrentHealth, Hero.Transform.Position,
        .. ActiveRoom.Enemies.Select(enemy => $"{enemy.CurrentHealth} {enemy.Position}"),
        .. Scenes.FindAll<PlayerBulletBehavior>().Select(bullet => bullet.Transform.Position),
        .. Scenes.FindAll<EnemyBulletBehavior>().Select(bullet => bullet.Transform.Position),
    ]);
}
