/*
 * Starting stores the run as active before raising the start event, then hides the panel.
 */
namespace Brakmoor.Game;

public sealed class JackpotUIStartPanel : Component
{
    public void StartJackpot()
    {
        JackpotStates.ActivateJackpot();
        JackpotEventBus.OnJackpotStart?.Invoke();
        ClosePanel();
    }

    public void ClosePanel() => Node.SetActive(false);
}
