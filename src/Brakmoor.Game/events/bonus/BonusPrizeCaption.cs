namespace Brakmoor.Game;

/// <summary>Shows the bonus level's prize on its offer.</summary>
public sealed class BonusPrizeCaption(Label caption) : Component
{
    protected override void OnEnable() => caption.Text = $"{RemoteConfigManager.Instance.bonusLevelPrize}";
}
