/*
 * Decides whether a bush area is hidden, dark, clearable or replaced by its building.
 * CheckIsInPhase sets this for the phase's ids, and completed bundles refresh it while the
 * component is enabled. TransformToActualBuilding records the id in a comma-separated store entry
 * and closes the area; later phase checks read that entry and close it again.
 */
namespace Brakmoor.Game;

/// <summary>
/// Bushes that hide a building. They can be cleared once the quests have reached the area's bundle; a cleared
/// area stays cleared, and its building stands from then on.
/// </summary>
public sealed class BushAreaController : Component
{
    public required int actualBuildingID;
    public required IdleBuildingType actualBuildingType;
    public required List<BushController> bushes;
    public required List<Node> triggers;
    public Node? arrow;
    public float bushAnimTimer = 0.5f;
    public required int neededBundleLevel;
    public required IdleMapController mapController;

    public static event Action<IdleBuildingType>? OnBushCleaned;

    /// <summary>The ids of the cleared areas, in the order they were cleared.</summary>
    public static string[] CleanedIds() =>
        Prefs.GetString(IdleKeys.CleanedBushes) is { Length: > 0 } list ? list.Split(',') : [];

    /// <summary>
    /// Whole ids are compared, so area 1 is not taken for cleared when the list holds only 12.
    /// </summary>
    public bool IsCleaned() => CleanedIds().Contains(actualBuildingID.ToString());

    public void CheckIsInPhase(int[] ids)
    {
        if (ids.Contains(actualBuildingID))
        {
            CheckIsInBundle();
            Node.SetActive(true);
        }
        else
            Node.SetActive(false);
        // Must come last: a cleared area may just have been shown for its phase, and this hides it
        // again and activates its building.
        SetBushStatus();
    }

    public void CheckIsInBundle()
    {
        // Without a mission system the bundle counts as 0, so only areas that need bundle 0 or
        // lower are enabled.
        var bundle = ControllerMissionSystem.Instance?.GetCurrentBundleID(IdleAreaController.MissionSet) ?? 0;
        if (bundle < neededBundleLevel)
            DisableBushArea();
        else
            EnableBushArea();
    }

    public void EnableBushArea()
    {
        foreach (var bush in bushes)
            bush.LightenBush();
        foreach (var trigger in triggers)
            trigger.SetActive(true);
    }

    public void DisableBushArea()
    {
        foreach (var bush in bushes)
            bush.DarkenBush();
        foreach (var trigger in triggers)
            trigger.SetActive(false);
    }

    public void ShowTutorialBush() => arrow?.SetActive(true);

    public void TransformToActualBuilding()
    {
        // Keeps an id from being listed twice. Clearing 9 turns "3,7" into "3,7,9", and an empty
        // list into "9" with no leading comma.
        if (!IsCleaned())
        {
            var list = Prefs.GetString(IdleKeys.CleanedBushes);
            Prefs.SetString(
                IdleKeys.CleanedBushes,
                list.Length == 0 ? $"{actualBuildingID}" : $"{list},{actualBuildingID}"
            );
        }
        Zembra.Event(
            "idle_bush_cut",
            GameManager.Instance.DisplayedLevel,
            Params.New().Set("building_id", actualBuildingID)
        );
        CloseBushArea();
    }

    public void CloseBushArea()
    {
        Node.SetActive(false);
        mapController.ActivateBuildingByID(actualBuildingID);
        // Also raised when a phase check closes an area cleared earlier, so listeners must cope
        // with hearing of the same building more than once.
        OnBushCleaned?.Invoke(actualBuildingType);
    }

    /// <summary>Every cleared building is shown again, in the current phase or not.</summary>
    public void SetBushStatus()
    {
        if (IsCleaned())
            CloseBushArea();
    }

    public IEnumerator<Wait> ShakeAllBushes()
    {
        foreach (var pause in (float[])[0, 1, 0.2f])
        {
            // The pauses add up in the field: starting from 0.5, the three shakes come after waits
            // of 0.5, 1.5 and 1.7 seconds.
            bushAnimTimer += pause;
            yield return Wait.Seconds(bushAnimTimer);
            foreach (var bush in bushes)
                bush.ShakeBush();
        }
    }

    protected override void OnEnable() => ControllerMissionSystem.OnBundleCompleted += CheckIsInBundle;

    protected override void OnDisable() => ControllerMissionSystem.OnBundleCompleted -= CheckIsInBundle;
}
