/*
 * Builds three separate node trees in the constructor and exposes their roots through get-only
 * properties. The objective and the progress bar hang under the manager's game panel and start
 * hidden, while the second chance is a popup of its own. In each tree the widgets are made before
 * or along with the component, which receives them through its fields.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The arena's banner, its progress bar and its second chance, made with the HUD and shown by the arena.</summary>
public sealed class HalloweenScreens
{
    public HalloweenScreens(Hud hud)
    {
        var play = hud.Manager.panelGame;
        Objective = play.Area("HwObjective", At.Center(0, 260, 900, 200)).Hidden();
        Objective.Patch(Purple.Darker(0.4f).Faded(0.85f), radius: 60).Outlined(6, Orange);
        Objective.Add(
            new HwUIObjectivePanel { _objectiveText = Objective.Text("", 70, At.Fill(30, 10, 30, 10), Warning) }
        );
        Objective.PopsIn();

        Progress = play.Area("HwProgress", At.Top(0, -200, 760, 110)).Hidden();
        // A pale rim, or the empty track vanishes into the night.
        var track = Progress.Patch(Ink, At.Center(0, 0, 640, 54), 30, "Track").Outlined(5, White).Node;
        // The margin of 6 inside the 640 by 54 track leaves a full-size fill of 628 by 42.
        var fill = track.Patch(Orange, At.Fill(6), 26, "Fill");
        fill.Shading = 0.2f;
        // A child of the track, so its offset counts from the track's middle and not from that of
        // the wider progress area.
        var pumpkin = track.Picture(EventIcons.Pumpkin(), At.Center(0, 4, 86, 86)).Node;
        // The three bar icons share one spot at the left edge, so whichever are visible together
        // cover each other.
        Progress.Add(
            new HwUIProgressBar
            {
                _pumpkinImage = pumpkin,
                _fillBar = fill,
                _progressText = Progress.Text("", 44, At.Bottom(0, -56, 300, 56)),
                _pumpkinBarObject = Progress.Picture(EventIcons.Pumpkin(), At.Left(-20, 0, 90, 90)).Node,
                _enemyBarObject = Progress.Picture(EventIcons.Hard, At.Left(-20, 0, 90, 90)).Node,
                _bossBarObject = Progress.Picture(EventIcons.Pumpkin(), At.Left(-20, 0, 110, 110), Foe).Node,
            }
        );

        var (panel, card) = hud.Popups.Popup("HwSecondChance", "Second chance!", 820, 820, Purple);
        card.Picture(EventIcons.Pumpkin(), At.Center(0, 170, 260, 260)).Node.Pulses();
        card.Prose("Your squad has fallen. Bring them back and fight on!", 40, At.Center(0, -20, 700, 110));
        var bar = card.Bar(Orange, At.Center(0, -120, 560, 50));
        // The panel component must exist before the button, whose click is bound to its method.
        var chance = panel.Add(new HwSecondChancePanel { _secondChanceBar = bar });
        card.AdButton("HwRevive", "Revive", At.Bottom(0, 84, 440, 130)).Does(chance.SecondChance);
        SecondChance = panel;
    }

    public Node Objective { get; }
    public Node Progress { get; }
    public Node SecondChance { get; }
}
