namespace Brakmoor.Game;

/// <summary>A stickman or boss of the town: in the assembly grid, or running over the bridge with the medals.</summary>
public sealed class IdleCharacterController : Component
{
    const float EffectScale = 5,
        EffectSeconds = 2;

    public required Animator charAC;
    public required Template bloodParticle;
    public required Body rb;
    public required Collider capsuleCol;
    public int bossLevel;

    /// <summary>Armour pieces, shown one more for each boss level; none is ever taken off.</summary>
    public Node[] bossArmors = [];

    public void SetBossStatus(int level)
    {
        if (level == bossLevel)
            return;
        bossLevel = level;
        var shown = level switch
        {
            1 => 2,
            >= 2 => 3,
            _ => 0,
        };
        for (var i = 0; i < Math.Min(shown, bossArmors.Length); i++)
            bossArmors[i].SetActive(true);
    }

    /// <summary>A free body that the bridge carries and the piles stop. The template's body is swept already.</summary>
    public void SetBridgeCharacter()
    {
        rb.IsKinematic = false;
        capsuleCol.IsTrigger = false;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.MedalTrigger)
            return;
        var effect = bloodParticle.Spawn(Node.Position);
        effect.LocalScale = new(EffectScale);
        effect.RemoveAfter(EffectSeconds);
        Node.Remove();
    }
}
