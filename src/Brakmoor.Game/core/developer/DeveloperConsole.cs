/*
 * Mirrors DeveloperOptions in the page's controls and writes edits back. OnCreate wires both
 * directions, OnUpdate toggles the page with the backquote key, and OnDestroy detaches from the
 * options.
 */
namespace Brakmoor.Game;

/// <summary>Opens and closes the console's page, and keeps its controls and the options in step.</summary>
public sealed class DeveloperConsole : Component
{
    public required DeveloperOptions options;
    public required Node page;
    public required Toggle customLevel,
        missionShortcut;
    public required InputField customLevelValue;

    public void SetOpen(bool isOpen) => page.SetActive(isOpen);

    protected override void OnCreate()
    {
        // Filling the controls before their handlers are attached keeps this first fill from
        // writing back into the options.
        ShowOptions(options, "");
        options.OptionChanged += ShowOptions;
        customLevel.Changed += isOn => options.CustomLevelActive = isOn;
        missionShortcut.Changed += isOn => options.MissionShortcutActive = isOn;
        customLevelValue.Changed += text =>
        {
            // Text that is no integer, or one below 1, leaves the last good level in place.
            if (RemoteList.Int(text) is >= 1 and var level)
                options.CustomLevelValue = level;
        };
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Backquote))
            SetOpen(!page.ActiveSelf);
    }

    /// <summary>
    /// The options are held statically and outlive this component, so a handler left attached would
    /// touch a destroyed console's controls.
    /// </summary>
    protected override void OnDestroy() => options.OptionChanged -= ShowOptions;

    void ShowOptions(DeveloperOptions shown, string propertyName) =>
        (customLevel.IsOn, customLevelValue.Text, missionShortcut.IsOn) = (
            shown.CustomLevelActive,
            $"{shown.CustomLevelValue}",
            shown.MissionShortcutActive
        );
}
