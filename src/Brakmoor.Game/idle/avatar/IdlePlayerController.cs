namespace Brakmoor.Game;

/// <summary>
/// The avatar: it carries medals on its back (landing mode) or straight into the wallet (main-screen mode), gives them
/// to the slots it stands in, and clears bush areas with its axe.
/// </summary>
public sealed partial class IdlePlayerController : Component
{
    const float AxeGrowSeconds = 0.15f,
        AxeStartScale = 0.1f,
        AxingAnimationSpeed = 1.5f;

    public required IdleGameData idleGameData;
    public required PlayerAnimationController animationController;
    public required Node currencyContainer;
    public required Body rb;
    public required JoystickMovement movement;
    public required Node axeGun;
    public required FillBar progressBar;
    public FillBar? progressCircle;
    public float timer = 0.1f;

    /// <summary>The rise of the carried stack from one item to the next, in the carry point's units.</summary>
    public float stackItemHeight = 0.05f;
    public double waitTime;

    public StackController stackController = null!;

    public static IdlePlayerController Instance { get; private set; } = null!;

    /// <summary>An avatar is in the town of this scene.</summary>
    public static bool IsPresent => Instance.Exists() && Instance.stackController is not null;

    static bool IsWallet => RemoteConfigManager.Instance.idleLandingActive;

    public void AddToStack(SlotCurrency item, bool isGenerated, bool isMedalCollect)
    {
        stackController.AddToStack(item, currencyContainer, isGenerated, isMedalCollect);
        if (!stackController.IsEmpty() && !stackController.isWalletSystem)
            animationController.SetBool(PlayerAnimationController.Carrying, true);
    }

    public SlotCurrency? GetFromStack(int currencyType, Vector3 target, int decreaseAmount)
    {
        var item = stackController.GetFromStack(currencyType, target, decreaseAmount, Node);
        if (stackController.itemAmount <= 0)
            animationController.SetBool(PlayerAnimationController.Carrying, false);
        return item;
    }

    /// <summary>
    /// Held while a panel that must be closed covers the town: the avatar stands, and gives nothing to the slots it
    /// stands in, so that nothing is spent where the player cannot see it.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>The avatar of this scene is held: no square it stands in does anything.</summary>
    public static bool IsAvatarHeld => IsPresent && Instance.IsHeld;

    /// <summary>Holds the avatar of this scene, when there is one, or lets it go.</summary>
    public static void Hold(bool isHeld)
    {
        if (!IsPresent)
            return;
        // The stick stays where it is, under the panel; only the walk stops.
        Instance.IsHeld = isHeld;
        if (isHeld)
            Instance.movement.Freeze();
    }

    public void SetJoystickMovement(bool isEnabled)
    {
        movement.Enabled = isEnabled;
        if ((movement.variableJoystick ?? UIManager.Instance?.GetFloatingJoystick()) is { } stick)
            stick.Node.SetActive(isEnabled);
        if (!isEnabled)
            movement.Freeze();
    }

    public void EnableJoystickMovement() => SetJoystickMovement(true);

    public void DisableJoystickMovement() => SetJoystickMovement(false);

    /// <summary>Puts back on the avatar's back what it carried when the town last closed.</summary>
    public void CreateLeftCurrencies()
    {
        if (IdlePoolController.Instance is not { } pool)
            return;
        var left = Prefs.GetInt(IdleKeys.PlayerLeftMedalAmount);
        for (var i = 0; i < left; i++)
            AddToStack(pool.SpawnMedal(Node.Position).Get<SlotCurrency>(), true, false);
    }

    public void SetLeftMedalAmount(int amount) => Prefs.SetInt(IdleKeys.PlayerLeftMedalAmount, amount);

    public void EnableProgressCircle() => progressCircle?.Node.SetActive(true);

    public void DisableProgressCircle() => progressCircle?.Node.SetActive(false);

    public void UpdateProgressCircle(float ratio)
    {
        if (progressCircle is not null)
            progressCircle.FillAmount = ratio;
    }

    protected override void OnCreate()
    {
        Instance = this;
        var remotes = IdleAreaController.Instance?.idleRemotes;
        stackController = new StackController(
            idleGameData.stackUpLimit,
            idleGameData.currencyAmount,
            remotes?.currencyCollectPace ?? 0.2f,
            IsWallet
        )
        {
            itemHeight = stackItemHeight,
        };
        waitTime = remotes?.currencyCollectPace ?? 0.2f;
        axeGun.SetActive(false);
        progressBar.Node.SetActive(false);
        DisableProgressCircle();
    }

    protected override void OnEnable()
    {
        QLAdvertisementManager.OnQuillonAdsInterstitialShownEvent += DisableJoystickMovement;
        QLAdvertisementManager.OnQuillonAdsInterstitialDismissedEvent += EnableJoystickMovement;
    }

    protected override void OnFirstFrame()
    {
        if (!IsWallet)
            CreateLeftCurrencies();
    }

    protected override void OnDisable()
    {
        QLAdvertisementManager.OnQuillonAdsInterstitialShownEvent -= DisableJoystickMovement;
        QLAdvertisementManager.OnQuillonAdsInterstitialDismissedEvent -= EnableJoystickMovement;
        if (!stackController.isWalletSystem)
            SetLeftMedalAmount(stackController.itemAmount);
    }
}
