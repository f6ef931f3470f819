/*
 * Turns the node each frame by speed times frame time, so the pace does not depend on the frame
 * rate.
 */
namespace Brakmoor.Game;

/// <summary>Turns about its own axes without end.</summary>
public sealed class RotateObject : Component, ILevelItemScript
{
    /// <summary>
    /// Its length counts too: (0, 2, 0) at speed 10 turns by 20 a second.
    /// </summary>
    public Vector3 rotateVector = Vector3.UnitY;
    public required float rotateSpeed;

    public void SaveData(LevelItemData data) => data.rotateObject = new(rotateSpeed, rotateVector);

    public void LoadData(LevelItemData data) => (rotateSpeed, rotateVector) = data.rotateObject;

    protected override void OnUpdate() => Node.Turn(rotateVector * (rotateSpeed * Time.Delta));
}
