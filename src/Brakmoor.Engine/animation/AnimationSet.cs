namespace Brakmoor.Engine;

/// <summary>One animation. <paramref name="Pose"/> places the rig for a share of the way through it.</summary>
public sealed record AnimationState(string Name, float Seconds, Action<Node, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows a single play. Without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made on the animator's node when the play passes a share of its length.</summary>
    public (float At, Action<Node> Call)[] Events { get; init; } = [];
}

/// <summary>
/// The states that an animator can play, shared by all who use them. The first is where it starts. A trigger, or a
/// bool switched on, enters the state of the same name.
/// </summary>
public sealed class AnimationSet(params AnimationState[] states)
{
    readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public AnimationState First => states[0];

    public AnimationState? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);
}
