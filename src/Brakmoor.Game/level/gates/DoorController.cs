/*
 * Applies one gate half to the squad. SetDoor reads the operation and its number from the node's
 * name, so the name has to be in place before the call. On a touch, CharacterOnTrigger changes the
 * squad's size or head count through DoorOperator, then shuts the pair through doorSystem or
 * colorDoorController.
 */
namespace Brakmoor.Game;

/// <summary>One half of a gate pair. Its node's name, such as Add_5, says what it does.</summary>
public class DoorController : Component, ICharacterTrigger
{
    public required Collider doorCollider;
    public required MeshRenderer doorMesh;
    public DoorSystem? doorSystem;

    /// <summary>The colour gate that this half opens, in a colour-gate pair.</summary>
    public ColorDoorController? colorDoorController;
    public DoorType doorType;
    public int doorValue;

    public bool IsNegativeDoor() => doorType is DoorType.Subtract or DoorType.Divide;

    public void SetDoor()
    {
        // Add_5 gives Add and 5. An unknown word becomes Divide and a missing number 0, and
        // DoorOperator leaves the squad as it is when dividing by 0.
        var parts = Node.Name.Split('_');
        doorType = DoorOperator.TypeNamed(parts[0]) ?? DoorType.Divide;
        doorValue = RemoteList.Int(parts.ElementAtOrDefault(1)) ?? 0;
        if (IsNegativeDoor())
            SetDoorNegative();
        if (doorType != DoorType.Color)
            return;

        // A colour half takes its value from the remote config, whatever number its name holds.
        doorValue = RemoteConfigManager.Instance.colorMatchDoorValue;
        Node.FindInChildren<WorldLabel>()?.Text = $"+{doorValue}";
    }

    /// <summary>
    /// Needs doorSystem, which holds the colour, so a Subtract or Divide half must have one
    /// assigned.
    /// </summary>
    public void SetDoorNegative() => SetColorProperty(doorSystem!.negativeColor);

    public void SetColorProperty(Color color) => doorMesh.SetColor(Material.TintColor, color);

    public virtual void CharacterOnTrigger(CharacterParent characterParent)
    {
        doorCollider.Enabled = false;
        if (LevelController.instance.isScaleLevel)
            Resize(characterParent);
        else
            characterParent.StartDoorSpawnCoroutine(
                DoorOperator.GetResultDiff(doorType, characterParent.characterCount, doorValue)
            );

        doorSystem?.SetDisable();
        SignalPassage();
        if (IsNegativeDoor())
            ManagerLocator.Instance.eventManager.SendNegativeDoorPassed(doorType, doorValue);
        colorDoorController?.SetNextDoor();
    }

    protected void Resize(CharacterParent squad) =>
        squad.SetCharacterScale(
            DoorOperator.GetScaleResultDiff(
                doorType,
                squad.GetCharacterScale(),
                doorValue,
                RemoteConfigManager.Instance.scaleDoorImpact
            )
        );

    protected void SignalPassage()
    {
        VessaGamesManager.Vibrate(VibrateTypes.Medium);
        if (IsNegativeDoor())
            SFXMenager.instance?.PlayFailSound();
        else
            SFXMenager.instance?.PlayCorrectSound();
    }
}
