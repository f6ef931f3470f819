/*
 * Lays out the town's quest button and the pop-up that belongs to it, and hands the finished
 * widgets to the controllers that run them. Build makes the hidden panel first, because the
 * button's controller needs a reference to it. The panel's controller gets the Row method itself
 * and an empty parent, so rows are made on demand and not during the layout. Nothing here fills in
 * quests, ranks or progress; the texts and pictures start as blanks or samples.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The town's quest button and its panel: the prize of the phase, its three stars, and the bundle's rows.</summary>
static class QuestScreens
{
    /// <summary>
    /// RowSpacing is the step from one row to the next, not the gap: 194 less the height of 176
    /// leaves 18 between rows. FirstRowTop is measured down from the card's top edge and has to
    /// clear the prize and the progress bar.
    /// </summary>
    const float RowHeight = 176,
        RowSpacing = 194,
        FirstRowTop = 650,
        BottomMargin = 60;

    /// <summary>The button on the town's screen, and the panel it opens over the town.</summary>
    public static ControllerMissionUI Build(Node screen, Node popups)
    {
        var panel = Panel(popups);
        var button = screen.IconButton("Quests", QuestIcons.Quests, Purple, At.TopLeft(100, -250, 150, 150), "Quests");
        button.Node.Pulses();
        return button.Node.Add(
            new ControllerMissionUI
            {
                missionButton = button,
                missionButtonController = button.Node.Add(new ControllerMissionButton { missionPanel = panel }),
            }
        );
    }

    static ControllerMissionIdlePanel Panel(Node popups)
    {
        var (panel, card) = popups.Popup("QuestPanel", "QUESTS", 980, 1380, Purple);

        // The ranks, their texts and the stars are children of this patch, so they move with it.
        var prize = card.Patch(Color.Hex(0x2B3F8F), At.Top(0, -340, 880, 380), 40, "Prize").Outlined();
        prize.Shading = 0.25f;
        var ranks = prize.Node;
        ranks.Text("PHASE PRIZE", 46, At.Top(0, -40, 600, 60), Warning);
        var before = ranks.Picture(null, At.Center(-250, 26, 170, 170));
        var after = ranks.Picture(null, At.Center(250, 26, 170, 170));
        // The back arrow is turned half round to point from the present rank on the left to the
        // next one on the right.
        ranks.Picture(Icons.Back, At.Center(0, 26, 110, 110), White).Node.LocalEuler = new(0, 0, 180);
        var beforeText = ranks.Text("Level 1", 40, At.Center(-250, -88, 260, 56));
        var afterText = ranks.Text("Level 2", 40, At.Center(250, -88, 260, 56));
        // The range gives -1, 0 and 1, so the stars stand at -110, 0 and 110, and the array runs
        // from left to right.
        var stars = Enumerable
            .Range(-1, 3)
            .Select(i => ranks.Picture(QuestIcons.EmptyStar, At.Bottom(110 * i, 62, 100, 100)))
            .ToArray();

        var bar = card.Area("Progress", At.Top(-30, -590, 440, 56));
        bar.Patch(Ink, radius: 100, name: "Track");
        var parts = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                // At.Left places the middle of a part: 72, 198 and 324 from the track's left end.
                // Each is 118 wide, which leaves 8 between them, and the last ends at 383 of 440,
                // where the star overlaps it.
                var part = bar.Patch(Helpful, At.Left(12 + 126 * i + 60, 0, 118, 36), 100, "Part");
                part.Shading = 0.2f;
                return part.Node;
            })
            .ToArray();
        var star = bar.Picture(QuestIcons.FilledStar, At.Center(184, -8, 110, 110)).Node;

        // The card fits the bundle's rows, so that a short bundle leaves no empty half under them.
        var rows = card.Area("Rows", At.Top(0, -FirstRowTop - RowHeight / 2, 900, 0));
        // This lies where the first row would, so the two are not meant to show together; the
        // controller holds both.
        var comingSoon = card.Prose(
            "New quests are coming soon!",
            52,
            At.Top(0, -FirstRowTop - RowHeight / 2, 760, 160)
        ).Node;
        var close = card.CloseButton();

        // The card's height without rows comes to 650 + 176 - 194 + 60 = 692. One RowSpacing is
        // taken off because the last row has no gap after it: adding 194 a row gives 886 for one
        // row, which is 650 + 176 + 60, and 1274 for three. Change the layout through the
        // constants, or this sum no longer matches it.
        var controller = panel.Add(
            new ControllerMissionIdlePanel
            {
                missionName = TownQuests.SetName,
                missionMenuItem = Row,
                missionItemParent = rows,
                progressBar = bar.Add(new MissionProgressBar { barParts = parts }),
                prizePanel = ranks.Add(
                    new PrizePanelController
                    {
                        stars = stars,
                        filledStar = QuestIcons.FilledStar,
                        emptyStar = QuestIcons.EmptyStar,
                    }
                ),
                prizeImages = QuestIcons.Ranks,
                beforePrizeImg = before,
                afterPrizeImg = after,
                beforePrizeLevelText = beforeText,
                afterPrizeLevelText = afterText,
                closeButton = close,
                progressBarStar = star,
                progressStarRect = star.Get<Rect>(),
                comingSoonText = comingSoon,
                rowSpacing = RowSpacing,
                fittedCard = card.Get<Rect>(),
                cardHeightWithoutRows = FirstRowTop + RowHeight - RowSpacing + BottomMargin,
            }
        );
        return controller;
    }

    /// <summary>One quest: its icon and text, and either the way to do it or its tick.</summary>
    static Node Row()
    {
        // The row has no parent yet. Its anchors pin it to the middle of its parent's top edge, so
        // it keeps its own size although the rows' area has no height.
        var row = new Node("Quest").With(
            new Rect
            {
                AnchorMin = new(0.5f, 1),
                AnchorMax = new(0.5f, 1),
                Size = new(900, RowHeight),
            }
        );
        row.Patch(Sand, radius: 36).Outlined(4, Sand.Darker(0.35f));
        var iconBack = row.Patch(White, At.Left(96, 0, 140, 140), 30, "IconBack").Node;
        var icon = iconBack.Picture(null, At.Fill(12));
        // The margins keep the text clear of its neighbours: the icon's back ends at 166 from the
        // left, and the button's area starts 205 from the right.
        var detail = row.Prose("", 42, At.Fill(186, 14, 226, 14), Align.Left);

        // Open and Done take the same place and are both active as built, so MissionMenuItem is
        // given both to choose between. The tick starts with a fill of 0 and stays unseen until
        // something raises it.
        var open = row.Area("Open", At.Right(-110, 0, 190, RowHeight));
        var doIt = open.TextButton("DoIt", "Go!", Helpful, At.Center(0, 0, 180, 120));
        var done = row.Area("Done", At.Right(-110, 0, 190, RowHeight));
        done.Patch(Helpful.Darker(0.2f), At.Center(0, 0, 116, 116), 60, "Disc").Outlined();
        var tick = done.Picture(Icons.Check, At.Center(0, 0, 96, 96));
        (tick.Fill, tick.FillAmount) = (Fill.Horizontal, 0);

        row.Add(
            new MissionMenuItem
            {
                notCompletedQuest = open,
                completedQuest = done,
                tickImage = tick,
                missionIcon = icon,
                doItButton = doIt,
                missionDetail = detail,
            }
        );
        return row;
    }
}
