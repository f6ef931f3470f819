/*
 * Shows a star panel whose life hangs on its node being active. OpenRateUs activates the node
 * unless the stored flag is set, and OnEnable then clears the stars and sets that flag.
 * ButtonClick reports the rating and closes.
 */
namespace Brakmoor.Game;

/// <summary>Asks for a rating, once ever. A good one leads on to the store page.</summary>
public sealed class RateUs : Component
{
    public const string RateUsOfferedString = "Is_Rate_Us_Offered";

    const string StorePage = "market://details?id=com.vessa.brakmoor";
    const int LowestGoodRating = 4;

    /// <summary>Submits the rating.</summary>
    public required Button button;

    /// <summary>The lit stars, in order.</summary>
    public required IReadOnlyList<Node> stars;

    int rate;

    public void OpenRateUs()
    {
        if (Prefs.GetInt(RateUsOfferedString) != 1)
            Node.SetActive(true);
    }

    public void CloseRateUs() => Node.SetActive(false);

    public void FillStar(int val)
    {
        rate = val;
        foreach (var (i, star) in stars.Index())
            star.SetActive(i < val);
        // Zero means no star chosen yet, and that cannot be submitted.
        button.Interactable = rate > 0;
    }

    public void ButtonClick()
    {
        ManagerLocator.Instance.eventManager.SendRateUsEvent(GameManager.Instance.DisplayedLevel, rate);
        if (rate >= LowestGoodRating)
            Platform.UrlOpener.Open(StorePage);
        CloseRateUs();
    }

    protected override void OnEnable()
    {
        FillStar(0);
        // Stored on showing, so closing without a rating uses up the offer too.
        Prefs.SetInt(RateUsOfferedString, 1);
    }
}
