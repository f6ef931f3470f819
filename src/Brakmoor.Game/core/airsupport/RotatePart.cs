/*
 * Spins one part of an aircraft for as long as the aircraft is active.
 */
namespace Brakmoor.Game;

/// <summary>A rotor or a propeller.</summary>
/// <param name="rotateSpeed">Turns a second.</param>
public sealed class RotatePart(Node rotatePart, float rotateSpeed, Vector3 rotateAxis)
{
    Tween? rotateAnim;

    /// <summary>
    /// The whole turn is one tween: 2 turns a second for 5 s is 3600 degrees, spread evenly by the
    /// linear ease.
    /// </summary>
    public void StartRotatingAnimation(float activeTime) =>
        rotateAnim = rotatePart
            .RotateLocalBy(rotateAxis * 360 * activeTime * rotateSpeed, activeTime)
            .Ease(Ease.Linear);

    public void StopAnimation() => rotateAnim?.Kill();
}
