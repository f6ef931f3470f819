/*
 * A touch by the squad shows the UI feedback, closes the gate and switches the bullets to every
 * colour, while OpenGate raises the gate and enables the collider that lets a touch count.
 */
namespace Brakmoor.Game;

/// <summary>The rainbow gate: going through it makes every bullet every colour.</summary>
public sealed class ColorfulGateController : Component, ICharacterTrigger
{
    const float MoveSeconds = 1,
        OpenHeight = 2.4f;
    static readonly Vector3 ClosedPosition = new(-2.5f, -1.01f, 0);

    public required Node gateObject;
    public required Collider gateCollider;

    public void CharacterOnTrigger(CharacterParent characterParent) => OnPlayerTrigger();

    public void OnPlayerTrigger()
    {
        UIManager.Instance.SetColorfulGateFeedback();
        CloseGate();
        LevelController.instance.SetColorfulBullet();
    }

    public void CloseGate()
    {
        // Goes off at once, not after the one-second move, so that the gate cannot be triggered
        // again while it closes.
        gateCollider.Enabled = false;
        gateObject
            .MoveLocalTo(ClosedPosition, MoveSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() => gateObject.SetActive(false));
    }

    public void OpenGate()
    {
        gateObject.MoveLocalYTo(OpenHeight, MoveSeconds).Ease(Ease.Linear);
        gateCollider.Enabled = true;
    }
}
