namespace Brakmoor.Game;

/// <summary>Where the player is. The names are sent as they are when the app closes.</summary>
public enum AppClosedLocation
{
    zembra_scene,
    tap_to_start,
    in_game,
    level_failed,
    level_complete,
}
