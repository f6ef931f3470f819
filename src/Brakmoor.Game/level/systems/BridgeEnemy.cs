namespace Brakmoor.Game;

/// <summary>An enemy who jumps from a bridge: it takes the stickman it lands on, and dies on impact either way.</summary>
public sealed class BridgeEnemy : Component
{
    const float LyingHeight = 0.15f,
        LyingSeconds = 1.5f;

    public required Body enemyRB;
    public required Collider enemyCollider;
    public required Color deathColor;
    public required MeshRenderer skinnedMeshRenderer;
    public required Animator enemyAC;
    public bool isDie;
    public MeshRenderer? enemyRenderer;

    public void SuicideDie()
    {
        isDie = true;
        enemyRB.Freeze();
        Node.Position = Node.Position with { Y = LyingHeight };
        enemyCollider.Enabled = false;
        ChangeMaterialColor(skinnedMeshRenderer, deathColor);
        SetAnimTrigger("isDie");
        VessaGamesManager.VibrateForDeath();
        Node.RemoveAfter(LyingSeconds);
    }

    public void ChangeMaterialColor(MeshRenderer? rendererObj, Color objColor)
    {
        enemyRenderer = rendererObj;
        rendererObj?.SetColor(Material.MainColor, objColor);
    }

    /// <summary>Lets go of the standing pose first, which would otherwise hold against the trigger.</summary>
    public void SetAnimTrigger(string trigger)
    {
        enemyAC.SetBool("isIdle", false);
        enemyAC.SetTrigger(trigger);
    }

    protected override void OnEnable()
    {
        enemyAC.SetBool("isRun", false);
        enemyAC.SetBool("isIdle", true);
    }

    protected override void OnContact(Collider other)
    {
        if (isDie)
            return;

        switch (other.Tag)
        {
            case Tags.Ground:
                SuicideDie();
                break;
            case Tags.Player:
                other.Node.Find<CharacterController>()?.Die(scaleDeath: false);
                SuicideDie();
                break;
        }
    }
}
