namespace Brakmoor.Game;

/// <summary>The town's orthographic camera: it zooms in as the town opens, follows the avatar, and flies to a building to point it out.</summary>
public sealed class IdleCameraController : Component
{
    public static readonly Vector3 BarrackView = new(-62.5f, 111.1f, 80),
        BossView = new(75, 111.1f, 80);

    const float FlySeconds = 1.5f,
        LookSeconds = 1.25f,
        ReturnSeconds = 1,
        PollSeconds = 0.1f;

    public required Camera idleCamera;
    public Node? characterT;
    public float lerpSpeed = 3;
    public float zDistance = -60;
    public float startDistance = 90;
    public float normalDistance = 60;
    public float startAnimDuration = 1.5f;
    public bool isFollowing = true;
    public bool camAnimationCompleted;

    public void HighlightBarrack() => Run(HighlightBuilding(BarrackView.X, BarrackView.Y, BarrackView.Z));

    public void HighlightBoss() => Run(HighlightBuilding(BossView.X, BossView.Y, BossView.Z));

    /// <summary>Waits for the opening zoom and for the info panel to have been seen, then flies there and back.</summary>
    public IEnumerator<Wait> HighlightBuilding(float x, float y, float z)
    {
        while (!camAnimationCompleted || Prefs.GetInt(IdleKeys.InfoPanelShown) != 1)
            yield return Wait.Seconds(PollSeconds);

        var home = Node.LocalPosition;
        isFollowing = false;
        var flight = Node.MoveLocalTo(new(x, y, z), FlySeconds).Ease(Ease.Linear);
        yield return Wait.For(flight);
        yield return Wait.Seconds(LookSeconds);
        var back = Node.MoveLocalTo(home, ReturnSeconds).Ease(Ease.OutSine);
        yield return Wait.For(back);
        isFollowing = true;
    }

    protected override void OnEnable()
    {
        isFollowing = true;
        camAnimationCompleted = false;
        idleCamera.OrthographicSize = startDistance;
        normalDistance = IdleAreaController.Instance?.idleRemotes.cameraOrthoSize ?? normalDistance;
        Tweens
            .Value(
                idleCamera,
                () => idleCamera.OrthographicSize,
                size => idleCamera.OrthographicSize = size,
                normalDistance,
                startAnimDuration
            )
            // The wide view lingers while the doors open, then closes in on the avatar.
            .Ease(Ease.InOutSine)
            .OnComplete(() => camAnimationCompleted = true);
    }

    /// <summary>The factor is not scaled by the frame time, so the default of 3 snaps to the avatar every frame.</summary>
    protected override void OnLateUpdate()
    {
        if (!isFollowing || characterT is null)
            return;
        var target = new Vector3(characterT.Position.X, Node.Position.Y, characterT.Position.Z + zDistance);
        Node.Position += (target - Node.Position) * Math.Clamp(lerpSpeed, 0, 1);
    }
}
