namespace Lantern.Game;

// The parts that the chooser chains. Each opens with its clip from the start and a record on the body's hitbox.
public partial class EnemyState_黄眉_攻击
{
    private const float RingGap = 0.38f;

    /// <summary>The gold: he plants his feet and the gold spreads over him.</summary>
    public Steps Cor_金身()
    {
        yield return Pause(0.05f);
        _Mono_黄眉._金身 = true;
        Replay("攻击_挥锤_2");
        yield return Pause(0.95f);
    }

    /// <summary>One orb for each released clone that is still about, from above his brow.</summary>
    public Steps Cor_策反()
    {
        var boss = _Mono_黄眉;
        Replay("攻击_挥锤_2");
        yield return Pause(0.3f);
        foreach (var clone in boss._List_猴子猴孙 ?? [])
            if (clone.IsAlive())
                Scene
                    .Create(boss._C_策反Test_Prefab, boss._Tsf_自爆Tsf_策反特效生成位置.Position)
                    .F_绑定猴子猴孙(clone);
        (boss._List_猴子猴孙, boss._下次策反猴群) = (null, false);
        yield return Pause(0.65f);
    }

    public Steps Cor_攻击_横扫_1_1() => Swing("攻击_横扫_1", 横扫1, 0.35f, (40, 24), 0.16f);

    public Steps Cor_攻击_横扫_1_2()
    {
        if (IsPhase2)
            F_生成右半边电圈(_Mono.Position);
        yield return Pause(0.56f);
    }

    public Steps Cor_攻击_横扫_2_1() => Swing("攻击_横扫_2", 横扫2, 0.45f, (38, 24), 0.16f);

    public Steps Cor_攻击_横扫_2_2()
    {
        if (IsPhase2)
            F_生成右半边电圈(_Mono.Position);
        yield return Pause(0.69f);
    }

    /// <summary>The first sweep of the pair; its lunge still carries him when the next part begins.</summary>
    public Steps Cor_攻击_横扫_12_1() => Swing("攻击_横扫_12", 横扫1, 0.35f, (40, 24), 0);

    public Steps Cor_攻击_横扫_12_2()
    {
        yield return Pause(0.16f);
        if (IsPhase2)
            F_生成右半边电圈(_Mono.Position);
        yield return Pause(0.64f);
        F_更新攻击方向();
        yield return Pause(0.15f);
        F_更新攻击方向();
        Arm(横扫2);
    }

    public Steps Cor_攻击_横扫_12_3()
    {
        yield return Pause(0.15f);
        Lunge(38, 24);
        yield return Pause(0.16f);
        if (IsPhase2)
            F_生成右半边电圈(_Mono.Position);
        yield return Pause(0.69f);
    }

    public Steps Cor_攻击_戳锤_1() => Swing("攻击_戳锤", 戳锤, 0.4f, (40, 24), 0.3f);

    /// <summary>The bolts that the jab calls run on by themselves.</summary>
    public Steps Cor_攻击_戳锤_2()
    {
        _Mono组件.Run(Cor_小落雷_戳锤(IsPhase2 ? 3 : 2));
        yield return Pause(0.4f);
    }

    /// <summary>Bolts at the jab's points in turn; the third, in the second phase, spreads a ring.</summary>
    public Steps Cor_小落雷_戳锤(int count)
    {
        var points = _Mono_黄眉._Tsf_小落雷_戳锤;
        for (var i = 0; i < count && i < points.Count; i++)
        {
            var at = points[i].Position;
            F_生成大落雷(at, true);
            if (i == 2)
            {
                yield return Pause(0.05f);
                F_生成电圈(at);
            }
            else
                yield return Pause(0.33f);
        }
    }

    public Steps Cor_攻击_下砸_雷暴2_1() => Smash();

    public Steps Cor_攻击_下砸_雷暴2_2() => StormAndRing(F_生成雷暴2, _Mono_黄眉._Tsf_下砸_雷暴2, 0.1f, 0.85f);

    public Steps Cor_攻击_下砸_地裂_1() => Smash();

    public Steps Cor_攻击_下砸_地裂_2()
    {
        F_生成地裂(_Mono_黄眉._Tsf_下砸_地裂);
        yield return Pause(0.85f);
    }

    /// <summary>He drives the mace into the floor: no lunge.</summary>
    public Steps Cor_攻击_插地_1()
    {
        Open("攻击_插地", 插地);
        yield return Pause(0.2f);
        F_更新攻击方向();
        yield return Pause(0.3f);
    }

    public Steps Cor_攻击_插地_2()
    {
        var at = _Mono_黄眉._Tsf_插地_雷暴3.Position;
        F_生成雷暴3(at);
        for (var ring = 0; ring < 3; ring++)
        {
            F_生成电圈(at);
            yield return Pause(RingGap);
        }
        yield return Pause(0.65f);
    }

    public Steps Cor_攻击_跺脚_1() => Swing("攻击_跺脚", 跺脚, 0.1f, (30, 30), 0.26f);

    public Steps Cor_攻击_跺脚_2() => StormAndRing(F_生成雷暴1, _Mono_黄眉._Tsf_跺脚_雷暴1, 0.2f, 0.7f);

    /// <summary>He raises the mace and calls a bolt down where the hero stands, then watches him.</summary>
    public Steps Cor_攻击_挥锤_1()
    {
        Open("攻击_挥锤", 挥锤);
        yield return Pause(0.25f);
        F_更新攻击方向();
        F_生成大落雷(_目标位置, true);
        yield return Pause(0.2f);
        F_更新攻击方向();
        yield return Pause(0.2f);
        F_更新攻击方向();
        yield return Pause(0.3f);
    }

    public Steps Cor_攻击_挥锤_2()
    {
        F_更新攻击方向();
        var at = _目标位置;
        F_生成大落雷(at, true);
        yield return Pause(0.1f);
        if (IsPhase2)
            F_生成电圈(at);
        yield return Pause(0.1f);
        F_更新攻击方向();
        yield return Pause(0.2f);
        yield return Pause(0.5f);
    }

    /// <summary>He swells and bursts with thunder where he stands; in the second phase three rings follow.</summary>
    public Steps Cor_攻击_自爆()
    {
        Open("攻击_自爆", 自爆);
        F_更新攻击方向();
        var at = _Mono_黄眉._Tsf_自爆.Position;
        F_生成自爆(at);
        var rings = IsPhase2 ? 3 : 1;
        yield return Pause(0.18f);
        for (var ring = 0; ring < rings; ring++)
        {
            F_生成电圈(at);
            yield return Pause(RingGap);
        }
        yield return Pause(0.95f);
    }

    /// <summary>A storm at an anchor and, in the second phase, a ring there a moment later; then a wait.</summary>
    private Steps StormAndRing(Action<Vec2> storm, Transform anchor, float ringAfter, float rest)
    {
        var at = anchor.Position;
        storm(at);
        if (IsPhase2)
        {
            yield return Pause(ringAfter);
            F_生成电圈(at);
        }
        yield return Pause(rest);
    }

    /// <summary>The smash's first part, which both smashes share.</summary>
    private Steps Smash() => Swing("攻击_下砸", 下砸, 0.3f, (40, 24), 0.35f);

    /// <summary>A blow that lunges: its clip and record, a wind-up, a re-aim and a tenth later the lunge, then a wait.</summary>
    private Steps Swing(string clip, DataInfo_Enemy招式数值 move, float windUp, (float X, float Y) lunge, float after)
    {
        Open(clip, move);
        yield return Pause(windUp);
        F_更新攻击方向();
        yield return Pause(0.1f);
        Lunge(lunge.X, lunge.Y);
        if (after > 0)
            yield return Pause(after);
    }
}
