namespace Brakmoor.Game;

/// <summary>
/// The bank: while the avatar stands in its drop zone it takes one medal at a time, and each medal becomes gold
/// tokens that fly into the bank. Each token is one gold, so a medal pays the conversion ratio in gold.
/// </summary>
public sealed class CurrencyConverter : Component
{
    const int MedalKind = 0;
    const float TokenSeconds = 0.5f,
        TokenStagger = 0.1f,
        TokenShrink = 0.8f,
        TokenShrinkSeconds = 0.4f,
        PunchSeconds = 0.2f;

    public required IdleBuildingType bindedBuildingType;
    public required Collider inputCollider;
    public required Node outlineImage,
        targetT;

    public float convertRatio = 1,
        waiter = 0.2f;
    public double waitTime = 1;
    public int earndedTotal;

    public static event Action<int>? OnTagCurrencyEarned;

    static IdlePlayerController Avatar => IdlePlayerController.Instance;

    public void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (type != bindedBuildingType)
            return;
        inputCollider.Enabled = level > 0;
        outlineImage.SetActive(level > 0);
    }

    /// <summary>A stack with nothing but other kinds in it gives no medal, and so no gold.</summary>
    public void OnDroppingCurrency()
    {
        if (Time.Now < waitTime)
            return;
        waitTime = Time.Now + waiter;
        if (Avatar.GetFromStack(MedalKind, outlineImage.Position, 1) is null)
            return;
        EarnTag((int)convertRatio);
    }

    public void EarnTag(int amount)
    {
        if (IdlePoolController.Instance is not { } pool)
            return;
        for (var i = 0; i < amount; i++)
        {
            var token = pool.SpawnTag();
            var scale = token.LocalScale;
            token
                .MoveTo(targetT.Position, TokenSeconds)
                .Ease(Ease.InOutBack)
                .Delay(i * TokenStagger)
                .OnComplete(() => OnTagEarned(token, 1));
            token.ScaleTo(scale * TokenShrink, TokenShrinkSeconds);
            targetT.PunchScale(TokenShrink, PunchSeconds, vibrato: 5).Delay(TokenSeconds);
        }
    }

    /// <summary>A token has landed. Crediting the medal's whole amount for each of its tokens squared the ratio.</summary>
    public void OnTagEarned(Node token, int amount)
    {
        IdlePoolController.Instance?.DespawnTag(token);
        earndedTotal++;
        OnTagCurrencyEarned?.Invoke(amount);
    }

    protected override void OnContactStay(Collider other)
    {
        if (
            other.Tag == Tags.Player
            && IdlePlayerController.IsPresent
            && !IdlePlayerController.IsAvatarHeld
            && !Avatar.stackController.IsEmpty()
        )
            OnDroppingCurrency();
    }

    protected override void OnEnable()
    {
        if (IdleAreaController.Instance is { } root)
            convertRatio = root.idleRemotes.currencyConversionRatio;
        UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;
    }

    protected override void OnDisable() => UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;
}
