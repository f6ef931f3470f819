/*
 * Keeps the pumpkin level stocked by spawning a wave after each pause while few enough pumpkins
 * lie uncollected. Waves raises the count and OnCollected, called through HwEventBus, lowers it;
 * in other levels the routine is not started.
 */
namespace Brakmoor.Game;

/// <summary>Scatters waves of pumpkins over the arena in the pumpkin level.</summary>
public sealed class HwPumpkinGenerator : Component
{
    public required Template _pumpkinTemplate;
    public int _maxSpawnCount = 12,
        _spawnAmount = 3;
    public int _currentPumpkinCount;
    public float _spawnDuration;
    public bool _isLevelEnd;

    protected override void OnFirstFrame()
    {
        if (HwLevels.Index != HwLevels.Pumpkins)
            return;

        _spawnDuration = RemoteConfigManager.Instance.hwPumpkinSpawnDuration;
        Run(Waves());
    }

    protected override void OnEnable()
    {
        HwEventBus.OnPumpkinCollected += OnCollected;
        HwEventBus.OnLevelEnd += OnLevelEnd;
        HwEventBus.OnSecondChance += OnSecondChance;
    }

    protected override void OnDisable()
    {
        HwEventBus.OnPumpkinCollected -= OnCollected;
        HwEventBus.OnLevelEnd -= OnLevelEnd;
        HwEventBus.OnSecondChance -= OnSecondChance;
    }

    IEnumerator<Wait> Waves()
    {
        while (true)
        {
            yield return Wait.Seconds(_spawnDuration);
            // Compared before the whole wave, so with the defaults the count runs 0, 3, 6, 9, 12
            // and 15 without pickups, then stops there. Three pickups bring it to 12 and let the
            // next wave through.
            if (_currentPumpkinCount > _maxSpawnCount || _isLevelEnd)
                continue;

            for (var i = 0; i < _spawnAmount; i++)
            {
                var pumpkin = _pumpkinTemplate.Spawn(
                    new(Rng.Range(-20f, 20f), 0, Rng.Range(20f, 60f)),
                    Quaternion.Identity,
                    Node
                );
                // Starts at nothing and grows to full size in a quarter of a second, so that
                // pumpkins do not pop into view.
                pumpkin.LocalScale = Vector3.Zero;
                pumpkin.ScaleTo(1, 0.25f).Ease(Ease.InSine);
                _currentPumpkinCount++;
            }
        }
    }

    void OnCollected() => _currentPumpkinCount--;

    void OnLevelEnd() => _isLevelEnd = true;

    void OnSecondChance() => _isLevelEnd = false;
}
