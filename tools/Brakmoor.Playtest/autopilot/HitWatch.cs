namespace Brakmoor.Playtest;

/// <summary>
/// Watches the bosses and the shielded enemies while the squad's bullets reach them, and finds any whose life never
/// fell: one that a player keeps hitting for seconds on end and that loses no hit point cannot be beaten. Plain
/// enemies fall at a hit or two, so one that could not would lose the level anyway.
/// </summary>
sealed class HitWatch
{
    const int FramesPerLook = 4;

    /// <summary>Looks with the squad's bullets on it, about two seconds of steady fire.</summary>
    const int LooksUnderFire = 30;

    readonly Dictionary<Enemy, Watched> watched = [];
    readonly List<Collider> near = [];
    readonly List<string> found = [];

    sealed class Watched(float life)
    {
        public float First = life,
            Least = life;
        public int LooksHit;
        public bool IsReported;
    }

    public HitWatch(Harness game) => game.Stepped += Look;

    /// <summary>What it found so far: the enemies that the squad kept hitting and that lost no life.</summary>
    public IReadOnlyList<string> Unbeatable => found;

    void Look()
    {
        if (Time.Frame % FramesPerLook != 0 || LevelController.instance is not { IsOver: false })
            return;
        foreach (var enemy in Scene.FindAll<Enemy>())
        {
            if (enemy.isDie || !(enemy.isBoss || enemy.isShied))
                continue;
            if (!watched.TryGetValue(enemy, out var seen) || enemy.life > seen.First)
                watched[enemy] = seen = new(enemy.life);
            seen.Least = MathF.Min(seen.Least, enemy.life);
            if (!IsUnderFire(enemy))
                continue;
            if (++seen.LooksHit >= LooksUnderFire && seen.Least >= seen.First && !seen.IsReported)
            {
                seen.IsReported = true;
                found.Add(
                    $"{(enemy.isBoss ? "a boss" : "a shielded enemy")} kept under fire for {LooksUnderFire * FramesPerLook / Time.FramesPerSecond:0.#} s never lost a hit point from {seen.First:0.#}"
                );
            }
        }
    }

    /// <summary>Whether one of the squad's bullets is at it, within a little more than its own size.</summary>
    bool IsUnderFire(Enemy enemy)
    {
        var body = enemy.Node.FindInChildren<Collider>();
        var (centre, reach) = body is null
            ? (enemy.Node.Position, 1.5f)
            : (
                body.Node.ToWorld(body.Center),
                1.25f * (MathF.Max(body.Size.X, body.Size.Z) / 2 + body.Radius) * MathF.Max(body.Node.LocalScale.X, 1)
            );
        Physics.OverlapSphere(centre, MathF.Max(reach, 1), 1 << Layers.Bullet, near);
        return near.Count > 0;
    }
}
