namespace Lantern.Game;

/// <summary>Elder Jinchi: fights as the wight does, and at half health ascends while zombies come to heal him.</summary>
public class EnemyAI_幽魂_金池 : EnemyAI_幽魂
{
    private const float AscendAt = 0.5f;
    private const float HealShare = 0.075f;
    private const float PushShare = 1.1f;
    private const float VoiceFade = 3;

    public Enemy_生成_金池_僵尸 _僵尸生成器 = null!;
    public SceneObject _GO_飞升光环 = null!;
    public SpriteRenderer _SR_功德金光 = null!;
    public SpriteRenderer _SR_光圈 = null!;

    [Runtime]
    public AudioSource? _AudioS_金池长老入场;
    public bool _已经飞升;
    public bool _音效已经销毁;

    public override Enum_对话 _对话类型_死亡 => Enum_对话.击败金池长老后;

    public override void F_添加状态()
    {
        base.F_添加状态();
        AddState(EnemyStateName_Type.飞升, new EnemyState_金池_飞升());
        _已经飞升 = false;
        _AudioS_金池长老入场 = AudioManager.Instance.F_GO_Play_SFX_金池长老入场();
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_死亡._EventID, F_销毁音效);
    }

    /// <summary>Takes no extra damage while held, and every hit counts toward his stagger.</summary>
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_Data_Boss._Is飞升 || IsUntouchable)
            return;
        NoteBlow(attackInfo, asWarning: true);
        if (LoseHealth(attackInfo.atk_生命))
            Die();
        else if (!_已经飞升 && _Data._Curr生命 <= AscendAt * _Data._MaxHP)
        {
            _已经飞升 = true;
            ChangeState(EnemyStateName_Type.飞升);
        }
        else
            AddStagger(attackInfo.atk_僵直, PushShare);
    }

    public override void F_定身(float 时间)
    {
        if (!_Data_Boss._Is飞升)
            base.F_定身(时间);
    }

    /// <summary>There is no cap: a dozen zombies can take him past full health.</summary>
    public void F_接触僵尸_回复生命()
    {
        _Data._Curr生命 += HealShare * _Data._MaxHP;
        _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
    }

    /// <summary>Fades out the entrance chant.</summary>
    public void F_销毁音效(QZV_EventArgs? args)
    {
        if (_音效已经销毁 || _AudioS_金池长老入场 is not { } voice)
            return;
        _音效已经销毁 = true;
        Tween
            .To(voice, () => voice.Volume, volume => voice.Volume = volume, 0, VoiceFade)
            .Ease(Ease.Linear)
            .OnComplete(voice.Object.Destroy);
    }

    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_Player_死亡._EventID, F_销毁音效);
        F_销毁音效(null);
        _僵尸生成器.Object.Destroy();
        base.OnDestroy();
    }
}
