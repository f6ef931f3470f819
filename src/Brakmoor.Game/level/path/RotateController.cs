namespace Brakmoor.Game;

/// <summary>The marker at a turn. Its turning part stands at the turn's end and faces the way on.</summary>
public sealed class RotateController : Component, ILevelItemScript
{
    public required Node rotateTransform;

    public Node GetRotateTransform() => rotateTransform;

    public void SaveData(LevelItemData data) =>
        data.rotaterData = new(
            rotateTransform.LocalPosition,
            rotateTransform.LocalRotation,
            rotateTransform.LocalScale
        );

    public void LoadData(LevelItemData data) =>
        (rotateTransform.LocalPosition, rotateTransform.LocalRotation, rotateTransform.LocalScale) = data.rotaterData;
}
