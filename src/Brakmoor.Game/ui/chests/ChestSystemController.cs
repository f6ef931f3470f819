/*
 * Runs the chest offer from key to payout. Enabling it draws the winning pick and shuffles the
 * gold prizes; each ChestPrize.OnChestSelected then reaches SetPrize, which pays gold or the best
 * prize and steers the panel's buttons and closing. totalPrizeCounter is counted here, while
 * currentPrizeCounter is raised by ChestPrize after the event and zeroed by ChestPanelController
 * when an ad refills the keys. The next best prize is remembered in Prefs across panels.
 */
namespace Brakmoor.Game;

/// <summary>Decides which levels hold a key, and what each of the six chests pays.</summary>
public sealed class ChestSystemController : Component
{
    public const int KeysPerPanel = 3,
        ChestCount = 6;
    public const string PrizeIndexKey = "ChestPrizeIndex";

    const float CloseSeconds = 1;
    static readonly int[] DefaultPrizes = [50, 100, 150, 200, 250];

    public required ChestSystemData chestSystemData;
    public required ChestPanelController chestPanelController;
    public required KeyCollectionUIController keyUIController;

    /// <summary>Chests opened with the present three keys, and in all.</summary>
    public int currentPrizeCounter,
        totalPrizeCounter;

    /// <summary>The pick that holds the best prize, from 0. It is never one of the first three.</summary>
    public int randBestPrizeIndex;

    /// <summary>
    /// Position in the shuffled gold prizes; best picks and their substitutes do not advance it.
    /// </summary>
    int genericPrizeCounter;

    /// <summary>None in a scene without chests.</summary>
    public static ChestSystemController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>
    /// Null once the stored index has passed the end of the list, which means that the best prizes
    /// are used up.
    /// </summary>
    ChestPrizeData? BestPrize => chestSystemData.chestPrizeData.ElementAtOrDefault(Prefs.GetInt(PrizeIndexKey));

    /// <summary>
    /// First level 3 and frequency 4 give 3, 7, 11 and so on; frequency 0 leaves level 3 alone. The
    /// subtraction is done in long so that extreme remote values cannot overflow.
    /// </summary>
    public static bool IsOnKeySchedule(int level, int firstLevel, int frequency) =>
        level == firstLevel || (level > firstLevel && frequency != 0 && ((long)level - firstLevel) % frequency == 0);

    /// <summary>
    /// An entry of 150 at level 12 makes 1800, which a cap of 1000 cuts to 1000. The product is
    /// long to avoid overflow, and a negative result becomes 0.
    /// </summary>
    public static int GenericPrize(int entry, int level, int most) =>
        (int)Math.Max(Math.Min((long)entry * level, most), 0);

    /// <summary>Whether the level that is being built holds a key.</summary>
    public bool IsChestKeyLevel()
    {
        // The same LevelCounter + 1 that KeyController stores on pickup, so a replayed level does
        // not offer its key again. Both must change together.
        var level = Prefs.GetInt(Keys.LevelCounter) + 1;
        return Remote.isChestAvailable
            && !CustomEventController.isPlayingEventLevel
            && IsOnKeySchedule(level, Remote.chestKeyFirstLevel, Remote.chestKeyFrequency)
            && !CheckKeyAlreadyCollected(level);
    }

    public bool CheckKeyAlreadyCollected(int currentLevel) =>
        Prefs.GetInt(KeyController.CollectedLevelKey) == currentLevel;

    public void OpenKeyUI(int amount)
    {
        keyUIController.Node.SetActive(true);
        keyUIController.SetCollectedKeyUI(amount);
    }

    public void SetPrizeIndex() => randBestPrizeIndex = Rng.Range(KeysPerPanel, ChestCount);

    public void SetPanelUI() =>
        chestPanelController.SetBestPrizeIcon(BestPrize?.prizeIcon ?? chestSystemData.genericBestPrizeIcon);

    public void ShufflePrizeArray()
    {
        // This is the remote config's own list, changed in place. Filling it when empty also keeps
        // the modulo in GiveCurrencyPrize from dividing by zero.
        var prizes = Remote.chestGenericPrizes;
        if (prizes.Count == 0)
            prizes.AddRange(DefaultPrizes);
        for (var k = 0; k < prizes.Count; k++)
        {
            // Drawing from k onwards, k included, gives every order the same chance.
            var other = Rng.Range(k, prizes.Count);
            (prizes[k], prizes[other]) = (prizes[other], prizes[k]);
        }
    }

    public void SetPrize(ChestPrize selectedPrize)
    {
        // Compared before counting, so an index of 3 matches the fourth chest opened. From here on
        // totalPrizeCounter includes this chest, as the pop-up's caption expects.
        var isBestPick = totalPrizeCounter++ == randBestPrizeIndex;
        // Stays null on the winning pick too when no best prize is left; the pick then pays the
        // substitute amount.
        var best = isBestPick ? BestPrize : null;
        if (best is null)
            GiveCurrencyPrize(selectedPrize, isSubstitute: isBestPick);
        else
            GiveBestPrize(selectedPrize, best);

        // The first three keys are spent, so the ad and the way out are offered.
        if (totalPrizeCounter == KeysPerPanel)
            chestPanelController.SetRewardedButtons(true);

        // Nothing is left to tap. After a best prize it is the pop-up's claim that closes the panel.
        if (totalPrizeCounter == ChestCount)
            chestPanelController.hint.SetActive(false);
        if (totalPrizeCounter == ChestCount && best is null)
            Run(CloseChestPanel());
    }

    public void GiveCurrencyPrize(ChestPrize selectedPrize, bool isSubstitute)
    {
        var (prizes, level) = (Remote.chestGenericPrizes, GameManager.Instance.DisplayedLevel);
        // The modulo starts the list again when it is shorter than the number of gold picks.
        var amount = isSubstitute
            ? Math.Max(Remote.chestSubstitutePrize, 0)
            : GenericPrize(prizes[genericPrizeCounter++ % prizes.Count], level, Remote.chestGenericPrizeMaxValue);
        UIManager.Instance.UpdateGoldText(isAnim: true, amount, sendTransactionEvent: true, "ChestPanelPrize", level);
        selectedPrize.SetMoneyPrize(amount);
    }

    public IEnumerator<Wait> CloseChestPanel()
    {
        yield return Wait.Seconds(CloseSeconds);
        chestPanelController.ClosePanel();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        KeyController.OnKeyCollected += OpenKeyUI;
        ChestPrize.OnChestSelected += SetPrize;
        SetPrizeIndex();
        SetPanelUI();
        ShufflePrizeArray();
    }

    protected override void OnDisable()
    {
        KeyController.OnKeyCollected -= OpenKeyUI;
        ChestPrize.OnChestSelected -= SetPrize;
    }

    void GiveBestPrize(ChestPrize chest, ChestPrizeData prize)
    {
        chest.SetPrizeIcon(prize.prizeIcon);
        if (prize.isSkinReward)
            ShopController.instance?.RewardCharacterSkin(prize.prefabIndex);
        else
            ShopController.instance?.RewardWeapon(prize.prefabIndex);
        chestPanelController.SetOpenBestPrizePopupImage(prize.prizeIcon, prize.prizeName);
        // Advanced after the reward, so the next panel shows and pays the following prize.
        Prefs.AddInt(PrizeIndexKey, 1);
    }
}
