namespace Brakmoor.Game;

/// <summary>A gantry of spikes that lets them fall, a pair at a time, once its plate is pressed.</summary>
public sealed class SpikeBridgeSystem : Component, IGameSystem, ILevelItemScript
{
    const float PairSeconds = 0.1f;

    public required IReadOnlyList<Body> spikes;
    public required Node triggerTransform;

    /// <summary>Reaching the bridge starts nothing: its plate does.</summary>
    public void Activate() { }

    public void DropSpikes() => Run(Drop());

    public void SaveData(LevelItemData data) => data.gameSystemData = GameSystemData.Of(triggerTransform);

    public void LoadData(LevelItemData data) => data.gameSystemData.PlaceTrigger(triggerTransform);

    IEnumerator<Wait> Drop()
    {
        // An odd spike out stays where it hangs.
        for (var i = 0; i < spikes.Count / 2; i++)
        {
            (spikes[2 * i].IsKinematic, spikes[2 * i + 1].IsKinematic) = (false, false);
            yield return Wait.Seconds(PairSeconds);
        }
    }
}
