namespace Brakmoor.Game;

/// <summary>The key on the road. The third one opens the chests when its level ends, won or lost.</summary>
public sealed class KeyController : Component
{
    public const string CollectedAmountKey = "ChestKeyCollectedAmount",
        CollectedLevelKey = "ChestKeyCollectedLevel";

    bool isCollected,
        openPanel;

    /// <summary>Gives the number of keys now held.</summary>
    public static event Action<int>? OnKeyCollected;

    public void OpenChestPanel()
    {
        if (openPanel)
            UIManager.Instance.OpenChestOfferPanel();
        openPanel = false;
    }

    // A collected key is hidden, and still has to hear of the level's end.
    protected override void OnCreate()
    {
        GameManager.OnLevelCompleted += OpenChestPanel;
        GameManager.OnLevelFailed += OpenChestPanel;
    }

    protected override void OnDestroy()
    {
        GameManager.OnLevelCompleted -= OpenChestPanel;
        GameManager.OnLevelFailed -= OpenChestPanel;
    }

    protected override void OnEnable() => isCollected = openPanel = false;

    protected override void OnContact(Collider other)
    {
        if (isCollected || other.Tag != Tags.Player)
            return;

        isCollected = true;
        Node.SetActive(false);
        var amount = Prefs.AddInt(CollectedAmountKey, 1);
        OnKeyCollected?.Invoke(amount);
        SFXMenager.instance?.PlayCorrectSound();

        openPanel = amount >= ChestSystemController.KeysPerPanel;
        if (openPanel)
            Prefs.SetInt(CollectedAmountKey, 0);
        Prefs.SetInt(CollectedLevelKey, Prefs.GetInt(Keys.LevelCounter) + 1);
    }
}
