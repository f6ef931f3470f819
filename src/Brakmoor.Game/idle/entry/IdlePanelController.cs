/*
 * Takes the player from the town back to the road. A tap on the play button stops the music,
 * starts the interface's return transition and fades the button image; the end of that fade calls
 * Leave, which reloads the scene. The button stays hidden for the first three seconds after
 * creation.
 */
namespace Brakmoor.Game;

/// <summary>The town's way back to the road. Leaving always reloads the game scene.</summary>
public sealed class IdlePanelController : Component
{
    const float ShowDelay = 3,
        LeaveFadeSeconds = 1.75f;

    public required Button playButton;
    public required Image playButtonImage;
    bool isLeaving;

    public static IdlePanelController? Instance { get; private set; }

    /// <summary>Ignored while a phase change plays: leaving then would lose the new map.</summary>
    public void OnClickPlay()
    {
        if (isLeaving || IdlePhaseController.Instance?.IsChanging == true)
            return;

        // Nothing here clears this flag, so further taps during the 1.75-second fade cannot start
        // a second reload.
        isLeaving = true;
        AssemblyController.Instance?.SetCharacterCounts();
        ManagerLocator.Instance.idleAreaController?.StopMusic();
        UIManager.Instance.SetUICanvas(true);
        UIManager.Instance.BackToLevelFromIdle();
        playButtonImage.FadeTo(1, LeaveFadeSeconds).Ease(Ease.InCubic).OnComplete(Leave);
    }

    protected override void OnCreate()
    {
        Instance = this;
        playButton.Does(OnClickPlay);
        playButton.Node.SetActive(false);
        After(ShowDelay, () => playButton.Node.SetActive(true));
    }

    protected override void OnDisable() => playButton.RemoveListeners();

    protected override void OnEnable()
    {
        // Clearing first keeps a single handler, since OnCreate has already added one before the
        // first enable.
        playButton.RemoveListeners();
        playButton.Does(OnClickPlay);
    }

    static void Leave()
    {
        GameManager.isComingFromIdle = true;
        GameManager.Instance.LoadScene();
        Prefs.SetInt(IdleKeys.PassIdleArea, 1);
        // The value sent is the length of the visit, counted from when the town was last shown.
        ManagerLocator.Instance.eventManager.SendIdleToMainLevel(Time.Now - IdleMapController.idleStartTime);
    }
}
