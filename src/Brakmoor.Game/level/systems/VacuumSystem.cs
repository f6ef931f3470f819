namespace Brakmoor.Game;

/// <summary>A machine beside the road that, once its plate is pressed, sucks in every full-grown enemy that passes.</summary>
public sealed class VacuumSystem : Component
{
    const float Reach = 4,
        LeastScale = 0.75f;

    public required int enemyMask;
    public required Node vacuumParticle,
        vacuumAreaT;
    public required IReadOnlyList<Node> vacuumWaypoints;
    public bool isVacuumActive;

    static List<Collider> Caught => field ??= [];

    public void StartSystem()
    {
        isVacuumActive = true;
        vacuumParticle.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!isVacuumActive)
            return;

        Physics.OverlapSphere(vacuumAreaT.Position, Reach, enemyMask, Caught);
        foreach (var collider in Caught)
            // Enemies still growing in from their spawn are too small to catch.
            if (collider.Node.LocalScale.X >= LeastScale && collider.Node.Find<Enemy>() is { } enemy)
                enemy.SetVacuuming(vacuumWaypoints);
    }
}
