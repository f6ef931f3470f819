/*
 * Offers the authoring commands as a drop-down and a run button. OnCreate fills one table of names
 * and actions, and RunChosen uses the drop-down's index to pick from it. The commands work on the
 * live level under the editor's levelParent or on its selected items, several of them by way of a
 * capture from saveLoad, and report through the editor's Say.
 */
namespace Brakmoor.Game;

/// <summary>The authoring commands, which a designer runs by hand from a list: none of them is part of a played level.</summary>
public sealed class EditorCommands : Component
{
    public required Dropdown commandList;
    public required Button runButton;
    public required ControllerLevelEditor editor;
    public required EditorSaveLoad saveLoad;

    (string Name, Action Run)[] commands = [];

    ControllerLevelEditor Editor => editor;

    /// <summary>
    /// The index fits because OnCreate makes the options from the same array in the same order;
    /// until then the array is empty and this would throw.
    /// </summary>
    public void RunChosen() => commands[commandList.Value].Run();

    /// <summary>One half of each gate pair turns into its loss: add into subtract, multiply into divide.</summary>
    public void MakeGatesNegative()
    {
        // The change is made on a captured record and then loaded back into the live gates.
        var level = saveLoad.Capture(0);
        level.SetLevelNegative();
        var gates = level.levelItemDatas.Where(item => item.levelItemID == ItemIds.GatePair).ToList();
        // Gates and records are matched by position alone, so the capture must list gate pairs in
        // the order FindAll meets them. Zip stops at the shorter of the two.
        foreach (var (gate, item) in Editor.levelParent.FindAll<DoorSystem>().Zip(gates))
        {
            gate.doors.Clear();
            gate.LoadData(item);
        }
        Editor.Say($"One half of each of the {gates.Count} gate pairs is negative now.");
    }

    public void LayRoad()
    {
        var waypoints = Editor.levelParent.FindAll<WayPointObject>().Count;
        if (waypoints < 2)
        {
            Editor.Say("Place at least two waypoints first.", isWarning: true);
            return;
        }
        // The returned record is dropped; the call is made for what capturing does to the level
        // itself.
        saveLoad.Capture(0);
        Editor.Say($"Laid the road through {waypoints} waypoints.");
    }

    public void LogRoadPoints()
    {
        var road = Editor.levelParent.FindInChildren<PathGenerator>();
        road?.DisplayPositions();
        Editor.Say(road is null ? "There is no road yet." : "Wrote the road's points to the log.");
    }

    public void LogTurnHandles()
    {
        saveLoad.Capture(0);
        saveLoad.dataCapturer.DisplayPointDistances();
        Editor.Say("Wrote the handles of each turn to the log.");
    }

    public void TagHandBuiltLevel()
    {
        // Counting before and after leaves out objects that already had a TransformSaver: 12
        // before and 15 after reports 3.
        var before = Editor.levelParent.FindAll<TransformSaver>().Count;
        saveLoad.dataCapturer.SetComponents();
        Editor.Say($"Tagged {Editor.levelParent.FindAll<TransformSaver>().Count - before} objects by their names.");
    }

    /// <summary>Moves each selected item one road piece on down the road, as the road-laying aid does.</summary>
    public void StepSelected()
    {
        // A helper found on the item is reused with its own direction settings; only a newly added
        // one gets these, and it stays on the item for the next step.
        foreach (var item in Editor.selectedItems.Where(item => item.Exists()))
            (
                item.Find<RoadEditorHelper>() ?? item.Add(new RoadEditorHelper { isZdirection = true, zFactor = -1 })
            ).SetRoad();
        Editor.Say(
            Editor.selectedItems.Count == 0 ? "Select something first." : "Moved the selection one road piece on."
        );
    }

    public void SetPits(bool open)
    {
        // An item yields at most one pit, and OfType drops the nulls of items without one, so the
        // count is of pits, not of selected items.
        var pits = Editor.selectedItems.Select(item => item.FindInChildren<PoolSystem>()).OfType<PoolSystem>().ToList();
        foreach (var pit in pits)
            if (open)
                pit.OpenPool();
            else
                pit.ClosePool();
        Editor.Say(pits.Count == 0 ? "Select a pit first." : $"{(open ? "Opened" : "Closed")} {pits.Count} pits.");
    }

    protected override void OnCreate()
    {
        // Filled here because the actions need the instance and its editor. The order is the order
        // in the drop-down, and a new command needs only a new entry.
        commands =
        [
            ("Turn selected 90°", Editor.RotateSelectedObjects),
            ("Make gates negative", MakeGatesNegative),
            ("Lay road through waypoints", LayRoad),
            ("Log the road's points", LogRoadPoints),
            ("Log the turns' handles", LogTurnHandles),
            ("Tag hand-built objects", TagHandBuiltLevel),
            ("Step selected down the road", StepSelected),
            ("Open selected pits", () => SetPits(open: true)),
            ("Close selected pits", () => SetPits(open: false)),
        ];
        commandList.Options = [.. commands.Select(command => command.Name)];
        runButton.Does(RunChosen);
    }
}
