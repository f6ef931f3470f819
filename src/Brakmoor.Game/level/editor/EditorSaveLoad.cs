/*
 * Save, Load and Try each read the level number first and stop with a warning if it is unusable.
 * Save captures the scene into a record, checks its road and only then writes it. Load clears the
 * scene and has the level manager rebuild it from the record. Try builds the stored record, not
 * the scene, so it first compares the two whenever planes are laid. The number tried last is
 * static, so it outlives the scene reload that ends a trial and lets the first frame reopen that
 * level.
 */
namespace Brakmoor.Game;

/// <summary>The editor's Save, Load and Try, which work on the level whose number is in the level field.</summary>
public sealed class EditorSaveLoad : Component
{
    public required InputField levelIdInputField;
    public required Button saveButton,
        loadButton,
        tryLevelButton;
    public required ControllerLevelEditor controllerLevelEditor;
    /// <summary>
    /// Both this and the level manager are null until the first frame takes them from this node.
    /// </summary>
    public LevelDataCapturer dataCapturer = null!;
    public LevelManager levelManager = null!;

    /// <summary>The editor's camera, which shows a loaded road whole and stays put through a trial.</summary>
    public FreeLook? view;

    /// <summary>The level that was tried last, which the editor opens again when it comes back from the trial.</summary>
    public static int? lastTriedLevel;

    ControllerLevelEditor Editor => controllerLevelEditor;

    /// <returns>Whether the level was stored.</returns>
    public bool SaveLevel()
    {
        if (LevelId() is not { } id)
            return false;

        var level = Capture(id);
        // The check comes before any write, so a rejected road leaves the stored record untouched.
        if (EditorChecks.RoadProblem(level, GameLevelManager.IsOldStyle(id)) is { } problem)
        {
            var kept = LevelLibrary.IsSaved(id) ? $" The saved Level {id} is as it was." : "";
            Editor.Say($"Not saved: {problem}{kept}", isWarning: true);
            return false;
        }

        // Only failures that count as file problems become a status message; any other exception
        // passes on to the caller.
        try
        {
            var damage = LevelLibrary.Save(id, level);
            var kept = damage is { KeptAs: { } copy }
                ? $". The unreadable record that was there is kept as {copy}"
                : "";
            Editor.Say($"Saved Level {id} to {LevelLibrary.FileOf(id)}{kept}");
            return true;
        }
        catch (Exception failure) when (Files.IsProblem(failure))
        {
            var kept = LevelLibrary.IsSaved(id) ? $" The saved Level {id} is as it was." : "";
            Editor.Say($"Not saved: {Files.Reason(failure, LevelLibrary.FileOf(id))}.{kept}", isWarning: true);
            return false;
        }
    }

    public void LoadLevel()
    {
        if (LevelId() is not { } id)
            return;

        Editor.CleanLevelParent();
        var isLoaded = levelManager.LoadLevelWithId(id);
        if (isLoaded)
            view?.ShowWholeRoad(levelManager.levelParent);
        var loaded = isLoaded
            ? $"Loaded Level {id}: {levelManager.loadedItems} items."
            : $"There is no Level {id} yet. Lay a road and save it under that number.";
        // Damage can be set whether or not a level was loaded, so the message pairs the fate of
        // the unreadable record with what was loaded instead.
        if (levelManager.damage is not { } damage)
        {
            Editor.Say(loaded);
            return;
        }

        var kept = damage.KeptAs is { } copy
            ? $"it is kept as {copy}"
            : "it cannot be moved aside, so a Save will fail";
        var instead = isLoaded
            ? $"Loaded the built-in Level {id} instead: {levelManager.loadedItems} items."
            : $"There is no built-in Level {id}: lay a road and save it under that number.";
        Editor.Say($"{Path.GetFileName(damage.File)} could not be read; {kept}. {instead}", isWarning: true);
    }

    /// <summary>Plays the stored record of the level. Unsaved changes would be lost, so they stop it.</summary>
    public void TryLevel()
    {
        if (LevelId() is not { } id)
            return;
        // Without planes the comparison is skipped, and the stored record is played straight away.
        if (Editor.planeObjects.Count > 0 && !IsSavedAsItIs(id))
        {
            Editor.Say($"Save first: Try plays the saved Level {id}.", isWarning: true);
            return;
        }

        view?.KeepView();
        Editor.CleanLevelParent();
        if (levelManager.TryLevel(id))
            lastTriedLevel = id;
        else
            Editor.Say($"There is no Level {id} to try.", isWarning: true);
    }

    /// <summary>What Save would store: the scene, with the road through the waypoints if there are any.</summary>
    public NewLevelData Capture(int id)
    {
        // Capturing changes the scene: with waypoints present, the road is generated anew, and
        // spawned first if there is none.
        if (Editor.levelParent.FindAll<WayPointObject>().Count > 0)
        {
            var road =
                Editor.levelParent.FindInChildren<PathGenerator>()?.Node
                ?? levelManager.roadPrefab.Spawn(Editor.levelParent);
            road.Get<PathGenerator>().Generate();
        }
        var level = dataCapturer.SaveLevelData(id);
        // This must follow the capture, which supplies the list to insert into. With items kept
        // from places 0 and 3 and two captured, the kept ones end up first and last of four.
        levelManager.PutBackKeptItems(level);
        return level;
    }

    protected override void OnFirstFrame()
    {
        (dataCapturer, levelManager) = (Node.Get<LevelDataCapturer>(), Node.Get<LevelManager>());
        saveButton.Does(() => SaveLevel());
        loadButton.Does(LoadLevel);
        tryLevelButton.Does(TryLevel);

        if (lastTriedLevel is { } tried)
        {
            levelIdInputField.Text = $"{tried}";
            // Loading may move the camera to show the whole road, so the kept view is restored
            // after it.
            LoadLevel();
            view?.ReturnToKeptView();
        }
    }

    int? LevelId()
    {
        // "7" gives 7, while 0, a negative number or no number gives the warning and null.
        if (EditorChecks.WholeNumber(levelIdInputField.Text) is { } id and > 0)
            return id;
        Editor.Say("Type the level's number first: a whole number above 0.", isWarning: true);
        return null;
    }

    /// <summary>
    /// A level that is not saved fails at once, without a capture. Otherwise both records are
    /// compared as JSON text, so any difference in what would be written counts as unsaved.
    /// </summary>
    bool IsSavedAsItIs(int id) =>
        LevelLibrary.IsSaved(id) && LevelLibrary.ToJson(Capture(id)) == LevelLibrary.ToJson(Stored(id) ?? new());

    NewLevelData? Stored(int id) => levelManager.Levels.Load(id);
}
