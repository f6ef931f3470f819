namespace Brakmoor.Game;

/// <summary>
/// One building of the town. Medals paid into its slot start a construction; when that ends it gains a level, shows
/// its next model and tells the town. A built one can be invaded and then waits in ruins for its repair.
/// </summary>
public sealed class UpgraderBuilding : Component
{
    const float ModelGrowSeconds = 0.4f,
        NewSlotDelay = 3,
        LabelDelay = 2;

    public required UpgradeData upgradeData;
    public required Node modelContainer;
    public required LevelEndIdleMoneySlot slot;
    public BuildingInfoController? infoController;
    public Node? currentModel,
        invadedObject;
    public int upgradeLevel;
    public required Node progressBarObject;
    public required ProgressBarController progressBar;
    public required Node rewardedSlot,
        moneySlot,
        fixInvadeSlot;
    public float constructionTime;
    public Routine? upgradeRoutine;
    public bool isInvaded,
        isLocked;

    /// <summary>Raised by every building once as the town starts, with its stored level, and at each level gained.</summary>
    public static event Action<IdleBuildingType, int, int, bool>? OnBuildingUpgraded;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static IdleAreaController Root => IdleAreaController.Instance!;
    string TimeKey => IdleKeys.ConstructionTime(upgradeData.upgradeString);

    public bool IsUnderConstruction => upgradeRoutine?.IsRunning == true;

    /// <summary>A building takes medals only while it is neither being built nor at its cap.</summary>
    public bool CanTakeMedals => !IsUnderConstruction && !isLocked && !isInvaded;

    /// <summary>A building that has not started in this visit is judged by its stored level and the current map.</summary>
    public bool IsMaxLevel() =>
        IsRunning
            ? upgradeLevel >= upgradeData.upgradeLimit
            : upgradeData.GetUpgradeLevel() >= upgradeData.GetUpgradeLimit(Root.GetCurrentMap(), Root.IsLastMap());

    public bool IsInvaded() => isInvaded;

    public int GetRemainingConstructionTime() => Prefs.GetInt(TimeKey);

    public void SetSlot(LevelEndIdleSlot target, bool resetProgression, float delay)
    {
        if (upgradeLevel < upgradeData.upgradeLimit)
        {
            target.SetNewSlot(upgradeData.GetProgressNeeded(upgradeLevel), delay, resetProgression, upgradeData.Key);
            target.CloseLockImage();
            isLocked = false;
        }
        else if (!upgradeData.isOneUpgrade)
        {
            target.OpenLockImage();
            isLocked = true;
        }
        if (isInvaded)
        {
            target.CloseLockImage();
            moneySlot.SetActive(false);
            infoController?.CloseInfoText();
        }
    }

    /// <summary>With no template, the model of the building's level.</summary>
    public void SetNewModel(Template? template)
    {
        template ??= upgradeData.modelTemplates[ModelStep(upgradeLevel, upgradeData)];
        currentModel?.Remove();
        currentModel = modelContainer.AddChild(template());
        currentModel.LocalPosition = Vector3.Zero;
        var scale = currentModel.LocalScale;
        currentModel.LocalScale = Vector3.Zero;
        currentModel.SetActive(true);
        currentModel.ScaleTo(scale, ModelGrowSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Levels 0 and 1 have steps of their own; then each step lasts the authored number of levels.</summary>
    public static int ModelStep(int level, UpgradeData data)
    {
        var step = level <= 1 ? level : (level - 1) / Math.Max(data.modelNeededUpgradeAmount, 1) + 1;
        return Math.Clamp(step, 0, data.modelTemplates.Length - 1);
    }

    /// <summary>Slots find their building by the sum of id and type, so the authored sums must differ.</summary>
    public void OnProgressFilled(LevelEndIdleSlot filled)
    {
        if (upgradeData.upgradeId + (int)upgradeData.buildingType != filled.buildingID + (int)filled.idleBuildingType)
            return;
        if (IsUnderConstruction || isLocked || isInvaded)
            return;
        StartConstruction(0);
    }

    public void UpgradeBuilding(LevelEndIdleSlot target)
    {
        Prefs.SetInt(TimeKey, 0);
        progressBarObject.SetActive(false);
        rewardedSlot.SetActive(false);
        upgradeLevel++;
        upgradeData.SetUpgradeLevel(upgradeLevel);
        LevelEndIdleSlot.SetSlotProggression((int)upgradeData.buildingType, upgradeData.Key, 0);
        SetSlot(target, true, NewSlotDelay);
        if (!isInvaded)
            SetNewModel(null);
        ManagerLocator.Instance.eventManager.SendIdleBuildingUpgrade(upgradeData.buildingType, upgradeLevel);
        OnBuildingUpgraded?.Invoke(upgradeData.buildingType, upgradeData.upgradeId, upgradeLevel, false);
    }

    /// <summary>The rewarded skip. A reward that arrives after the construction has ended changes nothing.</summary>
    public void OnSkipWaiting()
    {
        if (!IsUnderConstruction)
            return;
        upgradeRoutine!.Stop();
        upgradeRoutine = null;
        UpgradeBuilding(slot);
    }

    public void OnInvadedState()
    {
        isInvaded = true;
        Prefs.SetInt(IdleKeys.IsInvaded(upgradeData.buildingType), 1);
        if (isLocked)
            slot.CloseLockImage();
        else
            moneySlot.SetActive(false);
        infoController?.CloseInfoText();
        fixInvadeSlot.SetActive(true);
        currentModel?.SetActive(false);
        invadedObject?.Remove();
        invadedObject = modelContainer.AddChild(upgradeData.invadedTemplate());
    }

    public void InvasionFixedState()
    {
        isInvaded = false;
        Prefs.SetInt(IdleKeys.IsInvaded(upgradeData.buildingType), 0);
        fixInvadeSlot.SetActive(false);
        if (isLocked)
            slot.OpenLockImage();
        else
        {
            moneySlot.SetActive(true);
            slot.UpdateSlot();
            infoController?.DelayedOpenInfoText(LabelDelay);
        }
        invadedObject?.Remove();
        invadedObject = null;
        currentModel?.SetActive(true);
    }

    /// <summary>A new map raises the cap, and every slot starts again from nothing paid.</summary>
    public void OnMapChanged(IdleMap map)
    {
        upgradeData.upgradeLimit = upgradeData.GetUpgradeLimit(map, Root.IsLastMap());
        SetSlot(slot, true, 0);
    }

    protected override void OnEnable()
    {
        LevelEndIdleSlot.OnSlotOpened += OnProgressFilled;
        IdleAreaController.OnMapPassed += OnMapChanged;

        upgradeLevel = upgradeData.GetUpgradeLevel();
        upgradeData.upgradeLimit = upgradeData.GetUpgradeLimit(Root.GetCurrentMap(), Root.IsLastMap());
        upgradeData.SetUpgradePrices(Root.idleRemotes.buildingUpgradePrices);
        progressBarObject.SetActive(false);
        rewardedSlot.SetActive(false);
        fixInvadeSlot.SetActive(false);
        moneySlot.SetActive(true);
        isInvaded = false;

        SetNewModel(null);
        SetSlot(slot, false, 0);
        if (Prefs.GetInt(IdleKeys.IsInvaded(upgradeData.buildingType)) == 1)
            OnInvadedState();

        var remaining = GetRemainingConstructionTime();
        if (remaining != 0)
            StartConstruction(remaining);
    }

    protected override void OnFirstFrame() => AnnounceStart();

    /// <summary>Tells the town of the stored level, once all the buildings that are shown have started.</summary>
    public void AnnounceStart() =>
        OnBuildingUpgraded?.Invoke(upgradeData.buildingType, upgradeData.upgradeId, upgradeLevel, true);

    protected override void OnDisable()
    {
        LevelEndIdleSlot.OnSlotOpened -= OnProgressFilled;
        IdleAreaController.OnMapPassed -= OnMapChanged;
        upgradeRoutine = null;
    }

    void StartConstruction(int storedSeconds)
    {
        rewardedSlot.SetActive(true);
        progressBar.StartProgressBar(storedSeconds);
        progressBarObject.SetActive(true);
        upgradeRoutine = Run(ProcessBuildingUpgrade(storedSeconds));
    }

    /// <summary>A stored time below zero, from an older save, starts the work again.</summary>
    IEnumerator<Wait> ProcessBuildingUpgrade(int storedSeconds)
    {
        SetNewModel(upgradeData.constructionTemplate);
        constructionTime = storedSeconds > 0 ? storedSeconds : Remote.idleBuildingConstructionTime;
        while (true)
        {
            if (constructionTime <= 0)
            {
                upgradeRoutine = null;
                UpgradeBuilding(slot);
                yield break;
            }
            constructionTime -= Time.Delta;
            // A stored 0 means no construction: one left with under a second to go resumes with a second, where it
            // used to be forgotten and the full slot had to start the whole construction again.
            Prefs.SetInt(TimeKey, Math.Max(1, (int)MathF.Floor(constructionTime)));
            yield return Wait.Frame;
        }
    }
}
