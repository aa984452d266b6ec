using Lantern.Stagehand;

namespace Lantern.Tests;

public class BossMoveTests : BossTest
{
    private const string Wight = "双峰贯耳 扫地 磕头 震荡波_一段 震荡波_四连 龟派气功";
    private const string Spider =
        "Cor_三连击_1 Cor_三连击_2 Cor_三连击_3 Cor_前刺_2 Cor_下砸_2 Cor_跳砸_2 Cor_六连击_1_2 Cor_六连击_3_4 Cor_大风车 Cor_吐毒_2";
    private const string Frog = "Cor_舌头突击 Cor_三连 Cor_后蹬腿 Cor_咆哮 HopAndSmash Cor_肉蛋葱鸡";

    /// <summary>
    /// A move goes by the name of its sequence or of its first clip, or by the end of either, but never by its start:
    /// 攻击_回旋踢 is not 攻击_回旋踢_快.
    /// </summary>
    [Theory]
    [InlineData(20101, "Cor_民工三连 Cor_撑杆四连 Cor_丢烧火棍 Cor_突刺二连 Cor_大风车")]
    [InlineData(20102, Wight)]
    [InlineData(20103, Wight)]
    [InlineData(20104, Frog)]
    [InlineData(20105, Frog + " HomingShots Cor_口吐闪电 Strikes")]
    [InlineData(20106, Frog + " HomingShots Strikes")]
    [InlineData(20107, Frog + " Cor_毒液 Cor_激光")]
    [InlineData(20108, Frog + " Cor_炎弹散射")]
    [InlineData(20109, Frog + " 三连掀地板 三连推")]
    [InlineData(
        20201,
        "Cor_农夫三拳 Cor_拔刀横扫 Cor_拔刀三连 Cor_铜头铁臂 Cor_虎啸 Cor_剑气三连 Cor_跳砸 Cor_突刺拔刀斩"
    )]
    [InlineData(20202, "攻击")]
    [InlineData(20203, "Cor_二连锤 Cor_冲撞 原地连砸_0 原地连砸_1 Cor_横锤剑气 Cor_直升机")]
    [InlineData(20206, "前踏 横扫二连 转身扫击_1 转身剑气 头槌")]
    [InlineData(20206, "双持三连 下砸_1 回首掏_1 下砸_2 Cor_召唤蝜蝂", 0.6f)]
    [InlineData(20206, "转身扫击_2 回首掏_2 Cor_召唤龙卷风", 0.3f)]
    [InlineData(20205, "跳跃")]
    [InlineData(20301, "攻击_二连 攻击_龙爪 攻击_龙尾 攻击_龙息 身法_电花变小消失")]
    [InlineData(20303, "Cor_泥头车 Cor_飞扑 Cor_咆哮 Cor_踩踏")]
    [InlineData(
        20302,
        "Cor_攻击_电疗针 Cor_攻击_小落雷 Cor_攻击_后跳雷球 Cor_攻击_电场 Cor_攻击_大落雷 Cor_攻击_雷球 Cor_攻击_三连_1_雷球 Cor_攻击_飞踢"
    )]
    [InlineData(
        20302,
        "Cor_攻击_召雷 Cor_攻击_雷枪 Cor_攻击_电疗针_2 Cor_攻击_龙尾 Cor_攻击_自爆 Cor_攻击_电之宝库",
        0.3f
    )]
    // The X aims in its first step, before the hero could be put back for it, so it meets him where its chain left him.
    [InlineData(20302, "Cor_攻击_X", 0.3f, false)]
    [InlineData(20304, "攻击_二连翻滚 攻击_街舞 攻击_翻滚跳踩 攻击_回旋踢 攻击_回旋踢_快 攻击_膝顶")]
    [InlineData(
        20304,
        "攻击架势 攻击_三连拳_1 攻击_三连拳_2 攻击_三连拳_3 攻击_三连拳_4 攻击_冲拳 攻击_上勾拳 攻击_跳砸",
        0.5f
    )]
    [InlineData(20305, "攻击_下劈 攻击_三连 攻击_前掏 攻击_大风车")]
    [InlineData(20307, "攻击_飞天一击 攻击_空中三连 攻击_下劈_Pro 攻击_三连 攻击_大风车")]
    [InlineData(
        20310,
        "攻击_下劈 攻击_横砍 攻击_旋风劈_1 攻击_旋风劈_2 咆哮 攻击_跳劈 攻击_逆回旋 攻击_铁山靠 攻击_袈裟斩_1 攻击_袈裟斩_2 "
            + "攻击_红刀_蓄力下劈 攻击_影_下劈_影 攻击_影_转_影 攻击_影_转_转"
    )]
    [InlineData(20402, Spider)]
    [InlineData(20403, Spider + " Cor_转身尾击 Cor_转身尾击_吐丝 Cor_埋头倒立毒爆")]
    [InlineData(20308, "攻击_横扫_1 攻击_横扫_2 攻击_横扫_12 攻击_戳锤 攻击_下砸 攻击_跺脚 攻击_挥锤 攻击_自爆")]
    [InlineData(20309, "攻击_横扫_1 攻击_横扫_12 攻击_下砸 攻击_插地 攻击_跺脚 攻击_自爆")]
    [InlineData(
        20401,
        "Cor_单手突刺_步进二连_转身后摆 Cor_横扫二连_反身低扫 Cor_正手_反手横扫_上挑 Cor_地面龙车 Cor_地面龙车_接_反手横扫 "
            + "Cor_单手旋风斩_二连 Cor_地面龙车_接_双手旋风斩 Cor_丙击 Cor_黄龙钻_起手 Cor_插刀磁暴_空中龙车_四连_1_起手 "
            + "Cor_插刀磁暴_空中龙车_四连_3_空中冲刺 Cor_插刀磁暴_空中龙车_四连_4_结束拍地"
    )]
    [InlineData(
        20404,
        "攻击_二连 攻击_七连 攻击_正鞭 攻击_侧侧鞭 攻击_侧侧正鞭 攻击_尾后针_新 攻击_钳地手_奔跑 攻击_入土"
    )]
    [InlineData(
        20407,
        "攻击_冲刺 攻击_冲刺斩 Cor_二连 Cor_旋风斩_起手 Cor_旋风斩_中间 Cor_旋风二连斩接八字斩 Cor_挥刃跳跃斩 "
            + "Cor_空中飞刀接冲刺挥刀斩_1 Cor_空中飞刀接冲刺挥刀斩_2 Cor_空中飞刀接冲刺挥刀斩_3"
    )]
    [InlineData(
        20405,
        "攻击_二连接下劈 攻击_二连接下劈接上挑接下踩 攻击_冲刺三连接下劈 攻击_下踩接二连接回身斩 攻击_下踩接右劈接雷劈接抓 "
            + "攻击_符纸二连接回身斩接双手蓄力上挑 Cor_引雷三连 Cor_插地剑"
    )]
    [InlineData(20405, "Cor_空手掀地板 Cor_空手砸地板 Cor_电光炮 Cor_眼爆", 0.4f)]
    [InlineData(
        20406,
        "攻击_十字斩 攻击_重砸 攻击_重砸_快速 攻击_斜劈 攻击_斜劈气刃旋风斩 攻击_左砍 攻击_右砍 攻击_上挑 攻击_下挑劈 攻击_暴雨梨花针"
    )]
    [InlineData(
        20504,
        "Cor_攻击_三连挥刃接地刺 Cor_攻击_跳斩慢踢挥刃 Cor_攻击_三连爪击踢腿二连 Cor_攻击_六连挥刃二连地刺 Cor_攻击_四连炎刃刀光 "
            + "Cor_攻击_三连长刃横扫斩 Cor_攻击_五连长刃横扫斩 Cor_攻击_突刺横扫斩"
    )]
    [InlineData(20501, "Cor_喷火")]
    [InlineData(20502, "Cor_龙车")]
    [InlineData(20505, "Cor_喷吐气流 Cor_龙车 Cor_攻击_喷吐龙卷风")]
    [InlineData(
        20503,
        "Cor_攻击_跃起散射墨弹 Cor_攻击_后跃追踪墨弹 Cor_攻击_生成墨球 Cor_攻击_墨刃波 Cor_攻击_墨球化柱"
    )]
    [InlineData(20603, "攻击_双刃斩 攻击_突刺 攻击_横扫 攻击_跃劈 攻击_飞轮 攻击_后跃飞轮")]
    [InlineData(20603, "攻击_乱刃 攻击_双飞轮 攻击_三飞轮 攻击_旋刃 攻击_剪刀 攻击_回身斩", 0.5f)]
    [InlineData(
        20604,
        "攻击_三连棍 攻击_劈棍 攻击_横扫 攻击_突刺 攻击_棍花 攻击_跳劈 攻击_撑杆踢 攻击_蓄力 攻击_回身挑 攻击_分身"
    )]
    [InlineData(
        20604,
        "攻击_五连棍 攻击_双分身 攻击_三分身 攻击_破棍 攻击_连劈 攻击_连刺 攻击_旋风棍 攻击_四豆蓄力 攻击_云步劈 攻击_地裂三连",
        0.5f
    )]
    [InlineData(20602, "攻击_重踏 攻击_冰弹 攻击_三连冰弹 攻击_召唤龙卷风 攻击_顶角 攻击_踏云")]
    [InlineData(20601, "攻击_冲撞 攻击_挑角 攻击_掷石 攻击_落雷 攻击_踏地")]
    public void Every_move_plays_hits_a_standing_hero_and_can_be_avoided(
        int boss,
        string moves,
        float health = 1,
        bool placedForEachMove = true
    )
    {
        Enter((Enum_Enemy)boss);
        var fighter = Fighter((Enum_Enemy)boss);
        // Some moves come only below a share of health.
        fighter._Data._Curr生命 = fighter._Data._MaxHP * health;
        // Only the named boss's blows count, and a yard's arena is entered from afar.
        foreach (var partner in Scene.All<EnemyAI_Boss>().Where(other => other != fighter))
            partner.Object.Active = false;
        // Nor does fire out of the sky over its arena.
        foreach (var barrage in Scene.All<C_火焰山_天降火球>())
            barrage.F_隐藏();
        // The sage's phases open only at a blow that finds him below their share, one at a time.
        for (var blow = 0; blow < 2 && health < 1 && fighter is EnemyAI_黄风带圣 sage; blow++)
        {
            sage.BeAttack(new AttackInfo(0.01f));
            Await(() => !sage._转阶段, 20);
        }
        // The remnant's second list comes with the blow that finds him below three fifths.
        if (health < 1 && fighter is EnemyAI_大圣残躯 remnant)
            remnant.BeAttack(new AttackInfo(0.01f));
        // The King keeps to his pillars and throws from where he crouches; the chariot never leaves its place.
        Prove(
            fighter,
            moves,
            fighter is EnemyAI_沙国王 or EnemyAI_红银战车 ? null : new Vec2(-6, -4),
            placedForEachMove: placedForEachMove
        );
    }

    /// <summary>The Stone Mother never strikes: her imps do, each as she drops it onto her terrace.</summary>
    [Theory]
    [InlineData(false, "左正蹬 磕头 喷射", 3.5f)]
    [InlineData(true, "开车 磕头 跳跃磕头", 16)]
    public void The_Stone_Mothers_imps_hit_a_standing_hero_and_can_be_avoided(bool cangcang, string moves, float reach)
    {
        Enter(Enum_Enemy.石母);
        var mother = (EnemyAI_石母)Boss;
        var imp = Scene.Create(cangcang ? mother._GO_石苍苍Prefab : mother._GO_石双双Prefab, mother.F_获取随机召唤点());
        imp.F_召唤(null);
        var sprays = new Dice(2);
        // The spray comes once, at half health: here it is the next attack now and then.
        Prove(imp, moves, mother._Tsf_召唤范围.Position, () => imp._喷射中 = !cangcang && sprays.Value < 0.3f, reach);
    }

    /// <summary>
    /// Sees each move hit a hero who stands still three times, then fail to hurt one who defends from one of those
    /// places, as far as its reach. The fighter is put back home before each attack, unless it has no home to keep.
    /// </summary>
    /// <param name="placedForEachMove">False to place the hero once a chain, not again for each move of it.</param>
    private void Prove(
        EnemyAI_Base fighter,
        string moves,
        Vec2? home,
        Action? beforeEach = null,
        float reach = 16,
        bool placedForEachMove = true
    )
    {
        Hero.F_SetPos(fighter.Position - new Vec2(8, 0));
        var hands = new Hands(Host);
        var dodger = new Brawler(hands, new Skill(Reflexes: 1, UsesEverything: false), seed: 1);

        // A move counts as avoided only from a place where it has hit a hero who stood still.
        var hitFrom = new List<(string Move, Vec2 Offset)>();
        var places = new Dice(1);
        var wanted = moves.Split(' ').ToHashSet();
        Watch(
            fighter,
            home,
            hands,
            () =>
            {
                beforeEach?.Invoke();
                var across = places.Range(Math.Min(3.5f, reach / 2), reach);
                return new Vec2(across, places.Value < 0.6f ? 0 : places.Range(-3f, 3f) * reach / 16);
            },
            dodger: null,
            (move, offset, hurt) =>
            {
                if (hurt)
                    hitFrom.Add((move, offset));
                return hitFrom.Count(hit => hit.Move == move) == 3;
            },
            [.. wanted],
            "did not hit a standing hero three times",
            placedForEachMove
        );

        Watch(
            fighter,
            home,
            hands,
            () =>
            {
                beforeEach?.Invoke();
                return hitFrom[places.Range(0, hitFrom.Count)].Offset;
            },
            dodger,
            (move, offset, hurt) => !hurt && hitFrom.Contains((move, offset)),
            wanted,
            "was never avoided",
            placedForEachMove
        );
    }

    /// <summary>Lets the boss attack until every wanted move has ended as asked, placing the hero anew before each attack.</summary>
    private void Watch(
        EnemyAI_Base boss,
        Vec2? home,
        Hands hands,
        Func<Vec2> place,
        Brawler? dodger,
        Func<string, Vec2, bool, bool> counts,
        HashSet<string> wanted,
        string fault,
        bool placedForEachMove
    )
    {
        // One who keeps no home moves between attacks without chasing, so the hero is placed as it settles.
        bool Waits(EnemyStateName_Type state) =>
            state == EnemyStateName_Type.追击 || (home == null && state == EnemyStateName_Type.站立);
        var (label, offset, hurt, began) = ("", Vec2.Zero, false, 0);
        var (lastState, lastMove) = (EnemyStateName_Type.站立, (Sequence?)null);
        for (var frames = 0; wanted.Count > 0; frames++)
        {
            Assert.True(frames < 200_000, $"{string.Join(", ", wanted)} {fault}");
            var (state, move) = (boss._FSM.currStateName, boss._FSM.states[EnemyStateName_Type.攻击].MoveUnderWay);
            if (state == EnemyStateName_Type.攻击 && (state != lastState || move != lastMove))
            {
                Settle();
                began = Time.Frame;
                // The hero is put back for each move of a combo, unless he is to meet the chain where it leaves him.
                if (lastState == EnemyStateName_Type.攻击 && placedForEachMove)
                    Stand(offset = place());
            }
            else if (Waits(state) && lastState != state)
            {
                // The chase ends the move: a stamp on the way is none of its doing.
                Settle();
                offset = place();
            }
            if (Waits(state))
                Stand(offset);
            if (Time.Frame == began + 3)
                label = $"{move} {boss.Get<Animator>().CurrentState}";
            (lastState, lastMove) = (state, move);

            dodger?.Defend();
            hands.Step();
            hurt |= !Waits(state) && Hero._Data._Curr生命 < Hero._Data._CurrMax生命;
            (Hero._Data._Curr生命, Hero._Data._Curr气力) = (Hero._Data._CurrMax生命, Hero._Data._CurrMax气力);
        }

        void Settle()
        {
            wanted.RemoveWhere(name => $"{label} ".Contains($"{name} ") && counts(name, offset, hurt));
            (label, hurt) = ("", false);
        }

        void Stand(Vec2 gap)
        {
            if (home is { } spot)
                boss.Position = spot;
            Hero.F_SetPos(boss.Position + gap);
        }
    }
}
