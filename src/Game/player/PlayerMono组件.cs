/*
 * Gathers the references and settings that the hero's states and runtime values reach him through,
 * such as sprites, body, animator, hitbox and effect templates. Fields set to null! must be
 * assigned before OnStart, which uses several of them at once. OnStart gives him his neutral look,
 * hides the models held in borrowed, then calls F_备好借形. Later F_显示模型 puts one model in his place
 * by making his own sprite transparent, and F_影藏所有化形和精魄 switches the borrowed ones off again. The
 * short methods at the end make the smoke, the sounds and the floor cracks.
 */
namespace Lantern.Game;

/// <summary>The hero's component holder: references to his parts, templates and borrowed models.</summary>
public partial class PlayerMono组件 : Component
{
    /// <summary>Puffs of smoke stand at about the waist.</summary>
    public static readonly Vec2 SmokeOffset = new(0, 1.15f);
    /// <summary>
    /// The staff length that draws a crack at scale 1; F_Ani_生成地裂 divides by it.
    /// </summary>
    private const float StaffOfFullCrack = 4.5f;

    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;
    public SceneObject _GO_完美闪避残影Prefab = null!;
    public Player_蓄力特效 _Player_蓄力特效 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public SpriteRenderer _SR_名刀 = null!;
    public ParticleEmitter _PS_识破特效 = null!;
    public C_攻击判断 _C_攻击判断 = null!;
    public SceneObject _GO_CO_攻击判断触发器 = null!;
    public Body _Rb2D = null!;
    public Animator _Ani = null!;
    public SceneObject _GO_拖尾 = null!;
    public SceneObject _GO_拖尾2 = null!;
    public CapsuleCollider _Co_自身碰撞器 = null!;
    public Material _Mat_阴阳 = null!;
    public Material _Mat_默认 = null!;
    /// <summary>
    /// Offset and size go in pairs under one name, so a change to one usually calls for a look at
    /// the other.
    /// </summary>
    public Vec2 _碰撞器_默认偏移 = new(0.05f, 0.05f);
    public Vec2 _碰撞器_默认大小 = new(0.85f, 0.375f);
    public Vec2 _碰撞器_下地狱偏移 = new(0.05f, 0.7f);
    public Vec2 _碰撞器_下地狱大小 = new(1.12f, 1.5f);
    public Vec2 _碰撞器_凤翅将军偏移 = Vec2.Zero;
    public Vec2 _碰撞器_凤翅将军大小 = new(4.5f, 0.5f);
    public Vec2 _碰撞器_老猴子划船偏移 = new(0, 0.2f);
    public Vec2 _碰撞器_老猴子划船大小 = new(6, 0.85f);
    public PlayerState_Tobran跳跳跳_凤翅将军 _GO_凤翅将军 = null!;
    public PlayerState_Tobran划龙舟_老猴子换船 _GO_老猴子换船 = null!;
    public EnemyAI_猴子猴孙 _PlayerAI_猴子猴孙 = null!;
    public EnemyAI_猴子猴孙_聚形散气 _PlayerAI_猴子猴孙_聚形散气 = null!;
    public SceneObject _GO_烟雾特效Prefab = null!;
    public SceneObject _拍地板特效Prefab = null!;
    public Transform _TipsUI = null!;
    public C_特效_火花 _特效_火花Prefab = null!;
    public C_出租云 _C_出租云Prefab = null!;
    public SceneObject _打飞机云 = null!;

    /// <summary>
    /// Shape is asked again on every read, as nothing is kept here. The enum member does not always
    /// share the property's name: _Mono组件_黄龙 asks for 小黄龙 and _Mono组件_毒敌 for 紫云山第一深情.
    /// </summary>
    public EnemyMono组件 _Mono组件_幽魂 => Shape(Enum_Enemy.幽魂);
    public EnemyMono组件 _Mono组件_广智 => Shape(Enum_Enemy.广智);
    public EnemyMono组件 _Mono组件_巡山鬼 => Shape(Enum_Enemy.巡山鬼);
    public EnemyMono组件 _Mono组件_沙二郎 => Shape(Enum_Enemy.沙二郎);
    public EnemyMono组件 _Mono组件_不能 => Shape(Enum_Enemy.不能);
    public EnemyMono组件 _Mono组件_二姐 => Shape(Enum_Enemy.二姐);
    public EnemyMono组件 _Mono组件_寅虎 => Shape(Enum_Enemy.寅虎);
    public EnemyMono组件 _Mono组件_黄龙 => Shape(Enum_Enemy.小黄龙);
    public EnemyMono组件 _Mono组件_毒敌 => Shape(Enum_Enemy.紫云山第一深情);
    public EnemyMono组件 _Mono组件_大呱呱2 => Shape(Enum_Enemy.惊雷蛙将);
    public EnemyMono组件 _Mono组件_大呱呱3 => Shape(Enum_Enemy.寒泉蛙将);
    public EnemyMono组件 _Mono组件_大呱呱4 => Shape(Enum_Enemy.瘴泽蛙将);
    public EnemyMono组件 _Mono组件_大呱呱5 => Shape(Enum_Enemy.赤焰蛙将);

    /// <summary>Only lends its fireball settings, so it sits on a child that is never activated.</summary>
    public EnemyAI_大呱呱5 _Mono_大呱呱5 = null!;
    public EnemyMono组件 _Mono组件_大呱呱6 => Shape(Enum_Enemy.金身蛙王);
    public Transform _Tsf_精魄_大呱呱2_嘴巴 = null!;
    public Transform _Tsf_精魄_大呱呱3_嘴巴 = null!;
    public Transform _Tsf_精魄_大呱呱4_嘴巴 = null!;
    public C_弹道_弓箭 _大呱呱2_小闪电Prefab = null!;
    public C_弹道_弓箭 _大呱呱3_小冰锥Prefab = null!;
    public C_蛇司药毒瓶 _大呱呱4_蛇司药毒瓶 = null!;
    public Enemy_火焰山_天降火球特效 _大呱呱5_火焰弹_Prefab = null!;
    public C_攻击判断 _大呱呱5_火焰弹爆炸伤害_Prefab = null!;
    public C_蛇司药毒瓶 _精魄二姐_毒液_Prefab = null!;
    public C_攻击判断 _C_攻击判断_小呱呱爆炸Prefab = null!;
    public C_弹道_弓箭 _C_弹道_弓箭_精魄鼠弩手Prefab = null!;

    /// <summary>The dragon's afterimages, while his shape is built.</summary>
    [Runtime]
    public C_特效_残影残留? _GO_黄龙_特效_残影残留;
    public ParticleEmitter _PS_黄龙_识破特效 = null!;
    public C_攻击判断 _C_毒液_Prefab = null!;
    public Transform _Tsf_精魄_二姐_手 = null!;

    public SceneObject _GO_枪焰 = null!;
    public C_弹道 _GO_子弹 = null!;
    public Transform _Tsf_枪焰 = null!;
    public Transform _Tsf_子弹 = null!;
    public float _子弹间隔CD = 0.03f;
    public AnimatorController _AniC_Morvane = null!;
    public AnimatorController _AniC_大圣 = null!;

    protected override void OnStart()
    {
        // Evades only calls Play on the first emitter and does not activate its object, so that
        // has to be done beforehand.
        _PS_识破特效.Object.Active = _PS_黄龙_识破特效.Object.Active = true;
        _SR_Model.SetAlpha(1);
        _SR_名刀.Object.Active = true;
        // Active but fully transparent, so showing it later takes no more than raising the alpha.
        _SR_名刀.SetAlpha(0);
        // Reaches just the models that are in borrowed at this moment; one added afterwards has to
        // be hidden by whoever adds it.
        F_影藏所有化形和精魄();
        F_备好借形();
    }

    /// <summary>
    /// Leaves the hero's own sprite as it is. After F_显示模型 its alpha is 0, so ending a shape also
    /// needs that alpha restored, for instance through F_设置透明度.
    /// </summary>
    public void F_影藏所有化形和精魄()
    {
        foreach (var model in borrowed.Values)
            model.Object.Active = false;
    }

    /// <summary>Shows a borrowed model in the hero's place.</summary>
    public void F_显示模型(EnemyMono组件 model)
    {
        // Stealth that has only just ended is still fading him back in.
        Tween.KillAll(_SR_Model);
        // White also wipes any tint left on the sprite. The shadow keeps its alpha, and a model
        // shown earlier is not hidden here.
        _SR_Model.Color = Color.White.WithAlpha(0);
        model.Object.Active = true;
    }

    public void F_生成烟雾() => F_生成烟雾(Position);

    /// <summary>
    /// The point passed in is where the feet are: (3, 2) puts the smoke at (3, 3.15).
    /// </summary>
    public void F_生成烟雾(Vec2 feet) => Scene.Create(_GO_烟雾特效Prefab, feet + SmokeOffset);

    /// <summary>Sets the alpha of the model and of its shadow.</summary>
    public void F_设置透明度(float alpha)
    {
        // Model and shadow change together, or a faded hero would still cast a full shadow.
        _SR_Model.SetAlpha(alpha);
        _SR_影子.SetAlpha(alpha);
    }

    public void F_Ani_Paly_AudioC_轻击() => AudioManager.Instance.F_Play_SFX_玩家_轻攻击();

    public void F_Ani_Paly_AudioC_重击() => AudioManager.Instance.F_Play_SFX_玩家_重攻击();

    public void F_Ani_Play_SFX_重砸() => AudioManager.Instance.F_Play_SFX_重砸();

    public void F_Ani_Play_SFX_砸地() => AudioManager.Instance.F_Play_SFX_砸地();

    /// <summary>Cracks the floor where the staff lands: the longer the staff, the wider.</summary>
    public void F_Ani_生成地裂(float distance)
    {
        // Facing turns the length into a signed step: from x = 10 with a staff of 3, the crack
        // lies at 13 facing right and at 7 facing left.
        var spot = Position + new Vec2(distance * this.Facing(), 0);
        // Scale grows in proportion to length: 9 gives 2 and 2.25 gives 0.5. It is set after every
        // Show, so no size from an earlier crack can remain.
        Reusable.Show(_拍地板特效Prefab, spot).Transform.LocalScale = Vec2.One * (distance / StaffOfFullCrack);
    }
}
