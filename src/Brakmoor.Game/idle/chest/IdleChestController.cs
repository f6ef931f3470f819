/*
 * Runs a chest visit from first contact to closing. While the player stands beside the chest,
 * contact calls add to a timer and the ring; once it is full an ad is requested, and a successful
 * ad starts a timed sequence that ends with the prize panel. The panel's static claim event comes
 * back here and switches the chest off after a delay. Whether the chest stands at all is decided
 * on enabling, from the remote values of IdleAreaController.Instance and the stored claim flag, so
 * both must be ready by then.
 */
namespace Brakmoor.Game;

/// <summary>
/// The town chest. It stands every few levels once the chest levels have begun; the avatar fills its ring by standing
/// beside it, a rewarded ad opens it, and its panel pays the prize of the claim.
/// </summary>
public sealed class IdleChestController : Component
{
    /// <summary>
    /// ChestUIPanel.OnClickClaim stores 1 here before it pays; while it stays 1, IsChestActive is
    /// false.
    /// </summary>
    public const string ChestClaimedKey = "IsChestClaimed";
    const float RingResetSeconds = 1,
        RingStepSeconds = 0.05f;

    public required Node weaponObject,
        medalObject,
        dirtObjectT,
        chestIndicator;
    public required ChestUIController chestUIController;
    public required Animator chestAc;
    public float waitTime = 1.5f,
        openAnimDuration = 1,
        closeAnimDuration = 0.6f,
        particleDuration = 0.8f;

    /// <summary>
    /// _isTriggered means the ring has filled, _triggerCompleted that the ad was asked for.
    /// ResetTrigger clears only the first, so stepping away and back does not ask again.
    /// </summary>
    bool _isTriggered,
        _triggerCompleted;
    float _time;

    static IdleRemotes Remotes => IdleAreaController.Instance!.idleRemotes;

    /// <summary>The chest's levels: the first at the start level, then one every so many levels.</summary>
    public static bool IsDue(int levelCounter, int startLevel, int frequency)
    {
        // The stored counter is one below the level compared here. With start 20 and frequency 5,
        // counter 19 gives 0 and counter 24 gives 5, both due; counter 20 gives 1, not due.
        var k = levelCounter + 1 - startLevel;
        // Frequency 0 means the start level alone, and testing for it first avoids a remainder by
        // zero.
        return k >= 0 && (frequency == 0 ? k == 0 : k % frequency == 0);
    }

    public bool IsChestActive =>
        Remotes.isChestActive
        && !IsChestClaimed()
        && IsDue(Prefs.GetInt(Keys.LevelCounter), Remotes.chestStartLevel, Remotes.chestFreqLevel);

    public static bool IsChestClaimed() => Prefs.GetInt(ChestClaimedKey) == 1;

    public void CheckChestopen()
    {
        if (IsChestActive)
            chestIndicator.SetActive(true);
        else
            Node.SetActive(false);
    }

    public void ResetTrigger()
    {
        (_isTriggered, _time) = (false, 0);
        // A target of 0 makes UpdateFillImage hide the ring once it has drained.
        chestUIController.UpdateFillImage(0, true, RingResetSeconds);
    }

    /// <summary>Not called by the town: the chest asks for its ad once a visit.</summary>
    public void SetChestTriggerable()
    {
        _triggerCompleted = false;
        ResetTrigger();
    }

    void CompleteTrigger()
    {
        ManagerLocator.Instance.eventManager.SendChestAreaFilled();
        ControllerAds.Instance.ShowAds(
            OpenChest,
            QuillonRewardedAd.RewardedAdCategory.Cosmetic,
            "idle_chest",
            "idle_chest"
        );
    }

    /// <summary>
    /// The ad's callback: any value but 1 leaves the chest shut and unclaimed.
    /// </summary>
    public void OpenChest(int rwCallback)
    {
        if (rwCallback != 1)
            return;
        CloseFillCanvas();
        ManagerLocator.Instance.eventManager.SendChestAreaRwCompleted();
        Run(Opening());
    }

    IEnumerator<Wait> Opening()
    {
        PlayOpeningAnimation();
        yield return Wait.Seconds(openAnimDuration);
        CheckWeaponOpen();
        yield return Wait.Seconds(particleDuration);
        OpenChestUI();
    }

    public void PlayOpeningAnimation() => chestAc.SetTrigger("openTrigger");

    public void PlayOpeningParticle() { }

    public void PlayClosingAnimation() { }

    public void CheckWeaponOpen()
    {
        // The panel works out its prize with the same method, and the claim count rises only on
        // the claim tap, so the object shown here agrees with the panel.
        var isWeapon = ChestUIPanel.PrizeOfNextClaim(Remotes.chestPrizes) <= 0;
        weaponObject.SetActive(isWeapon);
        medalObject.SetActive(!isWeapon);
    }

    public void OpenChestUI() => chestUIController.OpenChestPanel();

    public void CloseFillCanvas() => chestUIController.CloseFillCnvas();

    /// <summary>
    /// A weapon claim raises the event too, with 0, so the amount is not read and either prize
    /// closes the chest.
    /// </summary>
    public void OnPrizeClaimed(int medals)
    {
        chestIndicator.SetActive(false);
        CloseChest();
    }

    public void CloseChest() =>
        After(
            closeAnimDuration,
            () =>
            {
                // Under the chest node the dirt would disappear with it, so it moves to the parent
                // first.
                if (Node.Parent is { } parent)
                    dirtObjectT.SetParent(parent);
                Node.SetActive(false);
            }
        );

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            ResetTrigger();
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag == Tags.Player)
            ResetTrigger();
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != Tags.Player || _triggerCompleted || IdlePlayerController.IsAvatarHeld)
            return;
        if (_isTriggered)
        {
            // Set before the ad is requested, so that further contact calls cannot request
            // another.
            _triggerCompleted = true;
            CompleteTrigger();
            return;
        }
        _time += Time.Delta;
        // Each call replaces the running tween: 0.75 s into a 1.5 s wait, the ring heads for 0.5.
        chestUIController.UpdateFillImage(_time / waitTime, true, RingStepSeconds);
        _isTriggered = _time > waitTime;
    }

    protected override void OnEnable()
    {
        // Subscribing comes first because CheckChestopen may switch the node off, and OnDisable
        // must then find the handler to remove.
        ChestUIPanel.OnPrizeClaimed += OnPrizeClaimed;
        CheckChestopen();
    }

    protected override void OnDisable() => ChestUIPanel.OnPrizeClaimed -= OnPrizeClaimed;
}
