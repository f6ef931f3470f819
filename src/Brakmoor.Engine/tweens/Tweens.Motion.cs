namespace Brakmoor.Engine;

public static partial class Tweens
{
    /// <summary>Hops to a world position along arcs of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float seconds) =>
        From(node, seconds, () => node.Position, (start, t) => node.Position = Hop(start, position, height, jumps, t))
            .Ease(Ease.Linear);

    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, int jumps, float seconds) =>
        From(
                node,
                seconds,
                () => node.LocalPosition,
                (start, t) => node.LocalPosition = Hop(start, position, height, jumps, t)
            )
            .Ease(Ease.Linear);

    /// <summary>Travels from where the node is through local points, at an even pace.</summary>
    /// <param name="resolution">Straight pieces for each leg; above 1 the legs are rounded into a smooth curve.</param>
    public static Tween MoveLocalAlong(
        this Node node,
        IReadOnlyList<Vector3> points,
        float seconds,
        int resolution = 1
    ) =>
        From(
            node,
            seconds,
            () => Polyline.Through([node.LocalPosition, .. points], resolution),
            (line, t) => node.LocalPosition = line.PointAt(line.Length * t)
        );

    /// <summary>Swells by <paramref name="punch"/> and springs back to the scale it started with.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its start: 0 not at all, 1 as far as the swell.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
            offsets[i] = punch * (1 - (i - 1f) / swings) * (i % 2 == 1 ? 1 : -elasticity);
        return Wobble(node, seconds, offsets, () => node.LocalScale, value => node.LocalScale = value);
    }

    public static Tween PunchScale(
        this Node node,
        float punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => node.PunchScale(new Vector3(punch), seconds, vibrato, elasticity);

    /// <param name="randomness">Degrees by which each swing may stray from the opposite of the one before.</param>
    public static Tween ShakePosition(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Wobble(
            node,
            seconds,
            Shake(seconds, strength, vibrato, randomness),
            () => node.LocalPosition,
            value => node.LocalPosition = value
        );

    public static Tween ShakeScale(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Wobble(
            node,
            seconds,
            Shake(seconds, strength, vibrato, randomness),
            () => node.LocalScale,
            value => node.LocalScale = value
        );

    public static Tween ShakeRotation(
        this Node node,
        float seconds,
        float degrees,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Wobble(
            node,
            seconds,
            Shake(seconds, degrees, vibrato, randomness),
            () => node.LocalEuler,
            value => node.LocalEuler = value
        );

    static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var arc = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }

    /// <summary>Offsets that swing to and fro and fade out; the first and the last are zero.</summary>
    static Vector3[] Shake(float seconds, float strength, int vibrato, float randomness)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var direction = Space.Euler(0, Rng.Range(-randomness, randomness), angle).Rotate(Vector3.UnitX);
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }
        return offsets;
    }

    static Tween Wobble(Node node, float seconds, Vector3[] offsets, Func<Vector3> get, Action<Vector3> set)
    {
        void Apply(Vector3 start, float t)
        {
            var place = Math.Clamp(t, 0, 1) * (offsets.Length - 1);
            var leg = Math.Min((int)place, offsets.Length - 2);
            set(start + Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.OutQuad.At(place - leg)));
        }

        return From(node, seconds, get, Apply).Ease(Ease.Linear);
    }
}
