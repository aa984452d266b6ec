/*
 * Fades a pool in on creation; F_Init then arms its attack check and starts two timers, one for
 * the repeated hits and one for the closing fade that destroys it.
 */
namespace Lantern.Game;

/// <summary>A poison pool: it hurts everyone inside at each tick, and never staggers.</summary>
public class C_大呱呱4_毒液 : Component
{
    public SpriteRenderer _SR_Model = null!;
    public C_攻击判断 _C_攻击判断 = null!;

    public void F_Init(int 阵营, float 伤害, float 频率, float 持续时间)
    {
        (_C_攻击判断._阵营, _C_攻击判断._伤害, _C_攻击判断._僵直伤害) = (阵营, 伤害, 0);
        // 频率 is used as an interval in seconds: 0.2 means five hits a second.
        Every(频率, 频率, F_对范围内敌人造成伤害);
        After(持续时间, F_结束);
    }

    public void F_对范围内敌人造成伤害() => _C_攻击判断.F_对范围人员造成伤害();

    public void F_结束() => _SR_Model.FadeTo(0, 1.5f).OnComplete(Object.Destroy);

    protected override void OnCreate()
    {
        _SR_Model.SetAlpha(0);
        _SR_Model.FadeTo(0.8f, 0.5f);
        _C_攻击判断._开启僵直效果 = false;
    }
}
