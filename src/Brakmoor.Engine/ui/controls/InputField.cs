namespace Brakmoor.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; a tap elsewhere, Enter or Escape takes it away.</summary>
public sealed class InputField(Label label, Node? placeholder = null) : Control
{
    public event Action<string>? Changed;

    /// <summary>The field that has the keyboard. Key commands should rest while there is one.</summary>
    public static InputField? Focused { get; private set; }

    public int MaxLength { get; init; } = 12;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    internal static void BlurUnless(Control? pressed) => Focused = pressed as InputField;

    protected internal override void OnUpdate()
    {
        if (Focused == this)
            Edit();

        var showsCaret = Focused == this && Time.RealNow % 1 < 0.6;
        label.Text = showsCaret ? Text + "|" : Text;
        placeholder?.SetActive(Text.Length == 0 && Focused != this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Focused = null;
    }

    void Edit()
    {
        var edited = (Input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + Input.Typed;
        Text = edited.Length > MaxLength ? edited[..MaxLength] : edited;
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Focused = null;
    }
}
