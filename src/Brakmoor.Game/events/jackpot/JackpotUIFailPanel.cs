namespace Brakmoor.Game;

/// <summary>The second loss of a run: the run ends with its pot.</summary>
public sealed class JackpotUIFailPanel : Component
{
    public void CloseFailPanel() => Node.SetActive(false);

    protected override void OnEnable()
    {
        JackpotEventBus.OnJackpotFail?.Invoke();
        JackpotStates.ResetJackpot();
    }
}
