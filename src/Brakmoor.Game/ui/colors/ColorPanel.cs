/*
 * Fills the colour screen, either by redrawing the authored buttons or by building new ones from
 * buttonPrefab. Only the built ones are kept in buttonList, so ClearButtons leaves the authored
 * ones alone.
 */
namespace Brakmoor.Game;

/// <summary>The colour screen's buttons.</summary>
public sealed class ColorPanel : Component
{
    const int BuiltButtons = 3;

    public required IReadOnlyList<ColorButton> colorButtonList;

    /// <summary>Builds the button of a colour id, for a screen that has none authored.</summary>
    public required Func<int, Node> buttonPrefab;
    public required Node buttonParent;

    readonly List<Node> buttonList = [];

    public static ColorPanel Instance { get; private set; } = null!;

    public void SetColorButtons()
    {
        // Loading may replace the lists, so it comes before the buttons read them.
        ColorManager.Instance!.LoadDataFromFile();
        foreach (var button in colorButtonList)
            button.SetButton();
    }

    public void InstantiateButtons()
    {
        // Clearing first keeps a second call from doubling the buttons; if the sides differ in
        // length, none are built.
        ClearButtons();
        if (ColorSide.Troop.Colors.Count != ColorSide.Enemy.Colors.Count)
            return;

        for (var id = 0; id < BuiltButtons; id++)
        {
            var button = buttonParent.AddChild(buttonPrefab(id));
            button.Name = $"Button{id}";
            button.Get<ColorButton>().SetButton();
            buttonList.Add(button);
        }
    }

    public void ClearButtons()
    {
        foreach (var button in buttonList)
            button.Remove();
        buttonList.Clear();
    }

    protected override void OnCreate() => Instance = this;
}
