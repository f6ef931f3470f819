namespace Brakmoor.Engine;

/// <summary>A piece of behaviour on a node. Override the callbacks it needs; the others cost nothing.</summary>
public abstract class Component
{
    bool isCreated;
    bool isDestroyed;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }
    public bool IsRemoved => isDestroyed || Node is { IsRemoved: true };

    internal bool HadFirstFrame { get; set; }
    internal Lifecycle.Slots Slots;

    /// <summary>Runs a routine up to its first wait. It stops when the node is hidden or removed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after some scaled time, also while the node is hidden.</summary>
    public ScheduledCall After(float seconds, Action callback) => ScheduledCall.Start(Node, this, seconds, callback);

    public void StopRoutines() => Routine.StopAll(this);

    public void CancelScheduledCalls() => ScheduledCall.CancelAll(this);

    /// <summary>Takes this component off its node, at once.</summary>
    public void RemoveComponent()
    {
        Enabled = false;
        Destroy();
        Node.Detach(this);
    }

    /// <summary>Once, when the node first becomes active. Authored values are already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first contact or update; not at each reuse.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the tweens and before the late updates.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnContact(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactEnd(Collider other) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a component that was created, whether or not it is hidden by then.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever callbacks are due. A callback may switch things again, so each step asks afresh.</summary>
    internal void Sync()
    {
        if (!isCreated && !isDestroyed && Node.IsActive)
        {
            isCreated = true;
            Call(static self => self.OnCreate());
        }

        var shouldRun = isCreated && !isDestroyed && Enabled && Node.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Add(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            Lifecycle.Remove(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (isDestroyed)
            return;

        if (isCreated)
            Call(static self => self.OnDestroy());
        isDestroyed = true;
    }

    internal void Call(Action<Component> callback) => Call(static (self, call) => call(self), callback);

    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Node);
        }
    }

    internal void CallIfCreated(Action<Component> callback)
    {
        if (isCreated && !isDestroyed)
            Call(callback);
    }
}
