namespace Brakmoor.Game;

/// <summary>
/// The agent: every few levels a spy hides in the town's current phase. Caught, it can be captured for a small
/// medal prize or executed, after a rewarded ad, for a larger one.
/// </summary>
public sealed class IdleAgentController : Component
{
    public const string LastAgentLevelKey = "LastAgentLevel";

    public required Node _idleAgentIndicator;

    /// <summary>One agent for each phase, by the phase's index.</summary>
    public required List<Node> _idleAgents;
    public float _agentDisableDuration = 1;
    public bool _isExecuteAgentClicked;

    public static event Action<int>? OnAgentPrizeComplete;

    static IdleRemotes Remotes => IdleAreaController.Instance!.idleRemotes;

    /// <summary>Due from the start level on, once enough levels have been won since the last agent.</summary>
    public static bool IsDue(int levelCounter, int lastAgentLevel, int startLevel, int repeat) =>
        levelCounter + 1 >= startLevel && levelCounter + 1 - lastAgentLevel >= repeat;

    public void CheckAgent()
    {
        if (
            IsDue(
                Prefs.GetInt(Keys.LevelCounter),
                GetLastAgentLevel(),
                GetAgentStartLevel(),
                Remotes.agentRepeatLevelCount
            )
        )
        {
            EnableAgent();
            Report("idle_agent_started");
        }
        EventBus.OnIdleAgentCompleted += HideIndicator;
    }

    public void EnableAgent()
    {
        var phase = Prefs.GetInt(IdleKeys.IdleActivePhase);
        if (_idleAgents.Count > 0)
            _idleAgents[Math.Clamp(phase, 0, _idleAgents.Count - 1)].SetActive(true);
        _idleAgentIndicator.SetActive(true);
    }

    public void CaptureAgent()
    {
        Report("idle_agent_capture_agent");
        CompleteAgentMission(Remotes.agentCaptureMedalCount);
    }

    public void ExecuteAgent()
    {
        if (_isExecuteAgentClicked || !ControllerAds.Instance.IsRewardedVideoAvailable())
            return;
        _isExecuteAgentClicked = true;
        ControllerAds.Instance.ShowAds(
            ExecuteAgentCallBack,
            QuillonRewardedAd.RewardedAdCategory.Other,
            "execute_agent"
        );
    }

    public void ExecuteAgentCallBack(int value)
    {
        if (value != 1)
        {
            _isExecuteAgentClicked = false;
            return;
        }
        Report("idle_agent_execute_rw");
        CompleteAgentMission(Remotes.agentExecuteMedalCount);
    }

    public void CompleteAgentMission(int medals)
    {
        SFXMenager.instance?.PlayCorrectSound();
        OnAgentPrizeComplete?.Invoke(medals);
        EventBus.OnIdleAgentCompleted?.Invoke();
        SetLastAgentLevel(Prefs.GetInt(Keys.LevelCounter) + 1);
    }

    public int GetAgentStartLevel() => Remotes.agentStartLevel;

    public static int GetLastAgentLevel() => Prefs.GetInt(LastAgentLevelKey);

    public static void SetLastAgentLevel(int level) => Prefs.SetInt(LastAgentLevelKey, level);

    /// <summary>Not called by the town.</summary>
    public static void AddMedal(int medals) => UIManager.Instance.UpdateMedalText(medals, false, false);

    void HideIndicator() => _idleAgentIndicator.SetActive(false);

    /// <summary>The agent's events carry the town's phase in place of the level.</summary>
    static void Report(string name) => Zembra.Event(name, Prefs.GetInt(IdleKeys.IdleActivePhase));

    protected override void OnEnable()
    {
        if (Remotes.isAgentActive)
            CheckAgent();
    }

    protected override void OnDisable() => EventBus.OnIdleAgentCompleted -= HideIndicator;
}
