namespace Brakmoor.Game;

/// <summary>A choice of a drop-down: the name it shows, and the level item it places.</summary>
public sealed record EditorChoice(string Name, int ItemId);

/// <summary>
/// The level editor: one mode at a time, placing by clicks on the planes' grids, selecting, and laying and shaping
/// the road planes.
/// </summary>
public sealed partial class ControllerLevelEditor : Component
{
    /// <summary>How far down the road each new plane is laid.</summary>
    public const float offset = -PanelController.Step;

    // The templates of the things the clicks place.
    public required IReadOnlyList<EditorChoice> obstacles,
        systems;
    public required IReadOnlyDictionary<int, Template> itemTemplates;
    public required Template firstPathPrefab,
        crossPlane,
        enemySpawnPointPrefab,
        enemyGroupSpawnPointPrefab,
        waypointPrefab,
        buildingPrefab,
        collectableCharPrefab,
        doorPrefab,
        gunSpawnerPrefab,
        selectionMark,
        planeSelectionMark;
    public required Template[] flatPlanes,
        junctionPlanes,
        endPaths,
        rotaterPrefabs;

    // The controls.
    public required Button removeItemButton,
        addFlatPlane,
        addJunctionPlane,
        addCrossPlane,
        addEndPath,
        resizeButton,
        rotateButton;
    public required Toggle selectToggle,
        editToggle,
        moveToggle,
        addToggle,
        addEnemySpawnToggle,
        addEnemyGroupSpawnToggle,
        addWeaponPointToggle,
        addWaypointToggle,
        addBuildingToggle,
        addSystemsToggle,
        addCollectableCharToggle,
        addRotaterToggle,
        addGateToggle;
    public required Dropdown obstacleDropdown,
        systemDropdown;
    public required Dropdown[] doorDropdowns;
    public required InputField scaleField,
        maxEnemyCountField,
        weaponIDField,
        generalEnemyCountField,
        gateLinputField,
        gateRinputField;

    /// <summary>Where the editor says what it did, or why it did nothing.</summary>
    public required Label statusText;

    /// <summary>For each mode toggle, the options shown while it is on.</summary>
    public IReadOnlyDictionary<Toggle, Node> modeOptions = new Dictionary<Toggle, Node>();

    public Node levelParent = null!;
    public readonly List<Node> selectedItems = [];
    public readonly List<Node> planeObjects = [];
    public Node? selectedPlane;

    /// <summary>
    /// The spawner that the weapon points register with, made with the first of them. It rests in the editor, where
    /// its placing of the player's weapons would only mark them as seen.
    /// </summary>
    public GunSpawner? gunSpawnerController;
    public int rotaterCounter,
        junctionCounter,
        flatCounter,
        endPathCounter;
    public float zPos;
    public Vector3 planePos;

    public static ControllerLevelEditor? Instance { get; private set; }

    public Toggle[] allToggles =>
        [
            selectToggle,
            editToggle,
            moveToggle,
            addToggle,
            addEnemySpawnToggle,
            addEnemyGroupSpawnToggle,
            addWeaponPointToggle,
            addWaypointToggle,
            addBuildingToggle,
            addSystemsToggle,
            addCollectableCharToggle,
            addRotaterToggle,
            addGateToggle,
        ];

    /// <summary>The name of the obstacle that the drop-down shows.</summary>
    string ChosenObstacle => obstacles.ElementAtOrDefault(obstacleDropdown.Value)?.Name ?? "";

    bool NeedsEnemyCount => ChosenObstacle is "Truck" or "SuicideBridge";

    /// <summary>Tells the designer what happened, and logs it.</summary>
    public void Say(string message, bool isWarning = false)
    {
        statusText.Text = message;
        if (isWarning)
            Log.Warning(message);
        else
            Log.Info(message);
    }

    public void SetOnStatus(Toggle toggle)
    {
        if (toggle.IsOn)
            foreach (var other in allToggles.Where(other => other != toggle))
                other.IsOn = false;
        if (modeOptions.TryGetValue(toggle, out var options))
            options.SetActive(toggle.IsOn);
    }

    public void SetSelectionStatus(Toggle toggle)
    {
        if (!toggle.IsOn)
            ClearSelection();
    }

    public void SetMovementStatus(Toggle toggle)
    {
        Log.Info($"{toggle.Node.Name}: {toggle.IsOn}");
        foreach (var plane in planeObjects.Where(plane => plane.Exists()))
        {
            var panel = plane.Get<PanelController>();
            if (toggle.IsOn)
                panel.EnableMovement();
            else
                panel.DisableMovement();
        }
    }

    public void SetAddToggleStatus()
    {
        if (!addToggle.IsOn)
            generalEnemyCountField.Node.SetActive(false);
        else if (NeedsEnemyCount)
            generalEnemyCountField.Node.SetActive(true);
    }

    public void CheckEnemyCountRequired() => generalEnemyCountField.Node.SetActive(NeedsEnemyCount);

    public void SetObstacleDropDownOptions() => obstacleDropdown.Options = Options(obstacles);

    public void SetSystemsDropDownOptions() => systemDropdown.Options = Options(systems);

    public void AddToggleListeners()
    {
        foreach (var toggle in allToggles)
            toggle.Changed += _ => SetOnStatus(toggle);
        editToggle.Changed += _ =>
        {
            SetMovementStatus(editToggle);
            if (!editToggle.IsOn && selectedPlane.Exists())
                Mark(selectedPlane, false);
        };
        selectToggle.Changed += _ =>
        {
            SetSelectionStatus(selectToggle);
            SetMovementStatus(selectToggle);
        };
        obstacleDropdown.Changed += _ => CheckEnemyCountRequired();
        addToggle.Changed += _ => SetAddToggleStatus();
    }

    /// <summary>An authoring command: every selected item turns a quarter about its own vertical axis.</summary>
    public void RotateSelectedObjects()
    {
        foreach (var item in selectedItems.Where(item => item.Exists()))
            item.Turn(new(0, 90, 0));
    }

    public void RemoveSelectedItems()
    {
        foreach (var item in selectedItems.Where(item => item.Exists()))
        {
            planeObjects.Remove(item);
            gunSpawnerController?.RemoveSpawnLocation(item);
            item.RemoveNow();
        }
        Say(
            selectedItems.Count switch
            {
                0 => "Select something first: click it in Select mode.",
                1 => $"Removed {Named(selectedItems[0])}.",
                var count => $"Removed {count} items.",
            }
        );
        selectedItems.Clear();
    }

    /// <summary>Empties the level. The lists of planes and selected items go with what they held.</summary>
    public void CleanLevelParent()
    {
        foreach (var child in levelParent.Children.ToArray())
            child.RemoveNow();
        planeObjects.Clear();
        selectedItems.Clear();
        selectedPlane = null;
        gunSpawnerController = null;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Remove();
            return;
        }
        Instance = this;

        addFlatPlane.Does(() => AddPlane(flatPlanes[flatCounter]));
        addJunctionPlane.Does(() => AddPlane(junctionPlanes[junctionCounter]));
        addCrossPlane.Does(() => AddPlane(crossPlane));
        addEndPath.Does(() => AddPlane(endPaths[0]));
        resizeButton.Does(ResizePanel);
        removeItemButton.Does(RemoveSelectedItems);
        rotateButton.Does(RotateSelectedObjects);
        AddToggleListeners();
        SetObstacleDropDownOptions();
        SetSystemsDropDownOptions();
        foreach (var half in doorDropdowns)
            half.Options = [.. Enum.GetNames<DoorType>().Where(name => name != nameof(DoorType.Color))];
        foreach (var (toggle, options) in modeOptions)
            options.SetActive(toggle.IsOn);
        CheckEnemyCountRequired();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    static string[] Options(IReadOnlyList<EditorChoice> choices) =>
        choices.Count == 0 ? ["None made yet"] : [.. choices.Select(choice => Spaced(choice.Name))];

    /// <summary>A node's name as the status line says it: "TurnRight" as "turn right".</summary>
    static string Named(Node node) => Spaced(node.Name).ToLowerInvariant();

    /// <summary>"an end path", "a flat plane".</summary>
    static string OneOf(Node node) => Named(node) is var name && "aeiou".Contains(name[0]) ? $"an {name}" : $"a {name}";

    /// <summary>"HalfMergeGate" as "Half merge gate".</summary>
    static string Spaced(string name) =>
        string.Concat(
            name.Select(
                (letter, i) => i > 0 && char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"
            )
        );
}
