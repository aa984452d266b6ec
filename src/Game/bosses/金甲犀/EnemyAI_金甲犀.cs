namespace Lantern.Game;

/// <summary>
/// The golden-armour rhino (金甲犀): its moves are all in its clips. Its armoured front only rings under ordinary
/// blows, behind it blows hurt but never stagger it, and a strong blow stuns it at once; it gets up out of every stun
/// into its horn lightning, which goes on falling round the hero whatever becomes of the rhino meanwhile.
/// </summary>
public class EnemyAI_金甲犀 : EnemyAI_Boss
{
    /// <summary>The record of every big lightning strike.</summary>
    public const int LightningMove = 26005;

    public const string HornLightning = "攻击_长角";

    private const float StaggerAll = 9999;
    private const float HornStrikeGap = 0.22f;

    /// <summary>Set by its clips while a move should not be stopped: blows hurt from any side and never stagger it.</summary>
    public bool _无视僵直;
    public Transform _Tsf_石头 = null!;
    public C_弹道 _C_弹道_石头 = null!;
    public Transform _Tsf_落雷 = null!;
    public C_攻击判断 _C_大落雷_Prefab = null!;

    public override Enum_对话 _对话类型_见面 => Enum_对话.金甲犀boss战开幕;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.金甲犀boss战结束;
    public override float _受击僵直时长 => 3.8f;

    public override void F_添加状态() =>
        AddStates(new EnemyState_Boss_攻击(), new EnemyState_Boss_追击(7), hit: new EnemyState_金甲犀_受击());

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_无视僵直 || _FSM.currStateName == EnemyStateName_Type.受击)
            attackInfo.atk_僵直 = 0;
        else if (attackInfo.atk_强破坏力)
            attackInfo.atk_僵直 = StaggerAll;
        else
        {
            attackInfo.atk_僵直 = 0;
            if (FromFront(attackInfo.atk_Pos))
            {
                Clang();
                return;
            }
        }
        base.BeAttack(attackInfo);
    }

    public void F_招式_设置无视僵直(int 是无视) => _无视僵直 = 是无视 == 1;

    public void F_招式_发射弓箭()
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        var stone = Scene.Create(_C_弹道_石头, _Tsf_石头.Position);
        stone.F_Init(_Data._Mono组件._EnemyAni招式._攻击方向, _Data._Mono组件._C_攻击判断._伤害);
    }

    public void F_招式_生成大落雷() => F_生成大落雷(_Tsf_落雷.Position);

    public void F_生成大落雷(Vec2 pos)
    {
        var strike = Scene.Create(_C_大落雷_Prefab, pos);
        strike.Arm(MyDataManager.Instance._SOData_Enemy.F_招式数值(LightningMove), _Data._Atk);
        AudioManager.Instance.F_Play_SFX_大落雷();
    }

    /// <summary>Run on the rhino itself, so that neither leaving the move nor a hold stops the strikes.</summary>
    public void F_招式_长角大落雷() => Run(Cor_招式_长角大落雷());

    public Steps Cor_招式_长角大落雷()
    {
        var strikes = Rand.Range(3, 5);
        for (var i = 0; i < strikes; i++)
        {
            var offset = Vec2.Zero;
            if (i != 1)
            {
                var (way, reach) = (Rand.InCircle, (float)Rand.Range(3, 9));
                offset = new(way.X * reach, way.Y * 0.5f * reach);
            }
            F_生成大落雷(_Data._Pos_追击目标位置 + offset);
            yield return Wait.Seconds(HornStrikeGap);
        }
    }

    /// <summary>Level with the blow, a rhino facing right takes it from behind and one facing left from the front.</summary>
    private bool FromFront(Vec2 from) => Transform.LocalScale.X > 0 ? from.X > Position.X : from.X <= Position.X;

    private static void Clang()
    {
        AudioManager.Instance.F_Play_SFX_打铁_1();
        CameraController.Instance.F_屏幕震动(0.25f, 0.15f, 12, true);
    }
}

/// <summary>The rhino's stun: it faces whoever struck it, and gets up out of it into its horn lightning.</summary>
public class EnemyState_金甲犀_受击 : EnemyState_Boss
{
    public string _AniID_受击 = "受击";

    public override void OnEnter()
    {
        Play(_AniID_受击);
        _Mono.Face(_Mono._BeAttack_Pos.X > _Mono.Position.X);
        _Timer = _Mono._受击僵直时长;
    }

    public override void OnUpdate()
    {
        if (!TimerRanOut())
            return;
        _Mono组件._Enemy出招控制器!.F_设置下一招固定招式(EnemyAI_金甲犀.HornLightning);
        ChangeState(EnemyStateName_Type.攻击);
    }
}
