namespace Brakmoor.Engine;

/// <summary>How a puff, spray or shower looks. Sizes and speeds are in the emitter's own space.</summary>
public sealed record ParticleStyle(Mesh Mesh, params Color[] Colors)
{
    public int Count { get; init; } = 10;
    public float Life { get; init; } = 0.5f;
    public float Size { get; init; } = 0.25f;
    public float Speed { get; init; } = 4;
    public float Gravity { get; init; }

    /// <summary>How quickly the first speed dies away, each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees from the emitter's up axis within which particles leave; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The box in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A steady stream in place of one burst.</summary>
    public bool Loops { get; init; }
    public Surface Surface { get; init; }
}

/// <summary>Shows a <see cref="ParticleStyle"/>. Each particle is worked out from its age, so only drawing costs.</summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    static int plays;

    double startedAt = double.PositiveInfinity;
    double stoppedAt;
    int seed;

    public bool PlaysOnEnable { get; init; } = true;
    public Color Color { get; set; } = Color.White;
    public bool IsPlaying => Time.Now >= startedAt && Time.Now < (style.Loops ? stoppedAt : startedAt + style.Life);

    public void Play() => (startedAt, stoppedAt, seed) = (Time.Now, double.PositiveInfinity, ++plays * 977);

    /// <summary>Ends a stream; the particles in the air live on.</summary>
    public void Stop() => stoppedAt = Time.Now;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void Draw(WorldPicture picture)
    {
        var elapsed = Time.Now - startedAt;
        if (elapsed < 0 || (!style.Loops && elapsed > style.Life))
            return;

        var count = (int)MathF.Ceiling(style.Count * Quality.ParticleShare);
        for (var i = 0; i < count; i++)
        {
            var sinceFirst = elapsed - (style.Loops ? (double)style.Life * i / count : 0);
            var age = style.Loops ? sinceFirst % style.Life : sinceFirst;
            if (sinceFirst >= 0 && Time.Now - age <= stoppedAt)
                DrawOne(picture, seed + i + count * (int)(sinceFirst / style.Life), (float)age);
        }
    }

    void DrawOne(WorldPicture picture, int id, float age)
    {
        float Roll(int index) => Rng.Hash(id, index);

        var spent = age / (style.Life * (0.6f + 0.4f * Roll(0)));
        if (spent >= 1)
            return;

        var up = float.Lerp(1, MathF.Cos(style.Spread * Space.Radians), Roll(1));
        var (sin, cos) = MathF.SinCos(Roll(2) * MathF.Tau);
        var ring = MathF.Sqrt(MathF.Max(1 - up * up, 0));
        var flight = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position =
            new Vector3(ring * cos, up, ring * sin) * (style.Speed * (0.4f + 0.6f * Roll(3)) * flight)
            + style.Area * new Vector3(Roll(4) - 0.5f, Roll(5) - 0.5f, Roll(6) - 0.5f);

        var size = style.Size * (0.6f + 0.4f * Roll(7)) * MathF.Min(1, 0.4f + spent * 6) * (1 - spent * spent * spent);
        var turn = style.Spin * Space.Radians * age;
        var world =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromYawPitchRoll(Roll(8) * 6 + turn, Roll(9) * 6 + turn * 0.7f, 0)
            * Matrix4x4.CreateTranslation(position)
            * Node.WorldMatrix;
        world.M42 -= style.Gravity * age * age / 2;
        picture.Add(style.Mesh, style.Surface, world, style.Colors[(int)(Roll(10) * style.Colors.Length)] * Color);
    }
}
