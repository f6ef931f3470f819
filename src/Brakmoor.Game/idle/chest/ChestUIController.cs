namespace Brakmoor.Game;

/// <summary>
/// The chest's ring on the screen, and the prize panel that flies out of the chest. It sits on the chest, so that
/// the panel starts from where the chest is seen. The ring shows only while it holds something, and floats over the
/// chest where the chest is seen, so that it stays beside what it counts down.
/// </summary>
public sealed class ChestUIController : Component
{
    public required ChestUIPanel chestUIPanel;
    public required Image fillImage;

    /// <summary>Where the ring floats, from the chest.</summary>
    static readonly Vector3 RingAbove = new(0, 12, 0);

    bool isClosed;

    Node? Ring => fillImage.Node.Parent;

    public void OpenChestPanel()
    {
        chestUIPanel.SetClosedPanel();
        chestUIPanel.OpenPanel();
        chestUIPanel.PlayOpeningAnimation(Node.Position);
    }

    public void CloseChestPanel() => chestUIPanel.ClosePanel();

    public void UpdateFillImage(float amount, bool anim, float duration)
    {
        Tween.Kill(fillImage);
        if (!isClosed && amount > 0)
            Ring?.SetActive(true);
        if (!anim)
        {
            fillImage.FillAmount = amount;
            return;
        }

        var fill = fillImage.FillTo(amount, duration);
        if (amount <= 0)
            fill.OnComplete(() => Ring?.SetActive(false));
    }

    protected override void OnLateUpdate()
    {
        if (Ring is not { IsActive: true } ring || ring.Parent is not { } parent || Camera.Main is not { } camera)
            return;
        var spot = Frame.Of(parent).ToLocal(camera.WorldToScreen(Node.Position + RingAbove));
        if (float.IsFinite(spot.X) && float.IsFinite(spot.Y))
            ring.LocalPosition = new(spot, 0);
    }

    public void CloseFillCnvas()
    {
        isClosed = true;
        Ring?.SetActive(false);
    }
}
