using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class HalloweenTests
{
    static readonly Setup Nights = Plain
        .WithPreset("halloween")
        .With(("halloween_unlock_levels", "1*1*1"), ("halloween_active_level", 1));

    [Fact]
    public void Three_nights_are_won_through_the_joystick()
    {
        using var game = Harness.Start(Nights);
        var pilot = new Autopilot(game);
        for (var night = 0; night < 3; night++)
        {
            Assert.True(pilot.EnterNight());
            Assert.Equal(night, CustomEventController.levelIndex);
            game.Tap("Start");
            var start = Time.Now;
            Assert.True(pilot.RunArena());
            Console.WriteLine(
                $"night {night}: {LevelController.instance.isSuccess} in {Time.Now - start:0} s, {Squad.characterCount} left"
            );
            Assert.True(LevelController.instance.isSuccess);
            game.Wait(3);
            Console.WriteLine("tappable: " + string.Join(",", game.Tappable.Select(c => c.Node.Name)));
        }
    }
}
