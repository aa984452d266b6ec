namespace Lantern.Game;

/// <summary>The earth god's chase: he only ever strikes at one within his reach, and otherwise keeps on after them.</summary>
public class EnemyState_火焰山土地_追击(float moveSpeed) : EnemyState_Boss_追击(moveSpeed)
{
    public override void OnUpdate()
    {
        if (_Data._攻击范围有敌人)
        {
            base.OnUpdate();
            return;
        }
        if (TimerRanOut())
            ChangeState(EnemyStateName_Type.追击);
        else
            _Rb2D.Steer(_MoveDirSpeed);
    }
}

/// <summary>
/// The earth god's attack: each move springs or slides him back from the hero, and then the ink flies. The first
/// attack once he is below three fifths of his health calls up the yin soldiers instead.
/// </summary>
public class EnemyState_火焰山土地_攻击 : EnemyState_Boss_招式
{
    private const float SummonBelow = 0.6f;
    private const float NearestScatter = 15;
    private const float FarthestScatter = 25;
    private const float ScatterBeyond = 2.5f;
    private const float WaveSlope = 0.33f;
    private const int Puddles = 8;
    private const int Columns = 72;
    private const float SoldierFadeIn = 1;
    private static readonly float[] ScatterAngles = [-36, -24, -12, 0, 12, 24, 36];
    private static readonly float[] HomingWaits = [0.58f, 0.46f, 0.56f];
    private static readonly Vec2 PuddleScatter = new(2.2f, 1.2f);

    public EnemyAI_火焰山土地 _Mono_火焰山土地 = null!;
    public bool _已经重置攻击范围;
    public int _攻击序号;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5];
    public bool _已召唤阴兵;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_火焰山土地 = (EnemyAI_火焰山土地)data._Mono;
        return base.Init(data);
    }

    protected override bool StopsEverything => true;

    public override void OnEnter()
    {
        if (!_已经重置攻击范围)
        {
            _已经重置攻击范围 = true;
            _Mono组件._攻击范围.Transform.LocalScale = _Mono_火焰山土地._Size_攻击范围;
        }
        base.OnEnter();
    }

    public override void OnExit()
    {
        base.OnExit();
        RestoreBody();
    }

    public override void F_攻击()
    {
        _攻击序号 = DrawMove(_出招序号表);
        if (!_已召唤阴兵 && _Data._Curr生命 < _Data._MaxHP * SummonBelow)
        {
            _已召唤阴兵 = true;
            StartMove(Cor_召唤阴兵());
            return;
        }
        Steps? move = _攻击序号 switch
        {
            1 => Cor_攻击_跃起散射墨弹(),
            2 => Cor_攻击_后跃追踪墨弹(),
            3 => Cor_攻击_生成墨球(),
            4 => Cor_攻击_墨刃波(),
            5 => Cor_攻击_墨球化柱(),
            _ => null,
        };
        if (move != null)
            StartMove(move);
    }

    public Steps Cor_攻击_跃起散射墨弹()
    {
        Begin("跃起散射墨弹");
        yield return Pause(0.4f);
        Back(28);
        yield return Pause(1.05f);
        F_发射一组_散射墨弹();
        yield return Pause(1.09f);
        Stand();
    }

    public Steps Cor_攻击_后跃追踪墨弹()
    {
        Begin("后跃追踪墨弹");
        yield return Pause(0.5f);
        Back(18);
        yield return Pause(0.25f);
        foreach (var wait in HomingWaits)
        {
            Back(18);
            F_发射一组_追踪墨弹();
            yield return Pause(wait);
        }
        Stand();
    }

    public Steps Cor_攻击_生成墨球()
    {
        yield return Wait.For(Conjure("生成墨球", F_发射一组_原地墨弹));
    }

    public Steps Cor_攻击_墨球化柱()
    {
        yield return Wait.For(Conjure("墨球化柱", F_发射一组_墨球化柱));
    }

    // Not one of his blows: the soldiers he calls do the fighting.
    private Steps Cor_召唤阴兵()
    {
        yield return Wait.For(Conjure("召唤阴兵", F_召唤阴兵));
    }

    public Steps Cor_攻击_墨刃波()
    {
        Begin("墨刃波");
        yield return Pause(0.33f);
        foreach (var wait in (float[])[0.1f, 0.1f, 0.3f])
        {
            Back(12);
            yield return Pause(wait);
        }
        F_更新攻击方向();
        yield return Pause(0.42f);
        F_更新攻击方向();
        Back(15);
        F_发射墨刃波();
        yield return Pause(0.41f);
        Stand();
    }

    /// <summary>The three moves that raise something out of the floor: a long gathering, a small step back, the ink.</summary>
    private Steps Conjure(string clip, Action raise)
    {
        Begin(clip);
        yield return Pause(1.2f);
        Back(3);
        raise();
        yield return Pause(0.56f);
        Stand();
    }

    /// <summary>Plays the move's clip from its start, stops and aims.</summary>
    private new void Begin(string clip)
    {
        Replay(clip);
        Halt();
        F_更新攻击方向();
    }

    /// <summary>Springs away from the hero along the aim.</summary>
    private void Back(float speed) => Lunge(-speed);

    public void F_发射一组_散射墨弹()
    {
        var god = _Mono_火焰山土地;
        var from = god._Tsf_球初始.Position;
        var distance = Calc.Clamp(Vec2.Distance(from, Quarry) + ScatterBeyond, NearestScatter, FarthestScatter);
        Log.Error($"{distance}");
        var facing = new Vec2(god.Transform.LocalScale.X > 0 ? 1 : -1, 0);
        foreach (var angle in ScatterAngles)
        {
            var bullet = god.F_Get_散射弹();
            bullet.F_Init_生成(facing.Rotate(angle), distance);
            bullet.F_发射_结束后销毁(Ease.InCubic);
        }
    }

    public void F_发射一组_追踪墨弹()
    {
        var god = _Mono_火焰山土地;
        for (var k = 0; k < 3; k++)
        {
            var bullet = god.F_Get_追踪弹();
            bullet.F_Init_生成(_Data._Tsf_追击目标);
            bullet.F_到达预备位置(god._Tsf_追踪墨弹[k].Position, god._Tsf_追踪墨弹_上[k].LocalPosition.Y);
            bullet.F_延时发射(0.6f + 0.12f * k);
        }
    }

    public void F_发射一组_原地墨弹()
    {
        var god = _Mono_火焰山土地;
        var (low, high) = (god._Tsf_左下.Position, god._Tsf_右上.Position);
        var centre =
            Quarry
            + new Vec2(Rand.Range(-PuddleScatter.X, PuddleScatter.X), Rand.Range(-PuddleScatter.Y, PuddleScatter.Y));
        var half = god._Size_原地墨弹 / 2;
        var (left, right) = (MathF.Max(centre.X - half.X, low.X), MathF.Min(centre.X + half.X, high.X));
        var (bottom, top) = (MathF.Max(centre.Y - half.Y, low.Y), MathF.Min(centre.Y + half.Y, high.Y));
        for (var i = 0; i < Puddles; i++)
            god.F_Get_原地弹(new(Rand.Range(left, right), Rand.Range(bottom, top))).F_Init();
    }

    public void F_发射一组_墨球化柱()
    {
        var god = _Mono_火焰山土地;
        var (low, high) = (god._Tsf_左下.Position, god._Tsf_右上.Position);
        for (var i = 0; i < Columns; i++)
            god.F_Get_化柱弹(new(Rand.Range(low.X, high.X), Rand.Range(low.Y, high.Y))).F_Init();
    }

    /// <summary>A wave along the floor, never steeper than about eighteen degrees, that always pulls toward yang.</summary>
    public void F_发射墨刃波()
    {
        var move = _Mono_火焰山土地.墨刃波;
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        var way = F_墨刃波方向(_攻击方向);
        // Right on top of the hero he has no aim, and the wave leaves the way he faces rather than hang on him.
        if (way == Vec2.Zero)
            way = new(_Mono.Facing(), 0);
        Scene
            .Create(_Mono组件._C_弹道_剑气Prefab!, _Mono.Position)
            .F_Init(way, move._伤害系数 * _Data._Atk, move._击退力度);
    }

    /// <summary>The way the wave leaves along an aim: never steeper than a third up or down the floor.</summary>
    public static Vec2 F_墨刃波方向(Vec2 aim) => LowWay(aim, WaveSlope);

    public void F_召唤阴兵()
    {
        foreach (var soldier in _Mono_火焰山土地._Enemy_阳阴兵)
        {
            soldier.F_显示();
            var parts = soldier._Data._Mono组件;
            foreach (var sprite in (SpriteRenderer[])[parts._SR_Model, parts._SR_影子])
            {
                sprite.SetAlpha(0);
                sprite.FadeTo(1, SoldierFadeIn);
            }
        }
    }
}

/// <summary>
/// The earth god's death. The first time, he is left kneeling for his words after the banner, then goes up in smoke
/// and says the rest; after that he falls and blinks away like any other.
/// </summary>
public class EnemyState_火焰山土地_死亡 : EnemyState_Boss_死亡
{
    private const float Step = 0.1f;
    private const float SlideSpeed = 10;

    // He is gone quicker than most: three blinks, not five.
    private const int Blinks = 3;

    /// <summary>The words after the fight are still to be had.</summary>
    public bool _需要对话;

    public override void OnEnter()
    {
        _Data._Is死亡 = true;
        _需要对话 = !MyDataManager.Instance.F_判断对话((int)Enum_对话.火焰山土地战后_下);
        if (_Mono_Boss._开启Boss死亡UI)
            UIManager.Instance.F_显示得胜(_Mono组件._EnemyID, AfterBanner);
        else
            RecordDefeat();
        _Mono.Run(Cor_死亡());
    }

    private void AfterBanner()
    {
        if (!_需要对话)
        {
            RecordDefeat();
            return;
        }
        Play("倒地");
        UIManager.Instance.F_触发对话(Enum_对话.火焰山土地战后_上, F_上半对话结束);
    }

    /// <summary>The god vanishes in smoke and has the last word.</summary>
    public void F_上半对话结束()
    {
        RecordDefeat();
        if (_Mono组件._烟雾_Prefab is { } smoke)
            Scene.Create(smoke, _Mono.Position + Vec2.Up);
        // Only his picture and its shadow go: his puppet hangs on the god himself, whose fall must still run its course,
        // take his floor away and give the hero back his own colours.
        _Mono组件._SR_Model.Object.Active = false;
        _Mono组件._SR_影子.Object.Active = false;
        _需要对话 = false;
        UIManager.Instance.F_触发对话(Enum_对话.火焰山土地战后_下, delegate { });
    }

    public override Steps Cor_死亡()
    {
        yield return Wait.Seconds(Step);
        if (_需要对话)
            yield return Wait.Seconds(Step);
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        _Mono_Boss.F_删除血条();
        var away = _Mono.Position.X - _Mono._BeAttack_Pos.X;
        _Rb2D.Velocity = new Vec2(MathF.Abs(away) < 1e-5f ? 0 : MathF.Sign(away), 0) * SlideSpeed;
        _Mono.Face(_Mono._BeAttack_Pos);
        Play("倒地");
        yield return Wait.Seconds(Step);
        yield return Wait.For(Cor_Vanish(Blinks));
    }
}
