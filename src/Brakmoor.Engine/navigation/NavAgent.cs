namespace Brakmoor.Engine;

/// <summary>Keeps its node on the walkable surface and apart from the other agents of its layer.</summary>
public sealed class NavAgent : Component, IRosterMember
{
    internal int tile;

    public float Radius { get; set; } = 0.4f;
    public float Speed { get; set; } = 3.5f;

    /// <summary>A world point to walk straight towards, as far as the crowd lets it.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Another agent stood in its way in the last step.</summary>
    internal bool IsBlocked { get; set; }
    int IRosterMember.RosterIndex { get; set; }

    protected override void OnEnable() => Navigation.Crowd.Agents.Add(this);

    protected override void OnDisable()
    {
        Destination = null;
        Navigation.Crowd.Agents.Remove(this);
    }
}
