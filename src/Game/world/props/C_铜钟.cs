namespace Lantern.Game;

/// <summary>A bronze bell. Striking all three opens the old temple's door.</summary>
public sealed class C_铜钟 : Component, IBeAttack
{
    /// <summary>1 to 3.</summary>
    public int _铜钟ID;
    public Transform _Tsf_Model = null!;
    public Vec2 _StartPos_Model;

    [Runtime]
    public Tween? _Tween_震动;

    /// <summary>The enemies' own, so that only the hero rings it.</summary>
    public int _阵营
    {
        get => Factions.Enemy;
        set => Refuse();
    }

    public Vec2 _BeAttack_Pos
    {
        get => Vec2.Zero;
        set => Refuse();
    }

    public float _BeAttack_击退力度
    {
        get => 1;
        set => Refuse();
    }

    public void BeAttack(AttackInfo attackInfo)
    {
        Log.Warning($"本次攻击造成伤害>>{attackInfo.atk_生命}");
        GameManager.Instance.F_敲钟(_铜钟ID - 1);
        Shudder.Restart(ref _Tween_震动, _Tsf_Model, _StartPos_Model);
        AudioManager.Instance.F_Play_SFX_玩家_敲钟();
    }

    protected override void OnStart() => _StartPos_Model = _Tsf_Model.Position;

    private static void Refuse() => Log.Error("??????");
}
