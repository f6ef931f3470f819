/*
 * Bullets and burning ground reach `SetDamage`, which scales the damage, caps the life that is
 * left and calls `Die` once it is used up. In the other direction `Attack` handles a touched
 * stickman, and the enemy's type decides between a plain exchange of deaths, a blast and a dash. A
 * boss also shows its hits on its armour, which `RollArmor` hands out once.
 */
namespace Brakmoor.Game;

// The damage that an enemy takes, and the damage that it deals.
public sealed partial class Enemy
{
    const float ColorBulletDamage = 10,
        BlastRadius = 2,
        DashSpeed = 30;
    const int ShieldLevels = 50,
        HelmetLevels = 20,
        ShieldBreaksAt = 35;

    static readonly Color blinkColor = new(0.65f, 0.65f, 0.65f);

    /// <summary>Its armour reacts to damage.</summary>
    public bool isBoss;
    public bool isShied;
    public MeshRenderer? headArmor,
        chestArmor,
        shield;
    public Node? bombObject;
    public Template? brokenShield,
        bombExplosion,
        blueSlash;

    /// <summary>
    /// Read from the helmet, but used as the resting colour of the shield and chest too.
    /// </summary>
    Color armorBaseColor;
    Routine? ninjaDashSystemCor;

    bool IsShieldShown => shield is { Node.ActiveSelf: true };

    /// <summary>Each damage level adds one <paramref name="divisor"/>th of the bullet's own damage.</summary>
    public static float UpgradedDamage(float damage, float damagePower, int divisor) =>
        divisor == 0 ? damage : damage + damagePower * (damage / divisor);

    public void BulletHit(Bullet? bullet)
    {
        bullet?.SpawnExplosion(Node);
        // A contact without a bullet counts as 1. A paint bullet of the wrong colour gives 0,
        // which slows the enemy instead of hurting it.
        var damage = bullet?.bulletType == Guns.Paint ? GetColorBulletDamage() : bullet?.Kind.Damage ?? 1;
        if (damage == 0)
            SlowDown();
        else
            SetDamage(UpgradedDamage(damage, GameManager.Instance.damagePower, Remote.damagePowerIncreaseAmount));
    }

    public float GetColorBulletDamage() =>
        LevelController.instance.isColorfulBullet
        || activePropertyColor.Matches(LevelController.instance.activeBulletColor)
            ? ColorBulletDamage
            : 0;

    public void SetDamage(float damage)
    {
        damage /= gameDifficulty;
        if (Remote.dynamicDifficultyActive)
            damage /= GameManager.Instance.gunPowerDiffuculty;
        life -= damage;

        // A small squad never faces more life than it can shoot down.
        maxLife = enemyLevel * (int)MathF.Ceiling(Squad.characterCount / 10f);
        // With 25 stickmen and level 2 the cap is 2 * 3 = 6, so a life of 9 drops to 5. At level 1
        // against ten or fewer the cap is 1, so any life above it becomes 0 and the hit kills.
        if (life > maxLife)
            life = maxLife - 1;

        if (isBoss)
            CheckArmorDamage();
        if (life > 0)
            return;

        // Listeners run before `Die`, while the enemy is still on the spawner's lists.
        HwEventBus.OnHwEnemyKilled?.Invoke();
        Die(resetForNewLevel: false);
    }

    static Node? ShowEffect(Template? effect, Vector3 position, Quaternion rotation, float seconds)
    {
        var node = effect?.Spawn(position, rotation);
        node?.RemoveAfter(seconds);
        return node;
    }

    /// <summary>
    /// From a speed of 7 the first hit aims for 4.2; a second one from there would give 2.52, so it
    /// stops at the floor of 3.
    /// </summary>
    void SlowDown() =>
        Tweens.Value(Node, () => speed, value => speed = value, MathF.Max(speed * slowDownFactor, minSpeed), 1);

    void Attack(CharacterController stickman)
    {
        // Short of the finish a ninja has its own rules: the first touch only starts the dash and
        // spares the stickman. Once arrived, ninjas and bombers trade one life for one like the
        // rest.
        if (enemyType == EnemyType.Ninja && !isFinishArrived)
        {
            Slash(stickman);
            return;
        }

        if (enemyType == EnemyType.Bomber && !isFinishArrived)
            BomberExplosion();
        stickman.Die(scaleDeath: false);
        // If the blast has already caught this enemy, `CanDie` makes this call do nothing.
        Die(resetForNewLevel: false);
    }

    void Slash(CharacterController stickman)
    {
        if (!isDashActive)
        {
            ninjaDashSystemCor = Run(NinjaDashSystem());
            return;
        }

        stickman.Die(scaleDeath: false);
        ShowEffect(blueSlash, Node.Position, Node.Rotation, 1.5f);
    }

    /// <summary>
    /// `isDashActive` is set from the wind-up on, so a stickman touched during it dies too.
    /// `isMoving` is cleared because `OnUpdate` would otherwise overwrite the velocity each frame.
    /// The aim is taken after the wait, and 0.4 seconds at 30 carry the ninja about 12 units, after
    /// which it dies whether it hit or not.
    /// </summary>
    IEnumerator<Wait> NinjaDashSystem()
    {
        (isDashActive, isMoving, enemyRB.Velocity) = (true, false, Vector3.Zero);
        SetAnimTrigger("isSwordDash");
        yield return Wait.Seconds(0.75f);
        enemyRB.Velocity = (Squad.Node.Position - Node.Position).Normalized() * DashSpeed;
        yield return Wait.Seconds(0.4f);
        (isDashActive, enemyRB.Velocity) = (false, Vector3.Zero);
        Die(resetForNewLevel: false);
    }

    void BomberExplosion()
    {
        bombObject?.SetActive(false);
        ShowEffect(bombExplosion, Node.Position + Vector3.UnitY, Quaternion.Identity, 2)?.LocalScale = new(1.5f);
        SFXMenager.instance?.PlayCarCrashSound();

        List<Collider> caught = [];
        Physics.OverlapSphere(Node.Position, BlastRadius, 1 << Layers.Character | 1 << Layers.Enemy, caught);
        foreach (var victim in caught)
        {
            if (victim.Tag == Tags.Player)
                victim.Node.Find<CharacterController>()?.Die(scaleDeath: false);
            else if (victim.Tag == Tags.Enemy)
                victim.Node.Find<Enemy>()?.Die(resetForNewLevel: false);
        }
    }

    void RollArmor()
    {
        armorBaseColor = headArmor?.Color ?? Color.White;
        // The two rolls are independent, so a boss of level 10 ends at 10, 30, 60 or 80.
        if (Rng.Range(0, 100) < 60)
        {
            (isShied, enemyLevel) = (true, enemyLevel + ShieldLevels);
            RaiseShield();
        }
        if (Rng.Range(0, 100) < 40)
        {
            enemyLevel += HelmetLevels;
            headArmor?.Node.SetActive(true);
        }
    }

    void RaiseShield()
    {
        shield?.Node.SetActive(true);
        // A waiting boss keeps its idle pose; `SetChaseTarget` picks the shield animation when it
        // starts to run.
        if (isMoving)
            SetAnimTrigger("isShield");
    }

    void CheckArmorDamage()
    {
        // The shield goes before the blink, so the hit that breaks it already shows on the helmet
        // and chest.
        if (life <= ShieldBreaksAt && IsShieldShown)
        {
            shield!.Node.SetActive(false);
            SetAnimTrigger("isRun");
            ShowEffect(brokenShield, shield.Node.Position, shield.Node.Rotation, 2.5f);
        }

        Blink(IsShieldShown ? shield : headArmor);
        if (!IsShieldShown)
            Blink(chestArmor);
    }

    void Blink(MeshRenderer? armor)
    {
        if (armor is not { IsRunning: true })
            return;

        // The yoyo returns to the colour it started from, so a hit in the middle of a blink must
        // start from the base colour or the armour would stay tinted.
        armor.Material.Color = armorBaseColor;
        armor.Material.ColorTo(blinkColor, 0.05f).Loops(2, yoyo: true);
    }
}
