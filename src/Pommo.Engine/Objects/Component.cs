using System.Collections;
using System.Reflection;
using Pommo.Engine.Rendering;

namespace Pommo.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its steps run in this order:
/// <see cref="OnCreate"/> (once) and <see cref="OnEnable"/> inside the call that first makes it active;
/// <see cref="OnStart"/> once, before its first update; each frame <see cref="OnUpdate"/>, its routines, <see cref="OnAnimate"/>
/// and <see cref="OnLateUpdate"/>; <see cref="OnDisable"/>; and <see cref="OnDestroy"/>, if it was ever created.
/// An exception ends only the step that threw it, and is reported to <see cref="Diagnostics"/>.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _object;
    private List<Routine>? _routines;
    private bool _isEnableStepRun;

    public SceneObject SceneObject => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>Switches the per-frame steps. Routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Renderer.Gathers(this))
                {
                    NoticeDrawingChange();
                }

                Refresh();
            }
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && _object is { IsActiveInTree: true };

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Within a phase, lower values step first; equal ones in the order of their creation.</summary>
    protected internal virtual int StepOrder => 0;

    internal long Serial { get; private set; }

    /// <summary>The phases whose lists hold this component, one bit each.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Runs the routine at once, up to its first wait. On an inactive object nothing runs and the routine is done.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || _object is not { IsActiveInTree: true, World: { } world })
        {
            return Routine.Finished;
        }

        var routine = new Routine(this, world, steps);
        (_routines ??= []).Add(routine);

        // Whoever starts it, as a test or a host does from outside any frame, its first step runs on the frame loop: an await begun
        // there resumes in a later frame, not in the caller's context, which may never run it.
        using var scope = world.Enter();
        world.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>
    /// Leaves the phase's steps after this one, for a component that has nothing to do there until it is told. Call it from the
    /// component's own step in that phase; its other steps go on.
    /// </summary>
    protected void StepOutOf(FramePhase phase) => StepScheduler.StepOut(this, phase);

    /// <summary>
    /// Steps in the phase again, in the place that it had: in the phase's present run if that has not come to its place yet, else from
    /// the next.
    /// </summary>
    protected void StepBackInto(FramePhase phase) => _object?.World?.Steps.Rejoin(this, phase);

    /// <summary>Removes this component alone; to remove the whole object, destroy <see cref="SceneObject"/>.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopRoutines();
        if (_object is { IsDestroyed: false })
        {
            _object.Detach(this);
        }

        if (IsCreated)
        {
            _object?.World?.QueueDestruction(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on '{_object?.Path}'";

    /// <summary>Runs when the component is put on its object, which may still be detached and half built.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>The step of animators and particles: after routines, before late updates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus. The loss is also announced before quitting.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised or came back.</summary>
    protected virtual void OnBackgroundChanged(bool inBackground) { }

    /// <summary>A child was added, removed or reordered. Only created components are told.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object or one of its parents moved to another parent. Only created components are told.</summary>
    protected virtual void OnAncestryChanged() { }

    internal static int PhasesOf(Type type) =>
        PhaseBit(type, nameof(OnUpdate), FramePhase.Update)
        | PhaseBit(type, nameof(OnAnimate), FramePhase.Animate)
        | PhaseBit(type, nameof(OnLateUpdate), FramePhase.LateUpdate);

    internal void Bind(SceneObject owner)
    {
        if (_object is not null)
        {
            throw new InvalidOperationException($"{this} cannot also be put on '{owner.Path}'.");
        }

        _object = owner;
        OnAttach();
    }

    /// <summary>Runs whichever of the create, enable and disable steps the present switches call for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || _object?.World is not { } world)
        {
            return;
        }

        if (!_object.IsActiveInTree)
        {
            StopRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Serial = world.NextSerial();
            Guard(static c => c.OnCreate());
        }

        if (IsDestroyed || IsActiveAndEnabled == _isEnableStepRun)
        {
            return;
        }

        _isEnableStepRun = !_isEnableStepRun;
        if (_isEnableStepRun)
        {
            world.Steps.Enlist(this);
            Guard(static c => c.OnEnable());
        }
        else
        {
            Guard(static c => c.OnDisable());
        }
    }

    /// <summary>Has the component start again when it is next enabled, after all that exist now, as a new one would.</summary>
    internal void Renew()
    {
        if (!IsCreated || _object?.World is not { } world)
        {
            return;
        }

        StepScheduler.Withdraw(this);
        IsStarted = false;
        Serial = world.NextSerial();
    }

    internal void RunStart()
    {
        IsStarted = true;
        Guard(static c => c.OnStart());
    }

    /// <summary>Calls the step straight, not through <see cref="Guard"/>: it runs for hundreds of components in every frame.</summary>
    internal void RunPhase(FramePhase phase)
    {
        try
        {
            switch (phase)
            {
                case FramePhase.Update:
                    OnUpdate();
                    break;
                case FramePhase.Animate:
                    OnAnimate();
                    break;
                default:
                    OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    internal void RunDestruction()
    {
        if (_isEnableStepRun)
        {
            _isEnableStepRun = false;
            Guard(static c => c.OnDisable());
        }

        Guard(static c => c.OnDestroy());
    }

    internal void NoticeFocus(bool hasFocus) => Notice(c => c.OnFocusChanged(hasFocus));

    internal void NoticeBackground(bool inBackground) => Notice(c => c.OnBackgroundChanged(inBackground));

    internal void NoticeChildren() => Notice(static c => c.OnChildrenChanged());

    internal void NoticeAncestry() => Notice(static c => c.OnAncestryChanged());

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void NoticeDrawingChange() => _object?.World?.NoticeDrawingChange();

    private static int PhaseBit(Type type, string step, FramePhase phase)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic;
        return type.GetMethod(step, flags, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? 0 : 1 << (int)phase;
    }

    private void Notice(Action<Component> notice)
    {
        if (IsCreated && !IsDestroyed)
        {
            Guard(notice);
        }
    }

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    private void ReportFailure(Exception exception) => Diagnostics.Report($"{this} failed", exception);
}
