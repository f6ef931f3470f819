namespace Brakmoor.Game;

/// <summary>A gun of the fire wall. Once fired it goes on by itself every period, for seven seconds of firing in all.</summary>
public sealed class FirewallGun : Component
{
    const int BulletType = 2;
    const float PushPerSpeed = 500;

    public bool isFireOn;
    public float firePeriod = 0.5f,
        projectileSpeed = 1;
    public Node? projectile;
    public required Node fireTransform;
    public float fireTimer,
        totalTime,
        endTime = 7;

    public void Fire()
    {
        isFireOn = true;
        var bullet = PoolController.instance.GetBullet(BulletType);
        bullet.Place(fireTransform.Position, fireTransform.Rotation);
        bullet.SetActive(true);
        bullet.Find<Body>()?.AddForce(fireTransform.Forward * (projectileSpeed * PushPerSpeed));
    }

    protected override void OnUpdate()
    {
        if (!isFireOn)
            return;

        fireTimer += Time.Delta;
        totalTime += Time.Delta;
        if (totalTime > endTime)
            isFireOn = false;
        else if (fireTimer > firePeriod)
        {
            Fire();
            fireTimer = 0;
        }
    }
}
