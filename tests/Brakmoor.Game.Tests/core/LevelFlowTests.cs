namespace Brakmoor.Game.Tests;

public class LevelFlowTests
{
    [Fact]
    public void A_won_level_and_its_gold_are_still_there_after_a_restart()
    {
        using var game = Harness.Start();
        game.Tap("Start").PlayToEnd().Tap("Get");

        game.Restart().Loaded();

        Assert.Equal(1, GameManager.Instance.activeLevel);
        Assert.Equal(1 + RemoteConfigManager.Instance.successEarnValue, Prefs.GetInt(Keys.GoldCounter));
    }
}
