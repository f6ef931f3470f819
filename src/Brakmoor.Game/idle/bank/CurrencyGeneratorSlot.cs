/*
 * Hands each stay to its generator, which does the pacing and full-stack checks.
 */
namespace Brakmoor.Game;

/// <summary>The monument's collect spot.</summary>
public sealed class CurrencyGeneratorSlot : Component
{
    public required CurrencyGenerator currencyGenerator;

    public void OnSlotTriggerStay() => currencyGenerator.OnPlayerCollect();
}
