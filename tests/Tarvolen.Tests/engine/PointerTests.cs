/*
 * Drives buttons and scrolling lists through a simulated mouse and checks which buttons report a
 * click. Each button made by AddButton writes its name into the shared list of clicks, so the list
 * shows both who was clicked and in which order. Click, PressAndMove and Release change the input
 * and then step the game, as the interface only sees the pointer when a frame runs. Mouse
 * positions are in screen pixels and layout is in canvas units, two to a pixel, so a drag by 100
 * pixels moves a list by 200.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class PointerTests : Harness
{
    private static readonly Vector2 middle = new(270, 480);

    private readonly UIRect root;
    private readonly List<string> clicks = [];

    public PointerTests() => root = UiRoot.ScreenCanvas("UI", 0);

    [Fact]
    public void TheFrontmostReachableButtonTakesTheClick()
    {
        AddButton(root, "back");
        UIRect page = root.AddBox("Page").Fill();
        (Canvas canvas, UIRaycaster raycaster) = (page.Entity.Add<Canvas>(), page.Entity.Add<UIRaycaster>());
        Button front = AddButton(page, "front");
        // Added last and filling the root, so it would take the clicks meant for the buttons if
        // text could stop the pointer.
        root.AddLabel("Text lets the pointer through", 50).Fill();

        Click(middle);
        // From here on each click has one obstacle: the previous one is undone as the next is set
        // up, so no two add up.
        front.Interactable = false;
        Click(middle);
        (front.Interactable, raycaster.Enabled) = (true, false);
        Click(middle);
        (raycaster.Enabled, canvas.Enabled) = (true, false);
        Click(middle);
        (canvas.Enabled, front.Transform.LocalScale) = (true, Vector3.Zero);
        Click(middle);
        // Five clicks leave four entries, so one of them reaches no button at all.
        Assert.Equal(["front", "back", "back", "back"], clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClick()
    {
        Button button = AddButton(root, "button");
        // The button is 200 units high, which is 100 pixels, so 300 pixels take the pointer well
        // off it. It stays pressed until the release, which then counts for nothing.
        PressAndMove(middle, new Vector2(0, 300));
        Assert.True(button.IsPressed);

        Release();
        Assert.False(button.IsPressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void DraggingAListCancelsTheButtonUnderThePointerAndGlidesWithinItsEnds()
    {
        ScrollView view = AddList();
        // Three pixels are too few to count as a drag. The middle is at 540 units, and with
        // buttons 400 wide that is button 1.
        PressAndMove(middle, new Vector2(3, 0));
        Release();
        Assert.Equal(["1"], clicks);

        PressAndMove(middle, new Vector2(-100, 0));
        Assert.Equal(-200, view.Content.AnchoredPosition.X, 0.01f);
        Release();
        Step(5);
        // The drag left the list at -200, so passing -300 without a finger on it shows the glide.
        Assert.True(view.Content.AnchoredPosition.X < -300);
        Assert.Single(clicks);

        // Scrolls far more than the list has left. Ten buttons of 400 make 4000 units in a view of
        // 1080, so the end is at -2920 and the list has to stop there.
        Host.Input.Scroll(new Vector2(0, -30));
        StepSeconds(3);
        Assert.Equal(1080 - 10 * 400, view.Content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void ALockedListStaysPutAndAMaskHidesWhatIsOutsideFromThePointer()
    {
        // The inset of 300 leaves 780 of the 1080 units visible.
        ScrollView view = AddList().Fill(0, 0, 300, 0);
        view.CanDrag = false;
        // Pressed at 540 units on button 1 and let go at 340 on button 0, so this is no click
        // either, even though the list can't be dragged.
        PressAndMove(middle, new Vector2(-100, 0));
        Release();
        Host.Input.Scroll(new Vector2(0, -1));
        // Pixel 500 is at 1000 units, beyond the visible 780, where the masked button 2 lies.
        Click(new Vector2(500, 480));

        Assert.Equal(0, view.Content.AnchoredPosition.X);
        Assert.Empty(clicks);
    }

    private ScrollView AddList()
    {
        ScrollView view = root.AddScrollView(LayoutDirection.Horizontal, 0);
        for (int i = 0; i < 10; i++)
            AddButton(view.Content, $"{i}");
        // One frame has to pass before the list is used, so that its buttons are laid out side by
        // side.
        Step();
        return view;
    }

    private Button AddButton(UIRect parent, string name) => parent.AddButton(name, UiColors.Green, 400, 200).OnClick(() => clicks.Add(name));

    private void Click(Vector2 point)
    {
        Host.Input.Click(point);
        Step(3);
    }

    private void PressAndMove(Vector2 from, Vector2 by)
    {
        Host.Input.MoveMouse(from);
        // The press gets a frame of its own at the starting point; the move then comes as a change
        // while the button is held.
        Host.Input.Set(MouseButton.Left, true);
        Step();
        Host.Input.MoveMouse(from + by);
        Step();
    }

    private void Release()
    {
        Host.Input.Set(MouseButton.Left, false);
        Step();
    }
}
