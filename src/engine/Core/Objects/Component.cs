using System.Collections;

namespace Ferrovane.Engine;

/// <summary>
/// Behaviour on a scene object. Override the hooks you need; one that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneElement
{
    private bool isCreated;
    private bool isDying;
    private bool hasStartedRoutines;

    /// <summary>The object it sits on. Not yet set while the constructor runs.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Turning it off does not stop its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene: it is between OnEnabled and OnDisabled.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>
    /// Starts a routine and runs its first step before returning. It stops when the object is deactivated or
    /// this component is destroyed.
    /// </summary>
    public Routine Run(IEnumerator steps)
    {
        hasStartedRoutines = true;
        return RoutineRunner.Start(this, steps);
    }

    public void StopRoutine(IEnumerator steps) => RoutineRunner.Stop(this, steps);

    public void StopRoutines()
    {
        if (hasStartedRoutines)
            RoutineRunner.Stop(this);
    }

    /// <summary>Calls back after a delay in game seconds. The call survives deactivation and dies with the component.</summary>
    public void CallAfter(float delay, Action action) => DelayedCalls.Add(this, delay, action);

    /// <summary>Cancels the delayed calls of this action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        BeginDying();
        FinishDying();
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} of \"{Object?.Name}\"";

    /// <summary>Once, when its object is first active in a scene, with every authored value in place.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever it starts running; after OnCreated of everything that wakes with it.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before any of the three repeating hooks.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame hooks, routines and tweens, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever it stops running, destruction included.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if OnCreated has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>For engine parts that must work while being authored: it was added, or its object has a new parent.</summary>
    internal virtual void OnPlaced() { }

    internal void CreateIfDue()
    {
        if (isCreated || isDying || !Object.IsActiveInScene)
            return;
        isCreated = true;
        Call(Hook.Created);
    }

    internal void UpdateRunning()
    {
        bool shouldRun = isCreated && !isDying && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            HookSchedule.Enter(this);
        else
            HookSchedule.Leave(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void BeginDying()
    {
        isDying = true;
        UpdateRunning();
    }

    internal void FinishDying()
    {
        if (isCreated)
        {
            isCreated = false;
            Call(Hook.Destroyed);
        }
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.FirstFrame:
                    OnFirstFrame();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
