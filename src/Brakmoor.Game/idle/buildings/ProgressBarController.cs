/*
 * Shows the construction time as a bar that UpgraderBuilding starts, either from empty or from
 * where a stored construction left off.
 */
namespace Brakmoor.Game;

/// <summary>The construction bar over a building.</summary>
public sealed class ProgressBarController : Component
{
    const float Tilt = 15;

    public required FillBar bar;
    public Node parentCanvas = null!;

    public void StartProgressBar(int seconds)
    {
        Node.SetActive(true);
        // The lower bound keeps the division below from dividing by zero.
        var total = MathF.Max(RemoteConfigManager.Instance.idleBuildingConstructionTime, 0.01f);
        Tween.Kill(bar);
        if (seconds <= 0)
        {
            bar.FillAmount = 0;
            bar.FillTo(1, total).Ease(Ease.Linear);
        }
        else
        {
            // With a total of 60 and 15 seconds left, the bar starts at 0.75 and fills within 15.
            bar.FillAmount = 1 - seconds / total;
            bar.FillTo(1, seconds).Ease(Ease.Linear);
        }
    }

    public void SetFillAmount(float amount) => bar.FillAmount = amount;

    protected override void OnCreate()
    {
        parentCanvas = Node.Parent ?? Node;
        parentCanvas.LocalEuler = new(Tilt, 0, 0);
    }
}
