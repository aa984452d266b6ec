/*
 * Walks the hero through chapter one where the outcome depends on the record or on the exact path:
 * advice banners, the door of the bells, shores, the smith, the taxi cloud and the golden frog.
 * Tests that depend on the record change it before they enter the map in question. Banner is the
 * shared view of the advice on screen.
 */
namespace Lantern.Tests;

/// <summary>What the pilot's route does not show: the advice, the shape of the ground and the ways round the side.</summary>
public class ChapterOneWalkTests : GameTest
{
    /// <summary>
    /// Empty unless the advice is at more than 0.9 opacity, so a banner that is still fading in or
    /// already fading out counts as not shown.
    /// </summary>
    private static string Banner =>
        Scene.Find<UI_InGame_Tips>() is { _CG_前路不通.Alpha: > 0.9f } tips ? tips._Text_前路不通.Text : "";

    [Fact]
    public void Advice_names_the_control_in_use_outlasts_a_run_past_it_and_goes_with_its_map()
    {
        Play();
        Hero.F_SetPos(new(8, -6));
        // Holding the key for 80 frames carries the hero past the spot without stopping; the
        // advice must still be up 1.5 seconds later and gone within 3 more.
        Host.Tap(Control.D, frames: 80);
        Host.StepSeconds(1.5f);
        Assert.Contains(">J<", Banner);
        Await(() => Banner == "", 3);

        Game.WalkTo(new(14, -6));
        Await(() => Banner.Contains(">X<"));
        // Leaves while the banner is up, so the new map must clear it and not wait for it to run
        // out.
        Game.GoTo(1);
        Host.StepSeconds(1);
        Assert.Equal("", Banner);
    }

    [Fact]
    public void The_shut_door_names_the_bell_that_was_missed()
    {
        Play();
        // Only the second bell is missing, and the door must answer with the name of map 107.
        Record._钟1 = [true, false, true];
        Game.GoTo(110, 1);
        Game.WalkTo(Game.Map._List_传送区域[1].Position, seconds: 2);
        Assert.Equal(110, Game.Map._MapID);
        Assert.Contains(
            MyDataManager.Instance._SOData_Map._List_Map_Infp.First(map => map._MapID == 107)._MapName,
            Banner
        );
    }

    [Theory]
    [InlineData(103, -1.5f)]
    [InlineData(103, -7.5f)]
    [InlineData(107, -1.5f)]
    [InlineData(109, -7.5f)]
    [InlineData(118, -10.5f)]
    public void Holding_right_slides_along_every_shore_to_the_way_on(int mapID, float y)
    {
        Play(mapID);
        // Enemies are switched off so that only the ground can stop the hero.
        foreach (var enemy in Scene.All<EnemyAI_Base>())
            enemy.Object.Active = false;
        Hero.F_SetPos(new(4, y));
        Host.Tilt(Vec2.Right);
        // Nothing but right is held, so reaching the map change within 20 seconds means the shore
        // itself guided him there.
        Await(() => Game.State == Enum_UIState.切换地图, 20);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_smith_and_his_gun_wait_for_the_third_cycle(int cycle, bool opens)
    {
        Play();
        Record._周目 = cycle;
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.三周目解锁AK);
        Record._解锁_AK = false;
        Game.GoTo(112, 1);
        // Two walks with a settle between them, since a dialogue may interrupt the first. In cycle
        // 2 the hero ends on 112 without the gun, in cycle 3 on 121 with it.
        Game.WalkTo(Hero.Position + Vec2.Right * 10, seconds: 2);
        Game.Settle().WalkTo(Hero.Position + Vec2.Right * 20, seconds: 3);
        Game.Settle();
        Assert.Equal((opens ? 121 : 112, opens), (Game.Map._MapID, Record._解锁_AK));
    }

    [Fact]
    public void Whoever_left_the_elders_court_before_the_cloud_landed_gets_the_taxi_on_coming_back()
    {
        Game.Launch().Start();
        // Records the elder as beaten without a fight, which leaves the state of a hero who won
        // but never got the taxi.
        MyDataManager.Instance.F_击败Boss((int)Enum_Enemy.金池长老);
        Game.GoTo(120);
        Host.StepSeconds(1);
        Game.Settle();
        Assert.True(Record._解锁_出租云);
    }

    [Fact]
    public void The_golden_frog_can_be_left_in_mid_fight_and_its_firecrackers_are_laid_out_again()
    {
        Play(119);
        GameManager._免疫伤害 = true;
        // The second visit repeats the same checks: full health and two firecrackers again,
        // although the first visit hurt the frog and blew one up.
        for (var visit = 0; visit < 2; visit++)
        {
            var frog = Scene.Find<EnemyAI_大呱呱6>()!;
            Assert.Equal(frog._Data._MaxHP, frog._Data._Curr生命);
            frog.F_设置阶段(true);
            Await(() => Banner.StartsWith("金身"), 2);
            Assert.Equal(2, Scene.All<C_爆竹>().Count);
            Scene.Find<C_爆竹>()!.F_引爆(frog.Position);
            // One firecracker set off at the frog must both end its golden stage and cost it
            // health within a second.
            Await(() => !frog._是二阶段 && frog._Data._Curr生命 < frog._Data._MaxHP, 1);

            Game.WalkTo(Game.Map._List_传送区域[0].Position, seconds: 5);
            Game.Settle();
            Assert.Equal((118, false, 1), (Game.Map._MapID, frog.IsAlive(), Scene.All<C_爆竹>().Count));
            Game.GoTo(119);
        }
    }
}
