/*
 * Checks the overlay that shows toasts and the loading panel, through the static methods of
 * SystemMessage. CreateOverlay makes the overlay those methods talk to; the last test leaves it
 * out and expects a log line and an error instead.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class SystemMessageTests : ServiceHarness
{
    private SystemMessage overlay = null!;

    private bool IsToastShown => overlay.messagePanelRectTransform.Entity.IsActive;

    [Fact]
    public void ASecondToastRestartsTheWaitWhichNeitherAPauseNorASceneEndStops()
    {
        CreateOverlay();
        Clock.TimeScale = 0;
        SystemMessage.ShowMessage("first");
        StepSeconds(2);
        SystemMessage.ShowMessage("second");
        // Removes the running tweens, as the end of a scene does; the toast's wait must not depend
        // on them.
        Tween.RemoveAll();
        // Now 4.4 s after the first toast but 2.4 s after the second, so it is still up only
        // because the wait began again. It is gone 3.1 s after the second, all with the time scale
        // at 0.
        StepSeconds(2.4f);
        Assert.Equal(("second", 1), (overlay.messageText.Text, overlay.Entity.Require<AlphaGroup>().Alpha));

        StepSeconds(0.7f);
        Assert.False(IsToastShown);
    }

    [Fact]
    public void AToastCanBeTappedAwayAndLeavesTheLoadingPanelVisible()
    {
        CreateOverlay();
        SystemMessage.ShowMessage("Tap me", 60);
        Host.Input.Click(overlay.messageText.Rect.WorldRect.Center);
        StepSeconds(0.4f);
        Assert.False(IsToastShown);

        SystemMessage.ShowLoadingPanel();
        // The tapped toast has faded out, so the alpha must be back at 1 or the panel would be
        // invisible.
        Assert.Equal((true, 1), (overlay.loadingPanelObject.IsActive, overlay.Entity.Require<AlphaGroup>().Alpha));
    }

    [Fact]
    public void TheLoadingPanelSpinsAndSuppressesToasts()
    {
        CreateOverlay();
        SystemMessage.ShowMessage("cancelled");
        SystemMessage.ShowLoadingPanel();
        SystemMessage.ShowMessage("dropped");
        Step(60);
        Assert.Equal(310, overlay.loadingIconRectTransform.LocalEulerAngles.Z, 0.1f);

        SystemMessage.HideLoadingPanel();
        // Neither the toast cut short by the panel nor the one sent while it was up may appear
        // afterwards.
        Assert.False(IsToastShown || overlay.loadingPanelObject.IsActive);
    }

    [Fact]
    public void WithoutTheOverlayAMessageGoesToTheLog()
    {
        SystemMessage.ShowLoadingPanel();
        SystemMessage.ShowMessage("Hello");
        Assert.Contains("[System Message]: Hello", Logged(LogLevel.Info));
        ExpectError("module isn't initialized!");
    }

    private void CreateOverlay()
    {
        overlay = SystemMessageScreen.Template.Instantiate().Require<SystemMessage>();
        // Gives the new overlay one frame before a test uses it.
        Step();
    }
}
