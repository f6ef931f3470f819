namespace Brakmoor.Game;

/// <summary>One physical medal, token or monument item of the town.</summary>
public sealed class SlotCurrency : Component, ICollectable
{
    const float JumpSeconds = 0.2f,
        CarriedScale = 0.75f,
        SlotSeconds = 0.3f,
        SlotScale = 0.9f;

    public int currencyType;
    public required Body rb;
    public required Collider col;
    public Vector3 scaleOffset = Vector3.One;

    public float GetItemHeight() => Node.LocalScale.Y;

    public void Collect(bool isMedalCollect) => IdlePlayerController.Instance.AddToStack(this, false, isMedalCollect);

    public void GetToStack(Node container, Vector3 localPosition)
    {
        Hold();
        Node.SetParent(container);
        Node.JumpLocalTo(localPosition, 1, 1, JumpSeconds);
        Node.ScaleTo(scaleOffset * CarriedScale, JumpSeconds);
        VessaGamesManager.Vibrate(VibrateTypes.Light);
    }

    /// <summary>Hops over the avatar's head and is gone: the wallet keeps only the count.</summary>
    public void GetToWallet(Node avatar)
    {
        Hold();
        Node.JumpTo(avatar.Position + Vector3.UnitY * 5, 1, 1, JumpSeconds);
        Node.ScaleTo(scaleOffset * CarriedScale, JumpSeconds).OnComplete(SendToPool);
        VessaGamesManager.Vibrate(VibrateTypes.Light);
    }

    public void MoveToSlot(Vector3 target)
    {
        Node.SetParent(null);
        Node.MoveTo(target, SlotSeconds)
            .Ease(Ease.InOutBack)
            .OnComplete(() =>
            {
                Reset();
                SendToPool();
            });
        Node.ScaleTo(scaleOffset * SlotScale, SlotSeconds);
        VessaGamesManager.Vibrate(VibrateTypes.Soft);
    }

    /// <summary>Back as the pool gave it out, so that it does not shrink a little more with each use.</summary>
    public void Reset()
    {
        Node.KillTweens();
        rb.Freeze();
        col.Enabled = false;
        Node.LocalScale = scaleOffset;
        Node.LocalRotation = Quaternion.Identity;
    }

    public void SendToPool()
    {
        if (IdlePoolController.Instance is { } pool)
            pool.DespawnMedal(Node);
        else
            Node.SetActive(false);
    }

    protected override void OnCreate() => scaleOffset = Node.LocalScale;

    void Hold()
    {
        col.Enabled = false;
        rb.Freeze();
        Node.KillTweens();
    }
}
