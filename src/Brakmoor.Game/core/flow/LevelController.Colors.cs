/*
 * Switches the bullets of a colour level between one plain colour and a running rainbow, and
 * announces each switch through a static event. A missing material makes the switch do nothing,
 * event included. The rainbow also stops when the level ends or this component is disabled.
 */
namespace Brakmoor.Game;

// The colour of the bullets in a colour level.
public sealed partial class LevelController
{
    const float RainbowSeconds = 0.6f;

    public Material? colorBulletMat,
        colorfulBulletMat;
    public ColorfulMaterial? colorfulMaterial;
    public Color activeBulletColor;
    public bool isColorfulBullet;

    public static event Action? OnColorfulState,
        OnNormalColorState;

    public void SetColorBulletMatColor(Color color)
    {
        if (colorBulletMat is null)
            return;

        colorBulletMat.Color = activeBulletColor = color;
        isColorfulBullet = false;
        StopRainbowBulletAnim();
        OnNormalColorState?.Invoke();
    }

    public void SetColorfulBullet()
    {
        if (colorBulletMat is null || colorfulBulletMat is null)
            return;

        isColorfulBullet = true;
        // The old animation must stop before its object is replaced below, since colorfulMaterial
        // is the only reference kept here for stopping it.
        StopRainbowBulletAnim();
        colorfulMaterial = new ColorfulMaterial(colorfulBulletMat, RainbowSeconds);
        colorfulMaterial.SetMaterialColorful();
        OnColorfulState?.Invoke();
    }

    public void StopRainbowBulletAnim() => colorfulMaterial?.StopRainbowAnim();

    protected override void OnEnable()
    {
        GameManager.OnLevelCompleted += StopRainbowBulletAnim;
        GameManager.OnLevelFailed += StopRainbowBulletAnim;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelCompleted -= StopRainbowBulletAnim;
        GameManager.OnLevelFailed -= StopRainbowBulletAnim;
        StopRainbowBulletAnim();
    }
}
