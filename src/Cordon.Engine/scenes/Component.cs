namespace Cordon.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>. Subclasses override the hooks they need.</summary>
public abstract class Component
{
    SceneObject? host;
    bool created;
    bool startQueued;

    public SceneObject Object => host ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLive();
        }
    } = true;

    /// <summary>Enabled, on an object that is in the scene and active all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>A destroyed component stays readable, but its hooks, routines and delayed calls are over.</summary>
    public bool IsDestroyed => host is { IsDestroyed: true };

    /// <summary>Whether the component's object is switched on; shorthand for <c>Object.Active</c>.</summary>
    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Runs a routine up to its first wait. It ends early if the object is inactive at the end of a step.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Runtime.Current.Scheduler.Start(this, routine, outlastsHiding: false);

    /// <summary>Calls the action once, in a later step, after that much game time.</summary>
    public Routine After(float seconds, Action action) => Every(seconds, null, action);

    /// <summary>Calls the action after <paramref name="first"/> game seconds, and again at every interval.</summary>
    public Routine Every(float first, float? interval, Action action)
    {
        return Runtime.Current.Scheduler.Start(this, Calls(), outlastsHiding: true);

        IEnumerator<Wait> Calls()
        {
            for (float? pause = first; pause is { } seconds; pause = interval)
            {
                yield return Wait.Seconds(seconds);
                Runtime.Guard(action, static call => call());
            }
        }
    }

    /// <summary>Runs the start hook now, if it has not run, instead of at the beginning of the next step.</summary>
    public void StartNow()
    {
        startQueued = false;
        if (IsStarted || !IsLive) return;
        IsStarted = true;
        Runtime.Current.Lifecycle.Enlist(this);
        Runtime.Guard(this, static c => c.OnStarted());
    }

    /// <summary>Once, when the object joins the scene, active or not. Everything built with it is wired by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step in which the component is live.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnStep() { }

    /// <summary>After routines; where animation and effects advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnStepEnd() { }

    /// <summary>
    /// After every <see cref="OnStepEnd"/>, when the camera and everything else stand where they will be drawn.
    /// </summary>
    protected virtual void OnSettle() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnContactBegan(Collider other) { }

    protected internal virtual void OnContactStayed(Collider other) { }

    protected internal virtual void OnContactEnded(Collider other) { }

    /// <summary>As soon as the component is put on an object, which may not be in a scene yet.</summary>
    private protected virtual void OnAdded() { }

    internal void PutOn(SceneObject target)
    {
        if (host is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {host.Name}.");
        host = target;
        OnAdded();
    }

    internal void Create()
    {
        if (created || IsDestroyed) return;
        created = true;
        Runtime.Guard(this, static c => c.OnCreated());
    }

    internal void SyncLive()
    {
        bool live = created && Enabled && Object.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live && !IsStarted && !startQueued)
        {
            startQueued = true;
            Runtime.Current.Lifecycle.QueueStart(this);
        }
        if (live) Runtime.Guard(this, static c => c.OnEnabled());
        else Runtime.Guard(this, static c => c.OnDisabled());
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.StepEnd: OnStepEnd(); break;
                case Hook.Settle: OnSettle(); break;
            }
        }
        catch (Exception error) when (Runtime.Survives(error))
        {
        }
    }

    internal void End()
    {
        if (created) Runtime.Guard(this, static c => c.OnDestroyed());
    }
}
