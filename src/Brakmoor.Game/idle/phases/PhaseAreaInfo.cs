namespace Brakmoor.Game;

/// <summary>One phase of the town: the wall that closes it off and the buildings whose bushes belong to it.</summary>
public sealed record PhaseAreaInfo(Node? phaseWall, int[] phaseOpenIds)
{
    public void ActivatePhaseWall() => phaseWall?.SetActive(true);

    public void DeactivatePhaseWall() => phaseWall?.SetActive(false);
}
