/*
 * Builds the hero's stats from their sources and keeps the flags his states, his controller and
 * the hit logic share. The _m fields hold base values, and properties such as _攻击力 and _Max生命 work
 * out the final figure on each read from buffs, outfit, companions and yin-yang. F_初始化组件 prepares
 * the components and clip lengths; F_初始化属性 loads the tables, adds the upgrades and then fills the
 * gauges by field, so the HUD learns of them through F_触发所有事件. Experience leads back into the same
 * path, since F_增加经验 raises _Curr等级, whose setter calls F_初始化属性.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The hero's runtime values, shared by all his states: stats, gauges, cooldowns and status flags.</summary>
public partial class Player_StateData : IStateData
{
    /// <summary>The Great Sage outfit.</summary>
    public const int 大圣套 = 4002;
    /// <summary>
    /// Companion numbers, as Accompanied expects them.
    /// </summary>
    private const int 猪八戒 = 3001,
        四姐 = 3002,
        萍萍 = 3003;
    private const float DebugAttackFactor = 20;
    private const string ExhaustionLessonKey = "讲过气力耗尽";
    private const string ExhaustionLesson = "气力用尽：出棍无力，也翻滚不得。停手片刻，气力自会回满";
    private const float ExhaustionLessonTime = 6;

    private readonly int _气力提示TimerID = NewTimerID();
    /// <summary>
    /// Spares a look into Prefs each time stamina runs out again.
    /// </summary>
    private bool _讲过气力耗尽;

    private readonly PlayerController? _mMono;
    private PlayerMono组件? _mMono组件;
    public int _mMax等级;
    public int _mCurr等级;
    public float _mMax生命;
    public float _mCurr生命上限百分比;
    public float _mCurr生命;
    public float _mMax法力;
    public float _mCurr法力;
    public float _mMax气力;
    public float _mCurr气力上限百分比;
    public float _mCurr气力;
    /// <summary>
    /// Seconds until stamina starts to regain; OnUpdate counts it down.
    /// </summary>
    public float _气力回转timer;
    public float _m攻击力;
    public float _mMax蓄力;
    public float _mCurr蓄力;
    public int _mCurr豆子;
    public float _mMax下一级所需经验;
    public float _mCurr经验;
    public int _mMax酒;
    public int _mCurr酒;
    public float _m葫芦_恢复;
    /// <summary>
    /// Lengths of the focus bar while 0, 1, 2 or more beans are held.
    /// </summary>
    public float _m棍势_一段,
        _m棍势_二段,
        _m棍势_三段,
        _m棍势_四段;
    public float _m气力_恢复速度;
    public float _m气力_回转时间;
    public int _第二豆等级,
        _第三豆等级;
    public float _广智_生命值 = 200,
        _广智_棍式 = 100,
        _广智_攻击力 = 10;
    public float _m蓄力状态承受伤害;
    public float 影身状态承受伤害;
    public float _大圣套生命加成,
        _大圣套攻击加成,
        _大圣套攻速加成;
    public int _释放豆子;
    public bool _触发完美闪避;
    public bool _可以受击;
    public bool _释放蓄力状态;
    public bool _化形状态;
    public bool _可以识破;
    public bool _能保留豆子;
    public bool _成功识破;
    public bool _Is死亡;
    public bool _强制退出化形;
    public bool _Is聚形散气;
    public bool _Is免疫远程;
    public bool _Is腾空;
    public bool _识破_打中人;
    public float _蓄力额外速度 { get; set; }
    /// <summary>
    /// Clip lengths by name. F_播放动作 looks its clip up here, so F_初始化组件 must have run before a move
    /// is played.
    /// </summary>
    public MyDictionary<string, float> _Dict_AniName_time = new();
    public bool _朝向右边 = true;
    public Vec2 _Dir;
    public I定身术? _定身目标;
    public List<I定身术>? _List_定身目标;
    public bool _是影身蓄力;
    public float _本次受击时长 = 0.3f;
    public bool _本次硬直是虚弱动作;
    public float _m默认受击时长 = 0.3f;
    public bool _名刀司命;
    public Player_BuffInfo player_BuffInfo_永久 = new();
    public int _当前使用套装;
    public Player_StateName_Type _State_攻击连段_判定;
    public bool _重攻击衔接切手技;
    public float _State_攻击连段_判定Timer;
    /// <summary>
    /// Field initialisers run before the constructor's body, so MyDataManager must be able to serve
    /// these records before this object is made.
    /// </summary>
    public DataInfo_Player招式 猪八戒猪八戒被动 = MyDataManager.F_Get_Player_招式系数(2015);
    public DataInfo_Player招式 萍萍被动 = MyDataManager.F_Get_Player_招式系数(2021);
    public bool _已经触发四姐名刀;
    public bool _下地狱100层_可以跳跃;

    public Player_StateData(PlayerController mono)
    {
        _mMono = mono;
        // Read for its effect: the search happens now, and a missing component throws here instead
        // of in the middle of play.
        _ = _Mono组件;
    }

    public PlayerController _Mono => _mMono ?? throw new InvalidOperationException("_mMono为空！");

    public PlayerMono组件 _Mono组件 =>
        _mMono组件 ??= _Mono.Find<PlayerMono组件>() ?? throw new InvalidOperationException("没有<<PlayerMono组件>>");

    /// <summary>
    /// The permanent buff is added before the factors apply: (100 + 20) × 1.33 under yang gives
    /// 159.6.
    /// </summary>
    public float _攻击力 =>
        (_m攻击力 + player_BuffInfo_永久._攻击力)
        * (GameManager._10倍攻击 ? DebugAttackFactor : 1)
        * YinYang(_阳_攻击力倍率, _阴_攻击力倍率)
        * (1 + Outfit(_大圣套攻击加成));

    /// <summary>
    /// The outfit's bonus adds to the multiplier, and the permanent buff comes last, unmultiplied:
    /// 100 × (1 + 0.2) + 30 = 150.
    /// </summary>
    public float _Max生命 =>
        _mMax生命 * (MyDataManager.Instance._已三连 + Outfit(_大圣套生命加成)) + player_BuffInfo_永久._生命值;

    /// <summary>
    /// Yang lowers this cap and leaves _Max生命 alone, so 100 becomes 66 while shares of the full
    /// maximum stay the same.
    /// </summary>
    public float _CurrMax生命 => _Max生命 * _mCurr生命上限百分比 * YinYang(_阳_生命值上限百分比, 1);
    public float _Max法力 => _mMax法力 + player_BuffInfo_永久._法力值 + F_萍萍额外法力值上限();
    public float _Max气力 => _mMax气力 + player_BuffInfo_永久._气力值;
    public float _CurrMax气力 => _Max气力 * _mCurr气力上限百分比;

    /// <summary>The factor on a light blow's length: smaller is faster.</summary>
    public float _轻攻击速度 =>
        Calc.Clamp(
            (1 - PlayerBuff.LightSpeed.Value())
                * (1 - Outfit(_大圣套攻速加成))
                * YinYang(_阳_攻速间隔比例, _阴_攻速间隔比例),
            0.33f,
            3.33f
        );

    /// <summary>
    /// The buff is subtracted from the share of damage taken: 0.3 less 0.1 leaves 0.2. A buff of
    /// 0.5 stops at 0.01, so armour never cancels a hit's damage share entirely.
    /// </summary>
    public float 蓄力状态承受伤害 =>
        Calc.Clamp(_m蓄力状态承受伤害 - PlayerBuff.ChargeArmour.Value(), 0.01f, _m蓄力状态承受伤害);
    public bool _可以被敌人发现 => !_Is聚形散气 && !_Is死亡;
    public float _葫芦_恢复 => _m葫芦_恢复;
    public float _默认受击时长 => _m默认受击时长;

    /// <summary>+1 facing right, −1 facing left.</summary>
    public float Facing => _朝向右边 ? 1 : -1;

    /// <summary>The way he last moved, or straight ahead when he stood still.</summary>
    public Vec2 Heading => _Dir.LengthSquared < 1e-10f ? new(Facing, 0) : _Dir;

    private static PlayerItemDataInfo Save => MyDataManager.Instance._Data_SL;

    public void F_初始化组件()
    {
        _Mono组件._Player_蓄力特效.F_Init(this);
        _Mono组件._C_攻击判断._阵营 = _Mono._阵营;
        _Dict_AniName_time = new();
        // TryAdd keeps the first length when two clips share a name, where Add would throw.
        foreach (var clip in _Mono组件._Ani.Controller.Clips)
            _Dict_AniName_time.TryAdd(clip.Name, clip.Length);
    }

    /// <summary>
    /// Called with true for a level gained in play, which keeps beans, experience, wine and facing;
    /// with false everything starts afresh.
    /// </summary>
    public void F_初始化属性(bool 游戏中升级)
    {
        // A kill by a clone or a poison pool can bring a level while he is hidden or dead; it changes neither.
        if (!游戏中升级)
            _Is聚形散气 = _Is死亡 = false;
        _触发完美闪避 = _释放蓄力状态 = _重攻击衔接切手技 = _Is腾空 = false;
        _已经触发四姐名刀 = _名刀司命 = _可以识破 = _能保留豆子 = _成功识破 = false;
        _可以受击 = true;
        // Both shares must be back at 1 before the gauges are filled below, or he would start with
        // a reduced bar.
        _mCurr生命上限百分比 = _mCurr气力上限百分比 = 1;
        (_State_攻击连段_判定, _State_攻击连段_判定Timer) = (轻棍1, 0);
        _释放豆子 = 0;
        // Set by field, because the property ignores writes outside yin-yang mode and while an
        // effect runs.
        _mCurr阴阳 = 0;
        _已经触发阴阳效果_阳 = _已经触发阴阳效果_阴 = false;
        _当前使用套装 = Save._当前使用套装;

        var asset = MyDataManager.Instance._SOData_Player;
        // Levels count from 0, so ten rows make 9 the highest; a stored level beyond that is
        // clamped.
        _mMax等级 = asset._List_Player等级.Count - 1;
        _mCurr等级 = Calc.Clamp(MyDataManager.Instance._玩家等级, 0, _mMax等级);
        player_BuffInfo_永久 = Save._Player_BuffInfo_永久;
        (_mMax酒, _m葫芦_恢复) = (asset.葫芦_数量, asset.葫芦_恢复);
        (_m棍势_一段, _m棍势_二段, _m棍势_三段, _m棍势_四段) = (
            asset.棍势_一段,
            asset.棍势_二段,
            asset.棍势_三段,
            asset.棍势_四段
        );
        (_m气力_恢复速度, _m气力_回转时间) = (asset.气力_恢复速度, asset.气力_回转时间);
        (_第二豆等级, _第三豆等级) = (asset.第二个豆等级, asset.第三个豆等级);
        (_m蓄力状态承受伤害, 影身状态承受伤害) = (asset.蓄力状态承受伤害, asset.影身状态承受伤害);
        (_大圣套生命加成, _大圣套攻击加成, _大圣套攻速加成) = (
            asset.大圣套生命加成,
            asset.大圣套攻击加成,
            asset.大圣套攻速加成
        );
        _mMax下一级所需经验 = MyDataManager.F_Get_Player_等级数值(_mCurr等级)._下一级所需经验;
        // Upgrades and outfit both feed the maxima, so they are settled before the gauges are
        // filled from them.
        F_计算加点加成();
        F_检查并更新套装();

        // Can be false only on a level gained in play, as a fresh start has cleared the flag
        // above. A dead hero must not regain health by levelling.
        if (!_Is死亡)
            _mCurr生命 = _CurrMax生命;
        (_mCurr法力, _mCurr气力) = (_Max法力, _Max气力);
        (_mMax蓄力, _mCurr蓄力) = (_m棍势_一段, 0);
        if (游戏中升级)
            return;
        // Facing and scale are reset together, so that the flag and the drawn figure agree.
        _朝向右边 = true;
        _Mono.Transform.LocalScale = Vec2.One;
        (_mCurr豆子, _mCurr经验, _mCurr酒) = (0, Save._Player经验, _mMax酒);
    }

    /// <summary>
    /// Every base value is assigned from the tables before any upgrade is added, so calling this
    /// again does not stack them.
    /// </summary>
    public void F_计算加点加成()
    {
        var asset = MyDataManager.Instance._SOData_Player;
        // With the old level values switched off, row 0 serves every level and growth comes from
        // the upgrades.
        var row = MyDataManager.F_Get_Player_等级数值(Launcher._开启旧升级_等级数值 ? _mCurr等级 : 0);
        (_mMax生命, _mMax法力, _mMax气力) = (row._生命, row._法力, row._气力);
        (_m攻击力, _蓄力额外速度) = (row._攻击力, row._蓄力额外速度);
        (_mMax酒, _m葫芦_恢复) = (asset.葫芦_数量, asset.葫芦_恢复);
        if (!Launcher._开启新升级系统)
            return;
        _m攻击力 += PlayerBuff.Attack.Value();
        _mMax生命 += PlayerBuff.Health.Value();
        _mMax法力 += PlayerBuff.Mana.Value();
        _mMax气力 += PlayerBuff.Stamina.Value();
        _蓄力额外速度 += PlayerBuff.ChargeSpeed.Value();
        // Upgrade values are fractional but wine is counted in whole swigs, hence the rounding.
        _mMax酒 += Calc.Round(PlayerBuff.WineCharges.Value());
        _m葫芦_恢复 += PlayerBuff.WineHealing.Value();
    }

    public void F_检查并更新套装()
    {
        _当前使用套装 = Save._当前使用套装;
        EventArgs_Player_套装_Change.Trigger(_当前使用套装);
        _Mono组件._Ani.Controller = _当前使用套装 == 大圣套 ? _Mono组件._AniC_大圣 : _Mono组件._AniC_Morvane;
    }

    /// <summary>
    /// Expects the maxima to be worked out already, as by F_计算加点加成. It only trims what now exceeds
    /// them and does not fill up a raised gauge.
    /// </summary>
    public void F_加点后调用()
    {
        if (_Curr法力 > _Max法力)
            _Curr法力 = _Max法力;
        if (_Curr生命 > _Max生命)
            _Curr生命 = _Max生命;
        if (_Curr气力 > _Max气力)
            _Curr气力 = _Max气力;
        F_触发所有事件();
    }

    public void F_增加经验(float val)
    {
        // At the top level experience is neither added nor saved.
        if (_mCurr等级 >= _mMax等级)
            return;
        _mCurr经验 += val;
        // One gain can bring several levels: with 300 points and needs of 100 and then 150, one
        // level leaves 200, the next leaves 50.
        while (_mCurr经验 >= _mMax下一级所需经验 && _mCurr等级 < _mMax等级)
        {
            Log.Error("======升级======");
            // Must come before the level rises, because the _Curr等级 setter loads the next level's
            // requirement into the same field.
            _mCurr经验 -= _mMax下一级所需经验;
            _Curr等级++;
        }
        EventArgs_Player_经验_Change.Trigger(_mCurr经验, val, _mMax下一级所需经验);
        // What is saved is the remainder after the levels are paid for, not the total ever earned.
        Save._Player经验 = _mCurr经验;
        MyDataManager.Instance.F_保存数据();
    }

    // The companions' passives borrow columns of move records.
    public float F_萍萍额外法力值上限() => Accompanied(萍萍) ? 萍萍被动._棍势值 : 0;

    /// <summary>
    /// Counts as stamina per second, since OnUpdate adds it to the regain speed before multiplying
    /// by the frame time.
    /// </summary>
    public float F_猪八戒额外气力恢复速度() => Accompanied(猪八戒) ? 猪八戒猪八戒被动._气力消耗 : 0;

    /// <summary>Whether Fourth Sister saves him from this death: once, and never in a mini-game.</summary>
    public bool F_可以触发四姐名刀() =>
        _Mono._FSM.lastState is not (划沙 or 打飞机 or 下地狱100层 or Tobran跳跳跳 or Tobran划龙舟)
        && !_已经触发四姐名刀
        && Accompanied(四姐);

    /// <summary>Shows a tip above his head.</summary>
    public void F_状态提示(string tip) => EventArgs_Player状态提示.Trigger(tip, _Mono组件._TipsUI);

    /// <summary>Says over his head that stamina is short, and the first time, on the banner, how it comes back.</summary>
    public void F_气力不足()
    {
        F_状态提示("气力不足!");
        TeachExhaustion();
    }

    /// <summary>The banner's lesson on stamina, given when it first runs short or out.</summary>
    private void TeachExhaustion()
    {
        if (_讲过气力耗尽)
            return;
        // Set before Prefs is consulted, so the stored answer is read at most once per object.
        _讲过气力耗尽 = true;
        if (Prefs.GetInt(ExhaustionLessonKey, 0) == 1)
            return;
        // Stored and flushed before the banner appears, so later runs do not repeat the lesson.
        Prefs.SetInt(ExhaustionLessonKey, 1);
        Prefs.Flush();
        var ui = UIManager.Instance;
        ui.F_显示Tips(ExhaustionLesson);
        // A timer ID of its own keeps this apart from the cooldown and yin-yang timers.
        QZV_TimerManager.Instance.AddTimer(this, _气力提示TimerID, ExhaustionLessonTime, ui.F_隐藏Tips);
    }

    private static bool Accompanied(int companion) => MyDataManager.Instance.F_判断同伴是否解锁并且使用(companion);

    /// <summary>
    /// Gives 0 without the outfit, so 1 + bonus and 1 − bonus both come to a neutral factor of 1.
    /// </summary>
    private float Outfit(float bonus) => _当前使用套装 == 大圣套 ? bonus : 0;
}
