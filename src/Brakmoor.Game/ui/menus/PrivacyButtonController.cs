namespace Brakmoor.Game;

/// <summary>Leads from the game's settings to the publisher's privacy view.</summary>
public sealed class PrivacyButtonController : Component
{
    public void OnClickButton() => Zembra.ShowSettingsView();

    protected override void OnCreate() => Node.Get<Button>().Does(OnClickButton);
}
