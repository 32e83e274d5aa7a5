/*
 * Runs tween factories on a rect, its components and a material, and compares what they write with
 * values worked out by hand. The tests advance time through the harness, and 30 steps cover half
 * of a one-second tween. The factory table goes through Check, which samples a tween halfway and
 * again just past its end. The other tests step for themselves, to disturb a running tween, follow
 * a goal or wait on a clip, a scene load or a scroll.
 */
namespace Tarvolen.Tests;

public sealed class TweenCaseTests : ServiceHarness
{
    private static readonly int Property = ShaderProperty.Id("_Probe");

    private readonly UIRect rect;

    /// <summary>
    /// xUnit builds a new instance for each test, so a test never sees a rect moved by another. The
    /// size of 100 is the base of the 150 and 200 expected from DOSizeScale.
    /// </summary>
    public TweenCaseTests() => rect = UIRect.Create("Target", size: new Vector2(100));

    private Entity Entity => rect.Entity;

    [Fact]
    public void EachFactoryCarriesItsOwnValueThroughTheMiddleToTheResult()
    {
        // The rows share one rect and depend on their order: a tween starts from whatever the rows
        // before it left behind.
        Check(() => rect.DOMove(new Vector3(4, 0, 0), 1), () => rect.Position.X, 2, 4);
        Check(() => rect.DOMoveXZ(0, 6, 1), () => rect.Position.Z, 3, 6);
        Check(() => rect.DOLocalMoveY(2, 1), () => rect.LocalPosition.Y, 1, 2);
        Check(() => rect.DOScaleZ(3, 1), () => rect.LocalScale.Z, 2, 3);
        Check(() => rect.DOPingPongScale(1, 1.2f, 1, Ease.Type.Linear, Ease.Type.QuadIn), () => rect.LocalScale.X, 1.2f, 1);
        // Push takes 0.25 s up to 1.3, then 0.75 s down to 0.9. At 0.5 s a third of the second leg
        // is done: 1.3 - 0.4 / 3 = 1.1667.
        Check(() => rect.DOPushScale(1.3f, 0.9f, 0.25f, 0.75f), () => rect.LocalScale.Y, 1.1667f, 0.9f);
        Check(() => rect.DORotate(new Vector3(0, 300, 0), 1), () => rect.EulerAngles.Y, 150, 300);
        // Starts from the 300 degrees left above and turns the short way, 80 degrees through 340
        // to 20. DORotate instead blends the angles as numbers, so it passes 150.
        Check(() => rect.DOLocalRotate(Rotations.Euler(0, 20, 0), 1), () => rect.EulerAngles.Y, 340, 20);
        Check(() => rect.DOLookAt(rect.Position + Vector3.UnitX, 1), () => rect.EulerAngles.Y, 55, 90);
        Check(() => rect.DOLookAt2D(rect.Position + Vector3.UnitX, TransformTweenCases.LookAt2D.LookAtType.Up, 1), () => rect.EulerAngles.Z, 315, 270);
        Check(() => rect.DOSizeScale(2, 1), () => rect.SizeDelta.X, 150, 200);
        Check(() => rect.DOAnchoredPositionWithVerticalOffset(new Vector2(0, 10), Curve.Constant(3), 1), () => rect.AnchoredPosition.Y, 16, 10);

        Label label = Entity.Add(new Label { FontSize = 10, Color = new Color(1, 0, 0) });
        // Halfway between 10 and 21 is 15.5; the expected 15 shows that the fraction is dropped.
        Check(() => label.DOFontSize(21, 1), () => label.FontSize, 15, 21);
        // Adding red, which stays 1, to the fading alpha makes the row fail if the fade touches
        // red as well.
        Check(() => label.DOFade(0, 1), () => label.Color.A + label.Color.R, 1.5f, 1);
        Check(() => label.DOColor(Color.White, 1), () => label.Color.G, 0.5f, 1);
        Check(() => Entity.Add<Image>().DOFillAmount(0, 1), () => Entity.Require<Image>().FillAmount, 0.5f, 0);
        Check(() => Entity.Add<AudioSource>().DOVolume(0, 1), () => Entity.Require<AudioSource>().Volume, 0.5f, 0);
        Check(() => Entity.Add(new Camera { FieldOfView = 40 }).DOFieldOfView(60, 1), () => Entity.Require<Camera>().FieldOfView, 50, 60);

        var material = new Material();
        Check(() => material.DoFloat(Property, 8, 1), () => material.GetFloat(Property), 4, 8);
        float acted = 0;
        Check(() => this.DOAction((from, to, t) => acted = float.Lerp(from, to, t), 2f, 4f, 1), () => acted, 3, 4);
    }

    [Fact]
    public void OneAxisAndOneOverrideLeaveTheOthersAlone()
    {
        MeshRenderer renderer = Entity.Add<MeshRenderer>();
        int other = ShaderProperty.Id("_Other");
        var block = new PropertyBlock();
        block.SetFloat(other, 5);
        renderer.SetPropertyBlock(block);

        // The block handed in is empty, so the 5 under the other id survives only if the
        // renderer's present overrides are kept.
        renderer.DOPropertyBlockFloat(Property, new PropertyBlock(), 1, 1);
        rect.DOMoveY(2, 1);
        Step(10);
        // Moves X from outside while the Y tween runs; a tween that wrote back a whole stored
        // position would undo it.
        rect.Position += Vector3.UnitX;
        StepSeconds(1);

        AssertNear(new Vector3(1, 2, 0), rect.Position);
        Assert.Equal((1, 5), (renderer.FindProperty(Property)!.Value.X, renderer.FindProperty(other)!.Value.X));
    }

    [Fact]
    public void AnArcBendsByItsOffsetsAndAShakeEndsWhereItBegan()
    {
        rect.DOBezierMove(new Vector3(8, 0, 0), upOffset: 4, rightOffset: 2, forwardOffset: 0, time: 1);
        Step(30);
        // On a quadratic curve the midpoint carries half of the control point's offset: 4 up gives
        // Y 2, and 2 to the right gives Z -1, because right of travel along +X is -Z.
        AssertNear(new Vector3(4, 2, -1), rect.Position);
        StepSeconds(1);

        rect.DOShake(2, 1);
        Step(30);
        // The direction of a shake is not checked, only its reach, which has faded from 2 to 1 by
        // halfway.
        Assert.Equal(1, Vector3.Distance(rect.Position, new Vector3(8, 0, 0)), 0.001f);
        StepSeconds(1);
        AssertNear(new Vector3(8, 0, 0), rect.Position);
    }

    [Fact]
    public void FollowersReachAMovingGoalOrDieWithIt()
    {
        Transform goal = new Entity("Goal").SetPosition(new Vector3(5, 0, 0)).Transform;
        TweenCase chase = rect.DoFollow(goal, speed: 10, minimumDistance: 1);
        Step(6);
        // Six steps are 0.1 s, so a speed of 10 covers one unit.
        AssertNear(Vector3.UnitX, rect.Position);
        goal.Position = new Vector3(0, 0, 3);
        StepUntil(() => chase.IsCompleted, 1);
        // Completion puts the follower on the goal itself, not one minimumDistance short of it.
        AssertNear(goal.Position, rect.Position);

        TweenCase arc = rect.DOBezierFollow(goal, 1, 0, 0, 1);
        goal.Entity.Destroy();
        Step(2);

        // Losing its goal ends the tween without counting as completion, so both flags must be
        // false.
        Assert.False(arc.IsActive || arc.IsCompleted);
    }

    [Fact]
    public void WaitsEndWithTheClipAndTheSceneLoad()
    {
        TweenCase clip = Entity.Add(new Animator(AnimatorController.Playing(new AnimationClip("Once", 0.5f)))).WaitForEnd();
        StepSeconds(0.4f);
        Assert.True(clip.IsActive);
        StepSeconds(0.2f);
        Assert.True(clip.IsCompleted);

        string? loaded = null;
        // With scaled time stopped, the load must still report, and the scene must already be
        // active when the callback reads its name.
        Clock.TimeScale = 0;
        Scenes.LoadInBackground(1).OnCompleted(() => loaded = Scenes.ActiveName);
        Step(2);
        Assert.Equal("Empty", loaded);
    }

    [Fact]
    public void SnappingScrollsAnItemToTheTopOfItsView()
    {
        UIRect content = UIRect.Create("Content", rect), item = UIRect.Create("Item", content);
        item.AnchoredPosition = new Vector2(30, -400);
        ScrollView view = Entity.Add(new ScrollView { Content = content, Direction = LayoutDirection.Vertical, Enabled = false });

        view.DoSnapTargetTop(item, 0.1f, offsetY: 10);
        StepSeconds(0.2f);

        // The item sits 400 below the top and 10 is kept as offset, so the content rises by 390. X
        // stays 0 despite the item's 30, as the view scrolls vertically.
        Assert.Equal(new Vector2(0, 390), content.AnchoredPosition);
    }

    private static void Check(Func<TweenCase> start, Func<float> read, float halfway, float result)
    {
        TweenCase tween = start();
        Step(30);
        Assert.Equal(halfway, read(), 0.01f);
        // One step more than the remaining half, so rounding in the summed step times can't leave
        // the tween just short of its end.
        Step(31);
        Assert.Equal(result, read(), 0.001f);
        Assert.True(tween.IsCompleted);
    }
}
