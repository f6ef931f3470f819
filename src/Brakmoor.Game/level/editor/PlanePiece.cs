namespace Brakmoor.Game;

/// <summary>
/// Ground, a barrier or the finish that a road plane carries. In a played level it stands alone, so it is stored
/// at the size that the plane's stretch gives it.
/// </summary>
public sealed class PlanePiece : Component, ILevelItemScript
{
    public void SaveData(LevelItemData data)
    {
        ref readonly var world = ref Node.WorldMatrix;
        var rotation = Node.Rotation;
        var size = new Vector3(
            Vector3.TransformNormal(Vector3.UnitX, world).Length(),
            Vector3.TransformNormal(Vector3.UnitY, world).Length(),
            Vector3.TransformNormal(Vector3.UnitZ, world).Length()
        );
        data.transformSaveData = new(Node.Position, rotation, size);
    }

    public void LoadData(LevelItemData data) { }
}
