/*
 * Flips its state on each click and shows the mark to match; OnCreate sets the mark itself, since
 * the setter ignores an unchanged value.
 */
namespace Brakmoor.Engine;

/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(Node mark) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => mark.SetActive(IsOn);

    protected internal override void OnClick() => IsOn = !IsOn;
}
