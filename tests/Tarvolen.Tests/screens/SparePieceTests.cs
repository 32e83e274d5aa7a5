/*
 * Tests three UI pieces that are built by hand here, without booting the game or loading a scene.
 * Each test starts an animation and looks at it partway and at its end, since a piece counts as
 * displayed until it has faded or shrunk away.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class SparePieceTests : CoinHarness
{
    [Fact]
    public void TheExamplePageFadesInToItsColourAndOutAgain()
    {
        UIController ui = UiRoot.Create();
        UIRect root = ui.AddPage("Example");
        UIExamplePage page = root.Entity.Add(new UIExamplePage { backgroundImage = root.AddShade() });
        // Runs after the page is attached, so that the controller finds it among its pages.
        ui.Init();
        ui.InitPages();

        UIController.ShowPage<UIExamplePage>();
        Assert.Equal(0, page.backgroundImage.Alpha);
        StepSeconds(0.4f);
        Assert.Equal(UiColors.Shade, page.backgroundImage.Color);

        page.OnCloseButtonClicked();
        Assert.True(page.IsPageDisplayed);
        StepSeconds(0.4f);
        Assert.False(page.IsPageDisplayed);
    }

    [Fact]
    public void TheLevelCaptionStaysDisplayedUntilItHasShrunkAway()
    {
        Label label = Ui.Box("Root").AddLabel("", 40);
        label.Entity.Add(new UILevelNumberText { uIScalableObject = new UIScaleAnimation(label) });
        UILevelNumberText.Show(immediately: true);
        UILevelNumberText.Hide();
        StepSeconds(0.4f);
        // Still shrinking at 0.4 seconds, so the caption counts as displayed; 0.2 seconds later it
        // is gone.
        Assert.Equal(("LEVEL X", true), (label.Text, UILevelNumberText.IsDisplayed));

        StepSeconds(0.2f);

        Assert.Equal((false, false, Vector3.Zero), (UILevelNumberText.IsDisplayed, label.Enabled, label.Rect.LocalScale));
    }

    [Fact]
    public void TheMenuButtonSlidesSidewaysAndANewOrderStopsTheOld()
    {
        Curve straight = Curve.Linear((0, 0), (1, 1));
        UIRect rect = Ui.Box("Button").At(Anchor.Center, 100, 7);
        var button = new UIMainMenuButton { rect = rect, showHideDuration = 1, showStoreAdButtonsCurve = straight, hideStoreAdButtonsCurve = straight };
        button.Init(-300);

        button.Show();
        // Thirty steps are half of the one-second slide: halfway from -300 to 100 is -100, and the
        // height of 7 stays as it was.
        Step(30);
        AssertNear(new Vector3(-100, 7, 0), rect.AnchoredPosition3D, 0.01f);
        button.Hide(immediately: true);
        // Long enough for the interrupted slide to have ended at 100, had the hide not stopped it.
        StepSeconds(1);

        Assert.Equal(new Vector2(-300, 7), rect.AnchoredPosition);
    }
}
