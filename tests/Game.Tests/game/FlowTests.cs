/*
 * Plays the game through a headless host and checks what its flow leaves behind: saves, dialogues,
 * map switches, reported faults, the map cache and the camera. Tests start with Play, or with
 * Game.Launch or Boot.Start where the start-up itself matters; GoTo then switches maps and Host
 * steps the frames. Faults gather in Reported, and a test that provokes one names it with
 * ExpectFault, which also empties the list. Assets.Root, Mixer and the open sketchbooks outlive a
 * single test, so the tests that touch them restore or release them.
 */
namespace Lantern.Tests;

public class FlowTests : GameTest
{
    private static List<DataInfo_Map> Maps => MyDataManager.Instance._SOData_Map._List_Map_Infp;

    /// <summary>
    /// The state alone is not enough: it can already name the new screen while the switch is under
    /// way, and input sent then would meet a half-finished change.
    /// </summary>
    private void Reach(Enum_UIState state) => Await(() => Game.State == state && !Game.Flow._已经在切换中);

    private void ExpectFault(string text)
    {
        // One matching fault is enough. Clearing the list drops the others too, so a test that
        // cares about their number must count before it calls this.
        Assert.Contains(Reported, fault => fault.ToString().Contains(text));
        Reported.Clear();
    }

    [Fact]
    public void Title_play_pause_title_continue_and_progress_survives_a_restart()
    {
        Game.Launch().SkipStory();
        Host.StepSeconds(3);
        Host.Tap(Control.Enter);
        Reach(Enum_UIState.游戏主界面);
        Assert.Equal((101, Game.Map.F_Get_传送点(0)), (Game.Map._MapID, Hero.Position));
        GameManager.Instance.F_获得经验(10);
        // Gives the play time something to record: eleven seconds here must come back as 5 to 12
        // after the restart, which lets the saved figure lag behind by a few seconds.
        Host.StepSeconds(11);

        Host.Tap(Control.Escape);
        Reach(Enum_UIState.游戏暂停界面);
        Assert.Equal((0f, false), (Time.Scale, GameManager._CanPlay));
        Game.Flow.F_InGame_返回主页();
        Reach(Enum_UIState.默认主页);
        // Going back to the title must drop the cached maps, so that continuing builds them afresh
        // from the record.
        Assert.Empty(MapManager.Instance._Queue_Map);
        Assert.True(Game.Start().IsPlaying);

        // Only what was written to the save gets through a relaunch, so the 10 points of
        // experience and the play time show that saving took place.
        Game.Relaunch();
        Assert.Equal(10, Record._Player经验);
        Assert.InRange(Record._该存档游玩时间, 5, 12);
    }

    [Fact]
    public void Only_a_respawn_heals()
    {
        Play();
        Hero._Data._Curr生命 = 50;
        // Entering a map at 50 health must leave it at 50; the incense below is what fills it, and
        // it also records the map to come back to.
        Game.GoTo(101);
        Assert.Equal(50, Hero._Data._Curr生命);
        GameManager.Instance.F_上香();
        Game.Settle();
        Assert.Equal((101, Hero._Data._CurrMax生命), (Record._上香地图ID, Hero._Data._Curr生命));
    }

    [Fact]
    public void Dialogues_wait_their_turn_and_a_missing_one_returns_to_play()
    {
        Play();
        var ended = new List<int>();
        // All three are requested before a frame passes, so the order in the list shows that they
        // queue. 9999 has no dialogue, yet its callback must still run, or 1002 would wait
        // forever.
        foreach (var id in new[] { 1001, 9999, 1002 })
            Game.Flow.F_触发对话((Enum_对话)id, () => ended.Add(id));
        // The frame limit turns a dialogue that does not end into a failed assertion instead of a
        // hung run.
        while (ended.Count < 3 && Time.Frame < 20_000)
            Game.Settle().Host.Step();
        Assert.Equal([1001, 9999, 1002], ended);
        Assert.True(Game.Settle().Record._解锁_定身术);
        ExpectFault("没有名称为<<9999>>的对话!");
    }

    /// <summary>
    /// The first case fails to find the map, the second finds map 101 but not its point 50. Both
    /// must land at point 0 of map 101.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "没找到该ID对应的地图<<999")]
    [InlineData(101, 50, "没有传送点<<50>>的传送区域")]
    public void A_switch_that_cannot_arrive_is_reported_and_falls_back_to_the_first_map(
        int map,
        int point,
        string fault
    )
    {
        Play();
        Game.GoTo(map, point);
        Assert.Equal((101, Game.Map.F_Get_传送点(0)), (Game.Map._MapID, Hero.Position));
        ExpectFault(fault);
    }

    [Fact]
    public void An_asset_that_fails_to_load_stops_the_loader_with_the_failure_shown()
    {
        Boot.Start(new());
        var root = Assets.Root;
        try
        {
            // The root is moved after the start but before the first stepped frame, so it is the
            // loader's own reading that fails, inside the running game.
            Assets.Root = Path.Combine(root, "nowhere");
            Host.StepSeconds(3);
        }
        finally
        {
            // The root is static: left pointing nowhere, it would make later tests fail to load
            // their assets.
            Assets.Root = root;
        }
        Assert.Contains("player.yaml", Scene.Find<Launcher>()!._Text_进度.Text);
        ExpectFault("player.yaml");
    }

    [Fact]
    public void A_sound_missing_from_the_table_is_named_and_start_up_goes_on()
    {
        Play();
        var (audio, data) = (AudioManager.Instance, MyDataManager.Instance);
        // A new table takes the place of the loaded one, with all its sounds but this one.
        data._SOData_Audio = new()
        {
            _List_Audio = [.. data._SOData_Audio._List_Audio.Where(item => item._音效名 != "轻击")],
        };
        // Without the clearing, the clip registered at launch would still be found and the gap in
        // the table would not show.
        audio._Dict_Name_AudioC.Clear();
        audio.F_OnAwake();
        audio.F_Play_SFX_玩家_轻攻击();
        audio.F_Play_SFX_玩家_重攻击();
        // Named at start-up and when asked for; the effects beside it still play.
        Assert.Equal(2, Reported.Count);
        Assert.All(Reported, fault => Assert.Contains("没有音效>>轻击", fault.ToString()));
        Reported.Clear();
    }

    [Fact]
    public void Five_maps_stay_cached_and_fifty_rounds_of_six_leave_nothing_behind()
    {
        Play();
        // Integer division keeps the ids from 100 to 199: 120 / 100 is 1, 201 / 100 is 2. Six are
        // taken because the cache holds five.
        var round = Maps.Select(map => map._MapID).Where(id => id / 100 == 1).Take(6).ToList();
        Assert.Equal(6, round.Count);

        var counts = new List<(int Objects, int Timers, int Tweens, int Subscriptions, int Sequences, int Calls)>();
        for (var i = 0; i < 50; i++)
        {
            round.ForEach(id => Game.GoTo(id));
            // The sixth map pushes out the first, so maps two to six remain, in the order visited.
            // The next round therefore begins with the map just dropped, and the loop keeps
            // building and discarding.
            Assert.Equal(round.Skip(1), MapManager.Instance._Queue_Map.Select(map => map._MapID));
            Host.StepSeconds(1);
            counts.Add(
                (
                    Scene.ObjectCount,
                    QZV_TimerManager.Instance.TimerCount,
                    Tween.LiveCount,
                    QZV_EventManager.Instance.SubscriptionCount,
                    Sequence.RunningCount,
                    DelayedCalls.Count
                )
            );
        }
        // The fifth round is the yardstick, so that what the first rounds fill once is not taken
        // for a leak. A single object, timer or subscription left per round would make the last
        // count 45 higher.
        Assert.Equal(counts[4], counts[^1]);
    }

    [Fact]
    public void A_boss_s_effects_come_with_its_map_and_leave_with_the_cache_while_the_hero_s_stay()
    {
        // The elder of the burnt temple is the only one whose blows use these drawings. An earlier test may have left
        // them open; a window reads its drawings at launch.
        const string Elder = "effects/elder.yaml";
        OpenBook(Elder)?.Release();
        // Runs the launch readings by hand, so that the null check after Play also shows that they
        // do not bring in the elder's drawings.
        foreach (var read in Preloading.ReadingDrawings)
            read();
        Play();
        var hero = OpenBook("effects/hero.yaml")!;
        Assert.Null(OpenBook(Elder));

        Game.GoTo(120);
        var elder = OpenBook(Elder)!;
        Assert.Equal(1, Template.Holders(elder));
        // The images are fetched while both books are open, because the check at the end needs the
        // objects themselves: a released one has a zero handle.
        var (elderImage, heroImage) = (elder.Drawn.First().ImageAt(1), hero.Drawn.First().ImageAt(1));

        // Five further maps fill the cache and push out map 120, the holder of the elder's book.
        foreach (var id in new[] { 102, 103, 104, 105, 107 })
            Game.GoTo(id);
        Assert.DoesNotContain(120, MapManager.Instance._Queue_Map.Select(map => map._MapID));
        Assert.Null(OpenBook(Elder));
        Assert.Equal(IntPtr.Zero, elderImage.Handle);
        Assert.Same(hero, OpenBook("effects/hero.yaml"));
        Assert.NotEqual(IntPtr.Zero, heroImage.Handle);
    }

    /// <summary>
    /// Gives null when no open book was read from that file, which the tests use as the sign of a
    /// release.
    /// </summary>
    private static Sketchbook? OpenBook(string file) => Sketchbook.AllOpen.FirstOrDefault(book => book.File == file);

    [Fact]
    public void A_map_s_music_is_read_as_the_map_is_built_and_leaves_with_it_from_the_cache()
    {
        Play();
        // Opened after the launch, the device reads only what the maps from here on bring.
        Mixer.Open();
        try
        {
            var (slide, fair) = (AudioClip.Load("陕北说书"), AudioClip.Load("好运来"));
            // Waits up to twenty seconds of real time for the reading to end. False can also mean
            // that the wait ran out, so each assertion pairs it with a piece that must be true.
            bool Read(AudioClip piece) =>
                SpinWait.SpinUntil(() => !Studio.IsPreparing, TimeSpan.FromSeconds(20)) && Studio.HasRead(piece);

            Game.GoTo(290);
            Assert.Equal((true, false), (Read(slide), Read(fair)));
            Game.GoTo(690);
            Assert.Equal((true, true), (Read(slide), Read(fair)));

            // With 690 before them, these four make five cached maps. 290 is out and its piece is
            // dropped, while 690, now the oldest, still keeps its own.
            foreach (var id in new[] { 20, 390, 490, 691 })
                Game.GoTo(id);
            Assert.DoesNotContain(MapManager.Instance._Queue_Map, map => map._MapID == 290);
            Assert.Equal((false, true), (Read(slide), Read(fair)));
        }
        finally
        {
            Mixer.Close();
        }
    }

    [Fact]
    public void The_camera_stays_in_bounds_and_a_disturbed_zoom_ends_where_it_began()
    {
        Play();
        var camera = CameraController.Instance;
        // The right bound is put at the hero himself. A camera centred on him would show half a
        // view beyond it, so the edge of the view must stop at his X.
        camera.F_刷新边界(new(-500, 0), new(Hero.Position.X, 0), new(0, 4), new(0, -6), -1);
        Host.Step();
        Assert.Equal(Hero.Position.X, camera._Camera.View.Max.X, 0.01f);
        Assert.Equal(-1, camera._Tsf_CameraPos.Position.Y);

        foreach (
            var disturb in new Action[]
            {
                () => camera.F_屏幕震动(0.2f, 1, 10, true),
                () => camera.F_屏幕缩放_闪一下(0.4f, 2),
            }
        )
        {
            camera.F_屏幕缩放_闪一下(0.4f, 2);
            Host.Step(8);
            // Shows that the first zoom is really under way; otherwise there would be nothing to
            // disturb.
            Assert.True(camera._Camera.Size < 8.5f);
            disturb();
            Host.StepSeconds(1);
            // Compared exactly: a second zoom or a shake that took the half-zoomed size for its
            // starting point would end at the wrong size.
            Assert.Equal(Launcher._镜头默认大小, camera._Camera.Size);
        }
    }
}
