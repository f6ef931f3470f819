/*
 * Adds the colour wheel, the chest offer, the small menus and the developer tools as one step of
 * AddFeatures. Screens are built on the Hud, and several are stored in fields of Hud.Manager for
 * later use. The constructor must have made the Hud, Flow, Studio and Camera first.
 */
namespace Brakmoor.Content;

// The chests, the colour wheel, the small menus and the makers' tools.
public sealed partial class GameScene
{
    void AddMenus()
    {
        AddColorWheel();
        AddChests();
        AddSmallMenus();

        Flow.developerConsole = DeveloperScreens.Console;
        Studio.isCreativeBuild = SceneValues.IsCreativeBuild;
        if (Studio.isCreativeBuild)
            DeveloperScreens.CreativePanel(Hud.StartScreen, Studio, Camera);
    }

    void AddColorWheel()
    {
        // Right after the hub: the start screen asks for the wheel's reminder as soon as it is enabled.
        var colors = Root.AddChild("Colors");
        // Index 1 is the second place: the hub's RemoteConfig node stays at 0 and LiveEvents moves
        // from 1 to 2.
        colors.SetSiblingIndex(1);
        ColorScreen.Build(colors, Hud.Popups, Camera.characterT);
        ColorScreen.AddButton(Hud.Manager.colorWheelButton, StartPanel);
    }

    void AddChests()
    {
        var panel = ChestScreen.Panel(Hud.Popups);
        // Keeps the order of the prize data, and a skin prize with prefabIndex 4 becomes
        // (Character, 4). The shop was given this list before it was filled.
        ChestPrizes.AddRange(
            ChestScreen.Prizes.chestPrizeData.Select(prize =>
                (prize.isSkinReward ? ItemType.Character : ItemType.Weapon, prize.prefabIndex)
            )
        );
        Hud.Manager.panelChestOffer = panel.Node;
        Features.Add(
            new ChestSystemController
            {
                chestSystemData = ChestScreen.Prizes,
                chestPanelController = panel,
                keyUIController = ChestScreen.KeyDisplay(Hud.Manager.panelGame),
            }
        );
    }

    void AddSmallMenus()
    {
        Hud.Manager.rateUsPanel = SmallMenus.RateUs(Hud.Popups);
        Hud.SettingsCard.TextButton("OpenPrivacy", "Privacy", Palette.Friend, At.Bottom(0, 116, 500, 124))
            .Node.Add(new PrivacyButtonController());
        // The animation goes on the prompt's parent, so the prompt must already hang under a node.
        Hud.StartPrompt.Node.Parent!.Add(
            new PlayButtonAnimation { playText = Hud.StartPrompt, blinkColor = Palette.Warning }
        );
        SmallMenus.ViewerCount(Hud.Manager.buttonDynamicClaim.Node);
        SmallMenus.MedalTeaser(Hud.Manager.medalCurrencyText);
        Features.AddChild(SmallMenus.BannerStrips());
    }
}
