namespace Brakmoor.Game;

/// <summary>The avatar's poses: walking or standing, with or without a load, and swinging the axe over both.</summary>
public sealed class PlayerAnimationController(Animator animator)
{
    public const string Idle = "isIdle",
        Walking = "isWalking",
        Turn = "turn",
        Stumble = "stumble",
        Axing = "isAxing",
        Carrying = "isCarrying";

    /// <summary>The carrying poses are these two, held with the arms up under the stack.</summary>
    public const string CarryIdle = "isCarryIdle",
        CarryWalking = "isCarryWalking";

    bool isWalking,
        isCarrying,
        isAxing;
    string? shown;

    public Animator animator { get; } = animator;

    public float Speed
    {
        get => animator.Speed;
        set => animator.Speed = value;
    }

    public void SetBool(string name, bool value)
    {
        switch (name)
        {
            case Walking:
                isWalking = value;
                break;
            case Idle:
                isWalking = !value;
                break;
            case Carrying:
                isCarrying = value;
                break;
            case Axing:
                isAxing = value;
                break;
        }
        Show();
    }

    public void SetTrigger(string name) => animator.SetTrigger(name);

    void Show()
    {
        var pose =
            isAxing ? Axing
            : isWalking ? (isCarrying ? CarryWalking : Walking)
            : isCarrying ? CarryIdle
            : Idle;
        if (pose == shown)
            return;
        if (shown is not null)
            animator.SetBool(shown, false);
        animator.SetBool(shown = pose, true);
    }
}
