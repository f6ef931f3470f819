namespace Brakmoor.Game;

/// <summary>The running live event. Its flags outlive scene loads: an event level is entered by setting one and reloading.</summary>
public sealed class CustomEventController : Component
{
    public static bool isPlayingEventLevel,
        isFinishedEventLevel,
        isFinishedEvent;
    public static int levelFailCount;

    public CustomEventData? activeEventData;

    public static CustomEventController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The event whose level is being played, if one is.</summary>
    public static CustomEventData? PlayedEvent => isPlayingEventLevel ? Instance?.activeEventData : null;

    protected override void OnCreate() => Instance = this;
}
