/*
 * Turns the needle's verdict into the merged player's dunk or miss, and opens the pot scene for
 * the level end. It hears the bar's static event only while enabled, so the court must be active
 * before a tap.
 */
namespace Brakmoor.Game;

/// <summary>The court: it hands the needle's verdict to the merged player.</summary>
public sealed class DunkController : Component
{
    public required BasketballPlayerController basketballPlayerController;
    public required Node pot,
        lightObject,
        environment;

    public static event Action<Node>? OnDunkStarted;

    public Node GetPlayerTransform() => basketballPlayerController.Node;

    public void EnlargePlayer(float amount) => basketballPlayerController.Enlarge(amount);

    public void OpenPot()
    {
        pot.SetActive(true);
        lightObject.SetActive(true);
        environment.SetActive(true);
    }

    public void StartDunkWin() => StartDunkin(true);

    public void StartDunkFail() => StartDunkin(false);

    protected override void OnEnable() => DunkDynamicBar.OnDunkDynamicClicked += StartDunkin;

    protected override void OnDisable() => DunkDynamicBar.OnDunkDynamicClicked -= StartDunkin;

    void StartDunkin(bool isWin)
    {
        // Listeners get the player's node before the animation starts, so they can prepare for a
        // win and a miss alike.
        OnDunkStarted?.Invoke(GetPlayerTransform());
        basketballPlayerController.StartDunkAnimation(isWin);
    }
}
