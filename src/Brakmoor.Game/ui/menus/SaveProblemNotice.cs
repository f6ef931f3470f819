namespace Brakmoor.Game;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot save their progress and why; it goes once a save
/// succeeds again. It outlives the scene, so it shows in the town and the editor too.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public required Node notice;
    public required Label reason;

    string? shown;

    protected override void OnCreate() => notice.SetActive(false);

    protected override void OnUpdate()
    {
        if (Prefs.WriteProblem == shown)
            return;

        shown = Prefs.WriteProblem;
        notice.SetActive(shown is not null);
        if (shown is not null)
            reason.Text = $"{char.ToUpperInvariant(shown[0])}{shown[1..]}. The game keeps trying.";
    }
}
