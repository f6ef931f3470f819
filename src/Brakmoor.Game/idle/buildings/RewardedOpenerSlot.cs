/*
 * Fills a bar while the avatar stands in the collider, then asks for the ad; a granted reward ends
 * the construction through UpgraderBuilding.OnSkipWaiting. Stepping off drains the bar and allows
 * another request.
 */
namespace Brakmoor.Game;

/// <summary>Standing here for two seconds during a construction asks for a rewarded ad that finishes it at once.</summary>
public sealed class RewardedOpenerSlot : Component
{
    public required Collider inputCollider;
    public required Node outlineImage;
    public required FillBar fillImage;
    public float fillTime = 2;
    public float startTime;
    public bool hasRewardedShown;
    public required UpgraderBuilding building;

    protected override void OnEnable()
    {
        fillImage.FillAmount = 0;
        (startTime, hasRewardedShown) = (0, false);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            startTime = 0;
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != Tags.Player || hasRewardedShown || IdlePlayerController.IsAvatarHeld)
            return;

        if (!DwellFill.Stand(fillImage, ref startTime, fillTime))
            return;

        // Set before the ad is asked for: the bar stays full while the avatar stands here, so each
        // further contact would ask again.
        hasRewardedShown = true;
        ControllerAds.Instance.ShowAds(OnReward, QuillonRewardedAd.RewardedAdCategory.Other, "");
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        DwellFill.Leave(fillImage);
        hasRewardedShown = false;
    }

    void OnReward(int value)
    {
        // Only a value of 1 counts as a reward; with another value the construction runs on.
        if (value != 1)
            return;
        Zembra.Event(
            "idle_build_faster_rw",
            GameManager.Instance.DisplayedLevel,
            Params.New().Set("building_name", building.upgradeData.buildingType.ToString())
        );
        // The ad may outlast the construction, in which case OnSkipWaiting returns without adding
        // a level.
        building.OnSkipWaiting();
    }
}
