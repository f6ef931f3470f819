namespace Brakmoor.Publisher;

/// <summary>A plain page that lists every ad unit with its state, price and floor, as they change.</summary>
public sealed class MediationDebuggerView : Component
{
    public const string CloseButtonName = "CloseDebugger";
    const float RefreshSeconds = 0.25f;

    /// <summary>Fills the window, and so takes all input.</summary>
    public required Image backdrop;

    /// <summary>Takes about fifteen lines.</summary>
    public required Label report;
    public required Button closeButton;

    internal void Watch(Func<string> describe) => Run(KeepFresh(describe));

    protected override void OnCreate()
    {
        backdrop.BlocksInput = true;
        closeButton.Does(Node.Remove).Node.Name = CloseButtonName;
    }

    IEnumerator<Wait> KeepFresh(Func<string> describe)
    {
        while (true)
        {
            report.Text = describe();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
