namespace Brakmoor.Game;

public enum CustomEventDataType
{
    Halloween = 2,
}

/// <summary>One authored live event.</summary>
public sealed class CustomEventData
{
    public CustomEventDataType eventType;
    public required string eventName;
    public bool isLevelPanelActive;
    public int eventSpecialCharIndex,
        eventSpecialEnemyIndex;
    public bool eventSpecialGunActive;
    public int[] eventSpecialGunIndex = [];
    public bool eventSpecialGroundActive,
        eventSpecialSkyboxActive;
    public Sky? eventSpecialSkyboxMaterial;
    public bool isLevelGroundMatChangable;
    public Color levelGroundColor;
}
