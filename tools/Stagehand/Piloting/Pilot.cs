namespace Lantern.Stagehand;

/// <summary>One attempt at a boss, or at the bosses who fight beside it or after it.</summary>
public sealed record Bout(Enum_Enemy Boss, int Level, float Seconds, bool Won, bool Died);

/// <summary>Plays the game as a player would. It reads the scene, and acts through the input devices alone.</summary>
public sealed class Pilot
{
    private const float Alertness = 12;
    private const float RoadY = -5;
    private const float MostMinutesOnAMap = 25;

    // How far behind a bat the plane war is flown, and the stamina that a spin is begun with.
    private const float BatTailing = 1.6f;
    private const float SpinStamina = 35;

    // Frames between looks for a companion while none is at the hero's side.
    private const int CompanionSearch = 30;

    // Seconds ahead at which an obstacle on the sand slide is jumped.
    private const float ObstacleWarning = 0.5f;

    /// <summary>The cultivation buttons that points go to, in turn: attack and health.</summary>
    private static readonly int[] Training = [1001, 1002];

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly Brawler brawler;
    private readonly Climber climber = new();
    private readonly Leaper leaper = new();
    private readonly Dictionary<int, int[]> neighbours = [];
    private readonly Dictionary<int, Dictionary<int, int>> stepsTo = [];
    private Contest? bout;
    private bool rested;
    private bool died;
    private int backingOffUntil;

    public Pilot(HeadlessGame game, Skill skill, int seed)
    {
        this.game = game;
        hands = new(game.Host);
        brawler = new(hands, skill, seed);
    }

    public List<Bout> Bouts { get; } = [];

    /// <summary>How many times a companion went in to strike beside the hero.</summary>
    public int CompanionAttacks { get; private set; }

    private bool companionAttacking;
    private NPCAI_同伴? companion;

    /// <summary>Told of each map as it is finished.</summary>
    public Action<int>? Progress { get; init; }

    private PlayerController Hero => game.Hero;
    private static MyDataManager Data => MyDataManager.Instance;

    /// <summary>Plays a route from the title. Throws when it gets stuck.</summary>
    public void Fly(int[] route)
    {
        while (game.State == Enum_UIState.默认主页)
        {
            game.Host.StepSeconds(1);
            game.Host.Tap(Control.Enter);
        }
        for (var leg = 0; leg < route.Length; leg++)
        {
            var mapID = route[leg];
            rested = false;
            var deadline = Time.UnscaledNow + MostMinutesOnAMap * 60;
            while (!Step(mapID, onlyReach: leg == route.Length - 1))
                if (Time.UnscaledNow > deadline)
                    throw new TimeoutException(
                        $"Stuck on the way through map {mapID}: on {MapManager.Instance._Last_MapC?._MapID} at {Hero.Position}, {game.State}, {Hero._FSM.currStateName}."
                    );
            Progress?.Invoke(mapID);
        }
    }

    /// <summary>Keeps out of harm until the game has saved by itself, which it does every few seconds of play.</summary>
    public Dictionary<string, string> AwaitSave()
    {
        var deadline = Time.UnscaledNow + 60;
        for (var left = GameManager.Instance._SaveTimeTimer; ; left = GameManager.Instance._SaveTimeTimer)
        {
            // The last map may greet the hero with a word, and the game saves only in play.
            if (!game.IsPlaying)
                Advance();
            else
                brawler.Defend();
            hands.Step();
            if (GameManager.Instance._SaveTimeTimer > left)
                return Prefs.Copy();
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"The game did not save on map {game.Map._MapID}, {game.State}.");
        }
    }

    /// <summary>Plays one frame towards finishing a map; true once it is finished.</summary>
    public bool Step(int mapID, bool onlyReach = false)
    {
        List<EnemyAI_Boss> bosses = game.State == Enum_UIState.游戏主界面 ? [.. Foes().OfType<EnemyAI_Boss>()] : [];
        var boss = bosses.FirstOrDefault();
        KeepScore(bosses);
        WatchCompanion();
        if (!game.IsPlaying || Hero.F_玩家已经死亡())
            Advance();
        else if (onlyReach && game.Map._MapID == mapID)
            return true;
        else if (Hero._FSM.currStateName == Player_StateName_Type.划沙)
            Ride();
        else if (Hero._FSM.currStateName == Player_StateName_Type.打飞机)
        {
            // The plane war flies the hero on by itself, so its map is done on arrival, and fought on the way to the next.
            if (game.Map._MapID == mapID)
                return true;
            Dogfight();
        }
        else if (Hero._FSM.currStateName == Player_StateName_Type.下地狱100层)
        {
            // So is the well: the way down it is the way on. The jump course is done once its reward is had.
            if (game.Map._MapID == mapID && !CourseToRide())
                return true;
            Descend();
        }
        else if (Hero._FSM.currStateName == Player_StateName_Type.Tobran跳跳跳)
        {
            hands.Stick = Vec2.Right;
            if (leaper.Holds(Hero))
                hands.Keep(Hands.Jump);
        }
        else if (!brawler.Defend() && !Fight(boss) && !Train())
        {
            if (game.Map._MapID != mapID)
                Travel(mapID);
            else if (!RunErrand())
                return true;
        }
        hands.Step();
        return false;
    }

    /// <summary>Goes on through a dialogue, a banner or the death screen, a tap now and then.</summary>
    private void Advance()
    {
        if (Time.Frame % 12 == 0)
            hands.Tap(Hands.Advance);
    }

    /// <summary>On the sand slide: leans down the slope, and jumps whatever obstacle is half a second off.</summary>
    private void Ride()
    {
        hands.Stick = Vec2.Right;
        var speed = Hero._Data._Mono组件._Rb2D.Velocity.X;
        if (
            Scene
                .All<C_滑沙_障碍物>()
                .Any(obstacle => (obstacle.Position.X - Hero.Position.X) / speed is > 0 and < ObstacleWarning)
        )
            hands.Tap(Hands.Jump);
    }

    /// <summary>In the plane war: keeps just behind the nearest bat, and spins the staff into it while stamina lasts.</summary>
    private void Dogfight()
    {
        var bat = Scene.All<EnemyAI_青蝠_飞机>().Where(bat => !bat._Data._Is死亡).MinBy(DistanceTo);
        var way = (bat?.Position ?? Hero.Position) + Vec2.Left * BatTailing - Hero.Position;
        hands.Stick = way.Length > 0.6f ? (way * new Vec2(1, 2)).Normalized : Vec2.Zero;
        var stamina = Hero._Data._Curr气力;
        if (bat != null && way.Length < 1.5f && stamina > (Hero._Data._Is免疫远程 ? 2 : SpinStamina))
            hands.Keep(Hands.Spin);
    }

    /// <summary>Down the hundred-floor well, floor by floor, and out at its bottom.</summary>
    private void Descend()
    {
        var (stick, jump) = climber.Next(Hero);
        hands.Stick = stick;
        if (jump)
            hands.Tap(Hands.Jump);
    }

    private static bool CourseToRide() =>
        Scene.Find<C_Tobran跳跳跳>() is { } course && !Data.F_判断宝箱已开启_旧(course._宝箱ID);

    private static IEnumerable<Component> Foes() =>
        Physics
            .LiveColliders.Select(collider => collider.Find<IBeAttack>())
            .OfType<Component>()
            .Where(foe =>
                foe is EnemyAI_Base { _阵营: not Factions.Hero, _Data._Is死亡: false }
                || Tactic.For(foe)?.IsStanding(foe) == true
            );

    private void KeepScore(List<EnemyAI_Boss> bosses)
    {
        died |= bout != null && Hero.F_玩家已经死亡();
        if (bout != null && bout.Fighters.All(fighter => fighter._Data._Is死亡 || !fighter.IsAlive()))
        {
            // Bosses that come out together, or forms that follow one another, are one fight, which goes on until the
            // last of them falls or the hero does.
            var won = bout.Arena switch
            {
                C_Boss生成器_黄眉 forms => forms._BossName_3.IsBeaten,
                // The last to fall is beaten on the record only once its death has played out.
                C_Boss生成器_多Boss together => together._List_Enum_Enemy.All(id =>
                    id.IsBeaten || bout.Fighters.Any(fighter => fighter.Parts()._EnemyID == id && fighter._Data._Is死亡)
                ),
                _ => bout.First._Data._Is死亡,
            };
            if (bout.Arena is not C_Boss生成器_黄眉 || won || died)
            {
                Bouts.Add(new(bout.Name, bout.Level, Time.Now - bout.Began, won, died));
                (bout, died) = (null, false);
            }
        }
        if (bout != null)
            bout.Fighters.AddRange(bosses.Except(bout.Fighters));
        else if (bosses.FirstOrDefault() is { } boss && !IsPartner(boss))
            bout = new(boss, Time.Now, game.Record._Player等级, game.Map._C_Boss生成器);
    }

    /// <summary>A fight under way, named for the first boss seen in it; every boss seen since fights in it too.</summary>
    private sealed record Contest(EnemyAI_Boss First, float Began, int Level, IBoss生成器? Arena)
    {
        public List<EnemyAI_Boss> Fighters { get; } = [First];

        public Enum_Enemy Name => Arena is C_Boss生成器_黄眉 forms ? forms._BossName_3 : First.Parts()._EnemyID;
    }

    private void WatchCompanion()
    {
        // A search of the whole scene costs more than the rest of the pilot's look at a frame, so the companion is
        // kept while it lasts, and looked for now and then while there is none.
        if (!companion.IsAlive() && Time.Frame % CompanionSearch == 0)
            companion = Scene.Find<NPCAI_同伴>();
        var attacking = companion.IsAlive() && companion._FSM.currStateName == EnemyStateName_Type.攻击;
        CompanionAttacks += attacking && !companionAttacking ? 1 : 0;
        companionAttacking = attacking;
    }

    // A partner that the arena's boss brings along begins no bout of its own: it is fought in his.
    private bool IsPartner(EnemyAI_Boss boss) =>
        game.Map._C_Boss生成器 is C_Boss生成器 { _BossName: var named }
        && boss.Parts()._EnemyID != named
        && Scene.All<EnemyAI_Boss>().Any(other => other.Parts()._EnemyID == named);

    private bool Fight(EnemyAI_Boss? boss)
    {
        var foe = Foes()
            .Where(foe => Tactic.For(foe)?.IsDormant(foe) != true)
            .Where(foe => boss != null || DistanceTo(foe) < Alertness)
            .MinBy(foe =>
                Tactic.For(foe)?.IsStanding(foe) == true
                    ? Vec2.Distance(foe.Position, boss?.Position ?? default)
                    : DistanceTo(foe)
            );
        if (foe != null)
            brawler.Attack(foe);
        return foe != null || boss != null;
    }

    /// <summary>Spends every point on the cultivation screen.</summary>
    private bool Train()
    {
        if (Data._修行点 == 0 || !Hero._Is_正常移动 || !Training.Any(Data.F_判断该BtnID是否满级))
            return false;
        game.Host.Tap(Hands.Cultivate);
        if (GameManager._CanPlay)
            return true;
        game.Host.StepSeconds(0.5f);
        var buttons = Scene.All<My加点ItemInfo>().Where(button => Training.Contains(button._BtnID)).ToList();
        for (var clicks = 0; clicks < 60 && Data._修行点 > 0; clicks++)
        {
            // The first click only arms a button.
            var button = buttons.MinBy(button => Data.F_Get_BtnID_加点点数(button._BtnID))!.Get<Widget>();
            hands.Click(button);
        }
        game.Host.Tap(Hands.Cultivate);
        return true;
    }

    /// <summary>Does the leftmost thing that the map still offers; false when there is none.</summary>
    private bool RunErrand()
    {
        var errand = game
            .Map.AllBelow<Component>()
            .Where(IsErrand)
            .MinBy(thing => thing is C_土地庙 ? float.MaxValue : thing.Position.X);
        switch (errand)
        {
            case null:
                // A boss's fall, its banner and its dialogue take a moment.
                return game.Map._C_Boss生成器 switch
                {
                    C_Boss生成器 arena => !arena._BossName.IsBeaten,
                    Enemy_遭遇触发器 trigger => !trigger._BossName.IsBeaten,
                    _ => false,
                };
            case C_铜钟:
                brawler.Attack(errand);
                break;
            case Enemy_区域触发式Boss生成器_毒敌大王 sleeper:
                brawler.Attack(sleeper._List_Enemy_罐子1.Where(jar => !jar._Is死亡).MinBy(DistanceTo)!);
                break;
            default:
                if (WalkInto(errand) && Time.Frame % 10 == 0)
                {
                    hands.Tap(Hands.Interact);
                    rested |= errand is C_土地庙 && Hero._Is_正常移动;
                }
                break;
        }
        return true;
    }

    private bool IsErrand(Component thing) =>
        thing switch
        {
            C_土地庙 => !rested,
            C_宝箱 chest => !chest._已经开启,
            C_精魄 essence => !essence._已经开启,
            C_打坐点 point => !game.Record._List_打坐点_ID_已经打坐.Contains(point._打坐点ID),
            C_铜钟 bell => !game.Record._钟1[bell._铜钟ID - 1],
            // The scorpion king sleeps on among his jars until enough of them break.
            Enemy_区域触发式Boss生成器_毒敌大王 sleeper => sleeper._需要统计罐子击破数量
                && sleeper._List_Enemy_罐子1.Any(jar => !jar._Is死亡),
            // A boss who waits for the hero to walk up.
            Enemy_区域触发式Boss生成器 trigger => trigger._需要触发生成,
            // A spider waits as a lady until the hero comes near.
            Enemy_蜘蛛生成器 spider => !spider._BossName.IsBeaten,
            // The squire has news only outside at his second stage, and inside once the hero has his stone.
            C_对话_猪员外 zhu => zhu._Co_触发.IsRunning
                && (zhu._在黄金之国 ? game.Record._获得醒酒石 : game.Record._猪员外_阶段 == 2),
            _ => false,
        };

    /// <summary>Walks to the exit, or the cloud, that begins the shortest way to a map.</summary>
    private void Travel(int mapID)
    {
        var distances = StepsTo(mapID);
        var way = WaysOut(game.Map).MinBy(exit => distances.GetValueOrDefault(exit.To, int.MaxValue)).Door;
        WalkInto(way);
    }

    /// <summary>How many maps each map lies from this one; the ways between them do not change, so it is worked out once.</summary>
    private Dictionary<int, int> StepsTo(int mapID)
    {
        if (stepsTo.TryGetValue(mapID, out var known))
            return known;
        var distances = new Dictionary<int, int> { [mapID] = 0 };
        var maps = Data
            ._SOData_Map._List_Map_Infp.Where(map => map._MapID / 100 != 0)
            .Select(map => map._MapID)
            .ToList();
        for (var (steps, spread) = (1, true); spread; steps++)
        {
            spread = false;
            foreach (var id in maps)
                if (Neighbours(id).Any(next => distances.GetValueOrDefault(next, -1) == steps - 1))
                    spread |= distances.TryAdd(id, steps);
        }
        return stepsTo[mapID] = distances;
    }

    private int[] Neighbours(int mapID) =>
        neighbours.GetValueOrDefault(mapID)
        ?? (
            neighbours[mapID] = [
                .. WaysOut(Template.Load<MapController>(Data._SOData_Map.F_Get地图Path(mapID))).Select(exit => exit.To),
            ]
        );

    private static IEnumerable<(int To, Component Door)> WaysOut(MapController map) =>
        map.AllBelow<C_传送区域>(includeInactive: true)
            .Where(exit => exit._Next_MapID > 0)
            .Select(exit => (exit._Next_MapID, (Component)exit))
            .Concat(
                map.AllBelow<C_传送区域_筋斗云_Boss>(includeInactive: true)
                    .Select(cloud => (cloud._目标点, (Component)cloud._Co2D))
            )
            // The temple gate leads to each of its halls in turn, as their bosses fall.
            .Concat(
                map.AllBelow<C_传送区域_小雷音寺大门>(includeInactive: true)
                    .SelectMany(gate => gate.LeadsTo.Select(to => (to.Map, (Component)gate)))
            );

    /// <summary>Walks into a thing's trigger, keeping to the middle of the road until close. True when inside.</summary>
    private bool WalkInto(Component thing)
    {
        var area = thing.AllBelow<Collider>(includeInactive: true).First(collider => collider.IsTrigger);
        var goal = area.Bounds.Centre;
        if (area.IsRunning && area.Overlaps(Hero._Data._Mono组件._Co_自身碰撞器))
        {
            if (thing is Interactable)
                return true;
            // An exit that opened around the hero takes him only when he walks in again.
            backingOffUntil = Time.Frame + 20;
        }
        if (Time.Frame < backingOffUntil)
            goal = new(0, RoadY);
        if (MathF.Abs(goal.X - Hero.Position.X) > 5)
            goal = new(Hero.Position.X + Calc.Sign(goal.X - Hero.Position.X) * 3, RoadY + MathF.Sin(Time.Now));
        hands.Stick = Hero.Position.DirectionTo(goal);
        return false;
    }

    private float DistanceTo(Component thing) => Vec2.Distance(thing.Position, Hero.Position);
}
