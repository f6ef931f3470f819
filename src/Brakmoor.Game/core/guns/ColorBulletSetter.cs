namespace Brakmoor.Game;

/// <summary>Gives a paint bullet the look of the colour state it is fired in.</summary>
public sealed class ColorBulletSetter : Component
{
    public required Node normalBulletModel,
        rainbowBulletModel;

    public void OpenActiveBullet() =>
        (LevelController.instance.isColorfulBullet ? rainbowBulletModel : normalBulletModel).SetActive(true);

    public void CloseAll()
    {
        normalBulletModel.SetActive(false);
        rainbowBulletModel.SetActive(false);
    }

    protected override void OnEnable() => OpenActiveBullet();

    protected override void OnDisable() => CloseAll();
}
