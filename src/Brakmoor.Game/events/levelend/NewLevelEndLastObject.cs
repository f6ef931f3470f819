namespace Brakmoor.Game;

/// <summary>The end of the field. One of its decorations shows; a runner that reaches it has broken every row.</summary>
public sealed class NewLevelEndLastObject : Component
{
    public required List<Node> _levelEndObjects;

    protected override void OnEnable()
    {
        foreach (var decoration in _levelEndObjects)
            decoration.SetActive(false);
        if (_levelEndObjects.Count > 0)
        {
            var count = _levelEndObjects.Count;
            _levelEndObjects[(RemoteConfigManager.Instance.newLevelEndObjectIndex % count + count) % count]
                .SetActive(true);
        }
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Find<CharacterController>() is not { isLevelEndCharacter: true })
            return;

        NewLevelEndController.SetLevelEndHighScore(RemoteConfigManager.Instance.newLevelEndObstacleSetCount);
        NewLevelEndEvents.OnNewLevelEndComplete?.Invoke();
        LevelController.instance.LevelSuccess();
    }
}
