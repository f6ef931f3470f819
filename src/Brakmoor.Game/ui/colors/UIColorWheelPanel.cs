using RewardedAdCategory = Brakmoor.Publisher.QuillonRewardedAd.RewardedAdCategory;

namespace Brakmoor.Game;

/// <summary>The colour wheel: locked behind some ads at first, then a screen on which both sides are recoloured.</summary>
public sealed partial class UIColorWheelPanel : Component
{
    public const string adWatchStr = "ColorWheelAdWatchCount",
        UnlockedKey = "ColorPanelUnlocked";

    /// <summary>The squad steps this far to the left, and the preview enemy stands as far to the right.</summary>
    static readonly Vector3 StandOffset = new(3, 0, 0);

    public required Node rwPanel,
        colorChangePanel,
        followerObj;
    public required Label rwText,
        rewardMoneyText;
    public required Material troopMat,
        enemyMat;
    public required Template enemyPrefab;
    public readonly ColorSO enemyColorSO = new();

    /// <summary>By colour id; null where the remote list holds no number.</summary>
    public IReadOnlyList<int?> colorPriceList = [];

    Enemy? enemyComp;
    Vector3 followerObjStartPos;
    int rewardMoney;

    public static UIColorWheelPanel? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static int Level => GameManager.Instance.DisplayedLevel;
    static bool HasWatchedEnough => Prefs.GetInt(adWatchStr) >= Remote.rwCountForColorWheel;

    public void TurnOn(bool buttonClicked)
    {
        if (HasWatchedEnough)
            OpenColorScreen();
        else
        {
            ShowAdProgress();
            rwPanel.SetActive(true);
        }

        if (buttonClicked)
            Zembra.Event("color_icon_tapped", Level);
    }

    public void TurnOff()
    {
        if (!colorChangePanel.ActiveSelf)
            return;

        enemyComp?.Node.Remove();
        (enemyComp, followerObj.Position) = (null, followerObjStartPos);
        colorChangePanel.SetActive(false);
        UIManager.Instance.SetMainPanelStatus(true);
        GameManager.Instance.cameraMovement.SetColorWheelPos(false);
        UIManager.Instance.BackFromShop(isIdle: false);
    }

    public void TurnOffOfferPopup() => rwPanel.SetActive(false);

    public void RewardedButton()
    {
        ControllerAds.Instance.ShowAds(CountAd, RewardedAdCategory.Level, "color_rw_button");
        Zembra.Event("color_rw_tapped", Level);
    }

    public void RewardMoneyRequest()
    {
        ControllerAds.Instance.ShowAds(PayRewardMoney, RewardedAdCategory.Income, "color_screen_free_money");
        Zembra.Event("color_screen_free_money_RW", Level);
    }

    public void SetSelectedColors()
    {
        ColorManager.Instance!.LoadDataFromFile();
        PaintTroops(ColorSide.Troop.SelectedColor, ColorSide.Troop.SelectedId);
        PaintEnemies(ColorSide.Enemy.SelectedColor);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            RemoveComponent();
    }

    protected override void OnEnable()
    {
        rewardMoney = ShopController.RewardMoney;
        rewardMoneyText.Text = $"+{rewardMoney}";
        colorPriceList = [.. Remote.colorPrices.Split('*').Select(RemoteList.Int)];
        ColorButton.OnCharacterColorChange += PaintTroops;
        ColorButton.OnEnemyColorChange += PaintEnemies;
    }

    protected override void OnDisable()
    {
        ColorButton.OnCharacterColorChange -= PaintTroops;
        ColorButton.OnEnemyColorChange -= PaintEnemies;
    }

    protected override void OnFirstFrame() => SetSelectedColors();

    void OpenColorScreen()
    {
        // Opened twice, it would take the shifted squad's place for its own.
        if (colorChangePanel.ActiveSelf)
            return;

        ShopController.instance?.ChangeSelectedCharacter(0);
        followerObjStartPos = followerObj.Position;
        followerObj.Position -= StandOffset;
        enemyComp = enemyPrefab.Spawn(followerObjStartPos + StandOffset, Quaternion.Identity).Get<Enemy>();
        enemyComp.SetIdleAnim();

        UIManager.Instance.SetMainPanelStatus(false);
        TurnOffOfferPopup();
        ColorPanel.Instance.SetColorButtons();
        colorChangePanel.SetActive(true);
        GameManager.Instance.cameraMovement.SetColorWheelPos(true);
    }

    void ShowAdProgress() => rwText.Text = $"{Prefs.GetInt(adWatchStr)}/{Remote.rwCountForColorWheel}";

    void CountAd(int val)
    {
        if (val != 1)
            return;

        Prefs.AddInt(adWatchStr, 1);
        ShowAdProgress();
        if (!HasWatchedEnough)
            return;

        // A reward can come late, when the offer has been closed and a level is under way.
        if (rwPanel.IsActive)
            OpenColorScreen();
        Prefs.SetInt(UnlockedKey, 1);
        Zembra.Event("color_unlocked", Level);
    }

    void PayRewardMoney(int val)
    {
        if (val == 1)
            UIManager.Instance.UpdateGoldText(
                isAnim: true,
                rewardMoney,
                sendTransactionEvent: true,
                "Color_Screen_Reward_Money",
                Level
            );
    }

    /// <summary>Every skin is tinted by the one material, so the id is not needed to pick a texture.</summary>
    void PaintTroops(Color color, int id) => troopMat.Color = color;

    void PaintEnemies(Color color)
    {
        var before = enemyColorSO.color;
        enemyMat.Color = enemyColorSO.color = color;
        enemyColorSO.Save();
        enemyComp?.ChangeColorOfEnemy(color);
        if (before == color || LevelController.instance.isColorLevel)
            return;

        // Those who already wait down the road took their colour when the level was built.
        foreach (var enemy in Scene.FindAll<Enemy>())
            enemy.WearChosenColor();
    }
}
