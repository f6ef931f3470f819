namespace Brakmoor.Engine;

public enum QualityLevel
{
    Low,
    MediumLow,
    Medium,
    High,
}

/// <summary>How much is drawn. It never changes what happens.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.High;

    internal static float ParticleShare => Level >= QualityLevel.Medium ? 1 : 0.5f;
}
