/*
 * Registers small text kinds built in code and follows them from spawn to disappearance. Register
 * sets up a new controller with the given cases, Kind wraps a behaviour and its label in a
 * template, and SpawnFloatingText then gives an instance by name or by name hash. Finished
 * instances are used again, so the tests also check what lasts into the next use.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class FloatingTextTests : ServiceHarness
{
    private static readonly Curve Straight = Curve.Linear((0, 0), (1, 1));

    [Fact]
    public void BadKindsAreSkippedAndUnknownNamesGiveNothing()
    {
        // The empty name and the missing template are each refused with an error. Of the two cases
        // named Twice the first one stays, which is why the spawned text is exactly a
        // FloatingTextBaseBehavior and not the derived type.
        Register(
            new("", Kind(text => new FloatingTextBaseBehavior { textRef = text })),
            new("Bare", null),
            new("Twice", Kind(text => new FloatingTextBaseBehavior { textRef = text })),
            new("Twice", Kind(text => new FloatingTextBehavior { textRef = text })));
        ExpectError("A unique name (ID) must be provided");
        ExpectError("Floating Text (Bare) initialization failed");
        ExpectError("Floating Text (Twice) initialization failed. The name is already used");
        Assert.Null(FloatingTextController.SpawnFloatingText("Bare", Vector3.Zero));
        Assert.IsType<FloatingTextBaseBehavior>(FloatingTextController.SpawnFloatingText("Twice", Vector3.Zero));
    }

    [Fact]
    public void AHitTextStartsLargeAndAskewThenSettlesAndIsReused()
    {
        Register(new FloatingTextCase("Hit", Kind(text =>
            new FloatingTextHitBehavior { floatingText = text, startScale = 1.5f, delay = 0.1f, time = 0.2f, scaleTime = 0.1f, disableDelay = 0.1f })));

        var hit = (FloatingTextHitBehavior)FloatingTextController.SpawnFloatingText("Hit", "-5", Vector3.One, null, 2, Color.Black)!;
        int completions = 0;
        hit.OnAnimationCompleted = () => completions++;
        // The start size is startScale times the scale passed in, 1.5 * 2 = 3, and the text begins
        // 18 degrees off its resting rotation of (70, 0, 0).
        Assert.Equal(("-5", Color.Black, new Vector3(3)), (hit.floatingText.Text, hit.floatingText.Color, hit.Transform.LocalScale));
        Assert.Equal(18, Rotations.Angle(Rotations.Euler(70, 0, 0), hit.Transform.Rotation), 0.1f);

        // Even added end to end, the times set above make 0.1 + 0.2 + 0.1 + 0.1 = 0.5 seconds, so
        // the instance must be free by now.
        StepSeconds(0.6f);
        Assert.Equal((1, Vector3.One), (completions, hit.Transform.LocalScale));
        AssertNear(new Vector3(70, 0, 0), hit.Transform.EulerAngles, 0.01f);
        Assert.Same(hit, FloatingTextController.SpawnFloatingText(StringHash.Of("Hit"), Vector3.Zero));
    }

    [Fact]
    public void DriftingTextsMoveByTheirOffsetAndGo()
    {
        Register(
            new("Plain", Kind(text =>
                new FloatingTextBehavior { textRef = text, offset = Vector3.UnitY, time = 0.5f, scaleTime = 0.1f, scaleAnimationCurve = Straight })),
            new("Follow", Kind(text => new FloatingTextFollowBehaviour { floatingText = text, offset = Vector3.UnitY, time = 0.5f, scaleTime = 0.1f })));

        foreach (string name in (string[])["Plain", "Follow"])
        {
            // From (1, 0, 0) with an offset of (0, 1, 0), both kinds must end at (1, 1, 0), keep
            // the scale of 2 they were given, and switch off within 0.6 seconds.
            FloatingTextBaseBehavior text = FloatingTextController.SpawnFloatingText(name, "+1", Vector3.UnitX, null, 2)!;
            StepUntil(() => !text.Entity.IsActive, 0.6f);
            Assert.Equal((new Vector3(1, 1, 0), new Vector3(2)), (text.Transform.Position, text.Transform.LocalScale));
        }
    }

    [Fact]
    public void AnUpgradeNoteStaysWithItsTargetUntilItIsUsedAgain()
    {
        Register(new FloatingTextCase("Note", Kind(text => new FloatingTextUpgradesBehaviour
        {
            floatingText = text,
            iconImage = text.AddImage(null),
            containerTransform = text.Transform,
            containerCanvasGroup = text.Entity.Add<AlphaGroup>(),
            scaleAnimationCurve = Straight,
            time = 0.3f,
            scaleTime = 0.1f,
            fadeTime = 0.2f,
        })));

        Transform target = new Entity("Target").Transform;
        var note = (FloatingTextUpgradesBehaviour)FloatingTextController.SpawnFloatingText("Note", Vector3.Zero)!;
        note.SetIconAndColor(Icons.Star, Color.Black);
        note.FixToTarget(target, Vector3.UnitY);
        // The target moves after the note is tied to it, so the end at (1, 1, 0) is the target's
        // new place plus the offset.
        target.Position = Vector3.UnitX;
        StepUntil(() => !note.Entity.IsActive, 1);
        Assert.Equal((new Vector3(1, 1, 0), 0), (note.Transform.Position, note.containerCanvasGroup.Alpha));

        // A new spawn must break the tie to the target: the note stays at (0, 0, 1), and its
        // colour is still the black set earlier.
        FloatingTextController.SpawnFloatingText("Note", Vector3.UnitZ);
        Step();
        Assert.Equal((Vector3.UnitZ, Color.Black), (note.Transform.Position, note.floatingText.Color));
    }

    [Fact]
    public void AWaitingBubbleSwellsAndThenFliesOff()
    {
        UIRect parent = Ui.Box("Parent"), root = Ui.Box("Bubble");
        AlphaGroup alpha = root.Entity.Add<AlphaGroup>();
        FlyingTextBehavior bubble = root.Entity.Add(
            new FlyingTextBehavior { text = root.AddLabel("", 20), image = root.AddImage(null), scaleAnimationCurve = Curve.Constant(1) });
        bubble.Init(parent, Icons.Coin, Vector2.Zero);
        bubble.UpdateText(12);
        StepSeconds(11);
        Assert.Equal("+12", bubble.text.Text);
        AssertNear(new Vector3(1.7f), root.LocalScale);

        bool hasArrived = false;
        // The flight must end at (100, 100) with the bubble faded out and the callback run.
        bubble.Fly(new Vector2(100), () => hasArrived = true);
        StepSeconds(0.7f);
        Assert.Equal((true, new Vector2(100), 0), (hasArrived, root.AnchoredPosition, alpha.Alpha));
    }

    private static void Register(params FloatingTextCase[] cases) => new Entity("Texts").Add(new FloatingTextController { floatingTextCases = cases }).Init();

    /// <summary>
    /// A fresh Guid gives each template its own name, so two kinds don't share one. The factory
    /// makes the label first, because the behaviour takes it when it is built.
    /// </summary>
    private static Template Kind(Func<Label, FloatingTextBaseBehavior> behavior) => new(Guid.NewGuid().ToString(), () =>
    {
        UIRect root = Ui.Box("Text");
        return root.Entity.Add(behavior(root.AddLabel("", 20))).Entity;
    });
}
