namespace Lantern.Game;

/// <summary>
/// The demon pill (魔丸): a wind spirit that hovers over the others' heads. Its clips tell it when it is aloft, dashing
/// or down, and it changes layer to match.
/// </summary>
public class EnemyAI_魔丸 : EnemyAI_Boss
{
    private const float ChaseSpeed = 10;

    /// <summary>Aloft, or dashing low; false once it has landed.</summary>
    public bool _Ani_在空中;
    public Enemy_火焰山土地_散射墨弹 _风弹_Prefab = null!;

    /// <summary>The dust raised where a wind bullet comes down.</summary>
    public C_攻击判断 _C_风弹扬尘_Prefab = null!;

    /// <summary>The mouth that wind bullets leave from.</summary>
    public Transform _Tsf_风弹 = null!;

    // The pair's music ends with the first of them to be carried off, whether or not the other still fights.
    protected override bool MusicWaitsForPartner => false;

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new EnemyState_魔丸_站立());
        AddState(EnemyStateName_Type.受击, new EnemyState_Boss_受击());
        AddState(EnemyStateName_Type.死亡, new EnemyState_Boss_死亡());
        AddState(EnemyStateName_Type.追击, new EnemyState_魔丸_追击(ChaseSpeed));
        AddState(EnemyStateName_Type.攻击, new EnemyState_魔丸_攻击());
        _Ani_在空中 = true;
    }

    public void F_Ani_设置在空中() => SetAloft(true, Layers.Flying);

    public void F_Ani_设置不在空中_在冲刺() => SetAloft(true, Layers.Dash);

    public void F_Ani_设置不在空中() => SetAloft(false, Layers.Enemy);

    private void SetAloft(bool aloft, int layer)
    {
        _Ani_在空中 = aloft;
        Object.Layer = layer;
    }
}
