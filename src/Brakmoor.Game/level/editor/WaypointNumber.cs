namespace Brakmoor.Game;

/// <summary>Shows a waypoint's place in the road, which changes as waypoints before it come and go.</summary>
public sealed class WaypointNumber : Component
{
    public required WorldLabel label;

    int shown;

    protected override void OnUpdate()
    {
        var number = 1;
        foreach (var sibling in Node.Parent!.Children)
        {
            if (sibling == Node)
                break;
            if (sibling.Find<WayPointObject>() is not null)
                number++;
        }
        if (number != shown)
            label.Text = $"{shown = number}";
    }
}
