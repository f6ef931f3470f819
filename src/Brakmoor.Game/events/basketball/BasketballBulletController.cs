namespace Brakmoor.Game;

/// <summary>Dresses a squad bullet as a ball when the remote value asks for it.</summary>
public sealed class BasketballBulletController : Component
{
    public const int BallBulletType = 5;

    public required Bullet bullet;

    protected override void OnCreate()
    {
        if (RemoteConfigManager.Instance.basketballBulletType == 1)
            bullet.bulletType = BallBulletType;
    }
}
