using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>Starts advertising as the game does, through the loading sequence, and collects what callers hear.</summary>
public abstract class AdsHarness : ServiceHarness
{
    protected List<bool> Results { get; } = [];

    /// <summary>Runs a report on another thread, as an SDK would, and steps until its effects have arrived.</summary>
    protected static void FromSdkThread(Action report)
    {
        var thread = new Thread(() => report());
        thread.Start();
        thread.Join();
        Step(3);
    }

    protected static AdsSettings AllFrom(AdProvider provider) => new() { bannerType = provider, interstitialType = provider, rewardedVideoType = provider };

    protected static void WaitForFirstAds() => StepSeconds(1.2f);

    /// <summary>The label with this text if it is on screen.</summary>
    protected static Label? Shown(string text) => Scenes.FindAll<Label>().SingleOrDefault(label => label.IsActiveAndEnabled && label.Text == text);

    protected void StartAds(AdsSettings settings, Action? plugInSdks = null, bool isActive = true)
    {
        RestartServices(
            new InitializerInitModule { systemMessagesPrefab = SystemMessageScreen.Template },
            new AudioInitModule { audioSettings = Sounds.Table },
            new CurrencyInitModule { currenciesDatabase = new() { currencies = [new Currency { icon = Icons.Coin }] } },
            new SdkModule(plugInSdks),
            new MonetizationInitModule { settings = new() { adsSettings = settings, isModuleActive = isActive, testDevices = ["phone"] } });
        GameLoading.SimpleLoad();
        Step(3);
    }

    protected void Press(string text)
    {
        Step();
        Host.Input.Click(Assert.IsType<Label>(Shown(text)).Rect.WorldRect.Center);
        Step(3);
    }

    private sealed class SdkModule(Action? plugIn) : InitModule
    {
        public override string ModuleName => "SDKs";

        public override void CreateComponent() => plugIn?.Invoke();
    }
}
