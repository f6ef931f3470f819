namespace Brakmoor.Game;

/// <summary>The agent's prize texts, on a panel whose parent shows and hides it.</summary>
public sealed class AgentUIPanel : UIPanelObject
{
    public required Label agentExecutePrizeText,
        agentCapturePrizeText;

    public override void OpenPanel() => Node.Parent?.SetActive(true);

    public override void ClosePanel() => Node.Parent?.SetActive(false);
}
