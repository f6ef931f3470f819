/*
 * Gives a stickman its gun and keeps it firing. SetFireSystem swaps the model, sets the run
 * animation and starts the FireSystem loop unless a handle to one is held. The loop calls
 * FireOnce, which launches bullets at once or, for thrown weapons, only starts an animation;
 * ThrowGrenade or ThrowAxe then launches at the release. NextInterval sets the pause before the
 * next shot. The fireSystemCor handle is shared state: ClearFireLoop must empty it before a new
 * loop can start.
 */
namespace Brakmoor.Game;

public sealed partial class CharacterController
{
    const float SwapSeconds = 0.15f,
        DrawSeconds = 0.3f,
        TinyScale = 0.1f;
    const int BurstLength = 4;

    public required List<Gun> guns;
    public int activeGunIndex;
    public bool isAxeThrowable = true;
    public bool isFireSystem;

    /// <summary>Stretches the time between shots.</summary>
    public float gameDifficulty = 1;
    public float newLevelEndFireRate = 1;

    /// <summary>
    /// Null means that a new loop may start. A stopped routine whose handle is still here blocks
    /// that.
    /// </summary>
    Routine? fireSystemCor;

    public Gun activeGun => guns[activeGunIndex];

    public void StartSystem(int gunIndex, bool isScaleAnimation)
    {
        isMoving = true;
        SetFireSystem(gunIndex, isScaleAnimation);
    }

    public void SetFireSystem(int gunIndex, bool isScaleAnimation)
    {
        isAxeThrowable = true;
        SwapGun(gunIndex, isScaleAnimation);
        charAC.SetTrigger(Guns.RunTrigger(activeGunIndex));
        // At rate 60, level 2 and a divisor of 10, the gun goes to 60 + 2 * 6 = 72.
        if (GameManager.Instance.fireRateLevel != 0)
            SetFireRate();
        // A gun switch during fire keeps the running loop, which reads activeGun afresh at each
        // shot.
        fireSystemCor ??= Run(FireSystem());
    }

    public void SetDefaultGun(int gunIndex) => SwapGun(gunIndex, isScaleAnimation: true);

    /// <summary>The gun keeps the raised rate, so each further call raises it again.</summary>
    public void SetFireRate() =>
        activeGun.fireRate = Guns.UpgradedRate(
            activeGun.fireRate,
            (int)GameManager.Instance.fireRateLevel,
            Remote.fireRateIncreaseAmount
        );

    /// <summary>Stops for good: the handle stays, so a later gun switch starts no new loop.</summary>
    public void StopFireSystem()
    {
        if (fireSystemCor is null)
            return;

        isFireSystem = false;
        charAC.SetTrigger("isIdle");
        fireSystemCor.Stop();
    }

    /// <summary>Called by the throw animation at its release.</summary>
    public void ThrowGrenade()
    {
        if (!Guns.IsThrown(activeGunIndex))
            return;

        // The model in the hand vanishes as the bullet leaves; the next StartThrow grows it back.
        activeGun.gunObject.SetActive(false);
        Launch(activeGun.gunObject.Position, Node.Rotation);
    }

    /// <summary>Called by the axe's throw animation at its release.</summary>
    public void ThrowAxe()
    {
        if (activeGunIndex != Guns.Axe)
            return;

        activeGun.gunObject.SetActive(false);
        // Only the yaw is used, so the axe flies level. It receives the hand model and this
        // stickman for its way back.
        Launch(activeGun.gunObject.Position, Space.Yaw(Node.Euler.Y)).ComebackSystem(activeGun.gunObject, this);
    }

    /// <summary>The axe has come back.</summary>
    public void AxeThrowableSystem()
    {
        // An axe that lands after the order to stop must not start the throwing again.
        if (!Node.IsActive || activeGunIndex != Guns.Axe || !isFireSystem)
            return;

        // Without this, SetFireSystem would see the old handle and start no loop, and the axe
        // would wait out the old interval.
        ClearFireLoop();
        SetFireSystem(Guns.Axe, isScaleAnimation: false);
    }

    /// <summary>An authoring command: adds the chest-prize gun that lies beside the last one.</summary>
    public void SetGun()
    {
        if (guns[^1].gunObject.Parent?.FindChild("GunChestPrize (1)") is { } model)
            guns.Add(new Gun(model, guns.Count, model.Children[1], 60));
    }

    static void Grow(Node gun, float scale, float seconds, Ease ease)
    {
        gun.SetActive(true);
        // Starts at a tenth of full size and grows from there, whatever scale the last swap left
        // behind.
        gun.LocalScale = new(TinyScale);
        gun.ScaleTo(scale, seconds).Ease(ease);
    }

    void PutGunsAway()
    {
        foreach (var gun in guns)
            gun.gunObject.SetActive(false);
        // Called on enable, so a reused stickman starts with no gun in sight and no loop of its
        // former life.
        ClearFireLoop();
        isAxeThrowable = true;
    }

    void ClearFireLoop()
    {
        fireSystemCor?.Stop();
        fireSystemCor = null;
    }

    void SwapGun(int gunIndex, bool isScaleAnimation)
    {
        // Kept before the index changes, because activeGun means the new gun from the next line
        // on.
        var oldGun = activeGun.gunObject;
        // An index outside the list, negative ones included, selects the last gun.
        activeGunIndex = gunIndex >= 0 && gunIndex < guns.Count ? gunIndex : guns.Count - 1;

        void ShowNewGun()
        {
            // The old gun is hidden first, so that choosing the same gun again still ends with it
            // visible.
            oldGun.SetActive(false);
            Grow(activeGun.gunObject, 1, SwapSeconds, Ease.Linear);
        }

        if (isScaleAnimation)
            oldGun.ScaleTo(TinyScale, SwapSeconds).Ease(Ease.Linear).OnComplete(ShowNewGun);
        else
            ShowNewGun();
    }

    IEnumerator<Wait> FireSystem()
    {
        (isFireSystem, charAC.Speed) = (true, 1);
        // A random offset for each stickman keeps the squad from firing in step.
        yield return Wait.Seconds(Rng.Range(-0.2f, 0.2f));
        while (isFireSystem)
        {
            FireOnce();
            // Three more shots follow at 0.2 s, so a burst spans 0.6 s before the normal interval
            // begins. Checking the gun each time ends the burst if it is swapped.
            for (var shot = 1; shot < BurstLength && activeGunIndex == Guns.Burst; shot++)
            {
                yield return Wait.Seconds(0.2f);
                FireOnce();
            }
            yield return Wait.Seconds(NextInterval());
        }
    }

    void FireOnce()
    {
        var muzzle = activeGun.bulletSpawnT.Position;
        switch (activeGunIndex)
        {
            case Guns.Shotgun:
                // Three bullets side by side, 0.2 apart, turned by -5, 0 and 5 degrees.
                for (var side = -1; side <= 1; side++)
                    Launch(muzzle + Node.Right * (0.2f * side), Space.Yaw(Node.Euler.Y + 5 * side));
                break;
            case Guns.Grenade or Guns.Basketball:
                StartThrow("isThrow", 1.5f);
                break;
            case Guns.Axe when isAxeThrowable:
                // Blocks further throws until the axe is back. Meanwhile the axe matches no case
                // below, so the loop runs on without firing.
                isAxeThrowable = false;
                StartThrow("isThrowAxe", 1);
                break;
            case not Guns.Axe:
                Launch(muzzle, Node.Rotation);
                break;
        }
    }

    void StartThrow(string trigger, float scale)
    {
        // A rate faster than the arm would restart the throw for ever, and nothing would leave the hand.
        if (charAC.State.Name == trigger && activeGunIndex != Guns.Axe)
            return;

        Grow(activeGun.gunObject, scale, DrawSeconds, Ease.OutQuad);
        charAC.SetTrigger(trigger);
        charAC.Speed = Rng.Range(1.2f, 1.5f);
    }

    /// <summary>A bullet carries its upgraded damage for whatever has no damage table of its own.</summary>
    Bullet Launch(Vector3 position, Quaternion rotation)
    {
        var bullet = Bullet.Launch(activeGun.bulletType, position, rotation);
        // Worked out at each launch, so a damage upgrade counts from the next shot on.
        bullet.damagePower = Enemy.UpgradedDamage(
            bullet.Kind.Damage,
            GameManager.Instance.damagePower,
            Remote.damagePowerIncreaseAmount
        );
        return bullet;
    }

    float NextInterval()
    {
        // Level-end stickmen ignore the gun's own rate: doubling newLevelEndFireRate halves the
        // wait.
        if (isLevelEndCharacter)
            return Remote.newLevelEndFireRateStartDuration / newLevelEndFireRate;

        // At 60 shots a minute the base is 1 s, give or take 0.15 s. A boss of level 1 divides
        // that by 3, giving 0.28 to 0.38 s before gameDifficulty stretches it.
        var interval =
            (Rng.Range(-0.15f, 0.15f) + 60f / activeGun.fireRate) / (isBoss ? bossLevel + 2 : 1) * gameDifficulty;
        return Remote.dynamicDifficultyActive ? interval * GameManager.Instance.gunPowerDiffuculty : interval;
    }
}
