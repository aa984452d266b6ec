namespace Lantern.Game;

/// <summary>The old monkey's boat, which carries the hero in the race.</summary>
public sealed class PlayerState_Tobran划龙舟_老猴子换船 : Mount;

/// <summary>Something afloat on the river: an obstacle that costs time and speed, or a peach that gives time.</summary>
public sealed class PlayerState_Tobran划龙舟_老猴子换船_障碍物 : Component
{
    public Collider _Co2D = null!;
    public bool _是桃子;

    [Runtime]
    public C_Tobran划龙舟 _C_Tobran划龙舟 = null!;

    [Runtime]
    public readonly HashSet<IBeAttack> _Hsah_本次受击人员 = [];

    public void F_Init(C_Tobran划龙舟 race) => _C_Tobran划龙舟 = race;

    protected override void OnEnable() => _Hsah_本次受击人员.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (MiniGame.HeroIn(other) is not { } hero || !_Hsah_本次受击人员.Add(hero))
            return;
        if (_是桃子)
        {
            AudioManager.Instance.F_Play_SFX_打碎罐子();
            _C_Tobran划龙舟.F_碰到桃子();
        }
        else
        {
            AudioManager.Instance.F_Play_SFX_撞击();
            CameraController.Instance.F_屏幕震动(0.5f, 0.1f, 10, true);
            _C_Tobran划龙舟.F_碰到障碍();
            hero.F_Tobran划龙舟_发生撞击();
        }
        Object.Active = false;
    }
}
