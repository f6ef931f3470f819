/*
 * Keeps the caption in step with the chosen option and builds the open list anew on each click. An
 * entry calls Choose, which removes the list before it sets Value, so listeners to Changed run
 * with the list gone.
 */
namespace Brakmoor.Engine;

/// <summary>One choice out of a list.</summary>
/// <param name="openList">Builds the open list, whose entries call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, Node> openList) : Control
{
    Node? list;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Runs the setter again to fit the index to the new options and rewrite the caption:
            // index 4 among three options becomes 2 and raises Changed.
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close() => list?.RemoveNow();

    protected internal override void OnClick()
    {
        Close();
        list = Node.FindInParents<Canvas>()!.Node.AddChild(openList(this));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        list?.Remove();
    }
}
