namespace Brakmoor.Game;

/// <summary>Gives a hit effect's holder back once the effect has played.</summary>
public sealed class ExplosionPooler(BulletExplosionBaseController holder) : Component
{
    const float Seconds = 0.5f;

    protected override void OnEnable() => Run(GiveBack());

    IEnumerator<Wait> GiveBack()
    {
        yield return Wait.Seconds(Seconds);
        PoolController.instance.AddPoolExplosion(holder);
        Node.SetActive(false);
    }
}
