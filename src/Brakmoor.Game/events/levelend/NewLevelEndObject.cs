namespace Brakmoor.Game;

/// <summary>
/// The field of point obstacles beyond the finish: rows of three, laid along its -z, which is away from where the
/// squad came. The last object stands one row past the last.
/// </summary>
public sealed class NewLevelEndObject : Component
{
    const int Slots = 3;

    public required Node NewLevelEndCharacterParent { get; init; }
    public required Template _newLevelEndObstacleTemplate;
    public required Node _lastObjectTransform;
    public float _heightOffset;

    readonly LendingPool<NewLevelEndObstacle> pool = new();
    Vector3 _heightOffsetVector,
        _localStartSpawnPosition;
    int _obstacleFactor,
        _setCount;
    float _horizontalInterval,
        _verticalInterval,
        _startInterval;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Where slot <paramref name="slot"/> of row <paramref name="row"/> stands, in the field's own axes.</summary>
    public static Vector3 SlotPosition(
        int row,
        int slot,
        float horizontal,
        float vertical,
        float start,
        float height
    ) => new(horizontal * slot - horizontal, height, -(vertical * row) - start);

    /// <summary>The points of a row: the funnel's entry, or its last entry past its end; an empty funnel, the shipped one's.</summary>
    public static int RowPoints(IReadOnlyList<int> funnel, int row) =>
        funnel.AtClampedOr(row, RemoteConfigManager.NewLevelEndObstacleFunnelDefault);

    protected override void OnFirstFrame()
    {
        _heightOffsetVector = Vector3.UnitY * _heightOffset;
        _obstacleFactor = Remote.newLevelEndObstacleFactor;
        (_horizontalInterval, _verticalInterval, _startInterval, _setCount) = (
            Remote.newLevelEndObstacleSetHorizontalInterval,
            Remote.newLevelEndObstacleSetVerticalInterval,
            Remote.newLevelEndObstacleSetStartInterval,
            Remote.newLevelEndObstacleSetCount
        );
        _localStartSpawnPosition = -Vector3.UnitZ * _startInterval;

        for (var row = 0; row < _setCount; row++)
        for (var slot = 0; slot < Slots; slot++)
        {
            var obstacle = pool.Lend(_newLevelEndObstacleTemplate, Node);
            obstacle.Node.LocalPosition = Place(row, slot);
            obstacle.Node.LocalRotation = Quaternion.Identity;
            obstacle.Set(RowPoints(Remote.newLevelEndObstacleFunnel, row), row, pool);
        }
        _lastObjectTransform.LocalPosition = Place(_setCount, 1);
    }

    Vector3 Place(int row, int slot) =>
        SlotPosition(row, slot, _horizontalInterval, _verticalInterval, _startInterval, _heightOffset);
}
