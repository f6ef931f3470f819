namespace Brakmoor.Game;

/// <summary>A pressure plate. The first stickman to step on it starts whatever is wired to it.</summary>
public sealed class PlatformButton : Component
{
    const float PressedHeight = -0.332f,
        PressSeconds = 0.3f;

    public bool isActivated;

    public event Action? buttonEvent;

    protected override void OnContact(Collider other)
    {
        if (isActivated || other.Tag != Tags.Player)
            return;

        isActivated = true;
        buttonEvent?.Invoke();
        Node.Get<Collider>().Enabled = false;
        Node.MoveLocalYTo(PressedHeight, PressSeconds);
        SFXMenager.instance?.PlayTapSound();
        Zembra.Event("push_button_tapped", GameManager.Instance.DisplayedLevel);
    }
}
