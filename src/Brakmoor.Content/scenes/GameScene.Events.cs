/*
 * Adds the live events and the hard track as one step of AddFeatures. AddLiveEvents makes the
 * track, then the event screens and data, then the basketball finale, and last the controllers
 * that tie them together. The event controllers sit on the early LiveEvents node, while the court,
 * the light and the track hang under Features.
 */
namespace Brakmoor.Content;

// The live events, their screens and the basketball finale's court; the hard track.
public sealed partial class GameScene
{
    /// <summary>A storm over the hard track; the mist's remote colour takes its lower half.</summary>
    static readonly Sky HardSky = new(Color.Hex(0x24123F), Color.Hex(0xC47CFF));

    void AddLiveEvents()
    {
        AddHardTrack();
        var screens = new EventScreens(Hud);
        var events = LiveEventData.All();
        // AddShop has already handed this list to the shop, still empty, so the prizes are added
        // to that same list.
        EventPrizes.AddRange(LiveEventData.Prizes(events));

        var levelEnd = Features.AddChild("EventLevelEnd");
        var court = Basketball.Court(levelEnd);
        // The ring is looked up by name, so the court must keep RingName. The bar exists before
        // the court, hence the late assignment.
        screens.Bar.aim = court.pot.FindChild(Basketball.RingName);
        var finale = levelEnd.Add(
            new EventLevelEndController
            {
                dunkDynamicBar = screens.Bar,
                dunkController = court,
                mergeParticle = Basketball.MergePuff(levelEnd),
                prizePanelController = screens.Prize,
            }
        );

        LiveEvents.Add(new CustomEventRemotes());
        LiveEvents.Add(
            new CustomEventController
            {
                customEvents = events,
                customEventButton = screens.Button,
                customEventPanel = screens.Entry,
                customEventLevelPanelControllerList = LiveEvents.Add(
                    new CustomEventLevelPanelControllerList { customEventLevelPanelControllers = [screens.LevelPanel] }
                ),
                eventLevelEndController = finale,
            }
        );
        LiveEvents.Add(
            new EventLightController
            {
                sceneLight = Features.AddChild("EventLight").Add(new KeyLight { Enabled = false }),
                eventLightInfos = LiveEventData.Lights(),
            }
        );
    }

    void AddHardTrack()
    {
        var hard = Features.AddChild("HardTrack");
        HardScreens.Build(Hud, hard);
        hard.Add(new DifficultLevelEventHandler());
        // Fog and sky box both draw on HardSky, so changing it there keeps them matched.
        hard.Add(new DifficultLevelFogHandler { _fogColor = HardSky.Bottom });
        hard.Add(
            new DifficultLevelSkyBoxHandler { _difficultLevelSkyBox = HardSky, sceneCamera = Camera.Node.Get<Camera>() }
        );
    }
}
