namespace Lantern.Game;

/// <summary>Body beyond body: the spell that summons a fan of monkey clones.</summary>
public class PlayerState_身外身法 : Player_StateBase
{
    private const float CastTime = 0.65f,
        FanRadius = 3;

    public bool _成功释放;

    public PlayerState_身外身法() =>
        _Data_Player_技能 = MyDataManager.F_Get_Player_技能(Player_StateData.技能_身外身法);

    public override void OnEnter()
    {
        F_停止();
        F_播放动作(AniID._Player_定身术);
        F_支付法术(_Data._身外身法TimerID);
        _Timer = CastTime;
        _成功释放 = false;
    }

    public override void OnUpdate()
    {
        if (!F_倒计时())
            return;
        _成功释放 = true;
        ChangeState(Player_StateName_Type.正常移动);
    }

    public override void OnExit()
    {
        if (!_成功释放)
        {
            Audio.F_Play_SFX_玩家_力竭();
            return;
        }
        Audio.F_Play_SFX_分身();
        var count = MyDataManager.Instance._SOData_Player.身外身法数量 + Calc.Round(PlayerBuff.CloneCount.Value());
        var step = count == 0 ? 0 : 180 / count;
        var start = (_Data._朝向右边 ? 0 : 180) - step * count / 2 + (count % 2 == 0 ? step / 2 : 0);
        var levels = MyDataManager.Instance._SOData_PlayerOther._List_猴子猴孙等级;
        var level = levels[Calc.Clamp(Calc.Round(PlayerBuff.CloneLevel.Value()), 0, levels.Count - 1)];

        var clones = new List<EnemyAI_猴子猴孙>();
        for (var k = 0; k < count; k++)
            clones.Add(Summon(Vec2.FromAngle(start + k * step), level));
        EventArgs_玩家释放身外身法.Trigger(clones);
    }

    private EnemyAI_猴子猴孙 Summon(Vec2 direction, DataInfo_猴子猴孙等级 level)
    {
        var spot = Physics.Raycast(_Mono.Position, direction, FanRadius, 1 << Layers.Obstacle)?.Point
            ?? _Mono.Position + direction * FanRadius;
        _Mono组件.F_生成烟雾(spot);
        var clone = Scene.Create(_Mono组件._PlayerAI_猴子猴孙, spot);
        clone.F_设置_套装动画器(_Ani.Controller);
        if (!_Data._朝向右边)
        {
            var size = MathF.Abs(_Mono.Transform.LocalScale.X);
            clone.Transform.LocalScale = new(-size, size);
            clone._朝向右边 = false;
        }
        clone.F_绑定玩家(_Mono, _Data_Player_技能._持续时间 + PlayerBuff.CloneTime.Value(), level._生命, level._攻击);
        return clone;
    }
}
