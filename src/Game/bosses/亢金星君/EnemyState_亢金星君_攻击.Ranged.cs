namespace Lantern.Game;

// His lightning: single strikes, rings of them, thunder balls and needles, the sequences that run beside his moves,
// and the moves that he fights from afar with.
public partial class EnemyState_亢金星君_攻击
{
    private const float WaveGap = 0.4f;
    private const string NeedleLog = ">>>>攻击_电疗针";

    private EnemyAI_亢金星君 Lord => _Mono_亢金星君;

    private float NeedleDamage => 电疗针._伤害系数 * _Data._Atk;

    public void F_生成小落雷(Vec2 pos) => Strike(Lord._C_小落雷_Prefab, pos, 小落雷)._是地面伤害 = false;

    public void F_生成大落雷(Vec2 pos, bool _带音效)
    {
        Strike(Lord._C_大落雷_Prefab, pos, 大落雷)._是地面伤害 = false;
        if (_带音效)
            AudioManager.Instance.F_Play_SFX_大落雷();
    }

    public void F_生成电圈(Vec2 pos) => Strike(Lord._C_电圈_Prefab, pos, 电圈)._是地面伤害 = false;

    /// <summary>A ring of big bolts, flattened on the floor to 0.6 of its width; every fourth one sounds.</summary>
    public void F_生成一圈大落雷(Vec2 pos, float 距离, int 数量) =>
        RingOfStrikes(pos, 距离, 数量, (at, i) => F_生成大落雷(at, i % 4 == 0));

    /// <summary>The same ring of small bolts.</summary>
    public void F_生成一圈小落雷(Vec2 pos, float 距离, int 数量) =>
        RingOfStrikes(pos, 距离, 数量, (at, _) => F_生成小落雷(at));

    /// <summary>
    /// A thunder ball along a way, which bursts into an electric ring wherever it is a third to half a second later,
    /// unless it is gone by then.
    /// </summary>
    public void F_生成雷球(Vec2 pos, Vec2 dir)
    {
        var ball = Scene.Create(Lord._C_弹道_雷球_Prefab, pos);
        (ball._伤害, ball._击退力度) = (雷球._伤害系数 * _Data._Atk, 雷球._击退力度);
        ball.F_Init(dir);
        AudioManager.Instance.F_Play_SFX_小电流();
        QZV_TimerManager.Instance.AddTimer(ball.Object, Rand.Range(0.33f, 0.55f), () =>
        {
            if (!ball.IsAlive())
                return;
            F_生成电圈(ball.Position);
            ball.Object.Destroy();
        });
    }

    /// <summary>A needle that turns to the target and launches by itself.</summary>
    public void F_生成电疗针_直接激发(Vec2 startPos)
    {
        var needle = Scene.Create(Lord._C_弹道_电疗针_Prefab, startPos);
        needle.F_Init(startPos.DirectionTo(Quarry), NeedleDamage);
        needle._击退力度 = 电疗针._击退力度;
    }

    /// <summary>A needle that only fades in, for its caller to aim and launch.</summary>
    public C_弹道_电疗针 F_生成电疗针_仅初始状态(Vec2 startPos)
    {
        var needle = Scene.Create(Lord._C_弹道_电疗针_Prefab, startPos);
        (needle._伤害, needle._击退力度) = (NeedleDamage, 电疗针._击退力度);
        needle.F_Init_初始状态();
        return needle;
    }

    /// <summary>Three widening rings of big bolts round wherever he is at each: 6, 9 and 15 of them.</summary>
    public Steps Cor_特效攻击_连环环形落雷()
    {
        F_生成一圈大落雷(_Mono.Position, 5, 6);
        yield return Pause(0.75f);
        F_生成一圈大落雷(_Mono.Position, 9, 9);
        yield return Pause(0.75f);
        F_生成一圈大落雷(_Mono.Position, 18, 15);
    }

    public Steps Cor_三连大落雷() =>
        StrikeWaves(
            WaveGap,
            at => F_生成大落雷(at, true),
            Lord._Tsf_三连1_大落雷,
            Lord._Tsf_三连2_大落雷,
            Lord._Tsf_三连3_大落雷
        );

    public Steps Cor_生成电圈和四角落雷() =>
        RingAndCorners(Lord._Tsf_攻击位置_方, Lord._Tsf_四角, at => F_生成大落雷(at, true), F_生成电圈);

    /// <summary>Four needles from the points above him, a quarter second apart.</summary>
    public Steps Cor_攻击_电疗针()
    {
        yield return Wait.For(NeedleWindUp("攻击_电疗针", 0.25f));
        for (var i = 0; i < 4; i++)
        {
            F_生成电疗针_直接激发(Lord._List_电疗针生成位置[i].Position);
            yield return Pause(0.25f);
        }
        yield return Pause(0.65f);
    }

    /// <summary>Three needles at once.</summary>
    public Steps Cor_攻击_电疗针_2()
    {
        yield return Wait.For(NeedleWindUp("攻击_电疗针_2", 0.45f));
        for (var i = 0; i < 3; i++)
            F_生成电疗针_直接激发(Lord._List_电疗针2生成位置[i].Position);
        yield return Pause(0.7f);
    }

    public Steps Cor_攻击_小落雷()
    {
        F_更新攻击方向();
        Replay("攻击_小落雷");
        yield return Pause(0.3f);
        F_生成小落雷(Quarry);
        yield return Pause(0.6f);
    }

    /// <summary>A big bolt on the hero a third of a second in; the move lasts the time given.</summary>
    public Steps Cor_攻击_大落雷(float time)
    {
        const float strikeAt = 0.33f;
        F_更新攻击方向();
        Replay("攻击_小落雷");
        yield return Pause(strikeAt);
        F_生成大落雷(Quarry, true);
        yield return Pause(time - strikeAt);
    }

    /// <summary>Three hops back, each faster, and a thunder ball at the end of them.</summary>
    public Steps Cor_攻击_后跳雷球()
    {
        Replay("攻击_后跳雷球");
        F_更新攻击方向();
        Lunge(-10);
        yield return Pause(0.3f);
        F_更新攻击方向();
        Lunge(-15);
        yield return Pause(0.2f);
        F_更新攻击方向();
        Lunge(-20);
        F_生成雷球(Lord.Tsf_雷球.Position, Lord.Tsf_后跳雷球.Position.DirectionTo(Quarry));
        yield return Pause(0.71f);
    }

    public Steps Cor_攻击_雷球()
    {
        Replay("攻击_雷球");
        F_更新攻击方向();
        yield return Pause(0.53f);
        F_更新攻击方向();
        Lunge(-8);
        var from = Lord.Tsf_雷球.Position;
        F_生成雷球(from, from.DirectionTo(Quarry));
        yield return Pause(0.15f);
    }

    /// <summary>Three small bolts on the hero, then a needle from above.</summary>
    public Steps Cor_攻击_召雷()
    {
        Replay("攻击_召雷");
        yield return Pause(0.5f);
        for (var i = 0; i < 3; i++)
        {
            F_生成小落雷(Quarry);
            yield return Pause(0.6f);
        }
        F_更新攻击方向();
        F_生成电疗针_直接激发(Lord.Tsf_召雷.Position);
        yield return Pause(0.725f);
    }

    /// <summary>A spear of light from above him, which falls on the hero, but never higher up the floor than he stands.</summary>
    public Steps Cor_攻击_雷枪()
    {
        Replay("攻击_雷枪");
        F_更新攻击方向();
        var target = Quarry;
        var strikeAt = new Vec2(target.X, MathF.Min(target.Y, _Mono.Position.Y));
        var start = Lord.Tsf_雷枪.Position;
        var spear = Scene.Create(Lord._C_亢金_雷枪, strikeAt);
        var distance = Vec2.Distance(start, strikeAt);
        spear.F_Init_生成(start, strikeAt.DirectionTo(start), distance);
        spear.F_设置伤害(NeedleDamage, 电疗针._伤害系数, 电场._伤害系数 * _Data._Atk, 电场._伤害系数);
        yield return Pause(0.35f);
        spear.F_发射();
        yield return Pause(0.725f);
    }

    /// <summary>Eighty needles from all over a field round him, all flying one way, at the hero as he stood.</summary>
    public Steps Cor_攻击_电之宝库()
    {
        F_更新攻击方向();
        Replay("攻击_电之宝库");
        Arm(电疗针);
        yield return Pause(0.75f);
        var field = Lord.Tsf_电之宝库;
        var (centre, half) = (field.Position, field.LocalScale / 2);
        var way = centre.DirectionTo(Quarry);
        for (var i = 0; i < 80; i++)
        {
            var u = Rand.InCircle;
            Scene
                .Create(Lord._C_弹道_电疗针_Prefab, new Vec2(centre.X + u.X * half.X, centre.Y + u.Y * half.Y))
                .F_Init_直接转向_直接发射(way, Hitbox._伤害);
            yield return Pause(Rand.Range(0.025f, 0.1f));
        }
        yield return Pause(0.75f);
    }

    /// <summary>How a needle move opens: its clip, the aim, a wait, and a line in the log.</summary>
    private Steps NeedleWindUp(string clip, float wait)
    {
        Replay(clip);
        F_更新攻击方向();
        yield return Pause(wait);
        Log.Error(NeedleLog);
    }

    private static void RingOfStrikes(Vec2 centre, float radius, int count, Action<Vec2, int> strike)
    {
        for (var i = 0; i < count; i++)
        {
            var v = new Vec2(radius, 0).Rotated(360f / count * i);
            strike(new Vec2(centre.X + v.X, centre.Y + 0.6f * v.Y), i);
        }
    }
}
