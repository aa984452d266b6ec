namespace Lantern.Game;

/// <summary>The stealth spell's decoy: a still double that draws the enemies and takes no harm. It has no values or states.</summary>
public class EnemyAI_猴子猴孙_聚形散气 : EnemyAI_猴子猴孙
{
    public override Enemy_StateData_Base _Data => null!;

    public override void Init()
    {
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        Log.Error($"初始化<<{Name}>>结束");
    }

    public override void BeAttack(AttackInfo attackInfo) { }

    public void F_销毁()
    {
        var parts = Get<EnemyMono组件>();
        parts._Co2D_自身碰撞器.Enabled = false;
        parts._SR_Model.FadeTo(0, 0.5f);
        parts._SR_影子.FadeTo(0, 0.51f).OnComplete(Object.Destroy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _Ani.Play(
            MyDataManager.Instance._Data_SL._当前使用套装 == Player_StateData.大圣套 ? "聚形散气_大圣" : "聚形散气"
        );
    }

    protected override void OnUpdate() { }

    protected override void OnLateUpdate() { }
}
