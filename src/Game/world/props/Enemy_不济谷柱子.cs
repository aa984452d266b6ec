namespace Lantern.Game;

/// <summary>A Buji Valley pillar: a boss can stand on its top until it is knocked down.</summary>
public sealed class Enemy_不济谷柱子 : Breakable
{
    private const int Record = 10203;

    public Animator _Ani = null!;
    public Transform _柱子顶 = null!;
    public Transform _Tsf_Model = null!;
    public Vec2 _StartPos_Model;
    public Action<Enemy_不济谷柱子> _On_碎裂 = delegate { };

    [Runtime]
    public Tween? _Tween_震动;
    public float _Max生命 = 200;
    public float _Curr生命;

    public Vec2 F_得到站立的位置() => _柱子顶.Position;

    public override void BeAttack(AttackInfo attackInfo)
    {
        AudioManager.Instance.F_Play_SFX_打碎罐子();
        Log.Error($">>>>>>>>{_Is死亡}>>{_Curr生命}");
        if (_Is死亡)
            return;
        F_震动();
        _Curr生命 -= attackInfo.atk_生命;
        if (_Curr生命 > 0)
            return;
        _On_碎裂(this);
        _Ani.Play("柱子_1");
        _Is死亡 = true;
        Stands(false);
    }

    public void F_震动() => Shudder.Restart(ref _Tween_震动, _Tsf_Model, _StartPos_Model);

    public override void F_显示() => _Ani.Play(_Is死亡 ? "柱子_2" : "柱子_0");

    public override void F_重置()
    {
        (_Is死亡, _Curr生命) = (false, _Max生命);
        Stands(true);
    }

    // The rubble of a broken pillar is walked over, yet a blow still finds it.
    private void Stands(bool whole) => Get<Collider>().IsTrigger = !whole;

    protected override void OnCreate()
    {
        _Max生命 = _Curr生命 = MyDataManager.Instance._SOData_Enemy.F_基础数值(Record)._生命值;
        _Is死亡 = false;
        _StartPos_Model = _Tsf_Model.Position;
    }
}

/// <summary>The shake of a struck pillar or bell.</summary>
internal static class Shudder
{
    /// <summary>Always from the rest position, so that quick blows do not walk the model away.</summary>
    public static void Restart(ref Tween? running, Transform model, Vec2 rest)
    {
        running?.Kill();
        Log.Error("震动");
        model.Position = rest;
        running = model.Shake(duration: 0.5f, strength: 0.2f, joltsPerSecond: 10, stray: 90);
    }
}
