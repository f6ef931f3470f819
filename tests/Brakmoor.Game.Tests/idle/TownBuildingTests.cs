/*
 * Checks how the town's buildings are paid for, built, invaded and repaired, and how their models
 * and prices follow their level. Most tests open a town where the barrack's bush is cleared and
 * the avatar carries a given number of medals, then let a TownPilot walk and pay. Medals go from
 * the avatar's back into the slot, a full slot starts a timed construction, and its end raises the
 * stored level. The last two tests need no game and work on UpgradeData alone.
 */
using static Brakmoor.Game.Tests.TownSetup;

namespace Brakmoor.Game.Tests;

public class TownBuildingTests
{
    /// <summary>The barrack's bush is gone and the avatar carries medals, on a town that builds in five seconds.</summary>
    static Harness WithBarrack(int carried, params (string Key, object? Value)[] remote) =>
        InTown(
            Landing.With([("building_construction_time", 5), ("idle_stickman_coin_stack_limit", 500), .. remote]),
            () =>
            {
                // Bush 0 is the one on the barrack's lot. The medals are stored as if left over
                // from an earlier visit, and the avatar picks them up on arrival.
                Prefs.SetString("CleanedBushes", "0");
                Prefs.SetInt("PlayerLeftMedalAmount", carried);
            }
        );

    /// <summary>
    /// The building is looked up at each use, so after a restart this gives the one in the new town
    /// and not the one that is gone.
    /// </summary>
    static UpgraderBuilding Barrack => TownPilot.Building(IdleBuildingType.Barrack);
    static int Carried => IdlePlayerController.Instance.stackController.itemAmount;

    [Fact]
    public void A_slot_takes_nothing_while_its_building_is_under_construction_or_at_its_cap()
    {
        using var game = WithBarrack(60);
        var pilot = new TownPilot(game).PayInto(IdleBuildingType.Barrack);
        Assert.True(Barrack.IsUnderConstruction);

        // The first level costs 50 of the 60 medals. Stepping out of the slot and back in while
        // construction runs must leave the other 10 on the avatar's back.
        pilot.WalkTo(new(-40, 0, 176)).WalkTo(new(-62.5f, 0, 176)).Stand(1);
        Assert.Equal(10, Carried);

        // The first map caps buildings at level 1, and a capped slot takes nothing either.
        game.Until(() => !Barrack.IsUnderConstruction, 6).Wait(2);
        Assert.Equal(1, Prefs.GetInt("manpower10"));
        Assert.Equal(("MAX", 10), (Barrack.slot.progressionText.Text, Carried));
        Assert.True(Barrack.slot.lockImage!.ActiveSelf);
    }

    [Fact]
    public void Under_the_quests_panel_the_avatar_stands_still_and_pays_nothing_into_the_slot_it_stands_in()
    {
        using var game = WithBarrack(60);
        var avatar = IdlePlayerController.Instance.Node;
        game.Stand(Barrack.moneySlot);
        // The panel has to open in the middle of a payment. Waiting for the first medal makes sure
        // that there is a flow to stop.
        game.Until(() => Barrack.slot.proggression > 0, 5);

        game.Tap("Quests").Wait(0.5f);
        var (paid, carried) = (Barrack.slot.proggression, Carried);
        game.Wait(3);
        Assert.Equal((paid, carried), (Barrack.slot.proggression, Carried));

        game.Tap("Close").Wait(1);
        Assert.True(Barrack.slot.proggression > paid, "the slot takes medals again once the panel is closed");

        // A quest done while the finger holds the stick pops the panel up over a walk under way.
        var stick = Screen.Size * new Vector2(0.5f, 0.42f);
        game.Press(stick).MoveTo(stick + new Vector2(120, 0)).Wait(0.3f);
        ControllerMissionUI.Instance!.MissionPanelPopUp();
        game.Wait(0.3f);
        // The position is taken a moment after the panel came up, with the finger still holding
        // the stick, so only walking on under the panel can change it.
        var at = avatar.Position;
        game.Wait(1);
        Assert.True(Vector3.Distance(at, avatar.Position) < 0.01f, "the avatar walked on under the panel");
        game.Release().Tap("Close").Press(stick).MoveTo(stick + new Vector2(120, 0)).Wait(0.5f);
        Assert.True(Vector3.Distance(at, avatar.Position) > 1, "the avatar walks again once the panel is closed");
        game.Release();
    }

    [Fact]
    public void A_construction_left_with_under_a_second_to_go_ends_by_itself_at_the_next_visit()
    {
        using var game = WithBarrack(50);
        new TownPilot(game).PayInto(IdleBuildingType.Barrack);
        game.Until(() => Barrack.constructionTime < 0.5f, 6);
        // The stored time still says 1 although under half a second is left. The next visit
        // therefore resumes a construction that is about to end, and has to finish it without any
        // payment.
        Assert.Equal(1, Prefs.GetInt("construction_time_manpower"));

        game.Restart().Loaded().Until(() => TownPilot.IsInTown).Until(() => Prefs.GetInt("manpower10") == 1, 3);
        Assert.False(Barrack.IsUnderConstruction);
    }

    [Fact]
    public void A_construction_resumes_after_a_restart_and_neither_its_full_slot_nor_a_late_skip_reward_builds_twice()
    {
        // The 30 seconds replace the helper's 5, because later entries win. The cap of 5 matters
        // as well: under the usual cap of 1 a second construction would be refused anyway, and the
        // test could not notice it.
        using var game = WithBarrack(50, ("building_construction_time", 30), ("idle_building_level_for_phases", "5"));
        var pilot = new TownPilot(game).PayInto(IdleBuildingType.Barrack).Stand(12.6f);
        // Of the 30 seconds 12.6 have passed, which leaves about 17.4 and is stored as 17.
        Assert.Equal(17, Prefs.GetInt("construction_time_manpower"));

        // The town opens behind the loading screen, so some of the 17 seconds have gone by when it is seen.
        game.Restart().Loaded().Until(() => TownPilot.IsInTown);
        Assert.True(Barrack.IsUnderConstruction);
        Assert.InRange(Barrack.constructionTime, 12, 17);
        // The bar shows the part that is done, so 15 of 30 seconds left would fill it to 0.5.
        Assert.Equal(1 - Barrack.constructionTime / 30, Barrack.progressBar.bar.FillAmount, 0.02f);

        // The paid slot is still full on this visit; standing in it again must not start a second construction.
        pilot.WalkTo(new(-62.5f, 0, 176));
        game.Until(() => !Barrack.IsUnderConstruction, 20).Wait(3);
        // A reward that arrives after the construction has ended must change nothing. The level
        // stays 1 and the slot asks for the second price with nothing paid in.
        Barrack.OnSkipWaiting();
        Assert.Equal(1, Prefs.GetInt("manpower10"));
        Assert.False(Barrack.IsUnderConstruction);
        Assert.Equal("0/150", Barrack.slot.progressionText.Text);
    }

    [Fact]
    public void An_invasion_level_takes_only_a_finished_building_and_waits_for_one()
    {
        using var game = WithBarrack(0);
        // Level 7 is the first of the default invasion levels.
        game.RestartWith((Keys.LevelCounter, 7)).Until(() => TownPilot.IsInTown).Wait(3);

        // Nothing is built yet: the lots stay as they are, and the next visit tries again.
        Assert.DoesNotContain(
            GameManager.Instance.idleAreaPrefab!.Get<IdleMapController>().upgraderBuildings,
            b => b.isInvaded
        );
        // The invasion is not marked as spent, and that is why the visit below can still bring it.
        Assert.Equal(0, Prefs.GetInt("InvadedLevel7"));

        game.RestartWith(("manpower10", 1)).Until(() => TownPilot.IsInTown).Wait(3);
        Assert.True(Barrack.isInvaded);
        Assert.Equal(1, Prefs.GetInt("IS_INVADEDBarrack"));
        // Repair costs 300, the first of the default repair prices.
        Assert.Equal("0/300", Barrack.fixInvadeSlot.Get<InvasionFixSlot>().progressionText.Text);
    }

    [Fact]
    public void Fast_transfer_takes_as_many_medals_from_the_back_as_it_pays_and_an_empty_back_pays_nothing()
    {
        using var game = WithBarrack(40, ("fast_medal_transfer_active", true));
        var stack = IdlePlayerController.Instance.stackController;
        new TownPilot(game).PayInto(IdleBuildingType.Barrack);

        Assert.Equal(0, Carried);
        // Forty is less than the price of 50, so no construction starts and the amount paid stays
        // readable in the slot.
        Assert.Equal(40, Barrack.slot.proggression);
        Assert.Empty(stack.currencyStacks[0]);
        // Asking an empty stack for a medal gives null. The slot must not count such a request as
        // a payment, which the second check after a moment confirms.
        Assert.Null(IdlePlayerController.Instance.GetFromStack(0, Vector3.Zero, 3));
        game.Wait(1);
        Assert.Equal(40, Barrack.slot.proggression);

        // The medals that flew into the slot are back in the pool as they came out of it.
        var pool = IdlePoolController.Instance!;
        Assert.All(
            pool.despawnedMedals,
            medal => Assert.Equal((pool.Node, Vector3.One), (medal.Parent!, medal.LocalScale))
        );
    }

    [Fact]
    public void Standing_two_seconds_on_the_shop_square_of_a_built_shop_opens_the_shop()
    {
        using var game = InTown(
            Landing,
            () =>
            {
                Prefs.SetString("CleanedBushes", "6");
                Prefs.SetInt("IdleActivePhase", 3);
                Prefs.SetInt("shop0", 1);
            }
        );
        var square = TownPilot.Building(IdleBuildingType.Shop).Node.FindChild("ShopSlot")!;
        Assert.True(square.Get<Collider>().Enabled);

        // The pilot walks in the town's own coordinates on the ground, so the square's world
        // position is converted and its height dropped. The stay of 2.5 seconds is a little over
        // the two that are needed.
        new TownPilot(game)
            .WalkTo(GameManager.Instance.idleAreaPrefab!.ToLocal(square.Position) with { Y = 0 })
            .Stand(2.5f);
        Assert.True(UIManager.Instance.panelShop!.IsActive);
    }

    /// <summary>
    /// The step is the level divided by the levels per step, rounded up, and it stops at 4 because
    /// there are five models. With 2 levels per step, level 3 gives 1.5 and so step 2. With 1,
    /// level 5 would give 5 and is held at 4.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 3, 4, 4 })]
    [InlineData(2, new[] { 0, 1, 1, 2, 2, 3 })]
    [InlineData(3, new[] { 0, 1, 1, 1, 2, 2 })]
    public void A_building_s_model_grows_a_step_for_each_authored_number_of_levels(int levelsPerStep, int[] steps)
    {
        var data = new UpgradeData
        {
            upgradeString = "barrack",
            upgradeId = 10,
            buildingType = IdleBuildingType.Barrack,
            modelNeededUpgradeAmount = levelsPerStep,
            modelTemplates = [.. Enumerable.Repeat<Template>(() => new Node(), 5)],
            constructionTemplate = () => new Node(),
            invadedTemplate = () => new Node(),
        };
        Assert.Equal(steps, Enumerable.Range(0, steps.Length).Select(level => UpgraderBuilding.ModelStep(level, data)));
    }

    [Fact]
    public void Levels_past_the_price_list_cost_a_fixed_step_more_each()
    {
        var data = new UpgradeData
        {
            upgradeString = "barrack",
            upgradeId = 10,
            buildingType = IdleBuildingType.Barrack,
            modelTemplates = [],
            constructionTemplate = () => new Node(),
            invadedTemplate = () => new Node(),
        };
        // The shipped text holds one price list per building, separated by commas, and the data
        // picks the list that is its own.
        data.SetUpgradePrices(IdleRemotes.upgradePricesDefault.Split(','));

        // The argument is the current level, so the first entry is the price of level 1. From 450
        // on each level adds 100, and level 10 asks for 450 + 7 * 100 = 1150.
        Assert.Equal(
            [50, 150, 250, 450, 550, 650, 750, 850, 950, 1050, 1150],
            Enumerable.Range(0, 11).Select(data.GetProgressNeeded)
        );
    }
}
