using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The ox attendant.</summary>
public class EnemyAI_牛侍长 : EnemyAI_狼剑客
{
    /// <summary>Always runs the chain <see cref="_固定出招序号"/>.</summary>
    public bool _开启固定出招;
    public int _固定出招序号 = 1;

    public override void Init() => InitStates(new EnemyState_牛侍长_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>One of six numbered chains of separate blows.</summary>
public class EnemyState_牛侍长_攻击 : MoveRunnerState
{
    public EnemyAI_牛侍长? _Mono_牛侍长;
    public int _攻击序号;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_牛侍长 = data._Mono as EnemyAI_牛侍长;
        return base.Init(data);
    }

    public Steps Cor_攻击()
    {
        _攻击序号 = _出招序号表.GetRandom();
        if (_Mono_牛侍长 is { _开启固定出招: true })
            _攻击序号 = _Mono_牛侍长._固定出招序号;
        return _攻击序号 switch
        {
            1 => Chain(站立, Cor_右砍(), Cor_左砍()),
            2 or 5 => Chain(站立, Cor_肘(), Cor_转身劈()),
            3 => Chain(站立, Cor_抓(), Cor_肘(), Cor_转身劈()),
            4 => Chain(站立, Cor_抓(), Cor_右砍(), Cor_左砍(), Cor_刺()),
            6 => Chain(站立, Cor_肘(), Cor_刺()),
            _ => Chain(站立),
        };
    }

    public Steps Cor_右砍() => Rush("攻击_右砍", 0.15f, (12, 0.35f));

    public Steps Cor_左砍() => Rush("攻击_左砍", 0.28f, (12, 0.38f));

    public Steps Cor_抓() => Rush("攻击_抓", 0.15f, (15, 0.35f));

    public Steps Cor_刺() => Rush("攻击_刺", 0.15f, (18, 0.27f));

    public Steps Cor_肘() => Rush("攻击_肘", 0.15f, (12, 0.35f));

    public Steps Cor_转身劈() => Rush("攻击_转身劈", 0.41f, (16, 0.42f));

    protected override Steps PickMove() => Cor_攻击();
}
