using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class TownEntryTests
{
    static readonly Setup Landing = Plain.With(("idle_is_active", true), ("idle_main_screen_on", false));

    [Fact]
    public void A_won_level_in_landing_mode_leads_into_the_town()
    {
        using var game = Running(EmptyRoad().Run(3).Finish(), setup: Landing).Tap("Get");

        game.Until(() => GameManager.Instance.idleAreaPrefab is { IsActive: true });

        Assert.True(IdleAreaController.IsIdleEntered());
        Assert.Same(IdleAreaController.Instance, ManagerLocator.Instance.idleAreaController);
    }
}
