/*
 * Moves a button horizontally between its place in the layout and a position off the screen. Init
 * must come first, while the button still stands in its place, because Show and Hide take both
 * ends from there.
 */
namespace Tarvolen;

/// <summary>Slides a button in from the side of the screen, and out again.</summary>
public sealed class UIMainMenuButton
{
    internal UIRect rect = null!;
    internal Curve showStoreAdButtonsCurve = null!;
    internal Curve hideStoreAdButtonsCurve = null!;
    internal float showHideDuration;

    private float savedRectPosX;
    private float rectXPosBehindOfTheScreen;
    private TweenCase? showHideCase;

    public void Init(float positionBehindTheScreen)
    {
        rectXPosBehindOfTheScreen = positionBehindTheScreen;
        savedRectPosX = rect.AnchoredPosition.X;
    }

    public void Show(bool immediately = false) => Slide(rectXPosBehindOfTheScreen, savedRectPosX, showStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) => Slide(savedRectPosX, rectXPosBehindOfTheScreen, hideStoreAdButtonsCurve, immediately);

    private void Slide(float from, float to, Curve easing, bool immediately)
    {
        showHideCase.KillActive();
        // An immediate call jumps straight to the end. Otherwise the slide begins at its full
        // start position, even if the previous one was stopped halfway.
        rect.AnchoredPosition = rect.AnchoredPosition.SetX(immediately ? to : from);
        if (!immediately)
            showHideCase = rect.DOAnchoredPosition(rect.AnchoredPosition.SetX(to), showHideDuration).SetCurveEasing(easing);
    }
}
