/*
 * Builds the road from plane nodes under levelParent and keeps planeObjects, selectedPlane and
 * selectedItems in step with them. AddPlane extends the road from the last listed plane,
 * ResizePanel stretches the selected one, and CyclePlane swaps one for the next template of its
 * kind. The counters that CyclePlane advances also choose what the flat and junction buttons lay.
 * Mirror uses none of this state and only flips a node it is given.
 */
namespace Brakmoor.Game;

// Laying, reshaping and replacing the road planes.
public sealed partial class ControllerLevelEditor
{
    public void AddPlane(Template template)
    {
        planeObjects.RemoveAll(plane => !plane.Exists());
        // With no live plane left, one call lays two: firstPathPrefab at the origin, then the
        // requested template one offset further on.
        if (planeObjects.Count == 0)
        {
            var first = firstPathPrefab.Spawn(Vector3.Zero, Quaternion.Identity, levelParent);
            if (editToggle.IsOn)
                first.Get<PanelController>().EnableMovement();
            planeObjects.Add(first);
        }

        var last = planeObjects[^1].Position;
        zPos = last.Z + offset;
        planePos = last with { Z = zPos };
        var plane = template.Spawn(planePos, Quaternion.Identity, levelParent);
        if (editToggle.IsOn || selectToggle.IsOn)
            plane.Get<PanelController>().EnableMovement();
        planeObjects.Add(plane);
        Say($"Laid {OneOf(plane)}. Road planes: {planeObjects.Count}. Edit planes lets you drag them.");
    }

    public void ResizePanel()
    {
        if (selectedPlane is not { } plane || !plane.Exists())
        {
            Say("Choose a flat plane first: click one in Edit mode.", isWarning: true);
            return;
        }
        if (RemoteList.Float(scaleField.Text) is not ({ } scale and > 0 and <= MaxPlaneScale))
        {
            Say($"The scale must be a number above 0 and at most {MaxPlaneScale}.", isWarning: true);
            return;
        }

        var panel = plane.Get<PanelController>();
        // The scale replaces the old one rather than multiplying it: 2 and then 3 gives 3, not 6.
        plane.LocalScale = panel.IsVertical ? new(1, 1, scale) : new(scale, 1, 1);
        panel.ResetGridPoints(plane);
        Mark(plane, false);
        selectedPlane = null;
        Say($"The {Named(plane)} is {scale} times as long now.");
    }

    /// <summary>A plane longer than this would run into its neighbours' grids.</summary>
    const float MaxPlaneScale = 8;

    /// <summary>R held in edit mode: the next template of the plane's kind takes its place.</summary>
    void CyclePlane(Node plane)
    {
        Template[] kinds;
        int next;
        switch (plane.Tag)
        {
            // The counter steps before it is used and wraps at the end: with three templates, 2
            // goes to 0.
            case EditorTags.FlatPlane:
                (kinds, next) = (flatPlanes, flatCounter = (flatCounter + 1) % flatPlanes.Length);
                break;
            case EditorTags.JunctionPlane:
                (kinds, next) = (junctionPlanes, junctionCounter = (junctionCounter + 1) % junctionPlanes.Length);
                break;
            case EditorTags.EndPathPlane:
                (kinds, next) = (endPaths, endPathCounter = (endPathCounter + 1) % endPaths.Length);
                break;
            default:
                return;
        }

        var replacement = kinds[next].Spawn(levelParent);
        // Only x and z carry over; height becomes 0, and the old plane's scale and rotation are
        // not copied.
        replacement.Position = new(plane.Position.X, 0, plane.Position.Z);
        replacement.Get<PanelController>().EnableMovement();
        planeObjects.Remove(plane);
        selectedItems.Remove(plane);
        if (selectedPlane == plane)
            selectedPlane = null;
        plane.RemoveNow();
        planeObjects.Add(replacement);
        Say($"Changed it to {OneOf(replacement)}.");
    }

    /// <summary>
    /// Negates x and the yaw, so x 3 at 90° becomes x -3 at -90°. The world branch rebuilds the
    /// rotation from the heading alone, dropping any tilt; the local branch keeps the other two
    /// angles.
    /// </summary>
    static void Mirror(Node node, bool turnsInWorld)
    {
        node.LocalPosition = node.LocalPosition with { X = -node.LocalPosition.X };
        if (turnsInWorld)
            node.Rotation = Space.Yaw(-Space.YawOf(node.Forward));
        else
            node.LocalEuler = node.LocalEuler with { Y = -node.LocalEuler.Y };
    }
}
