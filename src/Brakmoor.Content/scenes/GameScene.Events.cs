namespace Brakmoor.Content;

// The live events, their screens and the basketball finale's court.
public sealed partial class GameScene
{
    void AddLiveEvents()
    {
        var screens = new EventScreens(Hud);
        var events = LiveEventData.All();
        EventPrizes.AddRange(LiveEventData.Prizes(events));

        var levelEnd = Features.AddChild("EventLevelEnd");
        var court = Basketball.Court(levelEnd);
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
    }
}
