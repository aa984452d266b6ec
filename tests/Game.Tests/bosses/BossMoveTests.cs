using Lantern.Stagehand;

namespace Lantern.Tests;

public class BossMoveTests : BossTest
{
    private const string Wight = "双峰贯耳 扫地 磕头 震荡波_一段 震荡波_四连 龟派气功";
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
    [InlineData(20203, "Cor_二连锤 Cor_冲撞 原地连砸_0 原地连砸_1 Cor_横锤剑气 Cor_直升机")]
    [InlineData(20206, "前踏 横扫二连 转身扫击_1")]
    [InlineData(20205, "跳跃")]
    [InlineData(20301, "攻击_二连 攻击_龙爪 攻击_龙尾 攻击_龙息 身法_电花变小消失")]
    [InlineData(
        20302,
        "Cor_攻击_电疗针 Cor_攻击_小落雷 Cor_攻击_后跳雷球 Cor_攻击_电场 Cor_攻击_大落雷 Cor_攻击_雷球 Cor_攻击_三连_1_雷球 Cor_攻击_飞踢"
    )]
    [InlineData(
        20302,
        "Cor_攻击_召雷 Cor_攻击_雷枪 Cor_攻击_电疗针_2 Cor_攻击_龙尾 Cor_攻击_自爆 Cor_攻击_电之宝库 Cor_攻击_X",
        0.3f
    )]
    [InlineData(20304, "攻击_二连翻滚 攻击_街舞 攻击_翻滚跳踩 攻击_回旋踢 攻击_回旋踢_快 攻击_膝顶")]
    [InlineData(
        20304,
        "攻击架势 攻击_三连拳_1 攻击_三连拳_2 攻击_三连拳_3 攻击_三连拳_4 攻击_冲拳 攻击_上勾拳 攻击_跳砸",
        0.5f
    )]
    [InlineData(20305, "攻击_下劈 攻击_三连 攻击_前掏 攻击_大风车")]
    [InlineData(20307, "攻击_飞天一击 攻击_空中三连 攻击_下劈_Pro 攻击_三连 攻击_大风车")]
    public void Every_move_plays_hits_a_standing_hero_and_can_be_avoided(int boss, string moves, float health = 1)
    {
        Enter((Enum_Enemy)boss);
        // Some moves come only below a share of health.
        Boss._Data._Curr生命 = Boss._Data._MaxHP * health;
        // Only the named boss's blows count, and a yard's arena is entered from afar.
        foreach (var partner in Scene.All<EnemyAI_Boss>().Where(other => other != Boss))
            partner.Object.Active = false;
        Hero.F_SetPos(Boss.Position - new Vec2(8, 0));
        var hands = new Hands(Host);
        var dodger = new Brawler(hands, new Skill(Reflexes: 1, UsesEverything: false), seed: 1);

        // A move counts as avoided only from a place where it has hit a hero who stood still.
        var hitFrom = new List<(string Move, Vec2 Offset)>();
        var places = new Dice(1);
        var wanted = moves.Split(' ').ToHashSet();
        Watch(
            hands,
            () => new Vec2(places.Range(3.5f, 16), places.Value < 0.6f ? 0 : places.Range(-3f, 3f)),
            dodger: null,
            (move, offset, hurt) =>
            {
                if (hurt)
                    hitFrom.Add((move, offset));
                return hitFrom.Count(hit => hit.Move == move) == 3;
            },
            [.. wanted],
            "did not hit a standing hero three times"
        );

        Watch(
            hands,
            () => hitFrom[places.Range(0, hitFrom.Count)].Offset,
            dodger,
            (move, offset, hurt) => !hurt && hitFrom.Contains((move, offset)),
            wanted,
            "was never avoided"
        );
    }

    /// <summary>Lets the boss attack until every wanted move has ended as asked, placing the hero anew before each attack.</summary>
    private void Watch(
        Hands hands,
        Func<Vec2> place,
        Brawler? dodger,
        Func<string, Vec2, bool, bool> counts,
        HashSet<string> wanted,
        string fault
    )
    {
        var boss = Boss;
        var (label, offset, hurt, began) = ("", Vec2.Zero, false, 0);
        var (lastState, lastMove) = (EnemyStateName_Type.站立, (Sequence?)null);
        for (var frames = 0; wanted.Count > 0; frames++)
        {
            Assert.True(frames < 200_000, $"{string.Join(", ", wanted)} {fault}");
            var (state, move) = (boss._FSM.currStateName, boss._FSM.states[EnemyStateName_Type.攻击].MoveUnderWay);
            if (state == EnemyStateName_Type.攻击 && (state != lastState || move != lastMove))
            {
                wanted.RemoveWhere(name => $"{label} ".Contains($"{name} ") && counts(name, offset, hurt));
                (label, hurt, began) = ("", false, Time.Frame);
                // The hero is put back for each move of a combo.
                if (lastState == EnemyStateName_Type.攻击)
                    Stand(offset = place());
            }
            else if (state == EnemyStateName_Type.追击 && lastState != state)
                offset = place();
            if (state == EnemyStateName_Type.追击)
                Stand(offset);
            if (Time.Frame == began + 3)
                label = $"{move} {boss.Get<Animator>().CurrentState}";
            (lastState, lastMove) = (state, move);

            dodger?.Defend();
            hands.Step();
            hurt |= Hero._Data._Curr生命 < Hero._Data._CurrMax生命;
            (Hero._Data._Curr生命, Hero._Data._Curr气力) = (Hero._Data._CurrMax生命, Hero._Data._CurrMax气力);
        }

        void Stand(Vec2 gap)
        {
            boss.Position = new(-6, -4);
            Hero.F_SetPos(boss.Position + gap);
        }
    }
}
