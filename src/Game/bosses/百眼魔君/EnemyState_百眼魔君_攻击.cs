using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The Demon Lord's attack: one move drawn from the table of his phase, or, on the first attack below half health, the
/// sword swallowing that opens his second phase. Phase two opens with the eye burst, and after each eye burst the next
/// three attacks are bare-handed ones. Leaving stops every sequence on him and undoes whatever a move left.
/// </summary>
public partial class EnemyState_百眼魔君_攻击 : EnemyState_Boss_招式
{
    private const int EyeBurst = 104;
    private const int EyeBurstBar = 3;
    private const float SwallowTime = 1.5f;
    private const float SwallowedStamina = 0.4f;

    public EnemyAI_百眼魔君 _Mono_百眼魔君 = null!;
    public DataInfo_Enemy招式数值 二连;
    public DataInfo_Enemy招式数值 下劈;
    public DataInfo_Enemy招式数值 上挑;
    public DataInfo_Enemy招式数值 下踩;
    public DataInfo_Enemy招式数值 回身斩;
    public DataInfo_Enemy招式数值 雷劈;
    public DataInfo_Enemy招式数值 符纸二连;
    public DataInfo_Enemy招式数值 蓄力上挑;
    public DataInfo_Enemy招式数值 引雷三连;
    public DataInfo_Enemy招式数值 引雷三连_剑气;
    public DataInfo_Enemy招式数值 插地剑;
    public DataInfo_Enemy招式数值 掀地;
    public DataInfo_Enemy招式数值 电光炮;
    public DataInfo_Enemy招式数值 砸地;
    public DataInfo_Enemy招式数值 眼爆;

    /// <summary>While on, the body's speed eases toward <see cref="_MoveDirSpeed"/> each frame.</summary>
    public bool _跟随移动;

    public Vec2 _MoveDirSpeed;
    public bool _是2阶段;

    /// <summary>The share of his health below which he swallows the sword.</summary>
    public float _血量百分比_2 = 0.5f;

    public bool _是2阶段第一次攻击;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7, 8];
    public List<int> _出招序号表_2 = [101, 102, 103, EyeBurst];

    /// <summary>The bare-handed moves, for the attacks on which the eye burst is barred.</summary>
    public List<int> _出招序号表_3 = [101, 102, 103];

    /// <summary>The eye burst may come only while this is below zero; each eye burst sets it, each attack lowers it.</summary>
    public int _x次攻击内不会重复出升空 = -1;

    /// <summary>The eyes of the eye burst under way.</summary>
    public List<EnemyAI_百眼魔君_眼球>? _List_眼球;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_百眼魔君 = (EnemyAI_百眼魔君)data._Mono;
        二连 = MoveRecord(17001);
        下劈 = MoveRecord(17002);
        上挑 = MoveRecord(17003);
        下踩 = MoveRecord(17004);
        回身斩 = MoveRecord(17005);
        雷劈 = MoveRecord(17006);
        符纸二连 = MoveRecord(17007);
        蓄力上挑 = MoveRecord(17008);
        引雷三连 = MoveRecord(17009);
        引雷三连_剑气 = MoveRecord(17010);
        插地剑 = MoveRecord(17011);
        掀地 = MoveRecord(17012);
        电光炮 = MoveRecord(17013);
        砸地 = MoveRecord(17014);
        眼爆 = MoveRecord(17015);
        _x次攻击内不会重复出升空 = -1;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _跟随移动 = false;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (_跟随移动)
            _Rb2D.Steer(_MoveDirSpeed);
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        _跟随移动 = false;
        F_清空眼球();
        Show(1, 0);
        _Mono_百眼魔君._Co2D_尾巴.Enabled = true;
        base.OnExit();
        RestoreBody();
        SetTalismansHidden(false);
    }

    public override void F_攻击()
    {
        _Mono组件.StopSequences();
        StartMove(Cor_攻击());
    }

    /// <summary>The chooser: the sword swallowing once, else a move of the phase, then back to standing.</summary>
    public Steps Cor_攻击()
    {
        int move;
        if (_是2阶段)
        {
            move = _出招序号表_2[Rand.Range(0, _出招序号表_2.Count)];
            if (_是2阶段第一次攻击)
            {
                _是2阶段第一次攻击 = false;
                move = EyeBurst;
            }
            if (move == EyeBurst)
            {
                if (_x次攻击内不会重复出升空 < 0)
                    _x次攻击内不会重复出升空 = EyeBurstBar;
                else
                    move = _出招序号表_3[Rand.Range(0, _出招序号表_3.Count)];
            }
        }
        else if (_Data._Curr生命 < _Data._MaxHP * _血量百分比_2)
        {
            yield return Wait.For(Cor_吞剑());
            yield break;
        }
        else
            move = _出招序号表[Rand.Range(0, _出招序号表.Count)];

        _x次攻击内不会重复出升空--;
        if (_Mono_百眼魔君._开启固定出招)
            move = _Mono_百眼魔君._固定出招序号;
        if (MoveOf(move) is { } steps)
            yield return Move(steps);
        Stand();
    }

    /// <summary>He swallows the sword, and a moment later the hero's stamina shrinks.</summary>
    private Steps Cor_吞剑()
    {
        _Mono_百眼魔君.F_触发吞剑();
        _是2阶段 = true;
        Replay("攻击_吞剑");
        Halt();
        F_更新攻击方向();
        _是2阶段第一次攻击 = true;
        yield return Pause(SwallowTime);
        GameManager.Instance._PC.F_临时_设置气力上限百分比(SwallowedStamina);
        Stand();
    }

    private Steps? MoveOf(int number) =>
        number switch
        {
            1 => Cor_二连接下劈(),
            2 => Cor_二连接下劈接上挑接下踩(),
            3 => Cor_冲刺三连接下劈(),
            4 => Cor_下踩接二连接回身斩(),
            5 => Cor_下踩接右劈接雷劈接抓(),
            6 => Cor_符纸二连接回身斩接双手蓄力上挑(),
            7 => Cor_引雷三连(),
            8 => Cor_插地剑(),
            101 => Cor_空手掀地板(),
            102 => Cor_空手砸地板(),
            103 => Cor_电光炮(),
            EyeBurst => Cor_眼爆(),
            _ => null,
        };

    /// <summary>Every eye still open closes.</summary>
    public void F_清空眼球()
    {
        foreach (var eye in _List_眼球 ?? [])
            if (eye.IsAlive())
                eye.F_销毁();
        _List_眼球 = null;
    }

    /// <summary>A big bolt at a point, with the sword plant's weight.</summary>
    public void F_生成大落雷(Vec2 pos)
    {
        Strike(_Mono_百眼魔君._C_大落雷_Prefab, pos, 插地剑);
        AudioManager.Instance.F_Play_SFX_大落雷();
    }

    /// <summary>A bolt that an eye calls down, in its own clip and with the eye burst's weight.</summary>
    public void F_生成大落雷_眼爆(Vec2 pos)
    {
        Strike(_Mono_百眼魔君._C_大落雷_Prefab, pos, 眼爆).Get<Animator>().Play("百眼魔君_大落雷_眼爆", 0f);
        AudioManager.Instance.F_Play_SFX_大落雷();
    }

    public void F_生成雷球(Vec2 pos, Vec2 dir)
    {
        var ball = Scene.Create(_Mono_百眼魔君._C_弹道_雷球_Prefab, pos);
        (ball._伤害, ball._击退力度) = (电光炮._伤害系数 * _Data._Atk, 电光炮._击退力度);
        ball.F_Init(dir);
        AudioManager.Instance.F_Play_SFX_小电流();
    }

    /// <summary>One sword wave along the last aim, never steeper than about 18°.</summary>
    public void F_发射弓箭(C_弹道 prefab) => ShootLow(prefab, 0.33f, 引雷三连_剑气._伤害系数 * _Data._Atk);

    /// <summary>Model, shadow and tail to an alpha, at once or over a time.</summary>
    private void Show(float alpha, float time)
    {
        foreach (var sprite in (SpriteRenderer[])[_Mono组件._SR_Model, _Mono组件._SR_影子, _Mono_百眼魔君._SR_尾巴])
        {
            Tween.KillAll(sprite);
            if (time > 0)
                sprite.FadeTo(alpha, time);
            else
                sprite.SetAlpha(alpha);
        }
    }

    private void SetTalismansHidden(bool hidden)
    {
        foreach (var talisman in _Mono_百眼魔君._List_符纸)
            if (talisman.IsAlive())
                talisman._是否隐藏 = hidden;
    }
}
