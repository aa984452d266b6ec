using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The earth god's rules on his ink floor: what his ink does as it flies and lies, which colour and pull the floor
/// gives it, the one summons of his soldiers, and what goes with him when he goes.
/// </summary>
public class EarthGodRuleTests : BossTest
{
    private const int Floor = 62;
    private const float Frame = 1 / 60f;

    private EnemyAI_火焰山土地 god = null!;

    private void MeetGod()
    {
        god = Meet<EnemyAI_火焰山土地>(Floor);
        Hero.F_SetPos(new(-18, -6));
    }

    /// <summary>A homing bullet whose target vanishes mid-chase flies on along the heading it had, without a turn.</summary>
    [Fact]
    public void AHomingBulletWhoseTargetVanishesKeepsItsHeading()
    {
        MeetGod();
        var target = Scene.New("分身");
        target.Position = new Vec2(6, -1);
        var bullet = Launch(target.Transform, new Vec2(0, -6));
        Host.StepSeconds(0.3f);
        target.Destroy();
        Host.Step();
        var (heading, from) = (bullet._Dir, bullet.Position);
        Host.StepSeconds(0.5f);
        Assert.True(bullet.IsAlive());
        Assert.Equal(heading, bullet._Dir);
        var way = (bullet.Position - from).Normalized;
        Assert.Equal(new Vec2(heading.X, heading.Y).Normalized.X, way.X, 3);
        Assert.Equal(new Vec2(heading.X, heading.Y).Normalized.Y, way.Y, 3);
    }

    /// <summary>
    /// One launched with no target, or with one that went while it waited, goes for the hero, and one hit before its
    /// launch never flies.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHomingBulletWithNoTargetGoesForTheHeroAndOneHitBeforeLaunchIsGone(bool targetWent)
    {
        MeetGod();
        var clone = Scene.New("分身");
        clone.Position = new Vec2(6, 4);
        var bullet = Launch(targetWent ? clone.Transform : null, new Vec2(0, -4));
        clone.Destroy();
        Host.StepSeconds(0.1f);
        var toHero = (Hero.Position - bullet.Position).Normalized;
        Assert.True(Vec2.Dot(new Vec2(bullet._Dir.X, bullet._Dir.Y), toHero) > 0.95f);

        var early = Launch(null, new Vec2(4, -4), delay: 1);
        early.F_命中销毁();
        Host.StepSeconds(0.3f);
        Assert.False(early.IsAlive());
    }

    /// <summary>A bullet that hits, homing or straight, slides on as it fades, and is gone a moment later.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABulletThatHitsSlidesOnAsItFades(bool homing)
    {
        MeetGod();
        Component bullet;
        Action hit;
        if (homing)
        {
            var chaser = Launch(null, new Vec2(0, -4));
            (bullet, hit) = (chaser, chaser.F_命中销毁);
        }
        else
        {
            var straight = Scene.Create(Template.Of(Bosses.InkScatter), new Vec2(0, -4));
            straight.F_设置伤害(0, 0, 0);
            straight.F_Init_生成(Vec2.Left, 12);
            straight.F_发射_结束后销毁(Ease.Linear);
            (bullet, hit) = (straight, straight.F_命中销毁);
        }
        Host.StepSeconds(0.2f);
        hit();
        var from = bullet.Position;
        Host.StepSeconds(0.1f);
        Assert.True(Vec2.Distance(from, bullet.Position) > 0.5f, $"{from} {bullet.Position}");
        Host.StepSeconds(0.2f);
        Assert.False(bullet.IsAlive());
    }

    /// <summary>
    /// A straight bullet comes down on its mark after its flight time, calls back a moment later and fades soon after.
    /// Flown through the hero, one that ends on a hit is gone without calling back; one that does not flies on.
    /// </summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(20, false, true)]
    [InlineData(8, true, true)]
    [InlineData(8, true, false)]
    public void AStraightBulletLandsCallsBackAndFadesOnItsTimes(float distance, bool throughHero, bool endsOnHit)
    {
        MeetGod();
        var from = throughHero ? Hero.Position + new Vec2(4, 0) : new Vec2(0, -4);
        var bullet = Scene.Create(Template.Of(Bosses.InkScatter), from);
        bullet._命中销毁 = endsOnHit;
        bullet.F_设置伤害(1, 0, 0);
        bullet.F_Init_生成(Vec2.Left, distance);
        var (start, flight) = (Time.Now, distance / bullet._飞行速度);
        float? landed = null,
            calledBack = null;
        bullet.F_发射_结束后销毁(Ease.Linear, () => calledBack = Time.Now - start);
        while (bullet.IsAlive() && Time.Now - start < flight + 1)
        {
            Host.Step();
            if (landed == null && Vec2.Distance(bullet.Position, bullet._目标位置) < 1e-3f)
                landed = Time.Now - start;
        }
        var gone = Time.Now - start;
        if (throughHero && endsOnHit)
        {
            Assert.Null(calledBack);
            Assert.True(gone < flight, $"{gone}");
            return;
        }
        Assert.Equal(flight, landed!.Value, 2 * Frame);
        Assert.Equal(flight + 0.11f, calledBack!.Value, 2 * Frame);
        // Its two waits of a frame, and the removal at the frame's end.
        Assert.Equal(flight + 0.11f + 0.22f + 0.15f + 3 * Frame, gone, 2 * Frame);
    }

    /// <summary>A homing bullet sets off after its delay, never sooner than 0.05 s, chases for its time and then fades.</summary>
    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(0.3f, 0.3f)]
    public void AHomingBulletChasesFromItsDelayForItsTime(float delay, float setsOff)
    {
        MeetGod();
        // A mark away from the hero, which it chases without ever striking.
        var mark = Scene.New("分身");
        mark.Position = new Vec2(40, -4);
        var bullet = Launch(mark.Transform, new Vec2(0, -4), delay);
        var start = Time.Now;
        float? chased = null,
            stopped = null;
        while (bullet.IsAlive() && Time.Now - start < 8)
        {
            Host.Step();
            if (chased == null && bullet._追击玩家)
                chased = Time.Now - start;
            if (chased != null && stopped == null && !bullet._追击玩家)
                stopped = Time.Now - start;
        }
        Assert.Equal(setsOff, chased!.Value, 1.5f * Frame);
        Assert.Equal(setsOff + bullet._追击时间, stopped!.Value, 2 * Frame);
        Assert.Equal(stopped.Value + Frame + 0.15f, Time.Now - start, 3 * Frame);
    }

    /// <summary>
    /// Once it has spent its counter-clockwise turning, a bullet flies straight past a target that keeps circling it;
    /// clockwise turns count against it, so it can turn that way for as long as it chases.
    /// </summary>
    [Fact]
    public void AHomingBulletsTurningIsASignedBudget()
    {
        var budget = 50f;
        var (ccw, cw) = (0f, 0f);
        var heading = Vec2.Right;
        for (var step = 0; step < 400; step++)
        {
            var turned = Enemy_火焰山土地_追踪墨弹.Slerp(heading, heading.Rotated(90), Calc.Clamp01(Frame * 10));
            ccw += Enemy_火焰山土地_追踪墨弹.SignedAngle(heading, turned);
            heading = turned;
            if (ccw >= budget)
                break;
        }
        Assert.InRange(ccw, budget, budget + 15);
        heading = Vec2.Right;
        for (var step = 0; step < 400; step++)
        {
            var turned = Enemy_火焰山土地_追踪墨弹.Slerp(heading, heading.Rotated(-90), Calc.Clamp01(Frame * 10));
            cw += Enemy_火焰山土地_追踪墨弹.SignedAngle(heading, turned);
            heading = turned;
        }
        Assert.True(cw < -budget * 10, $"{cw}");
        Assert.Equal(1, heading.Length, 3);
    }

    /// <summary>A puddle hurts in full at first; touched later, it only pulls yin and yang, and no dodge avoids it.</summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.6f, false)]
    public void APuddleHurtsInFullOnlyAtFirst(float touchedAt, bool hurts)
    {
        MeetGod();
        var spot = new Vec2(-8, -5);
        var puddle = Scene.Create(Template.Of(Bosses.InkPuddle), spot);
        puddle.F_设置伤害(40, -12, 8);
        puddle.F_Init();
        Host.StepSeconds(touchedAt);
        var (health, yinYang) = (Hero._Data._Curr生命, Hero._Data._Curr阴阳);
        Hero.F_SetPos(spot);
        Host.StepSeconds(0.2f);
        Assert.Equal(hurts, Hero._Data._Curr生命 < health);
        Assert.True(Hero._Data._Curr阴阳 < yinYang);
        var hitbox = puddle._C_攻击判断;
        Assert.False(hitbox.Enabled);
        if (!hurts)
            Assert.Equal(
                (0f, false, true, false),
                (hitbox._伤害, hitbox._可以被闪避, hitbox._是地面伤害, hitbox._开启僵直效果)
            );
    }

    /// <summary>Ink takes the floor's colour and pulls against it: black toward yin on yang, white toward yang on yin.</summary>
    [Theory]
    [InlineData(true, "散射墨弹", -1)]
    [InlineData(false, "散射白弹", 1)]
    public void InkTakesTheFloorsColourAndPullsAgainstIt(bool yang, string made, int pull)
    {
        MeetGod();
        god.F_设置阴阳类型(yang);
        var bullet = god.F_Get_散射弹();
        Assert.Equal(made, bullet.Object.Name);
        Assert.Equal(pull * god.跃起散射墨弹._击退力度, bullet._C_攻击判断_自身._阴阳伤害);
        Assert.Same(god._Tsf_黑白地板, bullet.Transform.Parent);
    }

    /// <summary>The wave leaves as aimed when it is flat enough, and at about eighteen degrees when aimed steeper.</summary>
    [Theory]
    [InlineData(45, 18.26f)]
    [InlineData(-45, -18.26f)]
    [InlineData(135, 161.74f)]
    [InlineData(10, 10)]
    public void TheWaveLeavesNoSteeperThanEighteenDegrees(float aimed, float leaves)
    {
        var way = EnemyState_火焰山土地_攻击.F_墨刃波方向(Vec2.Right.Rotated(aimed));
        Assert.Equal(leaves, MathF.Atan2(way.Y, way.X) * Calc.ToDegrees, 1);
        Assert.Equal(1, way.Length, 3);
    }

    /// <summary>With no aim, right on top of the hero, he sends the wave the way he faces, pulling toward yang.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaveWithNoAimLeavesTheWayHeFaces(bool right)
    {
        MeetGod();
        var attack = (EnemyState_火焰山土地_攻击)god._FSM.states[攻击];
        god.Face(right);
        attack._攻击方向 = Vec2.Zero;
        attack.F_发射墨刃波();
        var wave = Scene.Find<C_弹道_剑气>()!;
        var from = wave.Position;
        Host.StepSeconds(0.2f);
        Assert.Equal(right ? 1 : -1, MathF.Sign(wave.Position.X - from.X));
        Assert.Equal(god.墨刃波._击退力度, wave._阴阳伤害);
    }

    /// <summary>A hero at the floor's edge has his puddles cut at it: all eight fall on the floor.</summary>
    [Fact]
    public void PuddlesAtTheEdgeStayOnTheFloor()
    {
        MeetGod();
        var (low, high) = (god._Tsf_左下.Position, god._Tsf_右上.Position);
        var attack = (EnemyState_火焰山土地_攻击)god._FSM.states[攻击];
        Hero.F_SetPos(new(high.X - 0.5f, low.Y + 0.3f));
        Host.Step();
        for (var volley = 0; volley < 5; volley++)
            attack.F_发射一组_原地墨弹();
        var puddles = god._Tsf_黑白地板.Object.AllBelow<Enemy_火焰山土地_原地墨弹>().ToList();
        Assert.Equal(40, puddles.Count);
        Assert.All(puddles, puddle =>
            Assert.True(new Rect(low.X, low.Y, high.X, high.Y).Contains(puddle.Position), $"{puddle.Position}")
        );
    }

    /// <summary>
    /// The first attack below three fifths of his health calls the soldiers, even while a move is fixed; the next does
    /// not, and until then they lie hidden.
    /// </summary>
    [Fact]
    public void TheSoldiersComeOnceAtTheFirstAttackBelowThreeFifths()
    {
        MeetGod();
        Assert.All(god._Enemy_阳阴兵, soldier => Assert.False(soldier.Object.Active));
        (god._开启固定出招, god._固定出招序号) = (true, 1);
        god._Data._Curr生命 = god._Data._MaxHP * 0.59f;
        god.ChangeState(攻击);
        Host.StepSeconds(2);
        Assert.All(god._Enemy_阳阴兵, soldier => Assert.True(soldier.Object.Active));
        foreach (var soldier in god._Enemy_阳阴兵)
            soldier.F_隐藏();
        god.ChangeState(攻击);
        Assert.Equal("Cor_攻击_跃起散射墨弹", Name(god._FSM.states[攻击].MoveUnderWay));
        Host.StepSeconds(2);
        Assert.All(god._Enemy_阳阴兵, soldier => Assert.False(soldier.Object.Active));
    }

    /// <summary>When he goes, the hero's yin and yang go off at once and his floor, with the ink on it, soon after.</summary>
    [Fact]
    public void TheFloorAndItsInkGoSoonAfterHim()
    {
        MeetGod();
        Assert.True(Hero._Data._已启用_阴阳Mat);
        var floor = god._Tsf_黑白地板;
        god.F_Get_原地弹(new Vec2(0, -4)).F_Init();
        var soldiers = god._Tsf_阳阴兵;
        god.Object.Destroy();
        Host.Step();
        Assert.False(Hero._Data._已启用_阴阳Mat);
        Assert.False(soldiers.IsAlive());
        Assert.True(floor.IsAlive());
        Host.StepSeconds(1.6f);
        Assert.False(floor.IsAlive());
        Assert.Empty(Scene.All<Enemy_火焰山土地_原地墨弹>());
    }

    /// <summary>
    /// Beaten for the first time, he has his words after the banner and goes up in smoke between their two halves; beaten
    /// again once they are had, he only falls. Either way the defeat counts and he blinks out in three blinks.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisWordsAndSmokeComeOnlyTheFirstTimeAndHeBlinksOutInThree(bool wordsHad)
    {
        MeetGod();
        var had = Record._List_对话类型_ID_已完成;
        had.RemoveAll(words => words is (int)Enum_对话.火焰山土地战后_上 or (int)Enum_对话.火焰山土地战后_下);
        if (wordsHad)
            had.Add((int)Enum_对话.火焰山土地战后_下);
        var model = god.Parts()._SR_Model;
        var (blinks, smoke, shown, fell, seenThroughSmoke) = (0, false, true, 0, false);
        god._Boss死亡 += () => fell++;
        god.BeAttack(new AttackInfo(1e6f));
        for (var frame = 0; frame < 60 * 40 && (god.IsAlive() || !Game.IsPlaying); frame++)
        {
            if (frame % 30 == 29)
                Host.Tap(Control.Space);
            else
                Host.Step();
            var seen = model.Color.A > 0;
            blinks += shown && !seen ? 1 : 0;
            shown = seen;
            seenThroughSmoke |= smoke && model.Object.IsLive;
            smoke |= Scene.Roots.Any(root => root.Name == "烟雾");
        }
        Assert.False(god.IsAlive());
        Assert.False(Hero._Data._已启用_阴阳Mat);
        Assert.Equal(1, fell);
        Assert.Equal(3, blinks);
        Assert.Equal(!wordsHad, smoke);
        Assert.False(seenThroughSmoke);
        Assert.Contains((int)Enum_对话.火焰山土地战后_下, had);
        Assert.Equal(!wordsHad, had.Contains((int)Enum_对话.火焰山土地战后_上));
    }

    /// <summary>
    /// Walking up to the princess and the god, in the yard or on the ridge, plays their two talks, she goes in smoke
    /// between them, and he takes the hero to his floor. Once both are had, the way to the floor stands open there
    /// instead, and nobody talks.
    /// </summary>
    [Theory]
    [InlineData(63, Floor, false)]
    [InlineData(63, Floor, true)]
    [InlineData(509, 590, false)]
    [InlineData(509, 590, true)]
    public void TheMeetingOnTheSlopeTakesTheHeroToTheFloorOnce(int slope, int floor, bool had)
    {
        Play();
        var talks = Record._List_对话类型_ID_已完成;
        talks.RemoveAll(talk => talk is (int)Enum_对话.火焰山土地前置_上 or (int)Enum_对话.火焰山土地前置_下);
        if (had)
            talks.Add((int)Enum_对话.火焰山土地前置_下);
        Game.GoTo(slope);
        var meeting = Scene.Find<C_对话_火焰山土地>()!;
        var (princess, god) = (meeting._GO_铁扇公主, meeting._GO_土地);
        Assert.Equal((had, !had, !had), (meeting._Boss战传送门.Object.Active, princess.Active, god.Active));
        var smokeAt = princess.Position + Vec2.Up;

        Hero.F_SetPos(new(meeting.Position.X, -4));
        var (heard, smoke) = (new List<Enum_对话>(), false);
        for (var frame = 0; frame < 60 * 30 && Game.Map._MapID == slope; frame++)
        {
            if (
                Game.State == Enum_UIState.对话界面
                && heard.LastOrDefault() != (Enum_对话)Game.Flow._Data._下一个对话ID
            )
                heard.Add((Enum_对话)Game.Flow._Data._下一个对话ID);
            smoke |= Scene.Roots.Any(root => root.Name == "烟雾" && Vec2.Distance(root.Position, smokeAt) < 0.01f);
            if (frame % 6 == 5 && Game.State == Enum_UIState.对话界面)
                Host.Tap(Control.Space);
            else
                Host.Step();
            if (had && frame == 120)
                break;
        }

        Assert.Equal(had ? [] : [Enum_对话.火焰山土地前置_上, Enum_对话.火焰山土地前置_下], heard);
        Assert.Equal(!had, smoke);
        Assert.Equal(had ? slope : floor, Game.Map._MapID);
        if (!had)
            Assert.False(princess.IsAlive() && princess.Active);
    }

    private static string Name(Sequence? move) => move?.ToString() ?? "";

    private Enemy_火焰山土地_追踪墨弹 Launch(Transform? target, Vec2 at, float delay = 0)
    {
        var bullet = Scene.Create(Template.Of(Bosses.InkHoming), at);
        bullet.F_设置伤害(0, 0, 0);
        bullet.F_Init_生成(target);
        bullet.F_延时发射(delay);
        return bullet;
    }
}
