/*
 * Checks how the squad grows, shrinks, steers and is shown. A test builds a short road or uses the
 * default one, starts a squad of known size and waits for the gate, stranger or drag to take
 * effect. It then compares counts, scales or positions. The squad keeps its size in several
 * places, a counter, the member list and the label, so some tests compare them with one another.
 * Upgrades and stored items are written in the Prepare step, before the squad is built.
 */
using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

public class SquadTests
{
    /// <summary>
    /// Both halves carry the same text, so taking both would show: 7 + 5 is 12, while two halves
    /// would give 17. Division drops the remainder, 7 ÷ 3 = 2, and a division by zero leaves the
    /// squad at 7.
    /// </summary>
    [Theory]
    [InlineData("+5", 12)]
    [InlineData("-5", 2)]
    [InlineData("x3", 21)]
    [InlineData("÷3", 2)]
    [InlineData("÷0", 7)]
    public void A_squad_that_meets_both_halves_of_a_gate_takes_one(string gate, int after)
    {
        using var game = Running(EmptyRoad().Run(5).Gates(gate, gate).Run(50).Finish(), squad: 7).Wait(2);

        Assert.Equal((after, after, $"{after}"), (Squad.characterCount, Squad.charList.Count, Squad.countText.Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(200)]
    [InlineData(400)]
    public void The_squad_s_count_stays_on_screen_under_the_level_title_however_big_the_squad(int squad)
    {
        using var game = Running(squad: squad, holdFire: true).Wait(1);
        var label = Squad.countCanvas.Position;
        var camera = Camera.Main!;

        // The label is a line of text centred on its node; its top edge must clear the title above it.
        var top = camera.WorldToScreen(label + Vector3.UnitY * Squad.countText.Size * 0.6f);
        var bottom = camera.WorldToScreen(label - Vector3.UnitY * Squad.countText.Size * 0.6f);
        var title = Frame.Of(GameManager.Instance.textLevelCounter.Node).Bounds;

        Assert.Equal($"{squad}", Squad.countText.Text);
        // Screen heights grow upwards here, so the order to keep is a fifth of the screen, the
        // label's bottom, its top, then the title's lower edge.
        Assert.InRange(bottom.Y, Screen.Height * 0.2f, top.Y);
        Assert.InRange(top.Y, bottom.Y, title.Min.Y);
    }

    [Fact]
    public void A_drag_steers_up_to_an_edge_that_narrows_with_the_squad()
    {
        using var game = Running(squad: 10, setup: Plain.With(("Characters_Scaling_System", false)));

        game.Drag(new(200, 300), new(254, 400), frames: 2);
        // A drag of 54 to the right moves the squad by 2.5, and the 100 along the other axis does
        // nothing in this setup. Rounding to two decimals lets the vectors be compared as equal.
        Assert.Equal(new(2.5f, 0, 0), Vector3.Round(Squad.Node.LocalPosition * 100) / 100);
        game.Drag(new(500, 300), new(0, 300));
        // At the same pace a drag of 500 would carry the squad more than 20 to the left, so what
        // is measured is the edge: 5 x 0.823 = 4.115 for ten members.
        Assert.Equal(-5 * 0.823, Squad.Node.LocalPosition.X, 0.01);
    }

    [Fact]
    public void A_squad_held_back_as_far_as_it_may_go_still_crosses_the_finish_line_and_wins()
    {
        using var game = Running(EmptyRoad().Run(30).Finish(), setup: Plain.WithPreset("steer-forward"));

        game.Drag(new(270, 200), new(270, 800), frames: 30);
        // Confirms that the drag really reached the limit before the finish line is tried.
        Assert.Equal(CharacterParent.FarthestZ, Squad.Node.LocalPosition.Z);

        Assert.True(game.TryUntil(() => LevelController.instance.IsOver, 30));
        Assert.True(Squad.isFinishReached && LevelController.instance.isSuccess);
    }

    [Fact]
    public void A_wide_squad_is_squeezed_at_the_roadside_and_its_members_keep_their_shape()
    {
        using var game = Running(squad: 60, holdFire: true).Wait(2);

        game.Drag(new(200, 300), new(400, 300), frames: 40);

        Assert.InRange(Squad.characterCollector.LocalScale.X, 0.25f, 0.7f);
        // The parent node is narrowed, so the members have to make up for it to keep a world scale
        // of 1.
        Assert.All(Squad.charList, member => Assert.Equal(1, member.Node.WorldScale.X, 0.001));
        // A squad exactly as wide as its room is not squeezed.
        Assert.Equal(1, CharacterParent.SqueezeShare(4, 4));
    }

    /// <summary>
    /// The numbers after the level are the bossLevel of the bosses in order. Level 1 brings none,
    /// level 4 one boss at 2, and level 5 adds a second who starts at 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(20, 2, 2, 2, 2, 2, 2, 2)]
    public void The_boss_upgrade_adds_bosses_and_armour_in_steps(int level, params int[] statuses)
    {
        using var game = Harness.Start(
            Plain with
            {
                Prepare = () => Prefs.SetInt(Keys.UpgradeLevel(Upgrades.Boss), level),
            }
        );

        Assert.Equal(statuses, Squad.bossCharList.Select(boss => boss.bossLevel));
    }

    /// <summary>
    /// At 10 for a boss, 25 stickmen make two full batches and leave 5. With the gate switched off
    /// the 25 walk on unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 5, 2)]
    [InlineData(false, 1, 25, 0)]
    [InlineData(true, 0, 5, 2)]
    public void A_merge_gate_trades_full_batches_for_bosses_who_fall_apart_into_stickmen(
        bool isOn,
        int type,
        int left,
        int bosses
    )
    {
        var setup = Plain.With(("boss_gate_active", isOn), ("boss_gate_type", type), ("boss_gate_conversion_rate", 10));
        using var game = Running(EmptyRoad().Run(25).Merge(Lane.Middle).Run(50).Finish(), squad: 25, setup: setup)
            .Wait(6);
        Assert.Equal((left, bosses), (Squad.GetCharacterCount(), Squad.bossCharList.Count));

        Squad.bossCharList.FirstOrDefault()?.Die(scaleDeath: false);

        // A boss who dies leaves the squad and two stickmen take his place, a net gain of one: 5 +
        // 2 + 1 = 8. Without bosses nobody dies and Sign adds 0, so the 25 remain.
        Assert.Equal(left + bosses + Math.Sign(bosses), Squad.characterCount);
    }

    [Fact]
    public void The_last_stickman_to_hit_the_bottom_loses_the_level_even_without_a_fall_first()
    {
        using var game = Running(squad: 2);
        var faller = Squad.charList[0];

        // Falling and then hitting the bottom must take this stickman off the count once, not
        // twice.
        faller.Fall();
        faller.FallDie();
        Assert.Equal(1, Squad.characterCount);
        Squad.charList[0].FallDie();

        Assert.True(LevelController.instance.isFail);
    }

    [Fact]
    public void In_a_scale_level_a_hit_shrinks_the_stickman_until_he_is_too_small_to_live()
    {
        using var game = Running(EmptyRoad().Run(5).Gates("x2", "x2").Run(90).Finish());
        // This has to be set before the squad reaches the gate, so that x2 doubles the size of the
        // stickman instead of adding members.
        LevelController.instance.isScaleLevel = true;

        game.Wait(2.5f);
        Squad.charList[0].Die(scaleDeath: false);
        game.Wait(1.1f);
        // The gate made the scale 2 and the hit took 0.1 off.
        Assert.Equal(1.9, Squad.GetCharacterScale(), 0.001);
        Squad.ResetScales();
        // ResetScales keeps the size won and lost so far; it does not go back to 1 or 2.
        Assert.Equal(1.9, Squad.GetCharacterScale(), 0.001);
        Squad.SetCharacterScale(0.4f);
        game.Wait(1.1f);

        Assert.True(LevelController.instance.isFail);
    }

    [Fact]
    public void A_stranger_joins_once_however_many_touch_him()
    {
        using var game = Running(EmptyRoad().Run(15).Strangers(2, Lane.Middle).Run(50).Finish(), squad: 15).Wait(5);

        Assert.Equal(17, Squad.characterCount);
    }

    [Fact]
    public void A_stored_skin_or_gun_outside_its_list_is_the_first_skin_or_the_last_gun()
    {
        using var game = Running(setup: Plain with { Prepare = () => Prefs.SetInt(Keys.SelectedCharacterItem, 99) });

        Squad.ChangeWeaponSet(99);

        // The two lists treat 99 differently: a gun index is cut to the last gun, while a skin
        // index falls back to the first skin.
        Assert.Equal(Guns.Count - 1, Squad.charList[0].activeGunIndex);
        Assert.Same(Skins.All[0].Mesh(Detail.Full), Squad.charList[0].Node.FindInChildren<MeshRenderer>()!.Mesh);
    }
}
