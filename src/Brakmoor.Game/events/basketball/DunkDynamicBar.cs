namespace Brakmoor.Game;

/// <summary>The timing bar: a needle swings across an arc, and a tap inside the middle zone scores.</summary>
public sealed class DunkDynamicBar : Component
{
    public const float rotStart = 42;

    public required Node indicator;
    public required Button claimButton;
    public int factor = 1;
    public float duration = 2;
    public Vector3 startRot;

    /// <summary>Half the width of the winning zone, in degrees.</summary>
    public float winValue = 18;

    Tween? swing;

    public static event Action<bool>? OnDunkDynamicClicked;

    /// <summary>A needle angle read back in [0, 360) counts from the middle.</summary>
    public static bool IsInZone(float angle, float winValue)
    {
        var a = angle > 300 ? angle - 360 : angle;
        return -winValue <= a && a <= winValue;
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
        claimButton.Interactable = true;
        duration = SwingSeconds(RemoteConfigManager.Instance.basketball_dunk_arrow_pace);
        startRot = indicator.LocalEuler;
        Swing();
    }

    protected override void OnDisable()
    {
        swing?.Kill();
        indicator.LocalEuler = startRot;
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
