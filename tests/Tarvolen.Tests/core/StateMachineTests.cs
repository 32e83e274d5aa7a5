/*
 * Checks the order in which a state machine starts, updates, ends and switches its states. Define
 * registers a state with its transitions, To builds a transition with a fixed target, and each
 * state hook adds a word to calls, so a whole run can be compared as one string. States are
 * defined before StartMachine, and Step then runs the updates.
 */
namespace Tarvolen.Tests;

public sealed class StateMachineTests : Harness
{
    private readonly List<string> calls = [];
    private readonly Machine machine;

    public StateMachineTests() => machine = new Entity("Machine").Add<Machine>();

    private enum Mood { A, B, C }

    private string Calls => string.Join(' ', calls);

    [Fact]
    public void AStateUpdatesAndThenTheFirstFiringFrameTransitionSwitchesOnce()
    {
        // The finish transition is not tested in a frame update and the second one does not fire,
        // so B wins and the last is never reached. One switch is made per frame: B updates only in
        // the second step, where its transition to itself ends and restarts it.
        Define(Mood.A, To(Mood.C, StateTransitionType.OnFinish), To(Mood.C, fires: false), To(Mood.B), To(Mood.C));
        Define(Mood.B, To(Mood.B));
        machine.StartMachine();
        Step(2);

        Assert.Equal("A.start A.update A.end B.start B.update B.end B.start", Calls);
    }

    [Fact]
    public void FinishingTestsOnlyFinishTransitionsAndNeverReachesAStoppedMachine()
    {
        State a = Define(Mood.A, To(Mood.C), To(Mood.B, StateTransitionType.OnFinish));
        State b = Define(Mood.B, To(Mood.A, StateTransitionType.OnFinish));
        machine.StartMachine();

        a.InvokeOnFinished();
        // State A is no longer current, so its second finish is ignored and B keeps running.
        a.InvokeOnFinished();
        machine.StopMachine();
        b.InvokeOnFinished();
        Step();

        Assert.Equal("A.start A.end B.start B.end", Calls);
    }

    [Fact]
    public void AMachineStoppedByItsOwnStateEntersNoOther()
    {
        // The transition to B would fire in this same frame, but stopping during the update ends A
        // and must prevent the switch.
        Define(Mood.A, To(Mood.B)).Updated = machine.StopMachine;
        machine.StartMachine();
        Step();

        Assert.Equal("A.start A.update A.end", Calls);
    }

    /// <summary>
    /// The comparison is true by construction; it sets the out value and yields a result in one
    /// expression, so fires alone decides the outcome.
    /// </summary>
    private static StateTransition<Mood> To(Mood mood, StateTransitionType type = StateTransitionType.Independent, bool fires = true) =>
        new((out next) => (next = mood) == mood && fires, type);

    /// <summary>
    /// The order of the transitions is kept, and it decides which one wins when several would fire.
    /// </summary>
    private State Define(Mood mood, params StateTransition<Mood>[] transitions)
    {
        var state = new State(machine, hook => calls.Add($"{mood}.{hook}"));
        machine.Add(mood, new() { state = state, transitions = [.. transitions] });
        return state;
    }

    private sealed class Machine : AbstractStateMachine<Mood>
    {
        /// <summary>
        /// Gives the tests a way into states, which the base class keeps to its subclasses.
        /// </summary>
        public void Add(Mood mood, StateCase stateCase) => states.Add(mood, stateCase);
    }

    private sealed class State(Machine machine, Action<string> note) : StateBehavior<Machine>(machine)
    {
        public Action? Updated { get; set; }

        public override void OnStart() => note("start");

        public override void OnEnd() => note("end");

        public override void OnUpdate()
        {
            // Noted before Updated runs, so a callback that stops the machine still gives update
            // before end.
            note("update");
            Updated?.Invoke();
        }
    }
}
