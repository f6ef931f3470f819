using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The town chest's ring and prize panel, and the agent's panel.</summary>
static class TownExtrasScreens
{
    /// <summary>The ring that fills while the avatar stands by the chest; it is placed over the chest as it shows.</summary>
    public static Image ChestRing(Node buttons)
    {
        var ring = buttons.Area("ChestRing", At.Center(0, 0, 200, 200)).Hidden();
        ring.Patch(Ink.Faded(0.6f), radius: 100, name: "Back");
        var fill = ring.Picture(RingIcon, At.Fill(6), Gold);
        (fill.Fill, fill.FillAmount) = (Fill.Radial, 0);
        ring.Picture(ChestModels.ChestPicture, At.Fill(40));
        return fill;
    }

    static readonly Icon RingIcon = new((Draw.Circle(0, 0, 0.92f).Stroked(0.16f), White)) { Edge = 0 };

    /// <summary>The prize that flies out of the chest: medals, or the weapon prize.</summary>
    public static ChestUIPanel ChestPanel(Node popups)
    {
        var panel = popups.Area("ChestPrizePanel").Hidden();
        panel.Dim();
        var card = panel.Card(At.Center(0, 0, 820, 900), "TREASURE!", Gold);
        card.Picture(Icons.Rays, At.Center(0, 90, 560, 560), Warning.Faded(0.55f)).Node.Spins(14);
        var money = card.Area("Medals", At.Center(0, 80, 700, 420));
        money.Picture(Icons.Medal, At.Center(0, 40, 260, 260));
        var amount = money.Text("0", 96, At.Center(0, -160, 600, 110), Warning);
        var weapon = card.Area("Weapon", At.Center(0, 80, 700, 420));
        weapon.Picture(QuestIcons.Gun, At.Center(0, 40, 300, 300));
        weapon.Text("A NEW GUN!", 72, At.Center(0, -160, 640, 100), Warning);
        var controller = card.Add(
            new ChestUIPanel
            {
                prizeText = amount,
                moneyUI = money,
                weaponUI = weapon,
            }
        );
        card.TextButton("Claim", "CLAIM", Helpful, At.Bottom(0, 70, 440, 140)).Does(controller.OnClickClaim);
        return controller;
    }

    /// <summary>Capture the caught spy for a few medals, or execute it after an ad for many.</summary>
    /// <summary>The news that a spy hides in the town, until it is dealt with; above the stick's hint and its hand.</summary>
    public static Node AgentHint(Node buttons)
    {
        var hint = buttons
            .Patch(Ink.Faded(0.78f), At.Bottom(0, Hud.BannerHeight + 580, 600, 90), 45, "AgentHint")
            .Node.Hidden();
        hint.Picture(Icons.Stickman, At.Left(56, 0, 76, 76), Foe);
        hint.Text("A spy hides in town!", 42, At.Fill(100, 0, 20, 0));
        return hint.PopsIn();
    }

    public static (Button Capture, Button Execute) AgentPanel(Node popups)
    {
        var area = popups.Area("AgentPanel");
        var dim = area.Dim();
        dim.Node.SetActive(false);
        var card = area.Card(At.Center(0, 0, 900, 900), "SPY CAUGHT!", Foe);
        card.SetActive(false);
        card.Picture(Icons.Stickman, At.Top(0, -250, 240, 240), Ink);
        card.Prose("An enemy spy was hiding in your town. What do you do with it?", 44, At.Center(0, -20, 760, 150));
        var capture = card.Button("Capture", Friend, At.Bottom(-200, 70, 360, 170));
        var captureText = Reward(capture, "CAPTURE");
        var execute = card.Button("Execute", Gold, At.Bottom(200, 70, 360, 170));
        execute.Node.Picture(Icons.Play, At.TopLeft(40, -36, 56, 56));
        var executeText = Reward(execute, "EXECUTE");
        area.Add(
            new IdleAgentPanel
            {
                _executeRewardText = executeText,
                _captureRewardText = captureText,
                _agentPanel = card,
                _bgImage = dim,
            }
        );
        return (capture, execute);
    }

    static Label Reward(Button button, string caption)
    {
        button.Node.Text(caption, 44, At.Top(0, -26, 320, 60));
        button.Node.Picture(Icons.Medal, At.Bottom(-70, 44, 64, 64));
        return button.Node.Text("0", 48, At.Bottom(40, 40, 180, 70));
    }
}
