namespace Brakmoor.Game;

/// <summary>
/// The chest's prize panel. Each claim pays the next prize of the list; a prize of 0 is the weapon prize, the next
/// weapon of the shop that the player does not own, and pays no medals. The chest pays once: taps while the panel
/// closes claim nothing more.
/// </summary>
public sealed class ChestUIPanel : UIPanelObject
{
    public const string ClaimCountKey = "ChestClaimCount",
        GunClaimedKey = "ChestGunClaimed";
    const float ClosedScale = 0.1f,
        FlySeconds = 0.8f,
        GrowSeconds = 1,
        ShrinkSeconds = 0.8f;

    public required Label prizeText;
    public required Node moneyUI,
        weaponUI;

    public static event Action<int>? OnPrizeClaimed;

    int _prizeAmount;
    bool isClaimed;

    /// <summary>The prize of a claim; a count outside the list takes its last entry.</summary>
    public static int PrizeAt(IReadOnlyList<int> prizes, int claimCount) =>
        prizes.Count == 0 ? 0 : prizes[claimCount >= 0 && claimCount < prizes.Count ? claimCount : prizes.Count - 1];

    /// <summary>
    /// The prize of the coming claim. A weapon prize needs a weapon left to win: once the player owns them all, the
    /// chest pays the list's best medal prize, where it used to promise a gun and give nothing.
    /// </summary>
    public static int PrizeOfNextClaim(IReadOnlyList<int> prizes)
    {
        var prize = PrizeAt(prizes, GetChestClaimCount());
        return prize <= 0 && ShopController.instance is { NextWeaponToGrant: null } && prizes.Count > 0
            ? prizes.Max()
            : prize;
    }

    public override void OpenPanel() => Node.Parent?.SetActive(true);

    public override void ClosePanel() => Node.Parent?.SetActive(false);

    public void SetClosedPanel() => Node.LocalScale = new(ClosedScale);

    /// <summary>From the chest, where it is seen on the screen, to the middle of the screen.</summary>
    public void PlayOpeningAnimation(Vector3 chestPosition)
    {
        if (Camera.Main is { } camera && Node.Parent is { } parent)
        {
            var spot = Frame.Of(parent).ToLocal(camera.WorldToScreen(chestPosition));
            if (float.IsFinite(spot.X) && float.IsFinite(spot.Y))
                Node.LocalPosition = new(spot, 0);
        }
        Node.MoveLocalTo(Vector3.Zero, FlySeconds).Ease(Ease.InOutBack);
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.InOutBack);
    }

    public void SetPanel()
    {
        SetPrize();
        SetUI();
    }

    public static int GetChestClaimCount() => Prefs.GetInt(ClaimCountKey);

    public static void SetChestClaimCount(int count) => Prefs.SetInt(ClaimCountKey, count);

    public static void IncreaseChestClaimCount() => SetChestClaimCount(GetChestClaimCount() + 1);

    public void OnClickClaim()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        SFXMenager.instance?.PlayWinnerSound();
        Prefs.SetInt(IdleChestController.ChestClaimedKey, 1);
        IncreaseChestClaimCount();
        if (_prizeAmount <= 0)
            GiveWeaponPrize();
        else
            GiveMedalPrize();
        PlayClosingAnimation();
    }

    public void GiveMedalPrize() => OnPrizeClaimed?.Invoke(_prizeAmount);

    public void GiveWeaponPrize()
    {
        Prefs.SetInt(GunClaimedKey, 1);
        ShopController.instance?.GrantNextWeapon();
        OnPrizeClaimed?.Invoke(0);
    }

    public void PlayClosingAnimation() => Node.ScaleTo(0, ShrinkSeconds).OnComplete(ClosePanel);

    void SetPrize() => _prizeAmount = PrizeOfNextClaim(IdleAreaController.Instance!.idleRemotes.chestPrizes);

    void SetUI()
    {
        var isWeapon = _prizeAmount <= 0;
        weaponUI.SetActive(isWeapon);
        moneyUI.SetActive(!isWeapon);
        if (!isWeapon)
            prizeText.Text = _prizeAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        isClaimed = false;
        SetPanel();
    }
}
