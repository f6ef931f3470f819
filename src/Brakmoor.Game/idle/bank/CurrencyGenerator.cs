namespace Brakmoor.Game;

/// <summary>
/// The monument: it shows medals one by one on its floors, a floor for every few levels of its building, and the
/// avatar picks them up at its collect spot. What is shown when the player leaves is shown again at the next visit.
/// </summary>
public sealed class CurrencyGenerator : Component
{
    const float LiveUpgradeDelay = 0.3f;

    public string generateProgressString = "CurrencyGeneratedCount";
    public required IdleBuildingType bindedBuildingType;
    public required int gridWidth,
        gridHeight,
        neededUpgradeForNextFloor;
    public required Template currencyTemplate;

    /// <summary>The places of the items, in fill order. Items are only shown and hidden.</summary>
    public required List<SlotCurrency> generatedCurrencies;

    public bool isGenerating,
        isCollecting;
    public float generateFrequency = 3,
        waiter = 0.2f,
        generateStartDelay = 2.5f;
    public double waitTime = 0.5;
    public int stackLimit,
        maxUpLimit = 3,
        stackUpLimit,
        index;

    /// <summary>Items to show again, held until the building has said how many floors it has.</summary>
    int restoring = -1;
    bool heardBuilding;
    Routine? generation;

    /// <summary>Floors for a building level: one for every few levels, up to the most.</summary>
    public static int Floors(int level, int levelsPerFloor, int most) =>
        levelsPerFloor <= 0 ? 0 : Math.Min(Math.Max(level, 0) / levelsPerFloor, most);

    int Capacity => Math.Min(stackLimit, generatedCurrencies.Count);

    public void GenerateCurrency()
    {
        if (index < Capacity)
        {
            generatedCurrencies[index].Node.SetActive(true);
            index++;
        }
        else if (isGenerating)
            StopGenerating();
    }

    public void GenerateInstant(int count)
    {
        for (var i = 0; i < count; i++)
            GenerateCurrency();
    }

    public void StartGenerating(float delay)
    {
        if (isGenerating)
            return;
        isGenerating = true;
        generation = Run(Generating(delay));
    }

    public void StopGenerating()
    {
        isGenerating = false;
        generation?.Stop();
        generation = null;
    }

    IEnumerator<Wait> Generating(float delay)
    {
        yield return Wait.Seconds(delay);
        while (isGenerating)
        {
            GenerateCurrency();
            yield return Wait.Seconds(generateFrequency);
        }
    }

    /// <summary>A full stack takes nothing, so no item is hidden that the avatar cannot carry.</summary>
    public void OnPlayerCollect()
    {
        if (index <= 0 || !IdlePlayerController.IsPresent)
            return;
        var stack = IdlePlayerController.Instance.stackController;
        if (stack.itemAmount >= stack.stackUpLimit)
            return;
        if (Time.Now < waitTime && isCollecting)
            return;

        isCollecting = true;
        waitTime = Time.Now + waiter;
        var shown = generatedCurrencies[index - 1].Node;
        shown.SetActive(false);
        var item = currencyTemplate.Spawn(shown.Position, shown.Rotation);
        IdlePlayerController.Instance.AddToStack(item.Get<SlotCurrency>(), true, false);
        index--;
        if (!isGenerating)
            StartGenerating(0);
    }

    public void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (type != bindedBuildingType)
            return;
        stackUpLimit = Floors(level, neededUpgradeForNextFloor, maxUpLimit);
        stackLimit = stackUpLimit * gridWidth * gridHeight;

        heardBuilding = true;
        Restore();
        if (!isGenerating)
            StartGenerating(isStart ? generateStartDelay : LiveUpgradeDelay);
    }

    /// <summary>The items of the last visit come back only once the floors are known.</summary>
    void Restore()
    {
        if (restoring < 0 || !heardBuilding)
            return;
        GenerateInstant(Math.Min(restoring, Capacity));
        restoring = -1;
    }

    protected override void OnFirstFrame()
    {
        if (IdleAreaController.Instance is { } root)
            (generateFrequency, waiter) = (
                root.idleRemotes.currencyGenerateSpeed,
                root.idleRemotes.currencyCollectPace
            );
        stackLimit = gridWidth * gridHeight * stackUpLimit;
        restoring = Prefs.GetInt(generateProgressString);
        Restore();
        StartGenerating(generateStartDelay);
    }

    protected override void OnEnable() => UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;

    protected override void OnDisable()
    {
        UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;
        Prefs.SetInt(generateProgressString, restoring >= 0 ? restoring : index);
        isGenerating = false;
    }
}
