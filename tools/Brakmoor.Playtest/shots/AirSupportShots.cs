/*
 * Shoots every aircraft model on a posing canvas, then drives one harness game through a call for
 * air support, a picture at each stage. The stages share that game's state and clock, so a changed
 * wait or tap shifts the pictures after it. The canvas from Hangar lies in the running scene and
 * must be gone before the first tap.
 */
namespace Brakmoor.Playtest;

/// <summary>The aircraft posed in both looks, then one from its button to its return.</summary>
sealed class AirSupportShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        var horde = Pursuers.Mixed with { enemySpawnRate = 0.3f, maxEnemyCount = 40, enemyLifeCount = 6 };
        var road = new RoadPlan(Theme.Harbour, horde).Run(10).Gates("+9", "+9").Run(40).Gates("x2", "+8").Run(30);
        using var game = Harness.StartOn(road.Finish(), setup.With(("start_with_airsupport_availability_level", 1)));
        var airSupport = ManagerLocator.Instance.airSupportController!;

        var hangar = Scene.Root.AddChild(Hangar());
        game.Step();
        shoot("air-support-aircraft");
        hangar.RemoveNow();

        game.Until(() => game.CanTap("AirSupport"));
        airSupport.AirSupportUpgraded(2, isRewarded: false);
        game.Wait(0.5f);
        shoot("air-support-button");

        var reset = airSupport.airSupportButtonController.popUpResetTimePanel;
        game.Wait(2);
        // The panel only means something while a cooldown runs; its button is greyed otherwise.
        (airSupport.isTimerRunning, airSupport.timeRemaining) = (true, 60);
        reset.SetActive(true);
        game.Wait(0.5f);
        shoot("air-support-reset");

        // Undoes the two timer fields forced above, so that the tap on AirSupport meets no running
        // cooldown.
        game.Tap("Close");
        (airSupport.isTimerRunning, airSupport.timeRemaining) = (false, 0);
        game.Tap("AirSupport").WatchAd().Wait(1);
        shoot("air-support-arrival");
        game.Tap("Start").Wait(6.3f);
        shoot("air-support-missiles");
        // Counts from the moment no missile is left, not from the launch, so the flight may take
        // any time.
        game.Until(() => Scene.FindAll<Missile>().Count == 0).Wait(0.15f);
        shoot("air-support-blast");
    }

    static Node Hangar()
    {
        var canvas = Ui.NewCanvas("Hangar", order: 100);
        canvas.Patch(Palette.Cyan.Lighter(0.6f));
        foreach (var (row, model) in AircraftModels.All.Index())
        {
            // Rows go down by 376: 760, 384, 8. The pictures are 420 high, so neighbours share 44.
            var y = 760 - 376 * row;
            canvas.Picture(model.Picture, At.Center(-310, y, 420, 420));
            canvas.Picture(model.UpgradedPicture, At.Center(310, y, 420, 420));
            canvas.Text(model.Name, 48, At.Center(0, y, 260, 70));
        }
        return canvas;
    }
}
