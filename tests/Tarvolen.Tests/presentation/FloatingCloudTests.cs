/*
 * Sends clouds of coin icons from a source box to a target box and checks their path, sounds and
 * callback. The constructor starts the modules and then builds a UI of its own, and FlyingIcons
 * finds the icons in it by their coin sprite. Frames are stepped by hand, so positions can be read
 * between them.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class FloatingCloudTests : GameHarness
{
    private readonly UIController ui;
    private readonly UIRect source, target;
    private int hits;

    public FloatingCloudTests()
    {
        StartModules();
        ui = UiRoot.Create();
        (source, target) = (ui.AddBox("Source"), ui.AddBox("Target").At(Anchor.TopRight, -100, -100));
        ui.Init();
        ui.InitPages();
        Scenes.FindAll<Initializer>().ForEach(initializer => initializer.EnableManualActivation());
    }

    private IEnumerable<Image> FlyingIcons => ui.Entity.GetAllInChildren<Image>().Where(image => image.Sprite == Icons.Coin);

    [Fact]
    public void IconsLandWhereTheTargetWasWithARisingSoundEvenWhilePaused()
    {
        AudioClip collect = CurrencyController.GetCurrency(CurrencyType.Coins).FloatingCloud.CollectAudioClip!;
        List<float> pitches = [];
        Host.Sound.Played += voice => pitches.AddRange(voice.Clip == collect ? [MathF.Round(voice.Pitch, 2)] : []);
        // Stopped game time must not stop the icons, so they have to move on unscaled time.
        Clock.TimeScale = 0;
        Vector3 goal = target.Position;

        FloatingCloud.SpawnCurrency("Coins", source, target, 5, "", () => hits++);
        // The target moves after the spawn, yet the icons have to land at the goal noted before.
        target.AnchoredPosition -= new Vector2(0, 900);
        Transform icon = FlyingIcons.First().Transform;
        Vector3 lastSeen = icon.Position;
        for (; icon.Entity.IsActive; Step())
            lastSeen = icon.Position;
        StepSeconds(1);

        AssertNear(goal, lastSeen, 35);
        Assert.Equal([0.9f, 0.91f, 0.92f, 0.93f, 0.94f], pitches);
        // The callback runs once for the cloud, not once for each of the five icons.
        Assert.Equal((1, Vector3.One), (hits, target.LocalScale));
        Assert.Empty(FlyingIcons);
    }

    [Fact]
    public void AStoppedCloudGivesItsIconsBack()
    {
        FloatingCloud.SpawnCurrency("Coins", source, target, 3, "", () => hits++);
        StepSeconds(0.5f);
        // Unloading in mid-flight must also keep the callback from running, so hits stays 0.
        FloatingCloud.Unload();
        StepSeconds(1.2f);

        FloatingCloud.SpawnCurrency("Coins", source, target, 3, "");
        Assert.Equal((0, 3), (hits, FlyingIcons.Count()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void IconsScatterAsFarAsTheCurrencysRadius(float radius)
    {
        FloatingCloud.Clear();
        CurrencyController.GetCurrency(CurrencyType.Coins).FloatingCloud.radius = radius;
        // The radius is changed between Clear and Init, so that the kinds are registered again
        // with the new value.
        ui.currencyCloud.Init();

        FloatingCloud.SpawnCurrency("Coins", source, target, 5, "");
        UIRect[] icons = [.. FlyingIcons.Select(icon => icon.Rect())];
        Vector2[] starts = [.. icons.Select(icon => icon.AnchoredPosition)];
        float farthest = 0;
        for (int frame = 0; frame < 36; frame++)
        {
            Step();
            farthest = MathF.Max(farthest, icons.Zip(starts).Max(pair => Vector2.Distance(pair.First.AnchoredPosition, pair.Second)));
        }

        // At radius 400 the farthest icon must get between 240 and 400.01 from its start; at
        // radius 0 it must stay within 0.01.
        Assert.InRange(farthest, radius * 0.6f, radius + 0.01f);
    }

    [Fact]
    public void UnknownAndRepeatedKindsAreRefused()
    {
        FloatingCloud.SpawnCurrency("Gems", source, target, 3, "");
        ExpectError("isn't registered!");
        FloatingCloud.RegisterCase(new FloatingCloudSettings("Coins", Icons.Star, Vector2.One));
        ExpectError("Cloud Coins already registered!");
    }
}
