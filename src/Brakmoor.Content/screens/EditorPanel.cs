/*
 * Builds the editor's whole node tree in its constructor and publishes the controls as read-only
 * properties. It wires no clicks and fills no dropdowns; that is left to whoever holds the panel.
 * Tools and Trial are siblings under the canvas, and Trial starts hidden, so the owner switches
 * between editing and trying by showing one and hiding the other. ModeOptions links each mode's
 * toggle to its page of options. Places are worked out from the landscape size, the side panel's
 * width and the bar's height, so those must change together with the layout.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The level editor's screen, on a landscape canvas: the road and the modes down the left, each mode's options under
/// them, the level's number with Save, Load and Try along the bottom, and the trial's own small screens.
/// </summary>
public sealed class EditorPanel
{
    /// <summary>
    /// The canvas's reference size. Places and sizes in this class are in these units, not in
    /// screen pixels.
    /// </summary>
    public static readonly Vector2 Landscape = new(1920, 1080);

    /// <summary>
    /// The side panel's width and the bottom bar's height set the edges of the status line, the
    /// camera help and View, so a change here moves them too.
    /// </summary>
    const float PanelWidth = 470,
        BarHeight = 118,
        TextSize = 30;

    public EditorPanel()
    {
        Canvas = new Node("EditorScreen").With(new Canvas { Order = 300, ReferenceSize = Landscape });
        Tools = Canvas.Area("Tools");
        // Pinned to the middle of the left edge and raised by half the bar's height. It is 1080 -
        // 118 = 962 high, so it runs from the bar's top at 118 to the top of the canvas.
        var side = Tools
            .Patch(
                Cream.Faded(0.94f),
                At.Pinned(0, 0.5f, PanelWidth / 2, BarHeight / 2, PanelWidth, Landscape.Y - BarHeight),
                0,
                "Side"
            )
            .Node;
        // Keeps a click on the panel's empty parts from passing through to the road, where a click
        // can place things.
        side.Get<Image>().BlocksInput = true;
        side.Text("LEVEL EDITOR", 44, At.Top(0, -40, PanelWidth - 40, 60), Friend);

        Heading(side, "Road planes", -100);
        AddFlatPlane = side.TextButton("AddFlatPlane", "Flat", Friend, Cell(0, -160));
        AddJunctionPlane = side.TextButton("AddJunctionPlane", "Turn", Friend, Cell(1, -160));
        AddCrossPlane = side.TextButton("AddCrossPlane", "Cross", Friend, Cell(0, -246));
        AddEndPath = side.TextButton("AddEndPath", "End", Helpful, Cell(1, -246));

        Heading(side, "Mode", -312);
        // Lays the toggles out two to a row. Index 7 gives x = 110 and, as 7 / 2 is 3, y = -366 -
        // 174 = -540. The seventh row ends 740 below the panel's top, exactly where the options
        // begin, so index 13 still has room but index 14 would run into them.
        Toggle Mode(string name, string caption, int index) =>
            side.Toggle(name, caption, At.Top(index % 2 * 215 - 105, -366 - index / 2 * 58, 205, 52), TextSize);
        // The last argument is the toggle's place in the grid. Two toggles with the same number
        // would lie on top of each other.
        Select = Mode("SelectMode", "Select", 0);
        Edit = Mode("EditMode", "Edit planes", 1);
        Move = Mode("MoveMode", "Move", 2);
        Obstacle = Mode("ObstacleMode", "Obstacle", 3);
        Systems = Mode("SystemMode", "System", 4);
        Gate = Mode("GateMode", "Gates", 5);
        Weapon = Mode("WeaponMode", "Weapon", 6);
        Waypoint = Mode("WaypointMode", "Waypoint", 7);
        Spawner = Mode("SpawnerMode", "Spawner", 8);
        Group = Mode("GroupMode", "Group", 9);
        Rotater = Mode("RotaterMode", "Rotater", 10);
        Stickman = Mode("StickmanMode", "Stickman", 11);
        Building = Mode("BuildingMode", "Building", 12);

        // The pages share this one area, from 740 to 960 below the panel's top, which is 962 high.
        // A page that needs more height has nowhere to grow.
        var options = side.Area("Options", At.Top(0, -850, PanelWidth - 30, 220));
        // Makes a hidden page with its hint at the bottom. Controls are added by the caller in the
        // upper part; a second row at -120 ends 155 down, just above the hint's box at 160.
        Node Options(string name, string hint)
        {
            var page = options.Area(name).Hidden();
            page.Prose(hint, 26, At.Bottom(0, 30, PanelWidth - 40, 60));
            return page;
        }

        var select = Options("SelectOptions", "Click items to select them. Remove or turn what is selected.");
        Remove = select.TextButton("RemoveItem", "Remove", Foe, At.Top(-105, -40, 200, 76));
        Rotate = select.TextButton("RotateSelected", "Turn 90°", Friend, At.Top(105, -40, 200, 76));

        var edit = Options("EditOptions", "Drag a plane; hold F as you let go to join it on. R + click: next shape.");
        Scale = Field(edit, "PlaneScale", "Scale", At.Top(-105, -40, 200, 70));
        Resize = edit.TextButton("ResizePlane", "Resize", Friend, At.Top(105, -40, 200, 76));

        // The page is not kept in a variable. The table of modes finds it again by this name, so
        // the two strings must stay alike and this line must come before the table.
        Options("MoveOptions", "Drag an item to move it along the grid. R + click turns it.");

        var obstacle = Options("ObstacleOptions", "Click the road to place the obstacle.");
        ObstacleChoice = obstacle.Dropdown("ObstacleList", At.Top(0, -40, PanelWidth - 60, 70), TextSize);
        EnemyCount = Field(obstacle, "EnemyCount", "Enemies on it", At.Top(0, -120, PanelWidth - 60, 70));

        var system = Options("SystemOptions", "Click the road to place the system.");
        SystemChoice = system.Dropdown("SystemList", At.Top(0, -40, PanelWidth - 60, 70), TextSize);

        // The hint states the rule for the player, but the fields here do not enforce it; whoever
        // reads them has to check the numbers.
        var gate = Options("GateOptions", "Whole numbers only; divide by 1 or more.");
        GateLeft = gate.Dropdown("GateLeft", At.Top(-105, -40, 200, 70), TextSize);
        GateRight = gate.Dropdown("GateRight", At.Top(105, -40, 200, 70), TextSize);
        GateLeftValue = Field(gate, "GateLeftValue", "Left", At.Top(-105, -120, 200, 70));
        GateRightValue = Field(gate, "GateRightValue", "Right", At.Top(105, -120, 200, 70));

        // The highest number in the hint follows Guns.Count, so adding a weapon needs no change
        // here.
        var weapon = Options("WeaponOptions", $"Weapons 0 to {Guns.Count - 1}. Click the road to place it.");
        WeaponId = Field(weapon, "WeaponId", "Weapon number", At.Top(0, -40, PanelWidth - 60, 70));

        var spawner = Options("SpawnerOptions", "Empty: the usual horde. Click the road to place it.");
        MaxEnemies = Field(spawner, "MaxEnemies", "Most enemies", At.Top(0, -40, PanelWidth - 60, 70));

        // Spawner and Group share one page. Code that switches modes should therefore hide the
        // pages first and then show the chosen one: a single pass that sets each page by its own
        // toggle would show the page for Spawner and hide it again for Group. The pages without
        // controls are built right here, as the table is filled.
        ModeOptions = new Dictionary<Toggle, Node>
        {
            [Select] = select,
            [Edit] = edit,
            [Move] = options.FindChild("MoveOptions")!,
            [Obstacle] = obstacle,
            [Systems] = system,
            [Gate] = gate,
            [Weapon] = weapon,
            [Spawner] = spawner,
            [Group] = spawner,
            [Waypoint] = Options("WaypointOptions", "Place them in road order: the start, two at each turn, the end."),
            [Rotater] = Options(
                "RotaterOptions",
                "A rotater hands the horde on at a turn. R + click in Move turns it."
            ),
            [Stickman] = Options("StickmanOptions", "Click the road to place a stickman to fetch."),
            [Building] = Options("BuildingOptions", "Click beside the road to raise a building."),
        };

        var bar = Tools.Patch(Steel.Faded(0.94f), At.Pinned(0.5f, 0, 0, BarHeight / 2, 0, BarHeight), 0, "Bar").Node;
        // At.Pinned made the bar with no width. Spreading the anchors from the left edge to the
        // right makes that zero mean no more and no less than the canvas's width, so the bar fits
        // a screen of another shape.
        bar.Get<Rect>().AnchorMin = new(0, 0);
        bar.Get<Rect>().AnchorMax = new(1, 0);
        // As on the side panel, a click between the buttons must not reach the road.
        bar.Get<Image>().BlocksInput = true;
        bar.Text("Level", 34, At.Left(70, 0, 120, 60));
        // From here on the controls are pinned to the left end and do not spread with the bar. The
        // last one, Run, ends at 1650 of the 1920 units, which is the room left for more.
        LevelId = Field(bar, "LevelId", "No.", At.Left(210, 0, 140, 76));
        Save = bar.TextButton("Save", "Save", Helpful, At.Left(390, 4, 190, 90));
        Load = bar.TextButton("Load", "Load", Friend, At.Left(590, 4, 190, 90));
        Try = bar.TextButton("Try", "Try", Gold, At.Left(790, 4, 190, 90));
        bar.Text("Command", 30, At.Left(990, 0, 150, 60));
        CommandList = bar.Dropdown("CommandList", At.Left(1260, 0, 380, 76), 28);
        RunCommand = bar.TextButton("RunCommand", "Run", Steel, At.Left(1560, 4, 180, 90));

        // Two lines high, so that a long message (where a damaged record was kept, say) wraps before it shrinks.
        const float LineHeight = 84;
        var line = Tools
            .Patch(
                Ink.Faded(0.6f),
                At.Pinned(0.5f, 0, PanelWidth / 2, BarHeight + LineHeight / 2, 0, LineHeight),
                0,
                "StatusLine"
            )
            .Node;
        // Stretches the line across the canvas but for the side panel. With spread anchors the
        // size is a difference from the parent's, so -470 gives 1920 - 470 = 1450. Its middle,
        // shifted by 235, is at 1195, and it spans 470 to 1920.
        var lineRect = line.Get<Rect>();
        (lineRect.AnchorMin, lineRect.AnchorMax, lineRect.Size) = (
            Vector2.Zero,
            new(1, 0),
            new(-PanelWidth, LineHeight)
        );
        Status = line.Text(
            "Lay a road with Flat, Turn and End, then mark it with waypoints from the START.",
            30,
            At.Fill(24, 4, 24, 4),
            align: Align.Left
        );
        Status.Wraps = true;

        // What the tools leave of the screen: the camera shows a loaded road whole inside it.
        View = Tools.Area("View", At.Fill(PanelWidth, BarHeight + LineHeight, 0, 70));

        // Centred over the part to the right of the side panel. It takes up 8 to 60 below the top,
        // inside the 70 that View leaves free there, so it does not cover the framed road.
        var help = Tools
            .Patch(Ink.Faded(0.55f), At.Pinned(0.5f, 1, PanelWidth / 2, -34, 1340, 52), 26, "CameraHelp")
            .Node;
        help.Text(
            "Camera: W A S D move, Q and E or the up and down arrows fly in and out, the wheel zooms, right-drag looks round, Shift is faster",
            24,
            At.Fill(20, 0, 20, 0)
        );

        // The trial's screens, which take the editor's place.
        Trial = Canvas.Area("Trial").Hidden();
        // Belongs to Trial itself and not to either of its panels, so the way back is there
        // before, during and after a run.
        Back = Trial.TextButton("BackToEditor", "Back to the editor", Steel, At.TopLeft(220, -70, 380, 100));
        // Hidden separately from Trial, like the result panel below. Showing Trial alone brings up
        // only the button that leads back, so the owner must also show the panel it wants.
        StartPanel = Trial.Area("TrialStart").Hidden();
        LevelText = StartPanel.Text("", 72, At.Center(0, 200, 1000, 110));
        Start = StartPanel.TextButton("Start", "Start", Helpful, At.Center(0, 40, 420, 150));
        StartPanel.Text("Drag sideways to steer.", 40, At.Center(0, -90, 900, 60));
        ResultPanel = Trial.Area("TrialResult").Hidden();
        // Left empty until a result is known; the owner sets the text before it shows the panel.
        ResultText = ResultPanel.Text("", 96, At.Center(0, 120, 1200, 140), Warning);
    }

    public Node Canvas { get; }
    public Node Tools { get; }

    /// <summary>The part of the screen that the tools leave to the view of the road.</summary>
    public Node View { get; }
    public Node Trial { get; }
    public Node StartPanel { get; }
    public Node ResultPanel { get; }
    public Label LevelText { get; }
    public Label ResultText { get; }
    public Label Status { get; }
    public Button Start { get; }
    public Button Back { get; }
    public Button AddFlatPlane { get; }
    public Button AddJunctionPlane { get; }
    public Button AddCrossPlane { get; }
    public Button AddEndPath { get; }
    public Button Remove { get; }
    public Button Rotate { get; }
    public Button Resize { get; }
    public Button Save { get; }
    public Button Load { get; }
    public Button Try { get; }
    public Button RunCommand { get; }
    /// <summary>
    /// Made without entries here, as are the other dropdowns. The owner has to fill them before a
    /// choice can mean anything.
    /// </summary>
    public Dropdown CommandList { get; }
    public Toggle Select { get; }
    public Toggle Edit { get; }
    public Toggle Move { get; }
    public Toggle Obstacle { get; }
    public Toggle Systems { get; }
    public Toggle Gate { get; }
    public Toggle Weapon { get; }
    public Toggle Waypoint { get; }
    public Toggle Spawner { get; }
    public Toggle Group { get; }
    public Toggle Rotater { get; }
    public Toggle Stickman { get; }
    public Toggle Building { get; }
    public Dropdown ObstacleChoice { get; }
    public Dropdown SystemChoice { get; }
    public Dropdown GateLeft { get; }
    public Dropdown GateRight { get; }
    public InputField Scale { get; }
    public InputField EnemyCount { get; }
    public InputField GateLeftValue { get; }
    public InputField GateRightValue { get; }
    public InputField WeaponId { get; }
    public InputField MaxEnemies { get; }
    public InputField LevelId { get; }
    /// <summary>
    /// Has an entry for each of the thirteen mode toggles, so a lookup by any of them succeeds. A
    /// new mode needs an entry too, or looking it up would throw.
    /// </summary>
    public IReadOnlyDictionary<Toggle, Node> ModeOptions { get; }

    /// <summary>
    /// Places a road button in column 0 or 1, at x = -107 or 108. With a width of 205 that leaves a
    /// gap of 10 between the two.
    /// </summary>
    static At Cell(int column, float y) => At.Top(column * 215 - 107, y, 205, 78);

    static void Heading(Node side, string text, float y) =>
        side.Patch(Sand, At.Top(0, y, PanelWidth - 40, 44), 14).Node.Prose(text, 28, At.Fill(16, 0, 16, 0), Align.Left);

    /// <summary>
    /// Gives the input fields one text size. The hint is only a prompt in the empty field, so a
    /// field left blank must be handled by whoever reads it.
    /// </summary>
    static InputField Field(Node parent, string name, string hint, At place) =>
        parent.InputField(name, hint, place, TextSize);
}
