/*
 * Takes medals from the avatar's stack while it stands in the slot, and opens the slot once
 * proggression reaches unlockPrice. SetNewSlot gives the price and the store key; OnPlayerStay
 * then pays tick by tick and, on a stay after the last tick, calls OpenSlot once. OpenSlot raises
 * the slot event after a short delay, and UpgraderBuilding answers it by starting the
 * construction. One bar shows both the opening wait of fast transfer and the share paid, so
 * leaving the slot puts the share back. What has been paid is stored when the component is
 * disabled.
 */
namespace Brakmoor.Game;

/// <summary>
/// The medal slot of a building. The avatar stands in it and pays a tick at a time; when the price is paid the
/// building goes under construction. While the building is being built or is at its cap the slot takes nothing.
/// </summary>
public class LevelEndIdleMoneySlot : LevelEndIdleSlot
{
    public const float WaitBeforeMedalTransferDuration = 1;
    const float GrowSeconds = 0.4f,
        StandingScale = 1.5f,
        FillSeconds = 0.3f,
        OpenDelay = 0.35f,
        TextPulse = 1.3f;

    public required Node slotSpriteBase;
    public required IText progressionText;
    public required FillBar fillImage;
    public required Node item;
    public Node? offerSprite;
    public BuildingInfoController? buildingInfoController;

    public string key = "";
    public float waiter = 0.3f;
    public double waitTime = 0.5;
    public bool isSlotOpened;
    public bool gaveMoney;
    public int progressSpeedFactor;
    public float progressFactor = 1.05f;
    public float currentTransferWaitDuration;

    /// <summary>
    /// Resting sizes, read in OnCreate. Growth and pulses start from these and not from the current
    /// scale, so interrupted tweens cannot add up.
    /// </summary>
    Vector3 cachedSpriteBaseScale = Vector3.One,
        progressionTextBaseScale = Vector3.One;

    Node TextNode => ((Component)progressionText).Node;

    static bool IsFastTransfer => RemoteConfigManager.Instance.fastMedalTransferActive;

    /// <summary>The building of this slot, which decides whether it takes medals now.</summary>
    protected virtual bool IsTaking => Node.Find<UpgraderBuilding>() is not { } building || building.CanTakeMedals;

    public override void OnPlayerStay()
    {
        if (!IsTaking || !IdlePlayerController.IsPresent || IdlePlayerController.IsAvatarHeld)
            return;

        // The wait runs once per visit, as OnPlayerExit sets it back to zero. Until it is over the
        // bar shows the wait and no medal is taken.
        if (IsFastTransfer && currentTransferWaitDuration < WaitBeforeMedalTransferDuration)
        {
            currentTransferWaitDuration += Time.Delta;
            fillImage.FillAmount = currentTransferWaitDuration / WaitBeforeMedalTransferDuration;
            return;
        }
        if (IsSlotProgressionComplete)
        {
            // OpenSlot acts after a delay while the avatar may still be standing here, so the flag
            // keeps later stays from opening again. SetNewSlot clears it for the next level.
            if (!isSlotOpened)
            {
                isSlotOpened = true;
                progressSpeedFactor = 0;
                OpenSlot();
            }
            return;
        }
        var carried = Player.stackController.itemAmount;
        if (Time.Now < waitTime || carried <= 0)
            return;

        gaveMoney = true;
        // The next tick is timed before the stack is asked, so a take that yields null also waits
        // out the interval and adds nothing to proggression.
        waitTime = Time.Now + waiter;
        var amount = IsFastTransfer
            ? TickAmount(progressFactor, progressSpeedFactor, unlockPrice - proggression, carried)
            : 1;
        if (Player.GetFromStack(activeCurrency, slotSpriteBase.Position, amount) is null)
            return;

        proggression = Math.Clamp(proggression + amount, 0, unlockPrice);
        SetProggressionText(0);
        ProgTextAnim();
        progressSpeedFactor++;
    }

    /// <summary>The medals of one tick of fast transfer: it speeds up the longer the avatar stays.</summary>
    public static int TickAmount(float factor, int ticks, int missing, int carried)
    {
        // With a factor of 1.05, tick 0 gives 1, tick 9 gives 1.55 and so 2, and tick 30 gives
        // 4.32 and so 4.
        var step = (int)MathF.Round(MathF.Pow(factor, ticks), MidpointRounding.ToEven);
        // Capped by what is missing and what is carried. The floor of 1 relies on the caller
        // having ruled out zero for both.
        return Math.Max(1, Math.Min(step, Math.Min(missing, carried)));
    }

    public override void OnPlayerEnter()
    {
        slotSpriteBase.KillTweens();
        slotSpriteBase.ScaleTo(cachedSpriteBaseScale * StandingScale, GrowSeconds);
    }

    public override void OnPlayerExit()
    {
        fillImage.FillAmount = Share;
        slotSpriteBase.KillTweens();
        slotSpriteBase.ScaleTo(cachedSpriteBaseScale, GrowSeconds);
        currentTransferWaitDuration = 0;
        progressSpeedFactor = 0;
    }

    public override void SetNewSlot(int newCost, float delay, bool resetProgression, string key)
    {
        this.key = key;
        if (resetProgression)
        {
            proggression = 0;
            fillImage.FillAmount = 0;
        }
        else
            proggression = GetSlotProggression((int)idleBuildingType, key);
        unlockPrice = newCost;
        // A stored payment may exceed the new price: 120 stored against a price of 100 becomes
        // 100, which counts as complete. The inner Max keeps the upper bound from falling below 0,
        // on which Clamp would throw.
        proggression = Math.Clamp(proggression, 0, Math.Max(unlockPrice, 0));
        isSlotOpened = false;
        UpdateSlot();
    }

    public override void UpdateSlot()
    {
        gaveMoney = false;
        if (!IsSlotProgressionComplete)
        {
            item.SetActive(false);
            slotSpriteBase.SetActive(true);
            slotSpriteBase.LocalScale = cachedSpriteBaseScale;
            TextNode.LocalScale = progressionTextBaseScale;
            SetProggressionText(FillSeconds);
        }
        else
        {
            item.SetActive(true);
            slotSpriteBase.SetActive(false);
        }
    }

    public void SetProggressionText(float duration)
    {
        progressionText.Text = $"{proggression}/{unlockPrice}";
        // A fill still running from an earlier call would overwrite the new share, so it is
        // stopped first.
        Tween.Kill(fillImage);
        if (duration <= 0)
            fillImage.FillAmount = Share;
        else
            fillImage.FillTo(Share, duration);
    }

    public void ProgTextAnim()
    {
        var text = TextNode;
        text.KillTweens();
        text.LocalScale = progressionTextBaseScale;
        // Two halves of the tick interval, 0.15 seconds each at the default of 0.3, so a pulse
        // ends about when the next tick is due.
        text.ScaleTo(progressionTextBaseScale * TextPulse, waiter / 2)
            .OnComplete(() => text.ScaleTo(progressionTextBaseScale, waiter / 2));
    }

    public void SlotOpenAnim()
    {
        item.LocalScale = Vector3.Zero;
        item.SetActive(true);
        item.ScaleTo(1, GrowSeconds);
        slotSpriteBase.SetActive(false);
    }

    /// <summary>The building hears of it through the slot event and goes under construction.</summary>
    public virtual void OpenSlot() =>
        After(
            OpenDelay,
            () =>
            {
                SlotOpenAnim();
                SlotOpened();
            }
        );

    /// <summary>A building at its cap asks for nothing more until the next map.</summary>
    public override void SetLockedBuildingInfoText()
    {
        progressionText.Text = "MAX";
        buildingInfoController?.SetUnlocksInfoText();
    }

    public override void CloseBuildingInfoText() => buildingInfoController?.CloseInfoText();

    /// <summary>
    /// A price of zero shows an empty bar instead of dividing by zero, although the slot then
    /// counts as complete.
    /// </summary>
    float Share => unlockPrice > 0 ? (float)proggression / unlockPrice : 0;

    protected override void OnCreate()
    {
        cachedSpriteBaseScale = slotSpriteBase.LocalScale;
        progressionTextBaseScale = TextNode.LocalScale;
        waiter = IdleAreaController.Instance?.idleRemotes.currencyDropSpeed ?? waiter;
    }

    protected override void OnDisable() => StoreProgress();

    /// <summary>What has been paid waits in the store for the next visit.</summary>
    protected virtual void StoreProgress()
    {
        // The key stays empty until SetNewSlot has run, and without it there is no entry to write
        // to.
        if (key.Length > 0)
            SetSlotProggression((int)idleBuildingType, key, proggression);
    }
}
