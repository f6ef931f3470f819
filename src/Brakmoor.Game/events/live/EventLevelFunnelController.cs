namespace Brakmoor.Game;

/// <summary>The strip of an event's steps, with the one being played picked out.</summary>
public sealed class EventLevelFunnelController : Component
{
    public required Image[] levelImages;
    public required Label[] levelTexts;
    public required Picture activeLevelSprite,
        normalLevelSprite;

    /// <summary>A step already won, so that it reads apart from the steps still to come.</summary>
    public Picture? wonLevelSprite;
    public required Node stripParent;

    /// <summary>The distance between two steps, which are centred under the caption.</summary>
    public float spacing = 200;

    /// <summary>The line that joins the steps.</summary>
    public Rect? track;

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
            levelImages[k].Node.Get<Rect>().Position = levelImages[k].Node.Get<Rect>().Position with
            {
                X = spacing * (k - (steps - 1) / 2f),
            };
        }
        if (track is not null)
            track.Size = track.Size with { X = spacing * Math.Max(steps - 1, 0) };
        var current = Prefs.GetInt(EventKeys.Step(data.eventName));
        for (var k = 0; k < Math.Min(current, steps); k++)
            levelImages[k].Picture = wonLevelSprite ?? normalLevelSprite;
        if (current >= 0 && current < steps)
            levelImages[current].Picture = activeLevelSprite;
        stripParent.SetActive(true);
    }

    /// <summary>The outcome's title and stars take the top of the screen, where the strip sits.</summary>
    public void CloseLevelFunnel() => stripParent.SetActive(false);

    protected override void OnEnable() => UIManager.OnOutcomeShown += CloseLevelFunnel;

    protected override void OnDisable() => UIManager.OnOutcomeShown -= CloseLevelFunnel;
}
