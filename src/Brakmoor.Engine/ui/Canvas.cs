namespace Brakmoor.Engine;

/// <summary>
/// The root of a screen. It covers the window, scaled so that <see cref="ReferenceSize"/> just fits; in a window of
/// another shape it is wider or taller than that.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Portrait = new(1080, 1920);

    internal static List<Canvas> Running => field ??= [];

    /// <summary>A higher canvas is drawn over a lower one.</summary>
    public int Order { get; init; }
    public Vector2 ReferenceSize { get; init; } = Portrait;

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal Frame Frame =>
        new(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2), Screen.Size / Scale);

    protected override void OnEnable() =>
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}
