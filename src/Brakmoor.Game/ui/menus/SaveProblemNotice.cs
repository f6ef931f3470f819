namespace Brakmoor.Game;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot save their progress and why; it goes once a save
/// succeeds again. It outlives the scene, so it shows in the town and the editor too.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public required Node notice;
    public required Label reason;

    /// <summary>The same notice, low on the screen, for while a level's outcome fills the top of it.</summary>
    public Node? outcomeNotice;
    public Label? outcomeReason;

    string? shown;
    bool wasOutcome;

    protected override void OnCreate()
    {
        notice.SetActive(false);
        outcomeNotice?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var isOutcome = outcomeNotice is not null && IsOutcomeShown();
        if (Prefs.WriteProblem == shown && isOutcome == wasOutcome)
            return;

        (shown, wasOutcome) = (Prefs.WriteProblem, isOutcome);
        notice.SetActive(shown is not null && !isOutcome);
        outcomeNotice?.SetActive(shown is not null && isOutcome);
        if (shown is null)
            return;
        reason.Text = $"{char.ToUpperInvariant(shown[0])}{shown[1..]}. The game keeps trying.";
        outcomeReason?.Text = reason.Text;
    }

    static bool IsOutcomeShown() =>
        (UIManager?)UIManager.Instance is { } ui
        && (ui.panelSuccess.IsActive || ui.panelSuccessIdle.IsActive || ui.panelFail.IsActive);
}
