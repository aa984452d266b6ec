using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The wolf's one attack: a slash with a step forward, as long as its clip.</summary>
public class EnemyState_狼剑客_攻击 : EnemyState_狼剑客
{
    public Sequence? _Cor_动作中向前力;
    public bool is朝向右边;

    public override void OnEnter()
    {
        is朝向右边 = _Mono.Position.X < Quarry.X;
        _Cor_动作中向前力?.Stop();
        _Cor_动作中向前力 = _Mono.Run(Cor_动作中向前力());
        Play("攻击");
        _Timer = ClipLength("攻击");
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(追击);
    }

    public override void OnExit()
    {
        _Cor_动作中向前力?.Stop();
        _Cor_动作中向前力 = null;
    }

    public Steps Cor_动作中向前力() => Cor_StepIn(0.51f, is朝向右边, 10);
}
