/*
 * Sets the pool, cellar exit, hint and step barrier from saved progress each time it is enabled,
 * then drains the pool when the hero enters its trigger. F_虎先锋死亡 updates a map already on show,
 * using the stone flag read at the last enable. Opening the cellar is saved, so later enables
 * start with the pool gone.
 */
namespace Lantern.Game;

/// <summary>The Crouching Tiger temple's blood pool, which drains to a cellar for one who has beaten its keeper and holds the stone.</summary>
public sealed class C_卧虎寺_血池地窖 : Component
{
    private const float DrainTime = 1;

    public Collider _Co2D_地窖开关 = null!;
    public SceneObject _GO_提示缺少道具 = null!;
    public SceneObject _GO_台阶空气墙 = null!;
    public SceneObject _GO_血池 = null!;
    public C_传送区域 _传送区域_地窖 = null!;
    public SceneObject _GO_地窖门 = null!;
    public bool _虎先锋死亡;
    public bool 获得石之厉;
    public bool _地窖入口已开启;

    public void F_虎先锋死亡()
    {
        _GO_台阶空气墙.Active = false;
        _GO_提示缺少道具.Active = !获得石之厉;
        _Co2D_地窖开关.Enabled = 获得石之厉;
    }

    protected override void OnEnable()
    {
        var save = MyDataManager.Instance._Data_SL;
        (_虎先锋死亡, 获得石之厉, _地窖入口已开启) = (
            Enum_Enemy.虎先锋.IsBeaten,
            save._获得石之厉,
            save._地窖入口已开启
        );

        var open = _虎先锋死亡 && _地窖入口已开启;
        // With the keeper beaten, the stone held and the cellar unopened, the switch is on and the
        // hint off; without the stone it is the reverse.
        _Co2D_地窖开关.Enabled = !open && _虎先锋死亡 && 获得石之厉;
        _GO_提示缺少道具.Active = !open && !获得石之厉;
        _GO_台阶空气墙.Active = !_虎先锋死亡;
        _GO_血池.Active = !open;
        // A finished drain leaves the sprite at alpha 0, so it is made opaque again in case the
        // pool is shown.
        _GO_血池.Get<SpriteRenderer>().SetAlpha(1);
        _GO_地窖门.Active = _传送区域_地窖.Object.Active = open;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero)
            return;
        _Co2D_地窖开关.Enabled = false;
        _传送区域_地窖.Object.Active = _GO_地窖门.Active = true;
        _GO_血池.Get<SpriteRenderer>().FadeTo(0, DrainTime).OnComplete(() => _GO_血池.Active = false);
        MyDataManager.Instance._Data_SL._地窖入口已开启 = true;
        MyDataManager.Instance.F_保存数据();
    }
}
