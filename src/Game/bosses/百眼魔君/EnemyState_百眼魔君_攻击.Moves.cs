namespace Lantern.Game;

// The Demon Lord's moves. Each plays its clip from the start; the clip's events work the body hitbox and the sounds.
public partial class EnemyState_百眼魔君_攻击
{
    private const float Cut = 26;
    private const float Leap = 32;
    private const float Sweep = 36;
    private const float GlideStep = 0.1f;
    private const float TrailTime = 0.15f;
    private const float TrailLife = 1;

    /// <summary>One step of a sword combo: a record to load, if any, the lunge (0 stops) and the wait after it.</summary>
    private readonly record struct Blow(DataInfo_Enemy招式数值? Record, float Lunge, float Wait, bool Aim = true);

    public Steps Cor_二连接下劈() =>
        Combo(
            "攻击_二连接下劈",
            new(二连, 0, 0.25f),
            new(null, Cut, 0.63f),
            new(null, Cut, 0.7f),
            new(下劈, Cut, 0.72f)
        );

    public Steps Cor_二连接下劈接上挑接下踩() =>
        Combo(
            "攻击_二连接下劈接上挑接下踩",
            new(二连, 0, 0.25f),
            new(null, Cut, 0.63f),
            new(null, Cut, 0.7f),
            new(下劈, Cut, 0.72f),
            new(上挑, Cut, 0.1f),
            new(null, Cut, 0.1f),
            new(null, Cut, 0.1f),
            new(null, Cut, 0.1f, Aim: false),
            new(null, Cut, 0.2f, Aim: false),
            new(下踩, Cut, 1.04f),
            new(null, Cut, 0.77f)
        );

    public Steps Cor_冲刺三连接下劈() =>
        Combo(
            "攻击_冲刺三连接下劈",
            new(二连, 0, 0.15f),
            new(null, Cut, 0.1f),
            new(null, Cut, 0.1f),
            new(null, Cut, 0.15f),
            new(null, Cut, 0.16f),
            new(null, Cut, 0.84f),
            new(null, Cut, 0.6f),
            new(null, Cut, 0.65f),
            new(下劈, Cut, 0.58f)
        );

    public Steps Cor_下踩接二连接回身斩() =>
        Combo(
            "攻击_下踩接二连接回身斩",
            new(下踩, 0, 0.33f),
            new(null, Leap, 0.92f),
            new(二连, Cut, 0.67f),
            new(null, Cut, 0.99f),
            new(回身斩, Sweep, 0.59f)
        );

    public Steps Cor_下踩接右劈接雷劈接抓() =>
        Combo(
            "攻击_下踩接右劈接雷劈接抓",
            new(下踩, 0, 0.33f),
            new(null, Leap, 0.83f),
            new(二连, Cut, 0.84f),
            new(雷劈, Cut, 0.75f),
            new(符纸二连, Sweep, 0.58f)
        );

    public Steps Cor_符纸二连接回身斩接双手蓄力上挑() =>
        Combo(
            "攻击_符纸二连接回身斩接双手蓄力上挑",
            new(符纸二连, 0, 0.33f),
            new(null, Leap, 0.75f),
            new(null, Cut, 0.92f),
            new(回身斩, Cut, 1.08f),
            new(蓄力上挑, Sweep, 0.92f)
        );

    /// <summary>Three cuts, each throwing a sword wave along its aim.</summary>
    public Steps Cor_引雷三连()
    {
        Open("攻击_引雷三连", 引雷三连);
        Halt();
        F_更新攻击方向();
        yield return Pause(1.13f);
        foreach (var (speed, wait) in ((float, float)[])[(Leap, 0.75f), (Cut, 0.75f), (Cut, 0.53f)])
        {
            AimedLunge(speed);
            F_发射弓箭(_Mono组件._C_弹道_剑气Prefab!);
            yield return Pause(wait);
        }
    }

    /// <summary>The sword goes into the floor, and a line of bolts runs from it to the hero: more and faster from afar.</summary>
    public Steps Cor_插地剑()
    {
        Open("攻击_插地剑", 插地剑);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.36f);
        F_更新攻击方向();
        var from = _Mono_百眼魔君._Tsf_插地剑.Position;
        var target = Quarry;
        var way = from.DirectionTo(target);
        var distance = Vec2.Distance(from, target);
        var (count, spacing, interval) = distance < 8 ? (5, distance * 0.5f, 0.16f) : (8, distance / 3, 0.12f);
        spacing = Math.Clamp(spacing, 1.5f, 8);
        for (var i = 0; i < count; i++)
        {
            F_生成大落雷(from + way * (i * spacing));
            yield return Pause(interval);
        }
        yield return Pause(0.33f);
    }

    /// <summary>He glides after the hero for a moment, then tears the floor up at him.</summary>
    public Steps Cor_空手掀地板()
    {
        Open("攻击_空手掀地板", 掀地);
        Halt();
        _跟随移动 = true;
        yield return Wait.For(Glide(24, 4));
        yield return Pause(0.05f);
        _跟随移动 = false;
        Lunge(34);
        yield return Pause(0.63f);
    }

    /// <summary>A glide after the hero, then fists on the floor, and five bolts run on along the way he came.</summary>
    public Steps Cor_空手砸地板()
    {
        Open("攻击_空手砸地板", 砸地);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.15f);
        _跟随移动 = true;
        yield return Wait.For(Glide(Cut, 3));
        yield return Pause(0.05f);
        _跟随移动 = false;
        yield return Pause(0.18f);
        var from = _Mono_百眼魔君._Tsf_插地剑.Position;
        var way = _攻击方向;
        var spacing = Math.Clamp(Vec2.Distance(from, Quarry) / 3, 2.5f, 8);
        for (var i = 1; i <= 5; i++)
        {
            F_生成大落雷(from + way * (i * spacing));
            yield return Pause(0.12f);
        }
        yield return Pause(0.48f);
    }

    /// <summary>A long charge, then a ball of thunder from his hands.</summary>
    public Steps Cor_电光炮()
    {
        Open("攻击_电光炮", 电光炮);
        Halt();
        F_更新攻击方向();
        yield return Pause(0.87f);
        var muzzle = _Mono_百眼魔君._Tsf_电光炮.Position;
        F_生成雷球(muzzle, muzzle.DirectionTo(Quarry));
        yield return Pause(0.35f);
    }

    /// <summary>
    /// He fades away and the arena fills with eyes, which call lightning onto the hero again and again, each marking its
    /// spot with a streak a third of a second before the bolt; then he is back where he first stood.
    /// </summary>
    public Steps Cor_眼爆()
    {
        var boss = _Mono_百眼魔君;
        Replay("站立_无刀");
        Arm(眼爆);
        Halt();
        Show(0, 1);
        yield return Pause(0.5f);

        SetTalismansHidden(true);
        var eyes = _List_眼球 = [];
        var area = boss._Tsf_眼球生成范围;
        var (centre, half) = (area.Position, area.LocalScale / 2);
        for (var n = Rand.Range(24, 36); n > 0; n--)
        {
            var x = Rand.Range(-half.X, half.X);
            var y = Rand.Range(-half.Y, half.Y);
            var eye = Scene.Create(boss._C_眼球_Prefab, centre + new Vec2(x, y));
            eyes.Add(eye);
            eye.F_Init();
        }
        yield return Pause(0.6f);

        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        boss._Co2D_尾巴.Enabled = false;
        for (var m = Rand.Range(8, 15); m > 0; m--)
        {
            var target = Quarry;
            var caller = eyes[Rand.Range(0, eyes.Count)];
            var trail = Scene.Create(boss._Tsf_眼球_攻击指示拖尾_Prefab, caller._Model_眼白.Position);
            trail.MoveTo(target, TrailTime);
            QZV_TimerManager.Instance.AddTimer(trail, TrailLife, trail.Object.Destroy);
            yield return Pause(0.33f);
            F_生成大落雷_眼爆(target);
            yield return Pause(0.42f);
        }
        yield return Pause(0.85f);

        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        boss._Co2D_尾巴.Enabled = true;
        _Mono.Position = boss._初始位置;
        F_更新攻击方向();
        Show(1, 1.5f);
        F_清空眼球();
        SetTalismansHidden(false);
    }

    /// <summary>Plays a combo's clip from its start and takes its steps; the first stops him, the rest lunge.</summary>
    private Steps Combo(string clip, params Blow[] blows)
    {
        Replay(clip);
        foreach (var blow in blows)
        {
            if (blow.Aim)
                F_更新攻击方向();
            if (blow.Record is { } record)
                Arm(record);
            Lunge(blow.Lunge);
            yield return Pause(blow.Wait);
        }
    }

    /// <summary>Steps of a glide after the hero, each re-aimed, the follow-move easing him toward that speed.</summary>
    private Steps Glide(float speed, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            F_更新攻击方向();
            _MoveDirSpeed = _攻击方向 * speed;
            yield return Pause(GlideStep);
        }
    }
}
