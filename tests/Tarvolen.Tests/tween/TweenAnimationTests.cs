/*
 * Runs the tween behaviours and UI animations on one entity and reads back its scale, rotation or
 * alpha after a set time. The service base starts the tween runner that moves them. Bare frame
 * counts rely on sixty steps a second, so 30 steps are half of a one-second animation.
 */
using Loop = Tarvolen.ScaleTweenBehavior.LoopType;

namespace Tarvolen.Tests;

public sealed class TweenAnimationTests : ServiceHarness
{
    private readonly Entity entity;

    public TweenAnimationTests() => entity = new Entity("Animated");

    private float Scale => entity.Transform.LocalScale.Y;

    /// <summary>
    /// The scale goes from 1 to 2. A quarter into the second loop, Repeat is at 1 + 0.25, Yoyo at 2
    /// − 0.25 and Increment at 2 + 0.25; four loops end at 2, back at 1, or at 1 + 4.
    /// </summary>
    [Theory]
    [InlineData(Loop.Repeat, 1.25f, 2)]
    [InlineData(Loop.Yoyo, 1.75f, 1)]
    [InlineData(Loop.Increment, 2.25f, 5)]
    public void LoopsRepeatReverseOrBuildOnEachOther(Loop loopType, float inSecondLoop, float atTheEnd)
    {
        entity.Add(new ScaleTweenBehavior
        {
            target = new Vector3(2),
            type = ScaleTweenBehavior.TweenTargetType.To,
            duration = 1,
            loopAmount = 4,
            loopType = loopType,
        });
        StepSeconds(1.25f);
        Assert.Equal(inSecondLoop, Scale, 0.04f);
        StepSeconds(4);
        Assert.Equal(atTheEnd, Scale);
    }

    [Fact]
    public void AnEndlessLoopStopsWhenDisabledRestartsWhenEnabledAndOutlivesAZeroDuration()
    {
        AlphaGroup group = entity.Add(new AlphaGroup { Alpha = 0.8f });
        FadeTweenBehavior fade = entity.Add(new FadeTweenBehavior { target = 0, duration = 1, loopAmount = 0 });
        StepSeconds(5.5f);
        fade.Enabled = false;
        StepSeconds(0.3f);
        // Half way through the sixth loop alpha is 0.4; a fade still running would have moved 0.24
        // further, well outside the tolerance.
        Assert.Equal(0.4f, group.Alpha, 0.08f);

        fade.duration = 0;
        fade.Enabled = true;
        Assert.Equal(0, group.Alpha);
        Step(3);
    }

    [Fact]
    public void ARotationSwingsBetweenItsEndsThroughZero()
    {
        entity.Add(new RotateTweenBehavior { target = new Vector3(0, 0, -40), duration = 1 });
        Step(30);

        // Half way to −40 is −20, which reads as 340; a turn the long way round to 320 would read
        // 160.
        Assert.Equal(340, entity.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void APopOvershootsAndANewAnimationReplacesTheRunningOne()
    {
        int reports = 0;
        var pop = new UIScaleAnimation(entity);
        var fade = new UIFadeAnimation(entity);
        // A replaced animation must not report, and its 10 would show in the final count of 2.
        pop.Hide(onCompleted: () => reports += 10);
        pop.Show(onCompleted: () => reports++);
        fade.Show(onCompleted: () => reports += 10);
        fade.Hide(onCompleted: () => reports++);
        Step(19);
        Assert.Equal(1.1f, Scale, 0.001f);
        StepSeconds(0.3f);

        Assert.Equal((1, 0, 2), (Scale, entity.Require<AlphaGroup>().Alpha, reports));
    }

    [Fact]
    public void AJuicyBounceGoesOnFromItsLookAndDeepensUntilItEnds()
    {
        Curve peak = Curve.Linear((0, 1), (0.5f, 2), (1, 1));
        var bounce = new JuicyBounce { bounceDuration = 1, bounceScaleX = peak, bounceScaleY = peak, bounceScaleZ = peak };
        bounce.Init(entity.Transform);
        bounce.Bounce();
        Step(45);
        // After 0.75 s the curve has fallen to 1.5, a value it also has at 0.25 on the way up, so
        // the next bounce can start there without a jump.
        Assert.Equal(0.25f, bounce.GetStartBounceTime(), 0.01f);

        bounce.Bounce();
        bounce.Bounce();
        Step(20);
        // The peak of 2 is raised to the power 1.1 by the repeated bounces; once they have ended,
        // a new one reaches plain 2 again.
        Assert.Equal(MathF.Pow(2, 1.1f), Scale, 0.01f);

        StepSeconds(1);
        bounce.Bounce();
        Step(30);
        Assert.Equal(2, Scale, 0.01f);
    }
}
