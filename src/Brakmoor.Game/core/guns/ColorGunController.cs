/*
 * Switches the paint tank between two models to match the level's colour state, read once on
 * enable and then followed through two static events until disable.
 */
namespace Brakmoor.Game;

/// <summary>The paint gun's tank, which shows what it is loaded with.</summary>
public sealed class ColorGunController : Component
{
    public required Node normalBulletTop,
        rainbowBulletTop;

    public void SetGunRainbow() => Show(isRainbow: true);

    public void SetGunNormal() => Show(isRainbow: false);

    protected override void OnEnable()
    {
        // The events report only later changes, so the current state is read here; no level
        // controller counts as normal.
        Show(LevelController.instance.Exists() && LevelController.instance.isColorfulBullet);
        LevelController.OnColorfulState += SetGunRainbow;
        LevelController.OnNormalColorState += SetGunNormal;
    }

    protected override void OnDisable()
    {
        LevelController.OnColorfulState -= SetGunRainbow;
        LevelController.OnNormalColorState -= SetGunNormal;
    }

    void Show(bool isRainbow)
    {
        rainbowBulletTop.SetActive(isRainbow);
        normalBulletTop.SetActive(!isRainbow);
    }
}
