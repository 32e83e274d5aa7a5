/*
 * Tests pointer input for buttons placed in the world and for the drag handler that yields a
 * direction. World buttons sit on the camera's axis at various distances, so a ray through the
 * screen's middle meets them and the nearest wins. Clicks are collected by name after a few frames
 * have passed.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class PointerComponentTests : ServiceHarness
{
    private static readonly Vector2 middle = new(270, 480);

    private readonly List<string> clicks = [];

    public PointerComponentTests() => new Entity("Camera").Add<Camera>();

    [Fact]
    public void TheNearestWorldButtonWithinReachIsTapped()
    {
        // A distance of 120 is beyond the ray's reach, while 20 and 10 are within it.
        AddWorldButton("out of reach", 120);
        Assert.False(WorldSpaceRaycaster.Raycast(middle));

        AddWorldButton("far", 20);
        Entity near = AddWorldButton("near", 10);
        // At equal distance the button added earlier wins, so this one is clicked only after the
        // other is deactivated.
        AddWorldButton("as near but later", 10);
        Assert.False(WorldSpaceRaycaster.Raycast(Vector2.Zero));
        Assert.True(WorldSpaceRaycaster.Raycast(middle));
        Step(2);
        near.SetActive(false);
        WorldSpaceRaycaster.Raycast(middle);
        Step(2);
        Assert.Equal(["near", "as near but later"], clicks);
    }

    [Fact]
    public void AHeldWorldButtonIsClickedOnceOnRelease()
    {
        Button button = AddWorldButton("held", 10).Require<Button>();
        // Passing a PointerEvent instead of a position holds the button down until OnPointerUp,
        // and a second release must not click again.
        WorldSpaceRaycaster.Raycast(new PointerEvent(middle));
        Step(2);
        Assert.Equal((true, 0), (button.IsPressed, clicks.Count));

        WorldSpaceRaycaster.OnPointerUp(default);
        WorldSpaceRaycaster.OnPointerUp(default);
        Assert.Equal((false, 1), (button.IsPressed, clicks.Count));
    }

    [Fact]
    public void TheTouchHandlersCentreTrailsTheDrag()
    {
        UITouchHandler handler = new Entity("Touch").Add(new UITouchHandler { minOffset = 10, maxOffset = 110 });
        handler.OnPointerDown(new PointerEvent(middle));
        // The offset is cut from 300 to 110, so the centre is pulled along to 190 from where the
        // touch began.
        handler.OnDrag(new PointerEvent(middle + new Vector2(300, 0)));
        Assert.Equal((new Vector2(110, 0), 1), (UITouchHandler.Offset, UITouchHandler.ClampedOffset));
        AssertNear(Vector3.UnitX, UITouchHandler.GetInputDirection());

        // Measured from that centre, 195 is an offset of 5, below the minimum of 10. The old value
        // stays readable until the next step turns it into 0.
        handler.OnDrag(new PointerEvent(middle + new Vector2(195, 0)));
        Assert.Equal(1, UITouchHandler.ClampedOffset);
        Step();
        Assert.Equal((0, Vector3.Zero), (UITouchHandler.ClampedOffset, UITouchHandler.GetInputDirection()));
    }

    private Entity AddWorldButton(string name, float distance)
    {
        UIRect root = Ui.WorldCanvas(name, null, 200, 200);
        root.Position = new Vector3(0, 0, distance);
        root.Entity.Add<Button>();
        root.Entity.Add(new BoxCollider { Size = new Vector3(200, 200, 1), IsTrigger = true });
        root.Entity.Add<WorldSpaceButton>().AddOnClickListener(() => clicks.Add(name));
        return root.Entity;
    }
}
