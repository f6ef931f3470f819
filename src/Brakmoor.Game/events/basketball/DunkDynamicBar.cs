namespace Brakmoor.Game;

/// <summary>
/// The timing bar: a needle swings across an arc, and a tap inside the middle zone scores. The needle swings from the
/// moment the bar shows, but the bar takes no tap, stays dim and asks for none until the ring that the player aims at
/// shows on screen clear of the dial, while the camera swings round to the court.
/// </summary>
public sealed class DunkDynamicBar : Component
{
    public const float rotStart = 42;

    /// <summary>How far below the dial's middle its hub reaches, as a share of half its height.</summary>
    const float HubShare = 0.15f;

    /// <summary>How much of the dial shows while the ring is not yet in sight.</summary>
    const float WaitingAlpha = 0.35f;

    public required Node indicator;
    public required Button claimButton;

    /// <summary>The dial, which must not hide the ring when the shot is asked for.</summary>
    public Group? dial;

    /// <summary>The call to tap, shown once the ring is in sight.</summary>
    public Node? prompt;

    /// <summary>The middle of the ring that the player aims at; with none the bar is ready at once.</summary>
    public Node? aim;

    /// <summary>Half the ring's width, in world units, kept clear of the dial and the screen's edges.</summary>
    public float aimRadius = 0.6f;
    public int factor = 1;
    public float duration = 2;
    public Vector3 startRot;

    /// <summary>Half the width of the winning zone, in degrees.</summary>
    public float winValue = 18;

    Tween? swing;
    bool isWaiting;

    public static event Action<bool>? OnDunkDynamicClicked;

    /// <summary>A needle angle read back in [0, 360) counts from the middle.</summary>
    public static bool IsInZone(float angle, float winValue)
    {
        var a = angle > 300 ? angle - 360 : angle;
        return -winValue <= a && a <= winValue;
    }

    /// <summary>Whether the ring is in sight: ahead of the camera, on screen and clear of the dial.</summary>
    static bool IsAimInSight(Camera camera, Vector3 aim, float radius, Frame dial)
    {
        var eye = camera.Node;
        if (Vector3.Dot(aim - eye.Position, eye.Forward) <= 0)
            return false;

        var (center, edge) = (camera.WorldToScreen(aim), camera.WorldToScreen(aim + eye.Right * radius));
        var reach = Vector2.Distance(center, edge);
        var onScreen =
            Vector2.LessThanOrEqualAll(new(reach), center)
            && Vector2.LessThanOrEqualAll(center, Screen.Size - new Vector2(reach));
        // The dial fills the upper half of its rectangle, down to the needle's hub in the middle.
        var (local, localEdge) = (dial.ToLocal(center), dial.ToLocal(edge));
        var (half, margin) = (dial.Size / 2, Vector2.Distance(local, localEdge));
        var isBehind =
            MathF.Abs(local.X) <= half.X + margin
            && local.Y <= half.Y + margin
            && local.Y >= -half.Y * HubShare - margin;
        return onScreen && !isBehind;
    }

    /// <summary>Seconds for one swing from side to side.</summary>
    public static float SwingSeconds(float pace) => pace > 0 ? 1 / pace : 2;

    public void OnClickScreen()
    {
        if (!claimButton.Interactable)
            return;

        claimButton.Interactable = false;
        var isWin = IsInZone(indicator.Euler.Z, winValue);
        Node.SetActive(false);
        OnDunkDynamicClicked?.Invoke(isWin);
    }

    protected override void OnEnable()
    {
        SetReady(false);
        duration = SwingSeconds(RemoteConfigManager.Instance.basketball_dunk_arrow_pace);
        startRot = indicator.LocalEuler;
        Swing();
    }

    protected override void OnUpdate()
    {
        if (isWaiting && IsAimInSight())
            SetReady(true);
    }

    protected override void OnDisable()
    {
        swing?.Kill();
        indicator.LocalEuler = startRot;
    }

    bool IsAimInSight() =>
        aim is null
        || dial is null
        || Camera.Main is { } camera && IsAimInSight(camera, aim.Position, aimRadius, Frame.Of(dial.Node));

    void SetReady(bool isReady)
    {
        (claimButton.Interactable, isWaiting) = (isReady, !isReady);
        prompt?.SetActive(isReady);
        dial?.Alpha = isReady ? 1 : WaitingAlpha;
    }

    void Swing()
    {
        factor = -factor;
        swing = indicator
            .RotateLocalTo(new Vector3(0, 0, rotStart * factor), duration)
            .Ease(Ease.InOutSine)
            .OnComplete(Swing);
    }
}
