/*
 * Searches upward from the touched collider; without a slot, nothing happens.
 */
namespace Brakmoor.Game;

public sealed partial class IdlePlayerTriggerController
{
    partial void OnCollectSlotStay(Collider spot) =>
        spot.Node.FindInParents<CurrencyGeneratorSlot>()?.OnSlotTriggerStay();
}
