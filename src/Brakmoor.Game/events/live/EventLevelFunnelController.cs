namespace Brakmoor.Game;

/// <summary>The strip of an event's steps, with the one being played picked out.</summary>
public sealed class EventLevelFunnelController : Component
{
    public required Image[] levelImages;
    public required Label[] levelTexts;
    public required Picture activeLevelSprite,
        normalLevelSprite;
    public required Node stripParent;

    public void OpenLevelFunnel()
    {
        if (CustomEventController.Instance is not { activeEventData: { } data } events)
            return;

        foreach (var image in levelImages)
        {
            image.Picture = normalLevelSprite;
            image.Node.SetActive(false);
        }

        // A funnel longer than the strip shows as many steps as it has room for.
        var steps = Math.Min(events.GetLevelLength(), levelImages.Length);
        for (var k = 0; k < steps; k++)
        {
            levelTexts[k].Text = "Level " + (k + 1);
            levelImages[k].Node.SetActive(true);
        }
        var current = Prefs.GetInt(EventKeys.Step(data.eventName));
        if (current >= 0 && current < steps)
            levelImages[current].Picture = activeLevelSprite;
        stripParent.SetActive(true);
    }
}
