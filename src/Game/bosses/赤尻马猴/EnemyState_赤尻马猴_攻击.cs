namespace Lantern.Game;

/// <summary>
/// The Macaque's attack: one move a visit, drawn from a table of four, or of six once winged. A move is a chain of
/// short segments, each a sequence of its own, so a segment that has begun runs to its end even after a stagger.
/// </summary>
public partial class EnemyState_赤尻马猴_攻击 : EnemyState_Boss_招式
{
    private const float OpeningDamage = 5;
    private const float ScoopReach = 15;
    private const float ScoopChance = 0.6f;
    private const float FadeIn = 2;
    private const float AuraFadeIn = 1;
    private const float AuraFadeOut = 0.5f;

    public EnemyAI_赤尻马猴 _Mono_赤尻马猴 = null!;
    public DataInfo_Enemy招式数值 下劈;
    public DataInfo_Enemy招式数值 三连;
    public DataInfo_Enemy招式数值 前掏;
    public DataInfo_Enemy招式数值 后跳蹬;
    public DataInfo_Enemy招式数值 大风车;
    public DataInfo_Enemy招式数值 飞天一击;
    public DataInfo_Enemy招式数值 剑气;
    public DataInfo_Enemy招式数值 空中三连;

    /// <summary>A wing transformation was started in this visit.</summary>
    public bool _转阶段_2_Exit_需要判断;
    public float _血量百分比_2 = 0.55f;
    public List<int> _出招序号表 = [1, 2, 3, 4];
    public List<int> _出招序号表2 = [6, 7, 8, 9, 10, 11];

    /// <summary>Sword waves made and held in place, in the order they were made.</summary>
    public readonly List<C_弹道_赤尻马猴_黑边血色剑气> _List_All_延时剑气 = [];
    public bool _成功激发所有剑气;
    public bool _前掏命中敌人;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_赤尻马猴 = (EnemyAI_赤尻马猴)data._Mono;
        下劈 = MoveRecord(10001);
        三连 = MoveRecord(10002);
        前掏 = MoveRecord(10003);
        后跳蹬 = MoveRecord(10004);
        大风车 = MoveRecord(10005);
        飞天一击 = MoveRecord(10006);
        剑气 = MoveRecord(10007);
        空中三连 = MoveRecord(10008);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        (_成功激发所有剑气, _前掏命中敌人) = (false, false);
        Hitbox._伤害 = OpeningDamage;
        base.OnEnter();
    }

    public override void OnExit()
    {
        var boss = _Mono_赤尻马猴;
        StopMove();
        boss._无敌 = false;
        if (_转阶段_2_Exit_需要判断)
        {
            _转阶段_2_Exit_需要判断 = false;
            // Stopped before the wings came: the aura goes, and he stays unwinged.
            if (!boss._可以转阶段_2 && !boss._是生翼状态)
            {
                var aura = boss._SR_黑影特效;
                Tween.KillAll(aura);
                aura.FadeTo(0, AuraFadeOut).OnComplete(() => aura.Object.Active = false);
            }
        }
        if (!_成功激发所有剑气)
            foreach (var wave in _List_All_延时剑气)
                if (wave.IsAlive())
                    wave.F_销毁();
        _List_All_延时剑气.Clear();
        Hitbox._攻击命中回调 -= F_攻击_前掏_攻击命中回调;
        base.OnExit();
    }

    public override void F_攻击() => StartMove(Cor_出招());

    /// <summary>True six times in ten while the target stands nearer than the scoop reaches; re-aims either way.</summary>
    public bool F_判断能否接_前掏()
    {
        F_更新攻击方向();
        return Rand.Value < ScoopChance && Vec2.Distance(_Mono.Position, _目标位置) < ScoopReach;
    }

    public void F_攻击_前掏_攻击命中回调() => _前掏命中敌人 = true;

    /// <summary>Makes a wave at the floor anchor that hangs there, with the body hitbox's damage, until released.</summary>
    public void F_生成_剑气攻击_延时激发()
    {
        var boss = _Mono_赤尻马猴;
        var wave = Scene.Create(boss._C_弹道_赤尻马猴_黑边血色剑气, boss._Tsf_地上剑气.Position);
        wave.Transform.LocalScale = boss.Transform.LocalScale;
        wave.F_原地保留(_攻击方向, Hitbox._伤害);
        _List_All_延时剑气.Add(wave);
    }

    /// <summary>Lets every held wave go at once, each along the aim it was made with.</summary>
    public void F_激发所有剑气()
    {
        _成功激发所有剑气 = true;
        foreach (var wave in _List_All_延时剑气)
            if (wave.IsAlive())
                wave.F_激发();
    }

    /// <summary>Looses a wave from the floor anchor; a shorter direction makes a slower wave.</summary>
    public void F_生成_剑气攻击_即时激发(Vec2 dir)
    {
        var boss = _Mono_赤尻马猴;
        var wave = Scene.Create(boss._C_弹道_赤尻马猴_黑边血色剑气, boss._Tsf_地上剑气.Position);
        wave.Transform.LocalScale = new(dir.X > 0 ? 1 : -1, 1);
        wave.F_Init(dir, 剑气._伤害系数 * _Data._Atk);
    }

    /// <summary>Looses a phantom arrow from above the boss at where the target stood at the last aim.</summary>
    public void F_生成_幻影攻击()
    {
        var boss = _Mono_赤尻马猴;
        var from = boss._Tsf_幻影攻击.Position;
        var arrow = Scene.Create(boss._弹道_弓箭_幻影攻击, from);
        arrow._Tsf_Model.LocalScale = new(1, boss.Transform.LocalScale.X);
        arrow.F_Init(from.DirectionTo(_目标位置), _Data._Atk * 空中三连._伤害系数);
    }

    /// <summary>The chooser: the wings when they are due, else a move from the table of the phase; then stand.</summary>
    private Steps Cor_出招()
    {
        var boss = _Mono_赤尻马猴;
        var move = NextMove();
        if (boss._生成时候蓄力攻击)
        {
            boss._生成时候蓄力攻击 = false;
            _Mono组件._SR_Model.FadeTo(1, FadeIn);
            _Mono组件._SR_影子.FadeTo(1, FadeIn);
            move = 5;
        }
        yield return Wait.For(Move(move));
        Stand();
    }

    private int NextMove()
    {
        var boss = _Mono_赤尻马猴;
        if (boss._开启固定出招)
            return boss._固定出招序号;
        if (boss._可以转阶段_2 && _Data._Curr生命 < _Data._MaxHP * _血量百分比_2)
            return 5;
        var table = boss._是生翼状态 ? _出招序号表2 : _出招序号表;
        return table[Rand.Range(0, table.Count)];
    }

    private Steps Move(int move) =>
        move switch
        {
            1 or 11 => Slash(),
            2 => Triple(false),
            3 => F_判断能否接_前掏() ? Scoop() : Triple(false),
            4 => Windmill(false, Slash()),
            5 => Cor_生翼(),
            6 => ThenScoop(Cor_飞天一击(), VanishingSlash()),
            7 => ThenScoop(Cor_空中三连()),
            8 => ThenScoop(VanishingSlash()),
            9 => ThenScoop(Triple(true)),
            10 => ThenScoop(Windmill(true, VanishingSlash())),
            _ => Chain(),
        };

    private Steps Slash() => Chain(Cor_攻击_下劈_函数分段_1(), Cor_攻击_下劈_函数分段_2());

    private Steps VanishingSlash() => Chain(Cor_攻击_下劈_Pro_函数分段_1(), Cor_攻击_下劈_Pro_函数分段_2());

    /// <summary>The three cuts; in the blood triple each holds a wave, and the last lets all three go.</summary>
    private Steps Triple(bool isPro) =>
        Chain(
            Cor_攻击_三连_1_函数分段_1(),
            Cor_攻击_三连_1_函数分段_2(isPro),
            Cor_攻击_三连_2_函数分段_1(),
            Cor_攻击_三连_2_函数分段_2(isPro),
            Cor_攻击_三连_3_函数分段_1(),
            Cor_攻击_三连_3_函数分段_2(isPro)
        );

    /// <summary>The scoop, then the back-jump kick if it hit or a plain step on if it missed.</summary>
    private Steps Scoop()
    {
        yield return _Mono组件.Run(Cor_攻击_前掏());
        yield return _Mono组件.Run(_前掏命中敌人 ? Cor_攻击_前掏_后跳蹬() : Cor_攻击_前掏_未命中());
    }

    /// <summary>A winged move, then the scoop when the scoop test allows.</summary>
    private Steps ThenScoop(params Steps[] parts)
    {
        foreach (var part in parts)
            yield return Wait.For(part);
        if (F_判断能否接_前掏())
            yield return Wait.For(Scoop());
    }

    /// <summary>The windmill's wind-up and two spins, then a down-slash.</summary>
    private Steps Windmill(bool isPro, Steps slash)
    {
        F_更新攻击方向();
        Play("攻击_大风车");
        yield return Pause(1.1f);
        yield return Wait.For(Chain(Cor_攻击_大风车_函数分段_1(isPro), Cor_攻击_大风车_函数分段_2(isPro)));
        yield return Wait.For(slash);
    }
}
