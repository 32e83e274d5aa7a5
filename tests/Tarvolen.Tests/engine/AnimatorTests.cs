/*
 * Runs small hand-made animations on a figure with a body and an arm and checks events, fades,
 * layers, blends and constraints. Clips shift the bones by known amounts along an axis, so a mix
 * can be read straight from a position. Events write words into the Listener on the figure, whose
 * order is then compared. Tests build an animator after the constructor has made the bones, set
 * parameters and step the loop, where 60 steps make one second.
 */
namespace Tarvolen.Tests;

public sealed class AnimatorTests : Harness
{
    /// <summary>
    /// Clips and masks name bones by these indices, which must match the order in which body and
    /// arm are handed to the Animator.
    /// </summary>
    private const int BODY = 0, ARM = 1;

    private static readonly int GO = Animator.Hash("Go");
    private static readonly AnimatorParameter[] PARAMETERS =
        [new("Go", ParameterKind.Trigger), new("X", ParameterKind.Float), new("Y", ParameterKind.Float), new("Pace", ParameterKind.Float, 1)];

    private readonly Entity figure;
    private readonly Listener listener;
    private readonly Transform body, arm;

    public AnimatorTests()
    {
        figure = new Entity("Figure");
        listener = figure.Add<Listener>();
        body = new Entity("Body", figure.Transform).Transform;
        arm = new Entity("Arm", body).Transform;
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void EveryEventOfAnAttackIsRaisedOnceAndInOrderWhateverTheFrameLength(float frame)
    {
        var idle = new AnimatorState("Idle", Holding(0));
        // The events are added out of order, so the order heard must come from their times. A
        // frame of 0.1 seconds is long enough to pass both 0.11 and 0.12 at once, and neither may
        // be lost.
        var attack = new AnimatorState("Attack", Saying(new AnimationClip("Attack", 0.2f), (0.2f, "end"), (0, "start"), (0.12f, "b"), (0.11f, "a")));
        Animator animator = Animate(new AnimatorLayer("Base", [idle, attack],
            new Transition(null, attack, 0.15f, Condition.On("Go")), Transition.AtEnd(attack, idle, 0.3f)));

        animator.SetTrigger(GO);
        for (float time = 0; time < 1; time += frame)
            GameLoop.Step(frame);

        Assert.Equal(["start", "a", "b", "end"], listener.Heard);
        // Taking the transition must use up the trigger, or the attack would start again.
        Assert.False(animator.IsTriggerSet(GO));
        Assert.True(animator.IsInState(Animator.Hash("Idle")));
    }

    [Fact]
    public void AFrameThatSpansSeveralLoopsRaisesTheEventsOfEach()
    {
        AnimationClip loop = Saying(new AnimationClip("Loop", 0.04f, isLooping: true), (0.01f, "step"), (0.04f, "end"));
        Animate(new AnimatorLayer("Base", [new AnimatorState("Loop", loop)]));

        // 0.1 seconds cover two and a half loops of 0.04, ending just after the third "step" at
        // 0.09. The next 0.025 reach 0.125, which adds the "end" at 0.12 but not the "step" due at
        // 0.13.
        GameLoop.Step(0.1f);
        GameLoop.Step(0.025f);

        Assert.Equal(["step", "end", "step", "end", "step", "end"], listener.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventThatStopsTheAnimatorOrItsStateIsTheLast(bool disables)
    {
        var attack = new AnimationClip("Attack", 1);
        Animator animator = Animate(new AnimatorLayer("Base", [new AnimatorState("Attack", attack), new AnimatorState("Dead")]));
        // Added after the animator exists because the callback needs it. The single long frame
        // covers all three events, so "after" must be dropped within the very frame in which the
        // callback ran.
        Saying(attack, (0.01f, "before"), (0.03f, "after")).Call<Listener>(0.02f, _ =>
        {
            if (disables)
                animator.Enabled = false;
            else
                animator.Play(Animator.Hash("Dead"));
        });

        GameLoop.Step(0.1f);
        Step(5);

        Assert.Equal(["before"], listener.Heard);
    }

    [Fact]
    public void AnInterruptedCrossFadeGoesOnFromWhereItWas()
    {
        AnimatorState first = new("First", Holding(0)), second = new("Second", Holding(4)), third = new("Third", Holding(-8));
        Animator animator = Animate(new AnimatorLayer("Base", [first, second, third],
            new Transition(first, second, 1, Condition.On("Go")), new Transition(second, third, 1, Condition.On("Go"))));

        animator.SetTrigger(GO);
        // Half of the one-second fade from 0 to 4 gives 2. The second trigger interrupts it there,
        // and the next frame must stay close to 2 instead of jumping to 4.
        Step(30);
        Assert.Equal(2, body.LocalPosition.X, 0.01f);

        animator.SetTrigger(GO);
        Step();
        Assert.Equal(2, body.LocalPosition.X, 0.15f);

        Step(60);
        Assert.Equal(-8, body.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The base layer holds 2 and the upper one 6. Replacing at half weight gives 2 + (6 - 2) * 0.5
    /// = 4, and adding gives 2 + 6 * 0.5 = 5. The body stays at 2 because the mask holds only the
    /// arm.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 6)]
    [InlineData(false, 0.5f, 4)]
    [InlineData(true, 1, 8)]
    [InlineData(true, 0.5f, 5)]
    public void ALayerCountsByItsWeightAndOnlyInsideItsMask(bool isAdditive, float weight, float expected)
    {
        Animator animator = Animate(
            new AnimatorLayer("Base", [new AnimatorState("Low", Holding(2))]),
            new AnimatorLayer("Upper", [new AnimatorState("High", Holding(6))]) { Mask = [ARM], IsAdditive = isAdditive });

        animator.SetLayerWeight(animator.GetLayerIndex("Upper"), weight);
        Step();

        Assert.Equal(2, body.LocalPosition.X, 0.001f);
        Assert.Equal(expected, arm.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// The first two rows hit a clip's own point and get its value unmixed. The third lies midway
    /// between the clips at 10 and 20, which gives 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(-1, 0, 30)]
    [InlineData(0.7071f, 0.7071f, 15)]
    public void ABlendSpaceMixesTheClipsNearestToItsParameters(float x, float y, float expected)
    {
        var blend = new BlendSpace("X", "Y", (0, 1, Holding(10)), (1, 0, Holding(20)), (-1, 0, Holding(30)), (0, -1, Holding(40)));
        Animator animator = Animate(new AnimatorLayer("Base", [new AnimatorState("Run", blend)]));

        animator.SetFloat(Animator.Hash("X"), x);
        animator.SetFloat(Animator.Hash("Y"), y);
        Step();

        Assert.Equal(expected, body.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnOverridePlaysAtItsOwnLengthAndOutlivesASpeedThatIsNoNumber()
    {
        Animator animator = Animate(new AnimatorLayer("Base", [new AnimatorState("Shot", new AnimationClip("Shot", 1), "Pace")]));
        animator.OverrideClip("Shot", new AnimationClip("Long shot", 4).Move(BODY, time => new Vector3(time, 0, 0)));

        // A speed that is not a number must neither spoil the clip's time nor advance it. The 60
        // steps at speed 2 then reach 2 seconds into the longer clip, whose X equals its time.
        animator.SetFloat(Animator.Hash("Pace"), float.NaN);
        Step();
        animator.SetFloat(Animator.Hash("Pace"), 2);
        Step(60);

        Assert.Equal(2, body.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void AConstraintPutsTheHandOnItsTargetOrAsNearAsItReaches(float distance, float expected)
    {
        Transform hand = new Entity("Hand", arm).Transform;
        Transform target = new Entity("Target").Transform;
        // Two bones of length 1 hang straight down, so the hand reaches 2 at most and a target at
        // 5 leaves it there.
        arm.LocalPosition = hand.LocalPosition = -Vector3.UnitY;
        target.Position = Vector3.UnitZ * distance;
        var rig = new Rig(new TwoBoneConstraint(hand, target, Vector3.UnitX));
        figure.Add(new Animator(AnimatorController.Playing(Holding(0)), body, arm, hand) { Rig = rig });

        Step();
        AssertNear(Vector3.UnitZ * expected, hand.Position);
        // The elbow's offset follows from Pythagoras: at distance 1.2 it is the root of 1 - 0.36,
        // or 0.8, towards X. At full stretch it is 0.
        Assert.Equal(MathF.Sqrt(1 - expected * expected / 4), arm.Position.X, 0.01f);

        rig.Weight = 0;
        Step();
        AssertNear(new Vector3(0, -2, 0), hand.Position);
    }

    /// <summary>
    /// The values are offsets from the rest pose: with 0 the arm keeps its place one unit below the
    /// body, as the constraint test relies on.
    /// </summary>
    private static AnimationClip Holding(float x) => new AnimationClip("Hold", 1, isLooping: true).Move(BODY, (0, x, 0, 0)).Move(ARM, (0, x, 0, 0));

    /// <summary>
    /// Changes the given clip and returns the same one, so events can also be added once an
    /// animator uses it.
    /// </summary>
    private static AnimationClip Saying(AnimationClip clip, params (float Time, string Word)[] words)
    {
        foreach ((float time, string word) in words)
            clip.Call<Listener>(time, listener => listener.Heard.Add(word));
        return clip;
    }

    private Animator Animate(params AnimatorLayer[] layers) => figure.Add(new Animator(new AnimatorController(PARAMETERS, layers), body, arm));

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }
}
