/*
 * Opens the rating panel only if the remote switch is on and the level is high enough.
 */
namespace Brakmoor.Game;

public sealed partial class UIManager
{
    public RateUs? rateUsPanel;

    public bool CheckRateUs() => Remote.rateUsOfferActive && Level >= Remote.rateUsLevel;

    public void OpenRateUs()
    {
        if (CheckRateUs())
            rateUsPanel?.OpenRateUs();
    }

    public void CloseRateUs() => rateUsPanel?.CloseRateUs();
}
