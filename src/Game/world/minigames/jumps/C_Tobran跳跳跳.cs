/*
 * Runs the ride and eases it for a hero who keeps dying. He walks to the waiting mount, where _入口
 * swaps it for the riding state; leaving _出口 puts him back on foot, starts the closing dialogue
 * and, when that ends, gives the reward. Deaths reported by _死亡区域 add up over visits, and
 * OnDisable uses the count to bring the end nearer for the next one.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>Jump-jump-jump: a ride on the phoenix-wing general over a row of gaps. Many deaths shorten it.</summary>
public sealed class C_Tobran跳跳跳 : MiniGame
{
    private const int Reward = 6001;

    public int _宝箱ID;
    public C_触发器 _入口 = null!;
    public C_触发器 _出口 = null!;

    /// <summary>The mount that waits at the start.</summary>
    public Transform _Tsf_Model = null!;
    public PlayerState_Tobran跳跳跳_死亡区域 _死亡区域 = null!;
    public Transform _Tsf_终点 = null!;
    public Transform _Tsf_传送点 = null!;
    public Transform _Tsf_右边界 = null!;
    public Transform _Tsf_右边界碰撞 = null!;
    public Transform _Tsf_默认终点位置 = null!;
    public Transform _Tsf_默认传送点位置 = null!;
    public Transform _Tsf_默认右边界位置 = null!;
    public Transform _Tsf_默认右边界碰撞位置 = null!;
    public Transform _Tsf_右边界碰撞简单位置 = null!;
    public Transform _Tsf_右边界碰撞简单位置_更简单 = null!;
    public int _本场景中玩家死亡次数;
    public int _大保底 = 50;
    public int _小保底 = 25;

    protected override Type_EventArgs_特殊场景 Kind => Type_EventArgs_特殊场景.Tobran跳跳跳;

    public void F_获得奖励()
    {
        // The chest's record is what keeps the reward from being given twice.
        if (MyDataManager.Instance.F_判断宝箱已开启_旧(_宝箱ID))
            return;
        GameManager.Instance.F_开箱(Reward);
        MyDataManager.Instance.F_打开宝箱_旧(_宝箱ID);
    }

    protected override void OnStart()
    {
        // Subscribed here and not in OnEnable, which runs on each visit and would add the handlers
        // again, counting one death several times.
        _入口._Enter += MountUp;
        _出口._Exit += Dismount;
        _死亡区域._Event_玩家死亡 += () => _本场景中玩家死亡次数++;
    }

    protected override void OnEnable()
    {
        _Tsf_Model.Object.Active = _出口.Object.Active = true;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The larger threshold must be tested first, since 50 deaths also satisfy the smaller one.
        if (_本场景中玩家死亡次数 >= _大保底)
            MoveEndTo(_Tsf_右边界碰撞简单位置_更简单);
        else if (_本场景中玩家死亡次数 >= _小保底)
            MoveEndTo(_Tsf_右边界碰撞简单位置);
    }

    protected override void Begin() => Hero.F_开始下地狱100层();

    private void MountUp(Collider other)
    {
        if (other.Find<PlayerController>() is not { } hero)
            return;
        hero.F_SetPos(_Tsf_Model.Position);
        hero.F_开始Tobran跳跳跳();
        _Tsf_Model.Object.Active = false;
        TalkOnce(Enum_对话.凤翅将军_小游戏前对话, null);
    }

    private void Dismount(Collider other)
    {
        if (other.Find<PlayerController>() is not { } hero)
            return;
        // Switched off so that the hero can't set off the ending again; OnEnable brings it back
        // for the next visit.
        _出口.Object.Active = false;
        hero.F_开始下地狱100层();
        Run(Cor_延迟对话());
    }

    private Steps Cor_延迟对话()
    {
        yield return Wait.Frame;
        TalkOnce(Enum_对话.凤翅将军_小游戏后对话, F_获得奖励);
    }

    private void MoveEndTo(Transform marker)
    {
        // Measured from the default markers, not from where things stand now, so repeated calls
        // don't add up: a default at 200 and a marker at 150 give -50 each time. The default
        // markers must therefore not move along with the objects placed here.
        var shift = marker.Position - _Tsf_默认右边界碰撞位置.Position;
        _Tsf_终点.Position = _Tsf_默认终点位置.Position + shift;
        _Tsf_传送点.Position = _Tsf_默认传送点位置.Position + shift;
        _Tsf_右边界.Position = _Tsf_默认右边界位置.Position + shift;
        _Tsf_右边界碰撞.Position = _Tsf_默认右边界碰撞位置.Position + shift;
    }

    private static void TalkOnce(Enum_对话 dialogue, Action? then)
    {
        // A dialogue already seen skips the callback too, so the reward depends on the closing
        // dialogue being shown.
        if (!MyDataManager.Instance.F_判断对话((int)dialogue))
            UIManager.Instance.F_触发对话(dialogue, then);
    }
}
