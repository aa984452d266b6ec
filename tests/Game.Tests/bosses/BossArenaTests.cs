namespace Lantern.Tests;

public class BossArenaTests : BossTest
{
    public static TheoryData<Enum_Enemy> Bosses =>
        [
            .. Enumerable.Range(20101, 9).Select(id => (Enum_Enemy)id),
            Enum_Enemy.虎先锋,
            Enum_Enemy.沙二郎,
            Enum_Enemy.石母,
            Enum_Enemy.蝜蝂,
            Enum_Enemy.黄风大圣,
            Enum_Enemy.不能,
            Enum_Enemy.亢金龙,
            Enum_Enemy.赤尻马猴_1,
            Enum_Enemy.赤尻马猴_3,
            Enum_Enemy.年兽,
            Enum_Enemy.寅虎,
            Enum_Enemy.黄眉_1,
            Enum_Enemy.黄眉_2,
            Enum_Enemy.亢金星君,
            Enum_Enemy.二姐,
            Enum_Enemy.紫蛛儿,
            Enum_Enemy.小黄龙,
            Enum_Enemy.黑手道人,
            Enum_Enemy.百眼魔君,
            Enum_Enemy.虫总兵,
            Enum_Enemy.夜叉王,
            Enum_Enemy.红银战车,
            Enum_Enemy.灵珠,
            Enum_Enemy.火焰山土地,
            Enum_Enemy.紫云山第一深情,
            Enum_Enemy.大圣残躯,
            Enum_Enemy.步云鹿,
            Enum_Enemy.金甲犀,
            Enum_Enemy.碧臂螂,
        ];

    /// <summary>
    /// The loong and the tiger move onto the hero's layer, where whatever waits for the hero would take them too: in
    /// their arenas every such trigger that is there while they fight lies beyond the walls that hold them.
    /// </summary>
    [Theory]
    [InlineData(Enum_Enemy.亢金龙)]
    [InlineData(Enum_Enemy.寅虎)]
    public void The_hero_s_triggers_lie_beyond_the_walls_of_a_boss_who_takes_his_layer(Enum_Enemy boss)
    {
        Play();
        var map = Template.Load<SceneObject>(MyDataManager.Instance._SOData_Map.F_Get地图Path(ArenaOf(boss)));
        var walls = map.AllBelow<C_二进墙>(includeInactive: true).Select(wall => wall.Position.X).ToList();
        Assert.Equal(2, walls.Count);
        var inside =
            from trigger in map.AllBelow<Collider>(includeInactive: true)
            where trigger.IsTrigger && trigger.Object.Layer == Layers.Zone
            // His chest only comes once he has fallen.
            where trigger.FindAbove<Chest>()?._BossName != boss
            where trigger.Bounds.Max.X > walls.Min() && trigger.Bounds.Min.X < walls.Max()
            select $"{trigger.Object.Name} at {trigger.Bounds}";
        Assert.Empty(inside);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Dying_quitting_or_restarting_in_mid_fight_leaves_nothing_and_the_fight_can_be_had_again(Enum_Enemy boss)
    {
        Play();
        var clean = Leftovers();
        Action[] waysOut =
        [
            () =>
            {
                GameManager._免疫伤害 = false;
                Hero.BeAttack(new AttackInfo(1e6f) { atk_强制受击 = true });
                Await(() => Game.State == Enum_UIState.切换地图, 20);
                Game.Settle();
            },
            () =>
            {
                Host.Tap(Control.Escape);
                Host.Step(10);
                Game.Flow.F_InGame_返回主页();
                Await(() => Game.State == Enum_UIState.默认主页 && !Game.Flow._已经在切换中);
                Game.Start();
            },
            () => Game.Relaunch().SkipStory().Start(),
        ];

        foreach (var leave in waysOut)
        {
            Fight(boss);
            leave();

            Assert.Equal(101, Game.Map._MapID);
            Assert.Equal(clean, Leftovers());
        }
        Fight(boss);
    }

    /// <summary>
    /// A boss who takes to the air stands on the hero's layer while aloft, so no trigger that the hero's layer wakes may
    /// lie awake between its arena's walls while it fights.
    /// </summary>
    [Theory]
    [InlineData(Enum_Enemy.小黄龙)]
    [InlineData(Enum_Enemy.黑手道人)]
    public void No_trigger_for_the_hero_lies_awake_within_the_walls_of_a_boss_who_flies(Enum_Enemy boss)
    {
        Enter(boss);
        Await(() => Scene.Find<EnemyAI_Boss>() != null);
        var spawner = Scene.Find<C_Boss生成器>()!;
        var (left, right) = (
            spawner._List_二进墙.Min(wall => wall.Position.X),
            spawner._List_二进墙.Max(wall => wall.Position.X)
        );
        var fighters = Scene.All<EnemyAI_Boss>().Select(fighter => fighter.Transform).Append(Hero.Transform).ToList();
        var awake = Scene
            .All<Collider>()
            .Where(trigger =>
                trigger.IsTrigger
                && trigger.Enabled
                && Physics.LayersCollide(trigger.Object.Layer, Layers.Player)
                && !fighters.Exists(fighter => Within(trigger.Transform, fighter))
                && trigger.Bounds.Max.X > left
                && trigger.Bounds.Min.X < right
            )
            .Select(trigger => trigger.Object.Name);
        Assert.Empty(awake);

        static bool Within(Transform? part, Transform whole)
        {
            for (; part != null; part = part.Parent)
                if (part == whole)
                    return true;
            return false;
        }
    }

    /// <summary>Enters the arena afresh and fights until the boss's side has struck.</summary>
    private void Fight(Enum_Enemy boss)
    {
        Game.GoTo(ArenaOf(boss)).WakeTrigger();
        var fighter = Boss;
        Assert.Equal(fighter._Data._MaxHP, fighter._Data._Curr生命);
        GameManager._免疫伤害 = true;
        Endure(15);
        // Past half health, so that the elder is left among his zombies and the Stone Mother calls down her imps; the
        // beetle's shell counts a blow tenfold. A light blow comes first, since after a fresh showing the Mother's first
        // blow only counts her waves anew.
        var share = fighter is EnemyAI_蝜蝂 ? 0.06f : 0.6f;
        fighter.BeAttack(new AttackInfo(1));
        fighter.BeAttack(new AttackInfo(fighter._Data._MaxHP * share) { atk_强破坏力 = true });
        Endure(10);
        // The Stone Mother never strikes herself, and the beetle's leap comes seldom among his runs.
        Await(
            () =>
                fighter is EnemyAI_石母
                    ? Scene.All<EnemyAI_石双双>().Exists(imp => imp._FSM.currStateName == EnemyStateName_Type.攻击)
                    : fighter._FSM.currStateName is EnemyStateName_Type.攻击 or EnemyStateName_Type.飞升,
            fighter is EnemyAI_蝜蝂 ? 90 : 20
        );
        Host.Step(25);
        Await(() => Game.IsPlaying);
    }

    /// <summary>Keeps the hero in the middle, since not every arena is locked against his being knocked out of it.</summary>
    private void Endure(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Hero.F_SetPos(new(0, -4));
            Host.StepSeconds(1);
        }
    }

    /// <summary>
    /// What lives outside the maps, once fades have run out. A boss who stays with her kept map keeps her hidden bar.
    /// </summary>
    private string Leftovers()
    {
        Host.StepSeconds(4);
        var strays = Scene.Roots.Select(root => root.Name).Order();
        var held = Scene.All<EnemyAI_Boss>(true).Select(boss => boss._mDataBoss?._UI_BossHP).ToHashSet();
        var bars = Scene.All<ItemUI_BossHP>(true).Count(bar => bar.Object.Active || !held.Contains(bar));
        return $"{string.Join(" ", strays)}; bars {bars}; voices {Scene.All<AudioSource>(true).Count}";
    }
}
