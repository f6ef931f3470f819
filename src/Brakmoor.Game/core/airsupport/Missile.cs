namespace Brakmoor.Game;

/// <summary>Flies at the horde again and again, killing whatever it passes through.</summary>
public sealed class Missile : Component
{
    const float FirstLaunchDelay = 2;

    /// <summary>How far ahead of its target it aims, since the target runs on meanwhile.</summary>
    const float Lead = 5;

    public required Collider missileCollider;
    public float animDuration = 1.3f;

    /// <summary>Seconds from one launch to the next.</summary>
    float duration;
    Vector3 startPos;
    Node? parent;
    Tween? anim;

    public void SetStart()
    {
        var controller = AirSupportController.InScene;
        (parent, startPos) = (Node.Parent, Node.LocalPosition);
        (missileCollider.Radius, duration) = (controller.currentMissileRadius, controller.currentShootingFrequency);
        After(FirstLaunchDelay, StartAnimation);
    }

    public void SetMissile(bool isDouble) => SetStart();

    public void StartAnimation()
    {
        Node.SetActive(false);
        Node.SetParent(parent);
        Node.LocalPosition = startPos;
        Node.FindInChildren<Trail>()?.Clear();
        Node.SetActive(true);

        var enemy = EnemySpawner.instance?.GetClosestEnemy() ?? Vector3.Zero;
        var target = enemy - CharacterParent.instance.Node.Forward * Lead;
        Node.LookAt(target);
        anim = Node.MoveTo(target, animDuration).OnStart(() => Node.SetParent(null)).OnComplete(OnCompleteMissile);
    }

    public void OnCompleteMissile()
    {
        AirSupportController.InScene.airSupportElements.explosionParticle.Spawn(Node.Position, Quaternion.Identity);
        if (!DeviceQualityManager.IsLowQuality)
            VessaGamesManager.Vibrate(VibrateTypes.Medium);
        Node.SetActive(false);
        After(duration - animDuration, StartAnimation);
    }

    /// <summary>Hides it for good: scheduled calls would otherwise launch it again after its aircraft has left.</summary>
    public void StandDown()
    {
        CancelScheduledCalls();
        Node.SetActive(false);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            other.Node.Find<Enemy>()?.Die(resetForNewLevel: false);
    }

    protected override void OnDisable() => anim?.Kill();
}
