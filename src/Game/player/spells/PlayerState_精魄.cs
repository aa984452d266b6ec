namespace Lantern.Game;

/// <summary>A spirit skill: for one move he takes the shape of a foe he has beaten.</summary>
public partial class PlayerState_精魄 : Player_StateBase
{
    private const float FormMass = 999;

    // A spirit's record keeps its damage factor in the mana column and its stagger in the duration column.
    public float _不能基础伤害;
    public DataInfo_Player技能 _技能_幽魂,
        _技能_小呱呱,
        _技能_鼠弩手,
        _技能_沙二郎,
        _技能_寻山鬼,
        _技能_不能,
        _技能_二姐,
        _技能_毒敌大王,
        _技能_大铁球;

    /// <summary>Ranges, from the damage column to the knock-back column: a pool's lifetime, and the bottles thrown.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数,
        毒液其他参数2;
    public DataInfo_Player招式 毒敌毒爆;
    public float _不能招式_攻击架势,
        _不能招式_普通拳,
        _不能招式_跳砸,
        _不能招式_掌波;
    public Sequence? _Cor_精魄;

    private Vec2 Ahead => new(_Data.Facing, 0);

    public override Player_StateBase Init(Player_StateData data)
    {
        base.Init(data);
        _技能_幽魂 = MyDataManager.F_Get_Player_技能(1005);
        _技能_小呱呱 = MyDataManager.F_Get_Player_技能(1006);
        _技能_鼠弩手 = MyDataManager.F_Get_Player_技能(1007);
        _技能_沙二郎 = MyDataManager.F_Get_Player_技能(1008);
        _技能_寻山鬼 = MyDataManager.F_Get_Player_技能(1009);
        _技能_不能 = MyDataManager.F_Get_Player_技能(1010);
        _技能_二姐 = MyDataManager.F_Get_Player_技能(1011);
        _技能_毒敌大王 = MyDataManager.F_Get_Player_技能(1012);
        _技能_大铁球 = MyDataManager.F_Get_Player_技能(1013);

        // The borrowed shapes' own hitboxes are set up as each is built on him.
        var parts = _Mono组件;
        (parts._C_攻击判断_小呱呱爆炸Prefab._阵营, parts._C_攻击判断_小呱呱爆炸Prefab._僵直伤害) = (
            _Mono._阵营,
            _技能_小呱呱._持续时间
        );
        parts._C_弹道_弓箭_精魄鼠弩手Prefab._阵营 = _Mono._阵营;
        parts._C_弹道_弓箭_精魄鼠弩手Prefab._僵直伤害 = _技能_鼠弩手._持续时间;
        parts._大呱呱5_火焰弹爆炸伤害_Prefab._阵营 = _Mono._阵营;

        var enemies = MyDataManager.Instance._SOData_Enemy;
        _不能招式_攻击架势 = enemies.F_招式数值(9011)._伤害系数;
        _不能招式_普通拳 = enemies.F_招式数值(9001)._伤害系数;
        _不能招式_跳砸 = enemies.F_招式数值(9010)._伤害系数;
        _不能招式_掌波 = enemies.F_招式数值(9004)._伤害系数;
        毒液其他参数 = enemies.F_招式数值(13008);
        毒液其他参数2 = enemies.F_招式数值(13009);
        毒敌毒爆 = MyDataManager.F_Get_Player_招式系数(2017);
        return this;
    }

    public override void OnEnter()
    {
        var id = MyDataManager.Instance._Data_SL._当前使用精魄;
        _Data_Player_技能 = MyDataManager.F_Get_Player_技能(id);
        _Data.F_设置技能CD(_Data._精魄TimerID, _Data_Player_技能._冷却时间);
        _Data._释放蓄力状态 = true;
        _Cor_精魄?.Stop();
        _Cor_精魄 = _Mono.Run(
            id switch
            {
                1006 => Cor_小呱呱_自爆(),
                1007 => Cor_鼠弩手(),
                1008 => Cor_沙二郎(),
                1009 => Cor_巡山鬼(),
                1010 => Cor_不能(),
                1011 => Cor_二姐_吐毒(),
                1012 => Cor_毒敌大王(),
                1013 => Cor_大铁球(),
                1014 => RandomFrog(),
                _ => Cor_幽魂_磕头(),
            }
        );
    }

    // Its sequence ends this state, not a countdown.
    public override void OnUpdate() { }

    public override void OnExit()
    {
        _Cor_精魄?.Stop();
        _Cor_精魄 = null;
        _Data._释放蓄力状态 = false;
        _Mono组件._SR_Model.SetAlpha(1);
        _Mono组件.F_影藏所有化形和精魄();
        F_穿过敌人(false);
        (_Rb2D.Drag, _Rb2D.Mass) = (PlayerController.NormalDrag, PlayerController.NormalMass);
    }

    public void F_生成毒爆(float x, float y)
    {
        var burst = Scene.Create(_Mono组件._C_毒液_Prefab, new Vec2(x, y));
        (burst._伤害, burst._击退力度) = (毒敌毒爆._伤害系数 * _Data._攻击力, 毒敌毒爆._击退力度);
    }

    public void F_生成一个毒液() =>
        ThrowBottle(_Mono组件._精魄二姐_毒液_Prefab, _Mono组件._Tsf_精魄_二姐_手, 12.5f, _Mono组件._Mono组件_二姐);

    public void F_生成一个毒液_大呱呱4() =>
        ThrowBottle(_Mono组件._大呱呱4_蛇司药毒瓶, _Mono组件._Tsf_精魄_大呱呱4_嘴巴, 9.5f, _Mono组件._Mono组件_大呱呱4);

    public void F_发射弓箭()
    {
        Audio.F_Play_SFX_弓狼射箭();
        var bolt = Scene.Create(_Mono组件._C_弹道_弓箭_精魄鼠弩手Prefab, _Mono.Position);

        // Only the initialiser that takes a damage points the bolt along its flight.
        bolt.F_Init(Ahead, bolt._伤害);
    }

    private float Damage(DataInfo_Player技能 spirit) => _Data._攻击力 * spirit._法力消耗;

    private static float Draw(DataInfo_Enemy招式数值 range) => Rand.Range(range._伤害系数, range._击退力度);

    private void TakeForm(EnemyMono组件 model, string clip, float damage)
    {
        _Rb2D.Mass = FormMass;
        model._C_攻击判断._伤害 = damage;
        _Mono组件.F_生成烟雾();
        _Mono组件.F_显示模型(model);
        model._Ani.Play(clip, 0f);
    }

    private void ThrowBottle(C_蛇司药毒瓶 template, Transform from, float reach, EnemyMono组件 thrower)
    {
        var target = _Mono.Position + Ahead * reach + Rand.InCircle * new Vec2(5, 2.5f);
        var venom = thrower._C_攻击判断;
        Scene
            .Create(template, from.Position)
            .F_Init(target, venom._伤害, venom._僵直伤害, Draw(毒液其他参数), _Mono._阵营);
    }

    private Steps Cor_连续吐毒(Action spit)
    {
        for (var left = (int)MathF.Ceiling(Draw(毒液其他参数2)) + 2; left > 0; left--)
        {
            spit();
            yield return Wait.Seconds(0.08f);
        }
    }

    private Steps Cor_结束(bool smoke = true)
    {
        if (smoke)
            _Mono组件.F_生成烟雾();
        yield return Wait.Frame;
        _Cor_精魄 = null;
        ChangeState(Player_StateName_Type.正常移动);
    }
}
