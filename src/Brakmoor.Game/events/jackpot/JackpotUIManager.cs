/*
 * On the first frame, picks the jackpot panel that opens by itself from the remote settings, the
 * stored run and the level counter; afterwards the button opens the start or the current-state
 * panel. JackpotStates and the pot panels reach it through Current, to switch the red tag and to
 * run the icon flights. Current is set in OnCreate, and the flights use the icon settled on the
 * first frame.
 */
namespace Brakmoor.Game;

/// <summary>The streak's button, its five panels, and the gold that flies to and from the pot.</summary>
public sealed class JackpotUIManager : Component
{
    const float FlightSeconds = 1;

    public required Node _jackpotStartPanel,
        _jackpotButton,
        _jackpotFailPanel,
        _jackpotSecondChancePanel,
        _jackpotCurrentStatePanel,
        _jackpotCompletePanel;
    public required List<Node> _tagSpawnPoints;
    public required Template _tagObject,
        _moneyObject;
    public required Node _tagCurrencyTransform;
    public required Node _redTagLine,
        _redTagMoney;

    /// <summary>
    /// The tag icon from OnCreate on; the first frame swaps it for the money icon when the idle
    /// level end is off.
    /// </summary>
    Template _flyingIcon = null!;

    public static JackpotUIManager? Current
    {
        // A manager that no longer exists reads as null, so static callers can test Current alone
        // after a scene change.
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    Node[] Panels =>
        [
            _jackpotStartPanel,
            _jackpotFailPanel,
            _jackpotSecondChancePanel,
            _jackpotCurrentStatePanel,
            _jackpotCompletePanel,
        ];

    public void ShowJackpotPanel()
    {
        if (JackpotStates.IsJackpotActive())
            ShowRunPanel();
        else
            PopUpStartPanel();
    }

    public void ClosePanels()
    {
        foreach (var panel in Panels)
            panel.SetActive(false);
    }

    public void EnableRedTagLine() => SetRedTag(true);

    public void DisableRedTagLine() => SetRedTag(false);

    public void OnClickJackpotButton() =>
        (JackpotStates.IsJackpotActive() ? _jackpotCurrentStatePanel : _jackpotStartPanel).SetActive(true);

    /// <summary>
    /// The claim waits for this flight to end before it pays the gold.
    /// </summary>
    public IEnumerator<Wait> TagCollectRoutine() => Fly(_tagCurrencyTransform);

    /// <summary>Gold flies into the pot's caption.</summary>
    public IEnumerator<Wait> TagSaveRoutine(Node target) => Fly(target);

    protected override void OnCreate()
    {
        Current = this;
        _flyingIcon = _tagObject;
    }

    protected override void OnFirstFrame()
    {
        if (!Remote.isJackpotActive)
            return;

        _jackpotButton.SetActive(true);
        if (!Remote.isIdleLevelEndActive)
            _flyingIcon = _moneyObject;
        // Has to come before ShowJackpotPanel, which it would otherwise undo.
        ClosePanels();
        // Below the start level no panel opens by itself, not even for a stored run. A counter of
        // 4 passes a start level of 5.
        if (Prefs.GetInt(Keys.LevelCounter) + 1 >= Remote.jackpotStartLevel)
            ShowJackpotPanel();
    }

    void ShowRunPanel()
    {
        EnableRedTagLine();
        var step = JackpotStates.GetJackpotProgressIndex();
        // A run without a win yet shows its red tag but opens no panel.
        if (step == 0)
            return;

        // A won streak is won, whatever the last level's end asked for: its only way on is the claim.
        var panel =
            step >= JackpotConsts.JackpotProgressCompleteIndex
                ? JackpotPanelType.Complete
                : JackpotStates.JackpotPanelToShow;
        (
            panel switch
            {
                JackpotPanelType.Complete => _jackpotCompletePanel,
                JackpotPanelType.SecondChance => _jackpotSecondChancePanel,
                JackpotPanelType.Fail => _jackpotFailPanel,
                _ => _jackpotCurrentStatePanel,
            }
        ).SetActive(true);
    }

    void PopUpStartPanel()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            return;

        var count = JackpotStates.GetJackpotPopUpCount();
        var level = GameManager.Instance.activeLevel;
        if (count > Remote.jackpotPopUpLimit)
            return;
        // The first pop-up needs no gap. With an interval of 3 and the last one at level 10,
        // levels 11 and 12 are skipped and 13 passes.
        if (count != 0 && level - JackpotStates.GetJackpotPopUpLastAppearLevelIndex() < Remote.jackpotPopUpInterval)
            return;

        _jackpotStartPanel.SetActive(true);
        // Stored only here, so opening the start panel with the button uses up no pop-up and does
        // not restart the interval.
        JackpotStates.SetJackpotPopUpCount(count + 1);
        JackpotStates.SetJackpotPopUpLastAppearLevelIndex(level);
    }

    void SetRedTag(bool isShown)
    {
        _redTagLine.SetActive(isShown);
        _redTagMoney.SetActive(isShown);
    }

    /// <summary>The icons are laid on this node, which spans the screen, from wherever their points are.</summary>
    IEnumerator<Wait> Fly(Node target)
    {
        // This half second and the flight add up to about 1.5 seconds, which a waiting caller sits
        // through.
        yield return Wait.Seconds(0.5f);
        var frame = Frame.Of(Node);
        // Converts the centre of a place into this node's local space, so that points and target
        // under different parents can be compared. Depth is set to 0.
        Vector3 Here(Node place) => new(frame.ToLocal(Frame.Of(place).Center), 0);

        List<Node> icons = [];
        foreach (var point in _tagSpawnPoints)
        {
            var icon = Node.AddChild(_flyingIcon());
            icon.LocalPosition = Here(point);
            icon.MoveLocalTo(Here(target), FlightSeconds).Ease(Ease.InSine);
            icons.Add(icon);
        }
        // The same constant times the move above, so the icons are removed as they arrive.
        yield return Wait.Seconds(FlightSeconds);
        foreach (var icon in icons)
            icon.Remove();
    }
}
