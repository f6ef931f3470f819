namespace Brakmoor.Game;

/// <summary>The quest panel's bar: one part for each quest of the bundle that is done.</summary>
public sealed class MissionProgressBar : Component
{
    public required Node[] barParts;

    public void ResetBarProgress()
    {
        foreach (var part in barParts)
            part.SetActive(false);
    }

    public void SetBarProgress(int fillAmount)
    {
        ResetBarProgress();
        for (var i = 0; i < Math.Min(fillAmount, barParts.Length); i++)
            barParts[i].SetActive(true);
    }
}
