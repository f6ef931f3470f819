namespace Brakmoor.Engine;

/// <summary>Plays an <see cref="AnimationSet"/> on a rig. Hiding its node resets it; disabling it freezes the pose.</summary>
public sealed class Animator(AnimationSet set, Node rig) : Component
{
    string? heldBool;
    float share;

    public AnimationState State { get; private set; } = set.First;
    public float Speed { get; set; } = 1;

    /// <summary>Where in their cycle its loops begin, so that a crowd does not march in step.</summary>
    public float Phase { get; init; }

    /// <summary>Enters a state from its start. A name that the set lacks is ignored.</summary>
    public void SetTrigger(string name)
    {
        if (heldBool is null && set.Find(name) is { } state && !(state.Loops && state == State))
            (State, share) = (state, 0);
    }

    /// <summary>While a bool is on, its state is held against triggers.</summary>
    public void SetBool(string name, bool value)
    {
        if (value && heldBool != name && set.Find(name) is { } state)
            (heldBool, State, share) = (name, state, 0);
        else if (!value && heldBool == name)
            Reset();
    }

    protected internal override void OnAnimate()
    {
        var (state, before) = (State, share);
        if (!state.Loops && before > 1)
            return;

        var after = before + Time.Delta * Speed / state.Seconds;
        share = state.Loops ? after % 1 : after;
        state.Pose(rig, state.Loops ? (share + Phase) % 1 : MathF.Min(share, 1));

        foreach (var (at, call) in state.Events)
            if ((before <= at && at < after) || (state.Loops && at < after - 1))
                call(Node);

        if (!state.Loops && State == state && share > 1 && set.Find(state.Next) is { } next)
            (State, share) = (next, 0);
    }

    protected override void OnDisable()
    {
        if (Node.IsActive)
            return;

        Reset();
        State.Pose(rig, Phase);
    }

    void Reset() => (heldBool, State, share) = (null, set.First, 0);
}
