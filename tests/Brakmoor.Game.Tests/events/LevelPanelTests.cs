/*
 * Checks the Halloween event's panel of three levels, from what it offers to what a win stores.
 * The Halloween method builds a setup whose Prepare stores the player's level and saves short
 * roads under the ids 111 to 113; Items opens the panel if needed and turns its items into lines
 * that can be compared. Progress is kept in Prefs as comma-separated, zero-based level indexes,
 * one list for unlocked levels and one for completed ones. Tests that need more stored state add a
 * step to Prepare, which has to happen before the Harness starts.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class LevelPanelTests
{
    static CustomEventController Events => CustomEventController.Instance!;

    /// <summary>Halloween's panel at a displayed level, with its levels short quiet roads.</summary>
    static Setup Halloween(int level, string unlockLevels = "1*5*9", params (string Key, object? Value)[] more) =>
        Plain
            .WithPreset("halloween")
            .With(("halloween_unlock_levels", unlockLevels), ("halloween_starting_stickman_count", 3))
            .With(("is_difficult_level_active", false))
            .With(more) with
        {
            Prepare = () =>
            {
                GameManager.StoreFirstRun();
                Prefs.SetInt(Keys.LevelCounter, level - 1);
                // With this flag set, the unlock levels count as written; without it they are laid
                // out anew from the player's own level, as the last test shows.
                Prefs.SetInt("is_returning_user_halloween", 1);
                foreach (var id in (int[])[111, 112, 113])
                    LevelLibrary.Save(id, EmptyRoad().Run(12).Finish());
            },
        };

    /// <summary>What each item shows: its label, its status, and whether its button asks for an ad.</summary>
    static string[] Items(Harness game)
    {
        // The panel may open by itself or wait behind its button, so either sign ends the wait. An
        // item without a status leaves its middle field empty, as in "ad |  | open".
        game.Until(() => game.CanTap("Close") || game.CanTap("EventButton"));
        if (!Events.customEventLevelPanel!.Node.IsActive)
            game.Tap("EventButton").Wait(0.3f);
        return
        [
            .. Events.customEventLevelPanel!.levelPanelItems.Select(item =>
                string.Join(
                    " | ",
                    item.rwIcon.ActiveSelf ? "ad" : item.levelText.Text,
                    item.lockedLevelStatus.Node.ActiveSelf ? item.lockedLevelStatus.Text : "",
                    item.playButton.Interactable ? "open" : "shut"
                )
            ),
        ];
    }

    [Fact]
    public void One_level_at_a_time_is_offered_for_an_ad_and_later_ones_wait_or_show_their_level()
    {
        // Level 6 has passed the limits 1 and 5 but not 9. The second item is shut all the same,
        // because the first is not done yet, and it shows no unlock level since its own is
        // reached.
        using var game = Harness.Start(Halloween(level: 6));

        Assert.Equal(["ad |  | open", "LEVEL 2 |  | shut", "LEVEL 3 | Unlocks at level 9 | shut"], Items(game));
    }

    [Fact]
    public void A_done_level_says_so_and_the_next_is_offered_on_its_page()
    {
        // A with expression replaces Prepare, so the base one is combined with the extra write and
        // runs first. The stored "0" is the index of the first level, which makes index 1 the item
        // offered and the page shown.
        using var game = Harness.Start(
            Halloween(level: 6) with
            {
                Prepare = Halloween(6).Prepare + (() => Prefs.SetString("completed_levels_halloween", "0")),
            }
        );

        Assert.Equal(["DONE! |  | shut", "ad |  | open", "LEVEL 3 | Unlocks at level 9 | shut"], Items(game));
        Assert.Equal(1, Events.customEventLevelPanel!.pagedScrollView.Page);
    }

    [Fact]
    public void Without_the_ad_gate_the_first_level_not_done_is_free_and_the_rest_follow_the_rules()
    {
        using var game = Harness.Start(Halloween(level: 6, more: ("is_halloween_rw_active", false)));

        Assert.Equal(["PLAY |  | open", "LEVEL 2 |  | shut", "LEVEL 3 | Unlocks at level 9 | shut"], Items(game));
    }

    [Fact]
    public void A_level_unlocked_by_its_ad_is_played_and_its_win_is_saved_without_touching_the_normal_counter()
    {
        using var game = Harness.Start(Halloween(level: 6));
        // Called for its effect: it leaves the panel open for the PlayLevel tap.
        Items(game);
        Assert.Equal(0, Prefs.GetInt(Keys.ActiveDifficultLevelIndex));
        game.Tap("PlayLevel").WatchAd().Step(3);

        Assert.True(CustomEventController.isPlayingEventLevel);
        Assert.Equal(
            (0, 111, "0"),
            (
                CustomEventController.levelIndex,
                GameLevelManager.instance.GetActiveLevelID(),
                Prefs.GetString("unlocked_levels_halloween")
            )
        );
        // The arena ends its level by its own count.
        game.Tap("Start").Step(10);
        LevelController.instance.LevelSuccess();

        Assert.True(LevelController.instance.isSuccess);
        // Event play ends with the success itself, before Get is tapped. The normal counter keeps
        // the 5 that was stored for level 6.
        Assert.False(CustomEventController.isPlayingEventLevel);
        Assert.Equal(("0", 5), (Prefs.GetString("completed_levels_halloween"), Prefs.GetInt(Keys.LevelCounter)));
        game.Tap("Get").Step(3);
        Assert.Equal(5, GameManager.Instance.activeLevel);
    }

    [Fact]
    public void The_third_won_level_completes_the_event_clears_its_lists_and_pays_the_pumpkin()
    {
        // Level 12 is past the last limit of 9 and indexes 0 and 1 are done, so winning index 2
        // completes the event.
        using var game = Harness.Start(
            Halloween(level: 12) with
            {
                Prepare = Halloween(12).Prepare + (() => Prefs.SetString("completed_levels_halloween", "0,1")),
            }
        );
        Items(game);
        game.Tap("PlayLevel").WatchAd().Step(3).Tap("Start").Step(10);
        LevelController.instance.LevelSuccess();

        game.Wait(0.5f).Tap("ClaimPrize").Step(3);

        Assert.Equal(
            (Skins.Pumpkin, 1),
            (Prefs.GetInt(Keys.SelectedCharacterItem), Prefs.GetInt("finished_event_halloween"))
        );
        Assert.Equal(
            ("", ""),
            (Prefs.GetString("completed_levels_halloween"), Prefs.GetString("unlocked_levels_halloween"))
        );
    }

    [Fact]
    public void A_returning_player_meets_the_unlocks_from_their_own_level_on_and_the_panel_opens_at_each()
    {
        // Deleting the flag that the base Prepare has just set makes the game treat this as a
        // first return. The limits become 25, 25 + 3 and 25 + 6 in place of 10, 20 and 30.
        using var game = Harness.Start(
            Halloween(level: 25, "10*20*30", ("halloween_returning_user_frequency", 3)) with
            {
                Prepare = Halloween(25).Prepare + (() => Prefs.Delete("is_returning_user_halloween")),
            }
        );

        Assert.Equal([25, 28, 31], Events.GetUnlockedLevelLimits());
        Assert.Equal(25, Prefs.GetInt("returning_user_level_halloween"));
        game.Until(() => game.CanTap("PlayLevel"));
        List<int> opened = [25];
        // Level 25 is listed beforehand because the panel came up at the start. TryUntil gives up
        // after 0.6 and answers false, which leaves out the levels between the limits.
        for (var level = 26; level <= 32; level++)
            if (game.GoToLevel(level).TryUntil(() => game.CanTap("PlayLevel"), 0.6f))
                opened.Add(level);
        Assert.Equal([25, 28, 31], opened);
    }
}
