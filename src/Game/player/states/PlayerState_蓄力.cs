/*
 * Each frame of this state moves the hero, drains stamina and adds focus, until the heavy key is
 * let go or the stamina runs out. Either one only sets _Is释放蓄力; the change to the release also
 * needs F_可以释放 to agree. OnExit moves the beans into _释放豆子, where PlayerState_释放蓄力 reads them to
 * choose its blow. The static methods work on the data they are given and use nothing of this
 * instance.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The charge: while the heavy key is held, stamina drains and focus fills into beans.</summary>
public class PlayerState_蓄力 : Player_StateBase
{
    public const int MoveID = 1011;
    public const float ShortestCharge = 0.4f;
    private const int MostBeans = 4;

    public bool _Is释放蓄力;
    public float _移动速度_正常 = MyDataManager.Instance._SOData_Player.蓄力移动速度;
    public float _移动速度_疾奔 = MyDataManager.Instance._SOData_Player.正常移动速度;
    public float _当前移动速度;
    public int _当前豆子上限;

    public PlayerState_蓄力() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(MoveID);

    public static bool Sprints => PlayerBuff.SprintCharge.Value() > 0.1f;

    public override void OnEnter()
    {
        _当前豆子上限 = _Data.F_获取当前豆子上限();
        _Data._是影身蓄力 = false;
        _Mono组件._Player_蓄力特效.Object.Active = true;
        _当前移动速度 = Sprints ? _移动速度_疾奔 : _移动速度_正常;
        _Is释放蓄力 = false;
        // Counts down to the earliest release and simply goes on below zero afterwards.
        _Timer = ShortestCharge;
        // Lowered on every entry, so beans are kept only if something raises it during this
        // charge.
        _Data._能保留豆子 = false;
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_豆子_Change._EventID, F_豆子变化时);
    }

    public override void OnUpdate()
    {
        F_行走(_当前移动速度);
        _Timer -= Time.Delta;
        // A key let go after 0.1 second goes on charging until 0.4 has passed, unless the fourth
        // bean comes first. Running out of stamina takes effect one frame later, since the flag is
        // set in the other branch.
        if (_Is释放蓄力 && F_可以释放(_Data, _Timer))
            ChangeToState(释放蓄力);
        else
            _Is释放蓄力 |= F_积蓄(_Data, _Data_Player_招式系数, _当前豆子上限);
    }

    public override void OnExit()
    {
        // Dropped before F_结束蓄力 empties the beans, so that no event from that reset reaches the
        // handler.
        QZV_EventManager.Instance.UnSubscribe(EventArgs_Player_豆子_Change._EventID, F_豆子变化时);
        F_结束蓄力(_Data);
    }

    public override void F_重攻击Up() => _Is释放蓄力 = true;

    public override void F_翻滚()
    {
        _Mono组件._Player_蓄力特效.Object.Active = false;
        ChangeState(翻滚);
    }

    public void F_豆子变化时(QZV_EventArgs args)
    {
        var beans = ((EventArgs_Player_豆子_Change)args)._当前Val;
        // Zero is silent, because it means that beans were spent rather than gained.
        if (beans == MostBeans)
            Audio.F_Play_SFX_玩家_玩家攒到第四颗豆子();
        else if (beans != 0)
            Audio.F_Play_SFX_玩家_蓄力加豆子时();
    }

    public static bool F_可以释放(Player_StateData data, float timer) => data._Curr豆子 == MostBeans || timer <= 0;

    /// <summary>One frame of charging; true when the stamina has run out.</summary>
    public static bool F_积蓄(Player_StateData data, DataInfo_Player招式 rates, int beanCap)
    {
        // Stamina drains even at the bean cap, where focus has stopped growing, so holding the key
        // cannot last for ever.
        data._Curr气力 -= rates._气力消耗 * Time.Delta;
        if (data._Curr豆子 < beanCap)
            data._Curr蓄力 += (rates._棍势值 + data._蓄力额外速度) * Time.Delta;
        return data._Curr气力 <= 0;
    }

    /// <summary>Commits the beans, whether or not a release follows.</summary>
    public static void F_结束蓄力(Player_StateData data)
    {
        data._Mono组件._Player_蓄力特效.Object.Active = false;
        if (data._能保留豆子)
            return;
        // Copied before the reset below, or the release would find no beans.
        data._释放豆子 = data._Curr豆子;
        data._Curr豆子 = 0;
        data._Curr蓄力 = 0;
    }
}
