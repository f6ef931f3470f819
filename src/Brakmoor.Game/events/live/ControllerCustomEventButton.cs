/*
 * Shows a live event on the start screen and routes its taps. SetButton must run first: it stores
 * the event and its panels, picks one of two layouts, and derives locked or open from the player's
 * level. OnButtonClicked then leaves an event level if one is being played, or else opens the
 * level panel or the entry panel. For the Halloween event SetButton also enlarges the button, and
 * MakeWay shifts the buttons below.
 */
namespace Brakmoor.Game;

/// <summary>The start screen's event button: locked with its level, open, or in an event level the way out.</summary>
public sealed class ControllerCustomEventButton : Component
{
    public const string ExitText = "EXIT EVENT";

    public required Button customEventButton;
    public required Image buttonFace;
    public required Label customEventButtonActiveLevelText;
    public required Image customEventButtonIconImage;
    public required Node lockObj;
    public required Node buttonV1,
        buttonV2;
    public required Label customEventButtonActiveLevelTextV2,
        customEventButtonTitleTextV2,
        unlockedEventTitleTextV2;

    /// <summary>The side buttons under this one, which make way when it grows.</summary>
    public Node[] slotsBelow = [];

    /// <summary>Where this button and those under it rest at their own size.</summary>
    Vector2[]? restingPlaces;

    public CustomEventPanel? customEventPanel;
    public CustomEventLevelPanelController? customEventLevelPanel;
    public CustomEventData? customEventData;

    public bool IsLocked { get; private set; }

    public void SetButton(
        CustomEventData eventData,
        CustomEventPanel panel,
        CustomEventLevelPanelController? levelPanel,
        int eventActiveLevel
    )
    {
        var isHalloween = eventData.eventType == CustomEventDataType.Halloween;
        if (isHalloween)
        {
            customEventButtonTitleTextV2.Node.Get<Rect>().Position = new(-1.3f, -38);
            customEventButtonActiveLevelTextV2.Node.Get<Rect>().Position = new(0, -84);
        }

        (customEventPanel, customEventLevelPanel, customEventData) = (panel, levelPanel, eventData);
        buttonFace.Picture = eventData.buttonImage;
        buttonV1.SetActive(!eventData.isButtonTypeV2);
        buttonV2.SetActive(eventData.isButtonTypeV2);
        if (!eventData.isButtonTypeV2)
            customEventButtonIconImage.Picture = eventData.buttonIconImage;

        // LevelCounter counts from 0 and the event's level from 1: a counter of 4 is level 5,
        // locked for an event opening at 6 and open for one opening at 5.
        IsLocked = Prefs.GetInt(Keys.LevelCounter) + 1 < eventActiveLevel;
        var levelText = "LEVEL " + eventActiveLevel;
        if (IsLocked)
        {
            unlockedEventTitleTextV2.Node.SetActive(false);
            customEventButtonActiveLevelTextV2.Text = levelText;
            customEventButtonActiveLevelTextV2.Node.SetActive(true);
            customEventButtonTitleTextV2.Text = eventData.buttonOpenText;
            customEventButtonTitleTextV2.Node.SetActive(true);
            if (eventData.isButtonTypeV2)
                buttonFace.Picture = eventData.buttonGrayedImage;
            customEventButtonActiveLevelText.Text = levelText;
            customEventButtonActiveLevelText.Node.SetActive(true);
            lockObj.SetActive(true);
        }
        else
        {
            customEventButton.Does(OnButtonClicked);
            unlockedEventTitleTextV2.Text = eventData.buttonOpenText;
            unlockedEventTitleTextV2.Node.SetActive(true);
            customEventButtonActiveLevelTextV2.Node.SetActive(false);
            customEventButtonTitleTextV2.Node.SetActive(false);
            customEventButtonActiveLevelText.Text = eventData.buttonOpenText;
            lockObj.SetActive(false);
        }
        customEventButton.Interactable = !IsLocked;
        if (eventData.buttonFont is { } font)
            unlockedEventTitleTextV2.Typeface = font;

        if (isHalloween)
        {
            // It grows away from the screen's edge, which its side of the start screen keeps to.
            var rect = Node.Get<Rect>();
            // The outer edge is held fixed while the size changes, which needs a centred pivot.
            // Anchored right, with width 200 at X -120, the edge is -20; at width 300 the centre
            // goes to -170, which leaves the edge at -20. An anchor at 0.5 has sign 0, and X stays
            // put.
            var edge = rect.Position.X + rect.Size.X * (1 - rect.Pivot.X) * MathF.Sign(rect.AnchorMin.X - 0.5f);
            // Taken before the size changes. A second SetButton finds the size already at 300 and
            // gets a growth of 0, which MakeWay turns away.
            var grown = new Vector2(300, 300) - rect.Size;
            rect.Size = new(300, 300);
            rect.Position = rect.Position with { X = edge - rect.Size.X / 2 * MathF.Sign(rect.AnchorMin.X - 0.5f) };
            MakeWay(grown.Y);
            unlockedEventTitleTextV2.Node.LocalPosition = new(30, -75, 0);
            unlockedEventTitleTextV2.Node.Get<Rect>().Size = new(200, 200);
        }
    }

    /// <summary>
    /// Grown, it reaches up no further than a little over its own top, clear of the bars above, and the buttons under
    /// it move down by the rest, so that it covers neither them nor the prompt in the middle.
    /// </summary>
    void MakeWay(float grown)
    {
        const float Lift = 60;
        Rect[] rects = [Node.Get<Rect>(), .. slotsBelow.Select(slot => slot.Get<Rect>())];
        // Kept from the first call, so that moves are measured from the original places and don't
        // add up. slotsBelow must be filled before then, as this fixes how many places are known.
        restingPlaces ??= [.. rects.Select(rect => rect.Position)];
        if (grown <= 0)
            return;
        var lift = MathF.Min(Lift, grown);
        // With a centred pivot, growing by 100 lifts the top by 60: the centre rises 10 and half
        // the growth adds 50. The bottom drops 40, which is how far the buttons below move.
        rects[0].Position = rects[0].Position with { Y = restingPlaces[0].Y + lift - grown / 2 };
        for (var i = 1; i < rects.Length; i++)
            rects[i].Position = restingPlaces[i] - new Vector2(0, grown - lift);
    }

    public void OpenButton() => Node.SetActive(true);

    public void CloseButton() => Node.SetActive(false);

    /// <summary>
    /// Writes the label that SetButton fills for the layout in use, so it has to come after
    /// SetButton or be overwritten.
    /// </summary>
    public void SetEventButtonBackToLevels()
    {
        (buttonV1.ActiveSelf ? customEventButtonActiveLevelText : unlockedEventTitleTextV2).Text = ExitText;
    }

    public void OnButtonClicked()
    {
        if (customEventData is null)
            return;

        CustomEventEvents.SendIconTapped(customEventData.eventName);
        // The flag is static and survives the reload, so it is cleared before LoadScene; otherwise
        // the next scene would still count as event play.
        if (CustomEventController.isPlayingEventLevel)
        {
            CustomEventController.isPlayingEventLevel = false;
            GameManager.Instance.LoadScene();
        }
        else if (customEventData.isLevelPanelActive)
            customEventLevelPanel?.OpenPanel();
        else
            customEventPanel?.OpenPanel();
    }
}
