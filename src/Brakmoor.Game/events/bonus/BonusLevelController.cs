using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

/// <summary>
/// Offers a bonus level every few levels, and runs one: its flag outlives the scene load that enters it. A won bonus
/// level pays its own prize and leaves the level counter where it was.
/// </summary>
public sealed class BonusLevelController : Component
{
    public const string ForceLandedLevelKey = "BonusLevelForceLandedLevel";

    public static bool isPlayingBonusLevel;

    public required BonusLevelPanelController bonusLevelPanelController;
    public required BonusLevelPrizePanelController bonusLevelPrizePanelController;
    public required BonusLevelDataController bonusLevelDataController;

    public static BonusLevelController? Instance => ManagerLocator.Instance?.bonusLevelController;

    public bool IsActive => Remote.isBonusLevelActive;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static int DisplayedLevel => GameManager.Instance.DisplayedLevel;
    BonusLevelData? Data => bonusLevelDataController.GetActiveData();

    /// <summary>Whether the offer is due at a displayed level, whatever else is going on.</summary>
    public static bool IsOfferLevel(int level, int startLevel, int frequency)
    {
        if (level < startLevel)
            return false;
        return frequency switch
        {
            0 => level == startLevel,
            -1 => true,
            // The remainder's sign is the dividend's, so a negative step needs no turning, and the least int none.
            _ => (level - startLevel) % frequency == 0,
        };
    }

    public bool IsLandable() =>
        IsActive
        && !isPlayingBonusLevel
        && IsOfferLevel(DisplayedLevel, Remote.bonusLevelStartLevel, Remote.bonusLevelFrequency)
        && Prefs.GetInt(ForceLandedLevelKey + DisplayedLevel) != 1;

    public void CheckForceLanding()
    {
        if (IsLandable())
            OfferBonusLevel();
    }

    public void OfferBonusLevel()
    {
        if (Data is not { } data)
            return;

        bonusLevelPanelController.SetPanel(data.icon, data.header, data.iconLocalPosition);
        bonusLevelPanelController.OpenPanel();
        Prefs.SetInt(ForceLandedLevelKey + DisplayedLevel, 1);
    }

    public int GetLevelId() => Data?.levelId ?? 1;

    public bool IsStartCountActive() => Data?.changeStartCountActive ?? false;

    public int GetStartCount() => Data?.startCount ?? 1;

    public bool IsStartScaleActive() => Data?.changeStartScaleActive ?? false;

    public bool IsOnlyBossChars() => Data?.isOnlyBossChars ?? false;

    public int GetPrizeAmount() => Remote.bonusLevelPrize;

    /// <summary>One stickman whom gates and hits grow and shrink.</summary>
    public void SetOneManBonusLevel()
    {
        CharacterParent.instance.countCanvas.SetActive(false);
        GameManager.Instance.SetNewStats(Remote.oneManLevelFireRate, Remote.oneManLevelFirePower);
        LevelController.instance.isScaleLevel = true;
    }

    /// <summary>Bosses after the golem: its death, not the last enemy's, wins the level.</summary>
    public void SetBossBonusLevel()
    {
        GameManager.Instance.SetNewStats(Remote.bonusLevelBossFireRate, Remote.bonusLevelBossFirePower);
        LevelController.instance.isExternalSuccessConditionActive = true;
        if (Data is { specialEnemyActive: true, specialEnemyTemplate: { } golem } data)
        {
            var squad = CharacterParent.instance.Node.Position;
            golem.Spawn(
                squad + Vector3.UnitZ * data.specialEnemyStartDistance,
                Space.Look(-Vector3.UnitZ),
                GameLevelManager.instance.levelParent
            );
        }
        GameManager.Instance.cameraMovement.SetBossLevelCamera();
    }

    /// <summary>The prize is taken: back to the normal level, and the next record is due.</summary>
    public void OnBonusLevelPrizeClaimed()
    {
        isPlayingBonusLevel = false;
        bonusLevelDataController.IncreaseAndSetActiveIndex();
        GameManager.Instance.LoadScene();
    }

    public void OnBonusLevelCompleted() => bonusLevelPrizePanelController.OpenPanel();

    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelFailed += OnLevelFailed;
        GameManager.OnLevelCompleted += OnLevelCompleted;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelFailed -= OnLevelFailed;
        GameManager.OnLevelCompleted -= OnLevelCompleted;
    }

    static EventManager Events => ManagerLocator.Instance.eventManager;

    void OnLevelStarted()
    {
        if (isPlayingBonusLevel)
            Events.SendBonusLevelStarted();
    }

    void OnLevelFailed()
    {
        if (isPlayingBonusLevel)
            Events.SendBonusLevelFailed();
    }

    void OnLevelCompleted()
    {
        if (!isPlayingBonusLevel)
            return;

        Events.SendBonusLevelCompleted();
        OnBonusLevelCompleted();
    }

    /// <summary>The offer's ad was watched to its end.</summary>
    internal void EnterBonusLevel(int val)
    {
        if (val != 1)
            return;

        Events.SendBonusLevelRwCompleted();
        isPlayingBonusLevel = true;
        GameManager.Instance.LoadScene();
    }

    internal void RequestEntry()
    {
        Events.SendBonusLevelRwTapped();
        ControllerAds.Instance.ShowAds(EnterBonusLevel, RewardedAdCategory.Other, "idle_chest", "bonus_level");
    }
}
