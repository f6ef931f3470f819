namespace Brakmoor.Game;

public sealed partial class Enemy
{
    /// <summary>Looked up each time, since the newest pool's enemies outlive the scene and its colour wheel.</summary>
    static ColorSO enemyColorSO => UIColorWheelPanel.Instance?.enemyColorSO ?? new();

    public void WearChosenColor() =>
        ChangeMaterialColor(skinnedMeshRenderer, lifeColor = CustomEventController.EnemyColor ?? enemyColorSO.color);
}
