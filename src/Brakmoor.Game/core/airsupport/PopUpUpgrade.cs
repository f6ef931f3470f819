namespace Brakmoor.Game;

/// <summary>Shows air support's upgrade level.</summary>
public sealed class PopUpUpgrade(Label lvlText) : Component
{
    protected override void OnEnable() => lvlText.Text = $"{AirSupportController.InScene.currentUpgradeLevel}";
}
