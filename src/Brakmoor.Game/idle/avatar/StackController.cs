namespace Brakmoor.Game;

/// <summary>
/// What the avatar holds: a visible stack on its back in landing mode, or in main-screen mode the medal wallet, which
/// has no limit and shows each pick-up flying into it.
/// </summary>
public sealed class StackController
{
    /// <summary>How much higher each carried item sits than the one under it.</summary>
    public float itemHeight = 0.05f;

    public float stackUpLimit;
    public readonly Dictionary<int, Stack<SlotCurrency>> currencyStacks = [];
    public int itemAmount;
    public float totalHeight;

    /// <summary>The last item offered found the stack full.</summary>
    public bool isMax;
    public double waitTime = 0.1;
    public float waiter;
    public readonly bool isWalletSystem;

    /// <summary>The new amount, and the change.</summary>
    public static event Action<int, int>? OnStackAmountChange;

    public StackController(int limit, int currencyAmount, float pace, bool isWallet)
    {
        (waiter, isWalletSystem) = (pace, isWallet);
        (stackUpLimit, itemAmount) = isWallet
            ? (float.PositiveInfinity, Prefs.GetInt(IdleKeys.TotalMedal))
            : (limit, 0);
        SetDictionary(currencyAmount, isWallet ? 0 : limit);
    }

    public bool IsEmpty() => itemAmount <= 0;

    public int GetTotalCurrencyAmount() => itemAmount;

    public void SetDictionary(int currencyAmount, int capacity = 0)
    {
        currencyStacks.Clear();
        for (var kind = 0; kind < currencyAmount; kind++)
            currencyStacks[kind] = new Stack<SlotCurrency>(Math.Max(capacity, 0));
        totalHeight = 0;
    }

    /// <summary>Takes an item at the stack's pace; a generated item that does not fit goes back to the pool.</summary>
    public void AddToStack(SlotCurrency item, Node container, bool generated, bool isMedalCollect)
    {
        if (itemAmount >= stackUpLimit)
        {
            isMax = true;
            if (generated)
            {
                item.Reset();
                item.SendToPool();
            }
            return;
        }
        if (Time.Now < waitTime && !generated)
            return;

        waitTime = Time.Now + waiter;
        if (isWalletSystem)
        {
            if (isMedalCollect)
                PopFromPile(item);
            item.GetToWallet(container.Parent ?? container);
        }
        else
        {
            if (!currencyStacks.TryGetValue(item.currencyType, out var stack))
                return;
            if (isMedalCollect)
                PopFromPile(item);
            stack.Push(item);
            item.GetToStack(container, new Vector3(0, totalHeight, 0));
            totalHeight += itemHeight;
        }
        itemAmount++;
        OnStackAmountChange?.Invoke(itemAmount, 1);
    }

    /// <summary>
    /// Pays an amount toward a slot: the wallet flies one medal for it, a carried stack sends as many items as it pays.
    /// From an empty stack nothing goes and nothing changes.
    /// </summary>
    public SlotCurrency? GetFromStack(int currencyType, Vector3 target, int decreaseAmount, Node avatar)
    {
        if (itemAmount < 1 || decreaseAmount < 1)
            return null;

        SlotCurrency? sent = null;
        int paid;
        if (isWalletSystem)
        {
            if (IdlePoolController.Instance is not { } pool)
                return null;
            sent = pool.SpawnMedal(avatar.Position).Get<SlotCurrency>();
            sent.MoveToSlot(target);
            paid = Math.Min(decreaseAmount, itemAmount);
        }
        else
        {
            if (!currencyStacks.TryGetValue(currencyType, out var stack))
                return null;
            for (paid = 0; paid < decreaseAmount && stack.TryPop(out var carried); paid++)
            {
                (sent = carried).MoveToSlot(target);
                totalHeight = MathF.Max(0, totalHeight - itemHeight);
            }
            if (paid == 0)
                return null;
            isMax = false;
        }

        itemAmount -= paid;
        OnStackAmountChange?.Invoke(itemAmount, -paid);
        return sent;
    }

    static void PopFromPile(SlotCurrency item) => item.Node.Parent?.Find<MedalController>()?.Take(item);
}
