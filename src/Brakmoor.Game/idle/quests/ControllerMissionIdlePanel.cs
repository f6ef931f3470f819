namespace Brakmoor.Game;

/// <summary>
/// The town's quest panel: the rows of the current bundle, the bar of its quests done, and the three stars of the
/// phase prize. The third star of a phase starts the change to the next phase.
/// </summary>
public sealed class ControllerMissionIdlePanel : ContorllerMissionPanel
{
    const int StarsPerPhase = 3;
    const float StarRestScale = 0.8f,
        StarGrowScale = 1.3f,
        StarLandScale = 0.6f,
        StarGrowSeconds = 0.6f,
        StarFlySeconds = 0.75f,
        StarLandSeconds = 1,
        PhaseCloseDelay = 0.5f;

    static readonly Vector2 StarRestPosition = new(184, -8);

    /// <summary>Ranks of the phase prize, from the first phase on; at least four.</summary>
    public required Picture[] prizeImages;
    public required Image beforePrizeImg,
        afterPrizeImg;
    public required Label beforePrizeLevelText,
        afterPrizeLevelText;
    public required Button closeButton;
    public required Node progressBarStar;
    public required Rect progressStarRect;
    public required Node comingSoonText;

    /// <summary>The distance from one row to the next, down the list.</summary>
    public float rowSpacing = 200;

    /// <summary>A card that grows with the bundle's rows, from its height for none; one row's room is kept for the note.</summary>
    public Rect? fittedCard;
    public float cardHeightWithoutRows;

    /// <summary>A star in flight carries the phase change: a quest done meanwhile must not stop it.</summary>
    int starsInFlight;

    /// <summary>A bundle's star is on its way to the prize, and may bring a phase change when it lands.</summary>
    public bool IsStarFlying => starsInFlight > 0;

    static ControllerMissionSystem Missions => ControllerMissionSystem.Instance!;
    static string Set => IdleAreaController.MissionSet;

    public override void SetMissionMenuItems()
    {
        // Opening the panel on a finished bundle resets it before the rows are listed: list them once.
        DeleteMenuItems();
        var current = Missions.GetCurrentBundleID(missionName);
        if (Missions.GetBundle(missionName, current) is not { } bundle)
        {
            comingSoonText.SetActive(true);
            FitCard();
            return;
        }

        comingSoonText.SetActive(false);
        foreach (var id in bundle.bundleMissionIDs)
        {
            if (Missions.GetMission(missionName, id) is not { } mission)
                continue;
            var isCompleted = Missions.GetMissionCompleted(missionName, current, id);
            var row = missionMenuItem.Spawn(missionItemParent);
            row.LocalPosition = new(0, -rowSpacing * questMenuItems.Count, 0);
            var item = row.Get<MissionMenuItem>();
            item.SetMenuItem(
                id,
                isCompleted,
                mission.missionIcon,
                isCompleted ? mission.missionDetail : Describe(mission)
            );
            questMenuItems.Add(item);
        }
        FitCard();
    }

    void FitCard()
    {
        if (fittedCard is not null)
            fittedCard.Size = fittedCard.Size with
            {
                Y = cardHeightWithoutRows + rowSpacing * Math.Max(questMenuItems.Count, 1),
            };
    }

    /// <summary>An open run goal shows how far its counter has come.</summary>
    public static string Describe(Mission mission)
    {
        (string Counter, int Target)? goal = mission switch
        {
            { killCount: > 0 } => (ControllerMissionSystem.KilledEnemy, mission.killCount),
            { surviveCount: > 0 } => (ControllerMissionSystem.SurvivedTroop, mission.surviveCount),
            { levelCount: > 0 } => (ControllerMissionSystem.CompletedLevelMission, mission.levelCount),
            { consecutiveLevelCount: > 0 } => (
                ControllerMissionSystem.ConsecutiveLevelMission,
                mission.consecutiveLevelCount
            ),
            _ => null,
        };
        return goal is var (counter, target)
            ? $"{mission.missionDetail} ({Prefs.GetInt(counter)}/{target})"
            : mission.missionDetail;
    }

    public override void SetCompletedMissionUI(int missionID)
    {
        if (questMenuItems.Find(item => item.missionID == missionID) is { } row)
        {
            // A run goal done no longer counts.
            row.missionDetail.Text =
                Missions.GetMission(missionName, missionID)?.missionDetail ?? row.missionDetail.Text;
            row.SetMenuItemCompletedUI();
        }
        SetProgressBar();
    }

    public override void DeleteMenuItems()
    {
        foreach (var item in questMenuItems)
            item.Node.RemoveNow();
        questMenuItems.Clear();
    }

    public override void SetCompletedBundleUI()
    {
        SetBundlePrizeStarPanel(true);
        SetBundlePrizeUI();
    }

    public override void ResetMissionPanel()
    {
        if (Missions.GetCurrentBundleID(Set) >= Missions.GetBundleCount(missionName))
            return;
        DeleteMenuItems();
        SetMissionMenuItems();
        ResetProgressBar();
    }

    public override void SetBundlePrizeStarPanel(bool isUpdate)
    {
        var index = Missions.GetCurrentBundleID(Set);
        var stars = index % StarsPerPhase;
        if (!isUpdate && !Missions.IsBundleCompleted)
        {
            prizePanel.SetPanelStars(stars);
            return;
        }

        if (index != 0 && stars == 0)
        {
            prizePanel.SetPanelStars(StarsPerPhase - 1);
            stars = StarsPerPhase;
        }
        PlayStarAnimation(stars);
        ResetMissionPanel();
        Missions.IsBundleCompleted = false;
    }

    public override void SetProgressBar()
    {
        if (starsInFlight == 0)
            ResetStar();
        progressBar.SetBarProgress(
            Missions.GetCompletedMissionCount(missionName, Missions.GetCurrentBundleID(missionName))
        );
    }

    public override void ResetProgressBar() => progressBar.ResetBarProgress();

    /// <summary>The rank that the phase prize brings, and the one before it.</summary>
    public void SetBundlePrizeUI()
    {
        var phase = Prefs.GetInt(IdleKeys.IdleActivePhase);
        var before = Math.Min(phase, 2);
        (beforePrizeImg.Picture, beforePrizeLevelText.Text) = (prizeImages[before], $"Level {before + 1}");
        (afterPrizeImg.Picture, afterPrizeLevelText.Text) = (prizeImages[before + 1], $"Level {before + 2}");
    }

    public void ClosePanel() => Node.SetActive(false);

    /// <summary>The bar's star flies into the prize's star that the bundle has earned.</summary>
    void PlayStarAnimation(int stars)
    {
        var isPhaseDone = stars == StarsPerPhase;
        if (isPhaseDone)
            IdlePhaseController.Instance?.SetNextPhaseSettings();

        starsInFlight++;
        var target = progressBarStar.Parent is { } parent
            ? LocalSpot(parent, prizePanel.stars[stars - 1].Node)
            : default;
        new Sequence(Node)
            .Append(progressBarStar.ScaleTo(StarGrowScale, StarGrowSeconds).Ease(Ease.OutCirc))
            .Append(progressBarStar.RotateLocalBy(new(0, 0, 720), StarFlySeconds).Ease(Ease.Linear))
            .Join(progressBarStar.MoveLocalTo(target, StarFlySeconds).Ease(Ease.Linear))
            .Join(progressBarStar.ScaleTo(StarLandScale, StarLandSeconds).Ease(Ease.OutCubic))
            .OnComplete(() => OnStarLanded(stars, isPhaseDone));
    }

    void OnStarLanded(int stars, bool isPhaseDone)
    {
        starsInFlight--;
        prizePanel.SetPanelStars(stars);
        if (starsInFlight == 0)
            ResetStar();
        if (!isPhaseDone)
            return;

        After(
            PhaseCloseDelay,
            () =>
            {
                Node.SetActive(false);
                Missions.InvokePhaseCompletedEvent();
            }
        );
    }

    void ResetStar()
    {
        progressBarStar.LocalScale = new(StarRestScale);
        progressBarStar.LocalEuler = Vector3.Zero;
        progressStarRect.Position = StarRestPosition;
    }

    static Vector3 LocalSpot(Node parent, Node target)
    {
        var spot = Frame.Of(parent).ToLocal(Frame.Of(target).Center);
        return float.IsFinite(spot.X) && float.IsFinite(spot.Y) ? new(spot, 0) : default;
    }

    protected override void OnEnable()
    {
        ControllerMissionSystem.OnMissionCompleted += SetCompletedMissionUI;
        ControllerMissionSystem.OnBundleCompleted += SetCompletedBundleUI;
        questMenuItems.Clear();
        SetBundlePrizeStarPanel(false);
        SetMissionMenuItems();
        SetProgressBar();
        SetBundlePrizeUI();
        IdlePhaseController.OnNextPhase += SetBundlePrizeUI;
        closeButton.Does(ClosePanel);
        IdlePlayerController.Hold(true);
    }

    protected override void OnDisable()
    {
        DeleteMenuItems();
        ControllerMissionSystem.OnMissionCompleted -= SetCompletedMissionUI;
        ControllerMissionSystem.OnBundleCompleted -= SetCompletedBundleUI;
        IdlePhaseController.OnNextPhase -= SetBundlePrizeUI;
        closeButton.Clicked -= ClosePanel;
        IdlePlayerController.Hold(false);
    }
}
