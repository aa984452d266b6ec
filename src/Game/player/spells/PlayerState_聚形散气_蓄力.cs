namespace Lantern.Game;

/// <summary>Charging while hidden; its release adds the stealth bonus.</summary>
public class PlayerState_聚形散气_蓄力 : PlayerState_聚形散气_Base
{
    public bool _Is释放蓄力;
    public float _移动速度_正常 = MyDataManager.Instance._SOData_Player.蓄力移动速度;
    public float _移动速度_疾奔 = MyDataManager.Instance._SOData_Player.正常移动速度;
    public float _当前移动速度;
    public DataInfo_Player招式 _Data_Player_招式系数;
    public float _Timer;
    public int _当前豆子上限;

    public override void OnEnter()
    {
        Data._是影身蓄力 = true;
        Data._Mono组件._Player_蓄力特效.Object.Active = true;
        var sprints = PlayerState_蓄力.Sprints;
        _当前移动速度 = sprints ? _移动速度_疾奔 : _移动速度_正常;
        Log.Error($"蓄力>>{(sprints ? "疾奔" : "正常")}>>{_当前移动速度}");
        _Is释放蓄力 = false;
        _Timer = PlayerState_蓄力.ShortestCharge;
        Data._能保留豆子 = false;
        _当前豆子上限 = Data.F_获取当前豆子上限();
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_豆子_Change._EventID, F_豆子变化时);
    }

    public override void OnUpdate()
    {
        Owner.F_行走(_当前移动速度);
        _Timer -= Time.Delta;
        if (_Is释放蓄力 && PlayerState_蓄力.F_可以释放(Data, _Timer))
            Owner.ChangeToState(Player_StateName_Type.释放蓄力);
        else
            _Is释放蓄力 |= PlayerState_蓄力.F_积蓄(Data, _Data_Player_招式系数, _当前豆子上限);
    }

    public override void OnExit()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_Player_豆子_Change._EventID, F_豆子变化时);
        PlayerState_蓄力.F_结束蓄力(Data);
    }

    public override void F_重攻击Up() => _Is释放蓄力 = true;

    public override void F_翻滚()
    {
        Data._Mono组件._Player_蓄力特效.Object.Active = false;
        if (Data._Is聚形散气)
            Enter(PlayerState_聚形散气_State.翻滚);
        else
            Owner.ChangeToState(Player_StateName_Type.翻滚);
    }

    public void F_豆子变化时(QZV_EventArgs args)
    {
        if (((EventArgs_Player_豆子_Change)args)._当前Val != 0)
            AudioManager.Instance.F_Play_SFX_玩家_蓄力加豆子时();
    }
}
