namespace Brakmoor.Engine;

public sealed class Button : Control
{
    public Button() => ShowsState = true;

    public event Action? Clicked;

    /// <summary>It fires when the finger lands, not when it lifts.</summary>
    public bool FiresOnPress { get; init; }

    /// <summary>Adds a listener and returns the button.</summary>
    public Button Does(Action listener)
    {
        Clicked += listener;
        return this;
    }

    public void RemoveListeners() => Clicked = null;

    protected internal override void OnPointerDown(Vector2 position)
    {
        if (FiresOnPress)
            Clicked?.Invoke();
    }

    protected internal override void OnClick()
    {
        if (!FiresOnPress)
            Clicked?.Invoke();
    }
}
