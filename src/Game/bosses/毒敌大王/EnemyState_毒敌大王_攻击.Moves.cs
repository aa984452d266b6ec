namespace Lantern.Game;

// The scorpion king's moves. Each opens its clip from the start with its record; the clips work the body hitbox.
public partial class EnemyState_毒敌大王_攻击
{
    private const float StepIn = 8;
    private const float ClawRunSpeed = 16;
    private const float ClawStep = 0.25f;
    private const float ClawReach = 5;
    private const int FewestClawSteps = 5;
    private const int MostClawSteps = 15;
    private const float SurfaceSpeed = 18;
    private const float BurstChance = 0.65f;
    private const float StingBurstChance = 0.75f;
    private const float StingSoundChance = 0.8f;
    private const float SteepestSting = 45;
    private const float NeedleOut = 0.1f;
    private const float NeedleBack = 0.08f;

    public Steps Cor_二连()
    {
        Ready("攻击_二连", 二连);
        yield return Wait.For(Lunges(0.25f, reaim: true, (26, 0.5f), (26, 0.83f)));
    }

    public Steps Cor_七连()
    {
        Ready("攻击_七连", 七连);
        yield return Wait.For(
            Lunges(
                0.33f,
                reaim: true,
                (26, 0.5f),
                (26, 0.5f),
                (26, 0.5f),
                (26, 0.37f),
                (26, 0.38f),
                (26, 0.58f),
                (26, 0.5f)
            )
        );
    }

    /// <summary>The front whip, then a row of poison ahead of him, more often than not.</summary>
    public Steps Cor_正鞭()
    {
        Ready("攻击_正鞭", 正鞭);
        var tier = Tier();
        yield return Pause(0.15f);
        yield return Wait.For(Whip(tier, 0.05f, 0.05f, 0.16f));
        Lunge(StepIn);
        yield return Wait.For(BurstRow());
    }

    public Steps Cor_侧侧鞭()
    {
        Ready("攻击_侧侧鞭", 侧鞭);
        yield return Wait.For(SideWhips());
        yield return Pause(0.65f);
    }

    /// <summary>The two side whips, then the front whip with its own record, and the row of poison.</summary>
    public Steps Cor_侧侧正鞭()
    {
        Ready("攻击_侧侧正鞭", 侧鞭);
        yield return Wait.For(SideWhips());
        yield return Pause(0.33f);
        var tier = Tier();
        Arm(正鞭);
        yield return Wait.For(Whip(tier, 0.1f, 0.1f, 0.38f));
        Lunge(StepIn);
        yield return Wait.For(BurstRow());
    }

    /// <summary>
    /// The sting: the tail bends toward the hero, up to 45° off straight ahead, its needle nodes shoot out along it,
    /// and poison bursts on the line to its end, more often than not.
    /// </summary>
    public Steps Cor_尾后针()
    {
        if (Rand.Value < StingSoundChance)
            AudioManager.Instance.F_Play_SFX_尾后针();
        清空尾巴 = true;
        Ready("攻击_尾后针_新", 尾后针);
        var (needles, rest) = (Needles, NeedleRest);
        for (var i = 0; i < needles.Length; i++)
            needles[i].LocalPosition = rest[i];
        yield return Pause(0.32f);

        F_更新攻击方向();
        _Mono_毒敌大王._毒敌大王_尾巴.F_应用旋转角度(StingBend());
        var end = _Mono_毒敌大王._Tsf_尾巴末端节点.Position;
        var local = _Mono.Transform.World.Inverse.Point(end);
        _Mono_毒敌大王._Edge_尾巴攻击区域.Points = [Vec2.Zero, local];
        _Mono_毒敌大王._LR_尾巴_影子.Points = [_Mono_毒敌大王._LR_尾巴_影子.Points[0], local];
        if (Rand.Value < StingBurstChance)
        {
            var from = _Mono.Position;
            for (var third = 1; third <= 3; third++)
                Spit(from + (end - from) * (third / 3f));
        }

        var turns = needles.Select(needle => needle.LocalRotation).ToArray();
        for (var i = 0; i < needles.Length; i++)
        {
            Collapse(needles[i]);
            TweenNeedle(needles[i], rest[i], turns[i], NeedleOut);
        }
        yield return Pause(0.65f);
        foreach (var needle in needles)
            TweenNeedle(needle, Vec2.Zero, 0, NeedleBack);
        yield return Pause(0.06f);
    }

    /// <summary>A run at the hero in quarter-second steps, at least five, until he is near or fifteen have gone; then the claws.</summary>
    public Steps Cor_钳地手()
    {
        Ready("攻击_钳地手_奔跑", 钳地手);
        _跟随移动 = true;
        for (var step = 0; ; )
        {
            F_更新攻击方向();
            _MoveDirSpeed = _攻击方向 * ClawRunSpeed;
            yield return Pause(ClawStep);
            if (step >= FewestClawSteps - 1 && Vec2.Distance(_Mono.Position, Quarry) < ClawReach)
                break;
            if (++step >= MostClawSteps)
                break;
        }
        _跟随移动 = false;
        F_更新攻击方向();
        Replay("攻击_钳地手_出手");
        yield return Pause(0.2f);
        Lunge(28);
        yield return Pause(0.5f);
    }

    /// <summary>A dive into the floor, a while under it, and up again beneath the hero, chasing him a little before the last blow.</summary>
    public Steps Cor_入土()
    {
        Ready("攻击_入土", 入土);
        yield return Pause(0.25f);
        yield return Wait.For(Whip(Tier(), 0.1f, 0.1f, 0.1f));
        yield return Pause(0.6f);

        _Rb2D.Kind = BodyKind.Kinematic;
        Halt();
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        var under = Rand.Range(0.6f, 1.6f);
        yield return Pause(under / 2);
        F_更新攻击方向();
        _Mono.Position = Quarry;
        yield return Pause(under / 2);

        Surface();
        _Mono_毒敌大王.SurfaceThroughHero();
        Open("攻击_出土", 出土);
        _跟随移动 = true;
        for (var step = 0; step < 6; step++)
        {
            F_更新攻击方向();
            _MoveDirSpeed = _攻击方向 * SurfaceSpeed;
            yield return Pause(0.1f);
        }
        _跟随移动 = false;
        yield return Pause(0.15f);
        AimedLunge(28);
        yield return Pause(0.9f);
    }

    /// <summary>A whip's speed and how much each of its three pushes loses, by how far off the hero stands.</summary>
    public (float Speed, float Drop) Tier() =>
        Vec2.Distance(_Mono.Position, Quarry) switch
        {
            > 20 => (58, 12),
            > 10 => (48, 8),
            _ => (36, 6),
        };

    /// <summary>A lunge at the tier's speed and two pushes that lose speed, along the one aim.</summary>
    private Steps Whip((float Speed, float Drop) tier, float first, float second, float third)
    {
        var (speed, drop) = tier;
        F_更新攻击方向();
        yield return Wait.For(
            Lunges(0, reaim: false, (speed, first), (speed - drop, second), (speed - 2 * drop, third))
        );
    }

    /// <summary>Two side whips, each with the tier of its moment and a step in after it.</summary>
    private Steps SideWhips()
    {
        var tier = Tier();
        yield return Pause(0.15f);
        yield return Wait.For(Whip(tier, 0.1f, 0.1f, 0.31f));
        Lunge(StepIn);
        yield return Pause(0.34f);
        yield return Wait.For(Whip(Tier(), 0.1f, 0.1f, 0.31f));
        Lunge(StepIn);
    }

    /// <summary>Poison bursting 5, 7 and 9 ahead of where he stood, a tenth of a second apart; else a plain rest.</summary>
    private Steps BurstRow()
    {
        if (!(Rand.Value < BurstChance))
        {
            yield return Pause(0.75f);
            yield break;
        }
        var (at, ahead) = (_Mono.Position, _Mono.Facing());
        Spit(at + new Vec2(5 * ahead, 0));
        yield return Pause(0.1f);
        Spit(at + new Vec2(7 * ahead, 0));
        yield return Pause(0.1f);
        Spit(at + new Vec2(9 * ahead, 0));
        yield return Pause(0.55f);
    }

    /// <summary>
    /// How far the tail bends for the last aim: nothing straight ahead or behind, the most at 45° or steeper, down
    /// when the hero stands nearer the front of the floor than he does.
    /// </summary>
    public float StingBend()
    {
        var right = _Mono.Transform.Right;
        var angle = right == Vec2.Zero || _攻击方向 == Vec2.Zero ? 0 : MathF.Abs(Vec2.AngleBetween(right, _攻击方向));
        if (angle > 90)
            angle = 180 - angle;
        var share = Math.Clamp(angle, 0, SteepestSting) / SteepestSting;
        return share
            * (_Mono.Position.Y > _目标位置.Y ? EnemyAI_毒敌大王_尾巴.MostDown : -EnemyAI_毒敌大王_尾巴.MostDown);
    }

    private void Spit(Vec2 at) => Strike(_Mono_毒敌大王._C_毒液_Prefab, at, 毒爆);

    private static void Collapse(Transform needle) => (needle.LocalPosition, needle.LocalRotation) = (Vec2.Zero, 0);

    private static void TweenNeedle(Transform needle, Vec2 to, float turn, float time)
    {
        needle.LocalMoveTo(to, time).Ease(Ease.OutCubic);
        Tween
            .To(needle, () => needle.LocalRotation, value => needle.LocalRotation = value, turn, time)
            .Ease(Ease.OutCubic);
    }
}
