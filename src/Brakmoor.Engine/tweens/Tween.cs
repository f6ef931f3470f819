namespace Brakmoor.Engine;

/// <summary>
/// A change over time. It goes on while its target is hidden, and ends silently when the target is removed or, for a
/// target that is no part of a scene, when the scene unloads. <see cref="Tweens"/> makes the usual kinds.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    static List<Tween>? all;

    readonly object? target;
    readonly Node lifeline;
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? onStart;
    Action? onUpdate;
    Action? onComplete;
    Ease ease = Engine.Ease.OutQuad;
    object? id;
    float delay;
    double elapsed;
    int loops = 1;
    int pass;
    bool isYoyo;
    bool isReal;
    bool hasStarted;
    bool isOver;

    /// <param name="begin">Called after the delay: reads the start value and returns what applies a share of the way.</param>
    public Tween(object? target, float seconds, Func<Action<float>>? begin)
    {
        (this.target, this.begin, Seconds) = (target, begin, seconds > 0 ? seconds : 0);
        lifeline = target as Node ?? (target as Component)?.Node ?? Scene.Root;
        All.Add(this);
    }

    public bool IsActive => !isOver && !lifeline.IsRemoved;

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; private protected set; }

    internal bool IsNested { get; set; }
    internal float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    static List<Tween> All => all ??= [];

    /// <summary>Ends every tween of a target or with an id, delayed ones too, without completing them.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in All)
            if (tween.target == targetOrId || targetOrId.Equals(tween.id))
                tween.Kill();
    }

    public static bool IsTweening(object target) => All.Exists(tween => tween.IsActive && tween.target == target);

    public void Kill() => isOver = true;

    public Tween Ease(Ease curve) => Set(ref ease, curve);

    public Tween Delay(float seconds) => Set(ref delay, seconds > 0 ? seconds : 0);

    public Tween Id(object name) => Set(ref id, name);

    /// <summary>Counts real time, so that it runs while scaled time stands still.</summary>
    public Tween InRealTime() => Set(ref isReal, true);

    /// <param name="yoyo">Every other pass runs backwards.</param>
    public Tween Loops(int count, bool yoyo = false) => Set(ref loops, count).Set(ref isYoyo, yoyo);

    public Tween OnStart(Action callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action callback) => Set(ref onUpdate, callback);

    public Tween OnComplete(Action callback) => Set(ref onComplete, callback);

    /// <summary>Steps the tweens oldest first, so that on one property the newest writes last.</summary>
    internal static void StepAll()
    {
        var tweens = All;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || !tween.IsActive)
                continue;

            try
            {
                tween.Seek(tween.elapsed + (tween.isReal ? Time.RealDelta : Time.Delta));
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.lifeline);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    /// <summary>Brings the tween to a time counted from its creation.</summary>
    internal void Seek(double time)
    {
        const double Slack = 1e-4;
        elapsed = time;
        var running = time - delay;
        if (!IsActive || running < -Slack)
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            onStart?.Invoke();
            apply ??= begin?.Invoke();
        }

        var passes = Seconds > 0 ? (running + Slack) / Seconds : double.PositiveInfinity;
        var isDone = Seconds == 0 || (loops != Forever && passes >= loops);
        var currentPass = isDone ? Math.Max(loops, 1) - 1 : (int)passes;
        if (currentPass != pass)
            StartNextPass();
        pass = currentPass;

        var share = isDone ? 1 : (float)Math.Max(running / Seconds - pass, 0);
        Show(isYoyo && pass % 2 == 1 ? 1 - share : share);
        onUpdate?.Invoke();
        if (!isDone || isOver)
            return;

        isOver = true;
        onComplete?.Invoke();
    }

    /// <summary>Readies a nested tween for another pass of its sequence. It keeps the start value it read.</summary>
    internal virtual void Rewind() => (isOver, hasStarted, pass) = (false, false, 0);

    private protected virtual void Show(float share) => apply?.Invoke(ease.At(share));

    private protected virtual void StartNextPass() { }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
