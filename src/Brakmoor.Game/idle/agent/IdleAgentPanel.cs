/*
 * Shows the choice between capture and execution when the busted act ends with OnIdleAgentFound,
 * and hides it on OnIdleAgentCompleted, which IdleAgentController raises once either choice has
 * gone through. The panel pays nothing itself: it reads the same two medal counts from the remotes
 * that the controller pays out, afresh at each opening.
 */
namespace Brakmoor.Game;

/// <summary>The agent's panel: capture it for the small prize, or execute it after an ad for the large one.</summary>
public sealed class IdleAgentPanel : Component
{
    public const float ScaleAmount = 0.8f,
        ScaleDuration = 0.25f;

    public required Label _executeRewardText,
        _captureRewardText;
    public required Node _agentPanel;
    public required Image _bgImage;

    public void OpenAgentPanel()
    {
        var remotes = IdleAreaController.Instance!.idleRemotes;
        _bgImage.Node.SetActive(true);
        _executeRewardText.Text = remotes.agentExecuteMedalCount.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        _captureRewardText.Text = remotes.agentCaptureMedalCount.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        _agentPanel.SetActive(true);
        _agentPanel.ScaleTo(ScaleAmount, ScaleDuration);
    }

    public void CloseAgentPanel()
    {
        _bgImage.Node.SetActive(false);
        _agentPanel.SetActive(false);
    }

    protected override void OnEnable()
    {
        EventBus.OnIdleAgentFound += OpenAgentPanel;
        EventBus.OnIdleAgentCompleted += CloseAgentPanel;
    }

    /// <summary>
    /// The events are static and outlive the panel, so a handler left on them would still be called
    /// for a disabled panel.
    /// </summary>
    protected override void OnDisable()
    {
        EventBus.OnIdleAgentFound -= OpenAgentPanel;
        EventBus.OnIdleAgentCompleted -= CloseAgentPanel;
    }
}
