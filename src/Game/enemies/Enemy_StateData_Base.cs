/*
 * Loads a fighter's numbers from its record and keeps the values that its states read and change
 * while it lives. The constructor fills them once through F_初始化; after that F_显示 restores health,
 * stagger and position, and F_隐藏 sends the fighter home and hides its bar and marker. F_显示 does
 * not touch _Is死亡, so bringing back a dead fighter also takes F_重置死亡状态.
 */
namespace Lantern.Game;

/// <summary>A fighter's runtime values, shared by all of its states.</summary>
public class Enemy_StateData_Base : IStateData
{
    public EnemyAI_Base _Mono;
    public EnemyMono组件? _mMono组件;
    public float _StartDrag;
    public float _MaxHP;
    public float _Curr生命;
    public float _Atk;
    public float _僵直数值上限;
    public float _僵直数值增长;
    public float _Max僵直数值;
    public float _Curr僵直数值;
    public float _击杀经验值;
    public float _攻击欲望 = 80;
    public float _站立时间_x;
    public float _站立时间_y;
    public float _追击时间_x;
    public float _追击时间_y;
    public Vec2 _StartPos;
    public Vec2 _StartScale;
    public bool _Is死亡;

    /// <summary>A phantom takes no hits and changes no state.</summary>
    public bool _Is虚幻;
    public ItemUI_EnemyHP? _UI_HP;
    /// <summary>
    /// Clip lengths by clip name. ClipLength indexes it directly, so a name that the animator lacks
    /// throws.
    /// </summary>
    public Dictionary<string, float> _Dict_Anis_name_time = [];

    /// <summary>
    /// _Mono has to be set first, because _Mono组件 is found through it. The drag is read here as the
    /// value that EndDash later restores.
    /// </summary>
    public Enemy_StateData_Base(EnemyAI_Base mono)
    {
        _Mono = mono;
        _StartDrag = _Mono组件._Rb2D.Drag;
        F_初始化();
    }

    /// <summary>
    /// Searched for on first use, then kept; a fighter without a holder throws.
    /// </summary>
    public EnemyMono组件 _Mono组件 =>
        _mMono组件 ??= _Mono.Find<EnemyMono组件>() ?? throw new InvalidOperationException("没有<<EnemyMono组件>>");

    /// <summary>
    /// A target in the attack range counts as seen even when the sight range reports none.
    /// </summary>
    public virtual bool _视野范围有敌人 => _Mono组件._视野范围._范围内发现敌人 || _Mono组件._攻击范围._范围内发现敌人;
    public virtual bool _攻击范围有敌人 => _Mono组件._攻击范围._范围内发现敌人;
    public virtual Vec2 _Pos_追击目标位置 => _Mono组件._视野范围._目标位置;
    public virtual Transform? _Tsf_追击目标 => _Mono组件._视野范围._目标Tsf;

    public void F_初始化()
    {
        var parts = _Mono组件;
        var record = MyDataManager.Instance._SOData_Enemy.F_基础数值((int)parts._EnemyID);
        var cycle = MyDataManager.Instance._周目加成;
        // With a record of 100 and a cycle factor of 1.5, the maximum is 150. _Curr生命 is not
        // filled here but in F_显示.
        _MaxHP = record._生命值 * cycle;
        _Atk = record._攻击力 * cycle;
        (_僵直数值上限, _僵直数值增长, _Max僵直数值) = (record._僵直上限, record._僵直增幅, record._僵直数值);
        _击杀经验值 = record._击杀经验值;
        (_站立时间_x, _站立时间_y) = (record._站立时间_x, record._站立时间_y);
        (_追击时间_x, _追击时间_y) = (record._追击时间_x, record._追击时间_y);
        // TryAdd keeps the first length when two clips share a name, where Add would throw.
        foreach (var clip in parts._Ani.Controller.Clips)
            _Dict_Anis_name_time.TryAdd(clip.Name, clip.Length);

        F_获取血条UI();
        (parts._C_攻击判断._伤害, parts._C_攻击判断._击退力度, parts._C_攻击判断._阵营) = (_Atk, 10, _Mono._阵营);
        (_StartPos, _StartScale) = (_Mono.Position, _Mono.Transform.LocalScale);
        // The marker stays where it is put while the fighter moves.
        parts._Tsf_移动目标.SetParent(parts.Transform.Parent);
        _Mono._FSM.OnStateChange += (_, state) => _Mono.当前状态_仅显示 = state;
    }

    public virtual void F_获取血条UI()
    {
        // A living bar is reused; another is fetched only when there is none or it was destroyed.
        if (!_UI_HP.IsAlive())
            _UI_HP = UIManager.Instance.F_Get_ItemUI_EnemyHP();
        F_设置UI血量(1, 1, false);
    }

    public virtual void F_设置UI血量(float currHP, float maxHP, bool _可见性)
    {
        if (!_UI_HP.IsAlive())
            return;
        _UI_HP._可见性 = _可见性;
        _UI_HP.F_SetVal(currHP, maxHP);
    }

    public virtual void F_设置UI位置(Vec2 pos)
    {
        if (_UI_HP.IsAlive())
            _UI_HP.F_SetPos(pos);
    }

    public virtual void F_重置死亡状态() => _Is死亡 = false;

    public virtual void F_显示()
    {
        _Mono._Is被定 = _Is虚幻 = false;
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        (_Curr僵直数值, _Curr生命) = (0, _MaxHP);
        _Mono.Position = _StartPos;
        _Mono组件.SetAlpha(1);
        // Forgets targets found earlier, so the fighter does not start out chasing one.
        F_强制清空追击();
        F_设置UI血量(_Curr生命, _MaxHP, false);
        _Mono组件._Tsf_移动目标.Object.Active = true;
    }

    public virtual void F_隐藏()
    {
        _Mono.Position = _StartPos;
        F_强制清空追击();
        _Mono组件._Tsf_移动目标.Object.Active = false;
        if (_UI_HP.IsAlive())
            _UI_HP._可见性 = false;
    }

    public virtual void F_销毁()
    {
        if (_UI_HP.IsAlive())
            _UI_HP.Object.Destroy();
    }

    public void F_强制清空追击()
    {
        _Mono组件._视野范围?.Clear();
        _Mono组件._攻击范围?.Clear();
    }
}
