namespace Lantern.Game;

/// <summary>
/// The scorpion king's attack: one of eleven numbered moves, drawn from a table, with the burrow forced when something
/// stands between him and the hero, though never twice within three attacks. Leaving the state cuts the move short and
/// brings him up out of the ground.
/// </summary>
public partial class EnemyState_毒敌大王_攻击 : EnemyState_Boss_招式
{
    /// <summary>How far back the burrow counter starts, so that the first few attacks burrow only by the draw.</summary>
    public const int BurrowRest = 3;

    public const int Burrow = 8;

    private static readonly int SightMask = Layers.Mask("Default", "中立", "障碍");

    public EnemyAI_毒敌大王 _Mono_毒敌大王 = null!;
    public DataInfo_Enemy招式数值 二连;
    public DataInfo_Enemy招式数值 七连;
    public DataInfo_Enemy招式数值 正鞭;
    public DataInfo_Enemy招式数值 侧鞭;
    public DataInfo_Enemy招式数值 尾后针;
    public DataInfo_Enemy招式数值 钳地手;
    public DataInfo_Enemy招式数值 入土;
    public DataInfo_Enemy招式数值 出土;
    public DataInfo_Enemy招式数值 毒爆;

    /// <summary>Where the needle nodes stand at rest, before a sting shoots them out.</summary>
    public Vec2 _Pos_尾巴_3,
        _Pos_尾巴_4,
        _Pos_尾巴_5;

    /// <summary>While set, the body eases toward <see cref="_MoveDirSpeed"/> each frame.</summary>
    public bool _跟随移动;
    public Vec2 _MoveDirSpeed;

    /// <summary>A sting ran during this visit, so its tweens must be killed on the way out.</summary>
    public bool 清空尾巴;

    public int _攻击序号 = 10;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>Counts down every attack; a forced burrow comes only once it is below zero, and sets it to 2.</summary>
    public int _x次攻击内不会重复出入土;

    protected override bool StopsEverything => true;

    private Transform[] Needles => [_Mono_毒敌大王._Tsf_尾巴_3, _Mono_毒敌大王._Tsf_尾巴_4, _Mono_毒敌大王._Tsf_尾巴_5];

    private Vec2[] NeedleRest => [_Pos_尾巴_3, _Pos_尾巴_4, _Pos_尾巴_5];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_毒敌大王 = (EnemyAI_毒敌大王)data._Mono;
        二连 = MoveRecord(16001);
        七连 = MoveRecord(16002);
        正鞭 = MoveRecord(16003);
        侧鞭 = MoveRecord(16004);
        尾后针 = MoveRecord(16005);
        钳地手 = MoveRecord(16006);
        入土 = MoveRecord(16007);
        出土 = MoveRecord(16008);
        毒爆 = MoveRecord(16009);
        (_Pos_尾巴_3, _Pos_尾巴_4, _Pos_尾巴_5) = (
            _Mono_毒敌大王._Tsf_尾巴_3.LocalPosition,
            _Mono_毒敌大王._Tsf_尾巴_4.LocalPosition,
            _Mono_毒敌大王._Tsf_尾巴_5.LocalPosition
        );
        _x次攻击内不会重复出入土 = BurrowRest;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        (_跟随移动, 清空尾巴) = (false, false);
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (_跟随移动)
            _Rb2D.Steer(_MoveDirSpeed);
    }

    public override void OnExit()
    {
        base.OnExit();
        _跟随移动 = false;
        Surface();
        PassThroughHeroAndClones(false);
        if (!清空尾巴)
            return;
        foreach (var needle in Needles)
            Tween.KillAll(needle);
    }

    public override void F_攻击() => StartMove(Cor_攻击());

    public Steps Cor_攻击()
    {
        _攻击序号 = Draw();
        if (SightBlocked())
            _攻击序号 = Burrow;
        if (_攻击序号 == Burrow)
        {
            if (_x次攻击内不会重复出入土 < 0)
                _x次攻击内不会重复出入土 = 2;
            else
                _攻击序号 = Draw();
        }
        _x次攻击内不会重复出入土--;
        if (_Mono_毒敌大王._开启固定出招)
            _攻击序号 = _Mono_毒敌大王._固定出招序号;
        if (MoveOf(_攻击序号) is { } move)
            yield return Wait.For(move);
        Stand();
    }

    private int Draw() => _出招序号表[Rand.Range(0, _出招序号表.Count)];

    /// <summary>Whether a wall, a prop or anything else solid stands on the straight line to the hero.</summary>
    public bool SightBlocked()
    {
        var way = Quarry - _Mono.Position;
        var distance = way.Length;
        return distance > 0 && Physics.Raycast(_Mono.Position, way / distance, distance, SightMask) != null;
    }

    private Steps? MoveOf(int number) =>
        number switch
        {
            1 => Cor_二连(),
            2 => Cor_七连(),
            3 => Cor_正鞭(),
            4 or 9 => Cor_侧侧鞭(),
            5 or 10 => Cor_侧侧正鞭(),
            6 or 11 => Cor_尾后针(),
            7 => Cor_钳地手(),
            Burrow => Cor_入土(),
            _ => null,
        };

    /// <summary>Back above ground and solid again, as the burrow leaves him when it is cut short.</summary>
    private void Surface()
    {
        _Rb2D.Kind = BodyKind.Dynamic;
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
    }
}
