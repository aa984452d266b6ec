namespace Lantern.Game;

// The Taoist's moves. Each plays its clip from the start; the clip's events work the body hitbox and the sounds.
public partial class EnemyState_黑手道人_攻击
{
    private const float DashSpeed = 50;
    private const float ShortestDashSlash = 0.42f;

    /// <summary>The animator parameter that stretches a dash clip's second half over the dash.</summary>
    private const string DashRate = "冲刺速率";

    /// <summary>Where a dash clip's wind-up ends and its dash begins.</summary>
    private const float DashFrom = 0.25f;

    /// <summary>How long a dash clip's dash lasts at its own pace.</summary>
    private const float DashDrawn = 0.25f;

    /// <summary>A dash through the hero and his clones, to <paramref name="冲刺额外距离"/> beyond where he stood.</summary>
    public Steps Cor_冲刺(float 冲刺额外距离) => DashThrough("攻击_冲刺", 冲刺, 冲刺额外距离, 0, "攻击_冲刺_结束站立");

    /// <summary>The same with a cut, and never shorter than 0.42 s.</summary>
    public Steps Cor_冲刺斩(float 冲刺额外距离) =>
        DashThrough("攻击_冲刺斩", 冲刺斩, 冲刺额外距离, ShortestDashSlash, "攻击_冲刺斩_结束站立");

    public Steps Cor_二连()
    {
        Ready("攻击_二连", 二连);
        yield return Wait.For(Lunges(0.25f, reaim: true, (26, 0.375f), (26, 0.55f)));
    }

    public Steps Cor_旋风斩_起手()
    {
        Ready("攻击_旋风斩_起手", 旋风斩);
        yield return Wait.For(Lunges(0.5f, reaim: true, (26, 0.25f)));
    }

    public Steps Cor_旋风斩_中间()
    {
        Ready("攻击_旋风斩_中间", 旋风斩);
        yield return Wait.For(Lunges(0.25f, reaim: true, (18, 0.33f), (18, 0.17f)));
    }

    /// <summary>Its clip is joined a little way in, where the spin before leaves off.</summary>
    public Steps Cor_旋风二连斩接八字斩()
    {
        _Ani.Play("攻击_旋风二连斩接八字斩", 0.133f);
        Arm(八字斩);
        Halt();
        F_更新攻击方向();
        AimedLunge(18);
        yield return Pause(0.25f);
        yield return Wait.For(Lunges(0, reaim: true, (18, 0.66f), (26, 0.66f)));
    }

    /// <summary>Six bounds at the hero, the fourth a leap that comes down on him.</summary>
    public Steps Cor_挥刃跳跃斩()
    {
        Ready("攻击_挥刃跳跃斩", 挥刃斩);
        yield return Pause(0.33f);
        yield return Wait.For(Lunges(0, reaim: true, (45, 0.42f), (21, 0.25f), (38, 0.33f)));
        AimedLunge(26);
        Arm(跳跃斩);
        yield return Pause(0.58f);
        yield return Wait.For(Lunges(0, reaim: true, (45, 0.72f), (26, 0.45f)));
    }

    /// <summary>He springs up out of reach.</summary>
    public Steps Cor_空中飞刀接冲刺挥刀斩_1()
    {
        Ready("攻击_空中飞刀", 空中飞刀);
        yield return Pause(0.33f);
        _Mono_黑手道人._空中 = true;
        F_更新攻击方向();
        yield return Pause(0.42f);
    }

    /// <summary>
    /// From aloft, a knife at the hero's feet and a second 2 beyond it along the throw, neither of them landing higher up
    /// the floor than he is. The knives that a move cut short left behind go first.
    /// </summary>
    public Steps Cor_空中飞刀接冲刺挥刀斩_2()
    {
        var target = Quarry;
        var way = _Mono.Position.DirectionTo(target);
        ClearKnives();
        F_更新攻击方向();
        第一把飞刀位置 = target;
        go_飞刀1 = Throw(new(target.X, MathF.Min(target.Y, _Mono.Position.Y)));
        yield return Pause(0.58f);
        var second = 第一把飞刀位置 + 2 * way;
        go_飞刀2 = Throw(new(second.X, MathF.Min(second.Y, _Mono.Position.Y)));
        yield return Pause(0.33f);
    }

    /// <summary>Down within reach again, a dash to the first knife, and the two taken up.</summary>
    public Steps Cor_空中飞刀接冲刺挥刀斩_3()
    {
        _Mono_黑手道人._空中 = false;
        PassThroughHeroAndClones(true);
        _Rb2D.Drag = 0;
        Lunge(DashSpeed);
        yield return Pause(Vec2.Distance(_Mono.Position, 第一把飞刀位置) / DashSpeed);
        _Rb2D.Drag = _EnterDrag;
        Lunge(8);
        PassThroughHeroAndClones(false);
        Replay("攻击_空中飞刀_拿刀");
        TakeUp(ref go_飞刀1);
        yield return Pause(0.33f);
        TakeUp(ref go_飞刀2);
        yield return Pause(0.17f);
    }

    /// <summary>Removes whatever knives an earlier knife move left lying.</summary>
    public void ClearKnives()
    {
        TakeUp(ref go_飞刀1);
        TakeUp(ref go_飞刀2);
    }

    /// <summary>
    /// A wind-up, then a dash that passes through the hero and his clones and ends by time, however soon something
    /// stops it, with its clip's dash stretched over it; then a short glide and a rest of 0.2 to 0.4 s.
    /// </summary>
    private Steps DashThrough(string clip, DataInfo_Enemy招式数值 move, float beyond, float shortest, string end)
    {
        _Ani.SetFloat(DashRate, 1);
        Ready(clip, move);
        yield return Pause(DashFrom);
        F_更新攻击方向();
        PassThroughHeroAndClones(true);
        _Rb2D.Drag = 0;
        Lunge(DashSpeed);
        var time = MathF.Max(shortest, DashTime(beyond, DashSpeed));
        _Ani.SetFloat(DashRate, DashDrawn / time);
        yield return Pause(time);
        _Rb2D.Drag = _EnterDrag;
        Lunge(12);
        PassThroughHeroAndClones(false);
        Replay(end);
        yield return Pause(Rand.Range(0.2f, 0.4f));
    }

    /// <summary>A knife from his hand to a point of the floor, with the knives' record.</summary>
    private C_飞刀 Throw(Vec2 landing)
    {
        var knife = Scene.Create(_Mono_黑手道人._C_飞刀_Prefab, landing);
        var hand = _Mono_黑手道人._Tsf_飞刀.Position;
        var reach = Vec2.Distance(hand, landing);
        knife.F_Init_生成(hand, reach > 0 ? (hand - landing) / reach : Vec2.Zero, reach);
        knife._C_攻击判断_自身.Arm(空中飞刀, _Data._Atk);
        knife.F_发射();
        return knife;
    }

    private static void TakeUp(ref C_飞刀? knife)
    {
        if (knife.IsAlive())
            knife!.Object.Destroy();
        knife = null;
    }
}
