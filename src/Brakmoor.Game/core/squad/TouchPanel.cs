/*
 * Passes each drag to the squad as shares of the screen's size, so the same sweep counts alike at
 * any resolution.
 */
namespace Brakmoor.Game;

/// <summary>The surface whose drags steer the squad.</summary>
public sealed class TouchPanel : Control
{
    protected override bool TakesDrags => true;

    protected override void OnDrag(Vector2 position, Vector2 delta) =>
        CharacterParent.instance.SetHorizontalMovement(delta.X / Screen.Width, delta.Y / Screen.Height);

    protected override void OnPointerUp(Vector2 position) => CharacterParent.instance.SetHorizontalMovement(0, 0);
}
