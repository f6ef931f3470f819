/*
 * Keeps the points of a single obstacle beyond the finish and turns contacts into damage or the
 * end of the level. Set fills it in after it is lent, OnContact tells bullets from the runner, and
 * TakeDamage lowers the points until DestroyObstacle hands it back to its pool. The collider's
 * Enabled flag doubles as the standing flag: breaking clears it and OnEnable restores it, so a
 * reused obstacle stands again.
 */
namespace Brakmoor.Game;

/// <summary>One point obstacle. Every squad bullet takes the level-end damage off its points; at 0 it breaks. Whoever runs into it while it stands ends the level.</summary>
public sealed class NewLevelEndObstacle : Component
{
    public required Collider _obstacleCollider;
    public required WorldLabel _pointText;
    public required MeshRenderer _obstacleRenderer;
    public required Node _modelTransform;

    static readonly string Color1 = Material.MainColor;

    bool _isHitAnimationPlaying;
    /// <summary>
    /// _highScoreValue is the row index handed to Set, and that index is what gets reported when
    /// the points run out.
    /// </summary>
    int _point,
        _highScoreValue;
    LendingPool<NewLevelEndObstacle>? _pool;

    public int Point => _point;
    public int Row => _highScoreValue;

    public void Set(int point, int row, LendingPool<NewLevelEndObstacle>? pool)
    {
        (_point, _highScoreValue, _pool) = (point, row, pool);
        _pointText.Text = $"{_point}";
    }

    public void TakeDamage()
    {
        if (!_obstacleCollider.Enabled)
            return;

        // The floor of 0 makes the equality test below catch an overshoot: 5 points under damage 3
        // go to 2, then to 0 and not -1.
        _point = Math.Max(0, _point - NewLevelEndController.NewLevelEndFireDamage);
        _pointText.Text = $"{_point}";
        if (_point == 0)
        {
            NewLevelEndController.SetLevelEndHighScore(_highScoreValue);
            DestroyObstacle();
        }
        else if (!_isHitAnimationPlaying)
            PlayHit();
    }

    public void DestroyObstacle()
    {
        // A hit may still be swelling the model, so its tween is stopped and the scale put back
        // before the pool can lend the obstacle again.
        _modelTransform.KillTweens();
        _modelTransform.LocalScale = Vector3.One;
        _obstacleCollider.Enabled = false;
        Node.SetActive(false);
        _pool?.TakeBack(this);
    }

    protected override void OnEnable()
    {
        _obstacleCollider.Enabled = true;
        NewLevelEndEvents.OnBeforeLoadingScene += DestroyObstacle;
    }

    protected override void OnDisable() => NewLevelEndEvents.OnBeforeLoadingScene -= DestroyObstacle;

    protected override void OnContact(Collider other)
    {
        if (!_obstacleCollider.Enabled)
            return;

        if (other.Node.Find<Bullet>() is { isPooled: false } bullet)
        {
            if (Prefs.GetInt(Keys.Vibration) == 1)
                VessaGamesManager.Vibrate(VibrateTypes.Light);
            TakeDamage();
            bullet.SpawnExplosion(Node);
        }
        else if (other.Node.Find<CharacterController>() is { isLevelEndCharacter: true })
            Reached();
    }

    void Reached()
    {
        NewLevelEndEvents.OnNewLevelEndComplete?.Invoke();
        LevelController.instance.LevelSuccess();
    }

    void PlayHit()
    {
        // While this is set, further hits still cost points but don't start a second swell over
        // the first.
        _isHitAnimationPlaying = true;
        var seconds = RemoteConfigManager.Instance.newLevelEndObstacleHitEffectDuration;
        new Sequence(this)
            .Append(_modelTransform.ScaleTo(1.1f, seconds / 2).Ease(Ease.InSine))
            .Append(_modelTransform.ScaleTo(1, seconds / 2).Ease(Ease.InSine));
        _obstacleRenderer.SetColor(Color1, Color.White);
        After(
            seconds,
            () =>
            {
                _obstacleRenderer.SetColor(Color1, _obstacleRenderer.Material.Color);
                _isHitAnimationPlaying = false;
            }
        );
    }
}
