namespace Brakmoor.Game;

/// <summary>Gives a hard level's mist the remote colour.</summary>
public sealed class DifficultLevelFogHandler : Component
{
    public const string DefaultFogColor = "C47CFF";

    /// <summary>The colour as authored, kept when the remote one does not parse.</summary>
    public Color _fogColor;

    public static readonly string HeightFogColor = "_HeightFogColor";

    /// <summary>"#" + six hex digits + "FF", read as an HTML colour; none when that is not one.</summary>
    public static Color? ParseFogColor(string? remote) =>
        Color.TryParse("#" + remote + "FF", out var color) ? color : null;

    protected override void OnCreate()
    {
        if (!DifficultLevelStates.IsDifficultLevel)
            return;

        var remote = RemoteConfig.GetInstance().Get("difficult_level_fog_color", DefaultFogColor);
        if (ParseFogColor(remote) is { } color)
            _fogColor = color;
        Atmosphere.FogColor = _fogColor;
    }
}
