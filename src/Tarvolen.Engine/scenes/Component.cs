namespace Tarvolen.Engine;

/// <summary>A piece of behaviour on an <see cref="Engine.Entity"/>, driven by the engine through its hooks.</summary>
public abstract class Component : SceneObject, IEntityPart
{
    private bool enabled = true;

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Components with a lower order get each hook first.</summary>
    public int ExecutionOrder { get; init; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The per-frame hook lists that hold this component, as a bit each.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Runs the routine to its first wait at once. It ends when the entity is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider of this entity began to overlap another, and one of the two is a trigger. Disabled components hear it too.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Creates, enables or disables the component, whichever its entity's state calls for.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && Entity.IsActiveInHierarchy)
        {
            IsCreated = true;
            Call(Hook.Create);
        }

        bool shouldRun = enabled && IsCreated && !IsDestroyed && Entity.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Lifecycle.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Touch(Collider other, ContactPhase phase)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                case ContactPhase.Exit: OnTriggerExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        StopAllRoutines();
        if (IsCreated)
            Call(Hook.Destroy);
        IsDestroyed = true;
        Entity.Detach(this);
    }

    /// <summary>Which of the three per-frame hooks this class overrides, as a bit each.</summary>
    internal int FindFrameHooks()
    {
        static int Bit(Action handler, Hook hook) => handler.Method.DeclaringType == typeof(Component) ? 0 : 1 << (int)hook;

        return Bit(OnPhysicsStep, Hook.PhysicsStep) | Bit(OnFrame, Hook.Frame) | Bit(OnAfterFrame, Hook.AfterFrame);
    }
}

internal enum Hook { PhysicsStep, Frame, AfterFrame, Create, Enable, Start, Disable, Destroy }
