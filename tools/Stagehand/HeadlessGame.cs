namespace Lantern.Stagehand;

/// <summary>The whole game without a window: what the tools and the tests play.</summary>
public sealed class HeadlessGame(HeadlessHost? host = null)
{
    public HeadlessHost Host { get; } = host ?? new();
    public UIManager Flow => UIManager.Instance;
    public Enum_UIState State => Flow._FSM.currStateName;
    public PlayerController Hero => GameManager.Instance._PC;
    public PlayerItemDataInfo Record => MyDataManager.Instance._Data_SL;
    public MapController Map => MapManager.Instance.F_得到当前地图();

    /// <summary>In play, with the flow free to change again.</summary>
    public bool IsPlaying => State == Enum_UIState.游戏主界面 && !Flow._已经在切换中 && GameManager._CanPlay;

    /// <summary>Starts the program afresh, with the given stored preferences, and runs the loader to the title.</summary>
    public HeadlessGame Launch(
        BootOptions? options = null,
        int seed = 0,
        IReadOnlyDictionary<string, string>? prefs = null
    )
    {
        Boot.Register();
        Stage.Reset(seed);
        if (prefs != null)
            Prefs.Restore(prefs);
        Boot.Start(options ?? new());
        Await(() => Scene.Find<UIManager>() is { _FSM.currState: not null, _已经在切换中: false }, "the title");
        return this;
    }

    /// <summary>Quits and launches again with what was stored.</summary>
    public HeadlessGame Relaunch(BootOptions? options = null, int seed = 0) => Launch(options, seed, Prefs.Copy());

    /// <summary>Continues from the title, and waits for play.</summary>
    public HeadlessGame Start()
    {
        Flow.开始游戏();
        return Settle();
    }

    /// <summary>Marks every dialogue and chapter card as seen, so that none interrupts.</summary>
    public HeadlessGame SkipStory()
    {
        // These would bring a companion along at the next launch.
        Enum_对话[] companions = [Enum_对话.击败亢金星君, Enum_对话.初见四妹, Enum_对话.初见萍萍];
        foreach (var dialogue in Enum.GetValues<Enum_对话>().Except(companions))
            Record._List_对话类型_ID_已完成.TryAdd((int)dialogue);
        for (var chapter = 0; chapter < 7; chapter++)
            Record._List_章节提示_ID_已经触发.TryAdd(chapter);
        return this;
    }

    /// <summary>Switches to a teleport point of a map, and waits for play.</summary>
    public HeadlessGame GoTo(int mapID, int point = 0)
    {
        Flow.F_通过传送区域切换场景(mapID, point);
        Await(() => State == Enum_UIState.切换地图, "the map switch");
        return Settle();
    }

    /// <summary>
    /// Where the map's boss waits behind an encounter trigger, walks the hero into it and presses through what is said,
    /// until the boss has come.
    /// </summary>
    public HeadlessGame WakeTrigger()
    {
        if (Map.Object.FindBelow<Enemy_区域触发式Boss生成器_毒敌大王>() is { _需要统计罐子击破数量: true } sleeper)
            return BreakJars(sleeper);
        if (Map.Object.FindBelow<Enemy_区域触发式Boss生成器>() is not { _需要触发生成: true } trigger)
            return this;
        // Into the trigger's zone: where the boss waits, unless it is a strip before his walls.
        var zone = trigger.AllBelow<Collider>().First(collider => collider.IsTrigger).Bounds;
        Hero.F_SetPos(zone.Contains(trigger.Position) ? trigger.Position : zone.Centre);
        Await(() => Scene.Find<EnemyAI_Boss>() != null || !IsPlaying, "the trigger", 5);
        Settle();
        Await(() => Scene.Find<EnemyAI_Boss>() != null, "the boss behind the trigger", 5);
        return Settle();
    }

    /// <summary>Breaks the scorpion king's jars one by one until he wakes, and presses through what he says.</summary>
    private HeadlessGame BreakJars(Enemy_区域触发式Boss生成器_毒敌大王 sleeper)
    {
        Settle();
        foreach (var jar in sleeper._List_Enemy_罐子1.TakeWhile(_ => Scene.Find<EnemyAI_Boss>() == null))
            jar.BeAttack(new AttackInfo(1));
        Await(() => Scene.Find<EnemyAI_Boss>() != null, "the scorpion king to wake", 5);
        return Settle();
    }

    /// <summary>Waits out a map switch and presses through dialogues, banners and pop-ups until play resumes.</summary>
    public HeadlessGame Settle()
    {
        for (var tries = 0; !Host.StepUntil(() => IsPlaying, 0.25f); tries++)
        {
            if (tries == 1000)
                throw new TimeoutException($"Play never resumed; the flow is in {State}.");
            if (State != Enum_UIState.切换地图)
                Host.Tap(Control.Space);
        }
        return this;
    }

    /// <summary>Steers straight for a point with the stick; false when a wall, or an end of play, stopped the hero short.</summary>
    public bool WalkTo(Vec2 point, float seconds = 12)
    {
        var arrived = false;
        Host.StepUntil(
            () =>
            {
                // The hero halves the stick's vertical axis.
                Host.Tilt(((point - Hero.Position) * new Vec2(1, 2)).Normalized);
                arrived = Vec2.Distance(Hero.Position, point) < 0.4f;
                return arrived || !GameManager._CanPlay;
            },
            seconds
        );
        Host.Tilt(Vec2.Zero);
        Host.Step(6);
        return arrived;
    }

    /// <summary>Steps until a condition holds, or throws.</summary>
    public void Await(Func<bool> condition, string what, float seconds = 10)
    {
        if (!Host.StepUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}.");
    }
}
