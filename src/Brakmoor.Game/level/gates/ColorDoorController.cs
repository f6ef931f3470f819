namespace Brakmoor.Game;

/// <summary>One gate of a colour-gate pair, told by its gate half when the squad has gone through.</summary>
public sealed class ColorDoorController : Component
{
    /// <summary>The next pair's index, and the colour and the name that were not taken.</summary>
    public static event Action<int, Color, string>? OnColorDoorPassed;

    /// <summary>The name of the colour taken.</summary>
    public static event Action<string>? OnColorSelected;

    public ColorDoorSystem colorDoorSystem = null!;
    public Color doorColor;

    /// <summary>Shows the colour's name, so that the choice never rests on colour alone.</summary>
    public WorldLabel? nameText;

    public string colorName
    {
        get;
        set
        {
            field = value;
            nameText?.Text = value.ToUpperInvariant();
        }
    } = "";

    public void SetNextDoor()
    {
        colorDoorSystem.SetDisable();
        LevelController.instance.SetColorBulletMatColor(doorColor);

        var other = colorDoorSystem.GetUnselectedColorDoor(doorColor) ?? this;
        OnColorDoorPassed?.Invoke(colorDoorSystem.doorIndex + 1, other.doorColor, other.colorName);
        OnColorSelected?.Invoke(colorName);
    }
}
