namespace Brakmoor.Game;

public enum CustomEventDataType
{
    Basketball = 0,
    ColorMatch = 1,
    Halloween = 2,
}

/// <summary>
/// One authored live event. The remote fields hold the NAMES of the remote keys, so one build can run several events
/// with keys of their own.
/// </summary>
public sealed class CustomEventData
{
    public CustomEventDataType eventType;

    /// <summary>The suffix of every stored key and the prefix of every report of the event.</summary>
    public required string eventName;
    public int eventSpecialEnemyIndex;
    public int eventSpecialCharIndex;
    public int eventPrizeCharIndex;
    public int[] eventSpecialGunIndex = [];
    public bool eventSpecialGunActive;
    public bool eventSpecialGroundActive;
    public bool eventSpecialSkyboxActive;
    public Sky? eventSpecialSkyboxMaterial;

    public required string remoteActiveName;
    public required string remoteRwAmountName;
    public required string remoteLevelFunnelString;
    public required string remoteActiveLevelString;
    public required string remoteForceLandingLevelString;
    public required string remoteEventLevelEndActiveString;
    public required string remoteEventmoneyPrizeString;
    public required string remoteLevelEaseSystemActiveString;
    public required string remoteEaseAmountPerFailString;
    public required string remoteMinDiffucultyValueString;
    public required string remoteMaxEnemyCountString;
    public required string remoteUnlockLevelsString;
    public required string remoteReturningUserLevelFrequency;
    public required string remoteEventStartingStickmanCount;

    public Picture? buttonImage,
        buttonIconImage;
    public required string buttonOpenText;

    /// <summary>The caption's typeface on the button's second layout, when it has one of its own.</summary>
    public Typeface? buttonFont;
    public Picture? buttonGrayedImage;
    public bool isButtonTypeV2;

    public Picture? panelBgImage;
    public Color panelBgColor = Color.White;
    public Picture? noThanksButtonSprite,
        topTitleImageSprite,
        rewardedButtonSprite;

    public Picture? moneySprite,
        moneyButtonSprite,
        moneypanelBg,
        prizePanelBg,
        tagSprite,
        tagButtonSprite;

    /// <summary>Enemies wear another print and colour at each step of the funnel.</summary>
    public bool isEnemyMaterialChangable;
    public Material? enemyMat;
    public Pattern[] enemyMatTextures = [];
    public Color[] enemyMatColors = [];

    public bool isLevelGroundMatChangable;
    public Color levelGroundColor;

    /// <summary>True: the event's levels are chosen on a paged panel. False: one funnel, entered after some ads.</summary>
    public bool isLevelPanelActive;
    public CustomEventLevelPanelData[] levelPanelData = [];
    public Picture? levelPanelBackground,
        lockedPlayButton,
        unlockedPlayButton,
        paginationHolder,
        paginationCursor;
}

/// <summary>How one event level looks on the level panel.</summary>
public sealed record CustomEventLevelPanelData(Picture? unlockedLevelIcon, Picture? lockedLevelIcon);
