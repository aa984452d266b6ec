/*
 * Turns the rate of button taps into the boat's speed. Both attack buttons put the time of the tap
 * in a queue, and OnUpdate counts those of the last few seconds, then sets the body's velocity and
 * the rowing animation through Row. For the first seconds after OnEnter a fixed speed is used
 * instead, and a hit on an obstacle empties the queue.
 */
namespace Lantern.Game;

/// <summary>Dragon-boat rowing: the faster the attack buttons are tapped, the faster the boat goes upstream.</summary>
public sealed class PlayerState_Tobran划龙舟 : PlayerState_小游戏
{
    // A thumb on glass cannot drum as fast as two fingers on keys.
    private const float TouchBonus = 1.8f;
    private const float StartStroke = 1.5f;
    private const float FastestStroke = 2.6f;

    public float _移动速度X_最小 = -5;
    public float _移动速度X_最大 = 20;
    public float _移动速度X_初始 = 13;
    public float _Timer_入场保持一段时间高速;
    public float _Time_入场保持一段时间高速 = 3;
    public bool _已触发入场对话;
    public float _Time_入场延迟对话 = 2.26f;
    public float _Timer_入场延迟对话 = 2.26f;
    public float _点击窗口 = 3.2f;
    public Queue<float> _List_时间戳 = [];
    public int _最小速度点击量_每秒 = 3;
    public int _最大速度点击量_每秒 = 14;
    public float _移动速度Y = 5;

    private PlayerState_Tobran划龙舟_老猴子换船 Boat => _Mono组件._GO_老猴子换船;

    public override void OnEnter()
    {
        _已触发入场对话 = MyDataManager.Instance.F_判断对话((int)Enum_对话.进入老猴子划船小游戏);
        _Timer_入场延迟对话 = _Time_入场延迟对话;
        Boat.F_设置背上角色装扮();
        _Mono组件._SR_Model.SetAlpha(0);
        Boat.Object.Active = true;
        TakeShape(CapsuleDirection.Horizontal, _Mono组件._碰撞器_老猴子划船偏移, _Mono组件._碰撞器_老猴子划船大小);
        _Timer_入场保持一段时间高速 = _Time_入场保持一段时间高速;
        _Ani.Play(AniID._Player_站立);
        _List_时间戳 = [];
    }

    public override void OnExit()
    {
        _Mono组件._SR_Model.SetAlpha(1);
        Boat.Object.Active = false;
    }

    public override void OnUpdate()
    {
        if (!_已触发入场对话 && (_Timer_入场延迟对话 -= Time.Delta) <= 0)
        {
            _已触发入场对话 = true;
            UIManager.Instance.F_触发对话(Enum_对话.进入老猴子划船小游戏, null);
        }

        // Taps made during this run-in are queued as well, so with 3 seconds of it and a 3.2
        // second window they still count when it ends.
        if (_Timer_入场保持一段时间高速 > 0)
        {
            _Timer_入场保持一段时间高速 -= Time.Delta;
            Row(_移动速度X_初始, StartStroke);
        }
        else
        {
            // On keys, 16 taps in the 3.2 second window are 5 a second: effort (5 - 3) / (14 - 3)
            // = 0.18, speed -5 + 25 * 0.18 = -0.5, stroke (5 + 1) / 15 * 2.6 = 1.04. The boat
            // holds its place at about 5.2 taps a second and drifts back below that.
            var rate = _List_时间戳.Count * (Launcher._PCUI ? 1 : TouchBonus) / _点击窗口;
            var effort = Calc.Share(_最小速度点击量_每秒, _最大速度点击量_每秒, rate);
            var stroke = rate > 0 ? Calc.Clamp01((rate + 1) / (_最大速度点击量_每秒 + 1)) : 0;
            Row(Calc.Lerp(_移动速度X_最小, _移动速度X_最大, effort), FastestStroke * stroke);
        }
        F_清理时间戳();
    }

    public override void F_轻攻击Down() => F_重攻击Down();

    public override void F_重攻击Down() => _List_时间戳.Enqueue(Time.Now);

    public override void BeAttack(AttackInfo attackInfo) => FlashOrDie(attackInfo);

    public void F_Tobran划龙舟_发生撞击() => _List_时间戳.Clear();

    public bool F_下地狱Move(float speed, bool can转向)
    {
        _Rb2D.Velocity = new(speed, MyInputManager.Vertical * _移动速度Y);
        if (can转向)
            F_玩家转向(1);
        return true;
    }

    public void F_清理时间戳()
    {
        // Taps are queued in order of time, so the first one still inside the window ends the
        // search.
        while (_List_时间戳.TryPeek(out var oldest) && oldest < Time.Now - _点击窗口)
            _List_时间戳.Dequeue();
    }

    private void Row(float speed, float stroke)
    {
        F_下地狱Move(speed, true);
        Boat._Ani.SetFloat(AniID._Player_划船速度, stroke);
    }
}
