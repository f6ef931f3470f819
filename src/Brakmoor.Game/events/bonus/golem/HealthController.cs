/*
 * Clamps damage at the floor and healing at the ceiling, and gives the boss's bar its fill.
 */
using System.Globalization;

namespace Brakmoor.Game;

/// <summary>A life between a floor and a ceiling.</summary>
public sealed class HealthController(float maxHealth, float minHealth = 0)
{
    public float maxHealth = maxHealth,
        minHealth = minHealth,
        health = maxHealth;

    public void TakeDamage(float damage) => health = MathF.Max(health - damage, minHealth);

    public void Heal(float amount) => health = MathF.Min(health + amount, maxHealth);

    public float GetHealth() => health;

    /// <summary>
    /// 75 of 100 gives 0.75; a zero maximum returns 0, as 0 / 0 would be NaN.
    /// </summary>
    public float GetHealthFillAmount() => maxHealth == 0 ? 0 : health / maxHealth;

    public string GetHealthString() => health.ToString(CultureInfo.InvariantCulture);
}
