/*
 * Looks at the level's waypoints every tenth frame and redraws when their positions differ from
 * those last drawn, which `anchors` keeps. A redraw builds a road from the template, gives it the
 * positions as a level, and sets dots along the curve that comes out. During a trial `anchors` is
 * emptied, which hides the drawing and lets the waypoints count as changed once the trial is over.
 */
namespace Brakmoor.Game;

/// <summary>Draws the road that the waypoints make, as a line of dots, so that the designer sees where the squad will go.</summary>
public sealed class RoadPreview : Component
{
    const int FramesBetweenLooks = 10;
    const float DotSpacing = 2;

    public required ControllerLevelEditor editor;
    public required Template roadPrefab,
        dot;

    readonly List<Vector3> anchors = [];
    readonly List<Node> dots = [];
    Node? road;

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;
        if (EditorGameManager.instance is { isTrial: true })
        {
            if (anchors.Count > 0)
            {
                anchors.Clear();
                Show();
            }
            return;
        }

        var waypoints = editor.levelParent.FindAll<WayPointObject>();
        if (waypoints.Count == anchors.Count && waypoints.TrueForAll(point => anchors.Contains(point.Node.Position)))
            return;

        anchors.Clear();
        anchors.AddRange(waypoints.Select(point => point.Node.Position));
        Show();
    }

    void Show()
    {
        road?.RemoveNow();
        road = null;
        var count = 0;
        if (anchors.Count >= 2)
        {
            road = roadPrefab.Spawn(Node);
            var level = new NewLevelData();
            level.pathPointsData.points.AddRange(anchors);
            road.Get<PathGenerator>().GeneratePath(level);
            var curve = road.Get<PathCurve>();
            for (var along = 0f; along <= curve.Length; along += DotSpacing, count++)
            {
                // Dots are kept between drawings, so one is spawned only when a curve needs more
                // than exist. A curve 5 long uses three, at 0, 2 and 4.
                if (count == dots.Count)
                    dots.Add(dot.Spawn(Node));
                dots[count].SetActive(true);
                dots[count].Position = curve.PointAt(along) + Vector3.UnitY * 0.1f;
            }
        }
        for (var i = count; i < dots.Count; i++)
            dots[i].SetActive(false);
    }
}
