/*
 * Turns the avatar's contacts into calls on whatever was touched, chosen by the collider's tag.
 * Area slots hear enter, stay and exit, with SlotOf finding the slot for all three. Loose items
 * are offered on first touch and again while contact lasts, whereas piles and collect spots answer
 * only to a stay.
 */
namespace Brakmoor.Game;

/// <summary>Sorts out what the avatar touches: piles, loose items, collect spots, slots and bushes.</summary>
public sealed partial class IdlePlayerTriggerController : Component
{
    public const string areaSlotString = IdleTags.AreaSlot,
        collectSlotString = IdleTags.CollectSlot,
        slotCurrencyString = IdleTags.SlotCurrency;

    public required IdlePlayerController player;
    public Collider? lastCol;
    public LevelEndIdleSlot? lastSlot;

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case areaSlotString:
                SlotOf(other)?.OnPlayerEnter();
                break;
            case slotCurrencyString:
                other.Node.Find<SlotCurrency>()?.Collect(false);
                break;
            // A bush touched while the avatar is axing is ignored, so it starts no second clearing
            // routine.
            case IdleTags.BushTrigger when !player.IsAxing && other.Node.Parent?.Find<BushAreaController>() is { } area:
                player.DisableJoystickMovement();
                player.Run(player.ClearBushArea(area, other.Node));
                break;
        }
    }

    protected override void OnContactStay(Collider other)
    {
        switch (other.Tag)
        {
            case areaSlotString:
                SlotOf(other)?.OnPlayerStay();
                break;
            case slotCurrencyString:
                other.Node.Find<SlotCurrency>()?.Collect(false);
                break;
            case IdleTags.MedalCollect:
                TakeFromPile(other);
                break;
            case collectSlotString:
                OnCollectSlotStay(other);
                break;
        }
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag == areaSlotString)
            SlotOf(other)?.OnPlayerExit();
    }

    /// <summary>The monument's collect spot, which the monument's own file forwards to its generator.</summary>
    partial void OnCollectSlotStay(Collider spot);

    void TakeFromPile(Collider other)
    {
        if (Time.Now < player.waitTime)
            return;
        // The wait starts before the pile is looked up, so an empty pile uses it up too: with a
        // timer of 0.2, a try at 10.0 blocks the next until 10.2.
        player.waitTime = Time.Now + player.timer;
        if (other.Node.Parent?.Find<MedalController>()?.Top() is { } medal)
            medal.Collect(true);
    }

    LevelEndIdleSlot? SlotOf(Collider other)
    {
        // Stay contacts repeat for one collider, so the search up the parents is skipped while the
        // remembered slot still exists.
        if (other == lastCol && lastSlot.Exists())
            return lastSlot;
        (lastCol, lastSlot) = (other, other.Node.FindInParents<LevelEndIdleSlot>());
        return lastSlot;
    }
}
