/*
 * Runs one pair of colour gates from load to removal. LoadData fills the pair from its record, and
 * the pair with index 0 also announces its colours and sets the bullets' colour at once. When a
 * gate is taken, its ColorDoorController calls SetDisable here and then raises OnColorDoorPassed
 * with the next index; enabled pairs hear it through SetDoorColor, and a pair with another index
 * ignores it. Each colour is kept twice, in doorColors and on the gate's controller, and both have
 * to be written together.
 */
namespace Brakmoor.Game;

/// <summary>
/// A colour-gate pair. The gate the squad takes sets the bullets' colour; the colour it leaves goes on to the empty gate
/// of the next pair in the level's chain, and the pair sinks away.
/// </summary>
public sealed class ColorDoorSystem : Component, ILevelItemScript
{
    const float SinkHeight = -8,
        FirstSinkSeconds = 1.5f,
        SinkSeconds = 2;

    /// <summary>Carries the colours now in play, which the colour spawners take.</summary>
    public static event Action<Color[]>? OnDoorColorSet;

    /// <summary>
    /// Listeners of OnDoorColorSet get this very array, not a copy, so later writes here show
    /// through to whoever keeps it.
    /// </summary>
    public readonly Color[] doorColors = new Color[2];
    public required MeshRenderer[] doorMats;
    public required DoorBarrierRendererInfo[] doorBarrierMats;
    public required ColorDoorController[] colorDoorControllers;
    public required Node[] dropDownObjects;
    public int doorIndex,
        emptyDoorIndex;
    public MeshRenderer? emptyDoorMat;

    public bool IsFirstDoor => doorIndex == 0;

    public void LoadData(LevelItemData data)
    {
        // Both indexes have to be set before SetDoorColors, which reads doorIndex through
        // IsFirstDoor to decide whether to announce the colours.
        var record = data.colorDoorData;
        (doorIndex, emptyDoorIndex) = (record.doorIndex, record.emptyDoorIndex);
        emptyDoorMat = doorMats[Math.Clamp(emptyDoorIndex, 0, doorMats.Length - 1)];
        SetDoorColors(record.doorColors);
        SetDoorColorNames(record.colorNames);
        foreach (var gate in colorDoorControllers)
            gate.Node.Find<DoorController>()?.SetDoor();
    }

    public void SaveData(LevelItemData data) =>
        data.colorDoorData = new()
        {
            doorIndex = doorIndex,
            emptyDoorIndex = emptyDoorIndex,
            doorColors = [.. colorDoorControllers.Select(gate => gate.doorColor)],
            colorNames = [.. colorDoorControllers.Select(gate => gate.colorName)],
        };

    public void SetDoorColors(IReadOnlyList<Color> colors)
    {
        for (var i = 0; i < doorMats.Length && i < colors.Count; i++)
        {
            SetColorProperty(doorMats[i], colors[i], Material.TintColor);
            SetDoorBarrierColor(i, colors[i]);
            colorDoorControllers[i].doorColor = doorColors[i] = colors[i];
        }
        if (!IsFirstDoor)
            return;

        // Later pairs announce theirs in SetDoorColor, once the empty gate is filled. The first
        // pair needs at least one colour, as colors[0] goes to the bullets.
        OnDoorColorSet?.Invoke(doorColors);
        LevelController.instance.isColorLevel = true;
        LevelController.instance.SetColorBulletMatColor(colors[0]);
    }

    public void SetDoorColorNames(IReadOnlyList<string> names)
    {
        for (var i = 0; i < colorDoorControllers.Length && i < names.Count; i++)
            colorDoorControllers[i].colorName = names[i];
    }

    /// <summary>Takes the colour left at the pair before, if this pair is the next.</summary>
    public void SetDoorColor(int passedDoorIndex, Color notSelectedColor, string colorName)
    {
        // Passing pair 0 sends 1, so the pair with doorIndex 1 goes on; a pair not yet loaded has
        // no emptyDoorMat and is skipped.
        if (passedDoorIndex != doorIndex || emptyDoorMat is null)
            return;

        SetColorProperty(emptyDoorMat, notSelectedColor, Material.TintColor);
        SetDoorBarrierColor(emptyDoorIndex, notSelectedColor);
        var gate = colorDoorControllers[emptyDoorIndex];
        (gate.doorColor, gate.colorName) = (notSelectedColor, colorName);
        doorColors[emptyDoorIndex] = notSelectedColor;
        OnDoorColorSet?.Invoke(doorColors);
    }

    /// <summary>The first gate of another colour, if there is one.</summary>
    public ColorDoorController? GetUnselectedColorDoor(Color selectedColor) =>
        Array.Find(colorDoorControllers, gate => !gate.doorColor.Matches(selectedColor));

    public void SetDisable()
    {
        // Off before the sinking starts, so that the other gate cannot be taken while the pair is
        // still going down.
        foreach (var gate in colorDoorControllers)
            gate.Node.Get<Collider>().Enabled = false;

        var sinking = new Sequence(Node);
        // The moves run side by side, 1.5 s for the first part and 2 s for the rest, and the parts
        // are switched off when all have ended.
        for (var i = 0; i < dropDownObjects.Length; i++)
            sinking.Join(
                dropDownObjects[i].MoveYTo(SinkHeight, i == 0 ? FirstSinkSeconds : SinkSeconds).Ease(Ease.Linear)
            );
        sinking.OnComplete(OnCompleteAnimation);
    }

    public void OnCompleteAnimation()
    {
        foreach (var part in dropDownObjects)
            part.SetActive(false);
    }

    public static void SetColorProperty(MeshRenderer renderer, Color color, string property) =>
        renderer.SetColor(property, color);

    public void SetDoorBarrierColor(int gate, Color color)
    {
        if (gate >= 0 && gate < doorBarrierMats.Length)
            foreach (var renderer in doorBarrierMats[gate].meshRenderers)
                SetColorProperty(renderer, color, Material.MainColor);
    }

    /// <summary>
    /// The event is static, so a pair that stayed subscribed would still be called, and kept in
    /// memory, after its level is gone.
    /// </summary>
    protected override void OnEnable() => ColorDoorController.OnColorDoorPassed += SetDoorColor;

    protected override void OnDisable() => ColorDoorController.OnColorDoorPassed -= SetDoorColor;
}

/// <summary>The parts of one gate's frame that show its colour.</summary>
public sealed record DoorBarrierRendererInfo(IReadOnlyList<MeshRenderer> meshRenderers);
