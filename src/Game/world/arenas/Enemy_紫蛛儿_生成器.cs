namespace Lantern.Game;

/// <summary>
/// The Purple Spider's encounter: she drops from above as a lady when the hero comes, talks, casts, and comes out a
/// spider in a puff of smoke. Once the talk has been had, she is there, mirrored, as soon as the map is shown; the
/// cloud waits until she is beaten.
/// </summary>
public class Enemy_紫蛛儿_生成器 : Enemy_蜘蛛生成器
{
    private const float DropTime = 0.9f;

    public bool _已触发对话;
    public SceneObject _人形 = null!;
    public Animator _Ani_人形 = null!;
    public SceneObject _蜘蛛 = null!;

    /// <summary>Her own cloud; without one, her spawner's.</summary>
    public C_传送区域_筋斗云_Boss? _传送区域_筋斗云_Boss;

    public override void Init()
    {
        // Her trigger signs in under her sister's name.
        Log.Warning("Init>>Enemy_蜘蛛二姐_生成器");
        if (_BossName.IsBeaten)
        {
            Log.Warning($"<<{_BossName}>>已击败或不存在");
            _已触发对话 = true;
            _人形.Active = _蜘蛛.Active = false;
            _Boss生成器.Init();
            return;
        }
        Log.Warning($"<<{_BossName}>>未击败");
        (_传送区域_筋斗云_Boss ?? _Boss生成器._传送区域_筋斗云_Boss)?.F_隐藏();
        _已触发对话 = DialogueSeen;
        _人形.Active = _蜘蛛.Active = false;
        if (_已触发对话)
        {
            _Boss生成器.Transform.LocalScale = new(-1, 1);
            _Boss生成器.Init();
            return;
        }
        _Ani_人形.Play("站立");
        _Boss生成器.Transform.LocalScale = Vec2.One;
    }

    protected override void F_玩家进入()
    {
        if (_已触发对话)
            return;
        _已触发对话 = true;
        _人形.Active = true;
        _Ani_人形.Play("从天而降");
        Later(DropTime, () => Talk(Cast));
    }

    private void Cast()
    {
        _Ani_人形.Play("施法");
        Later(CastTime, () =>
        {
            _人形.Active = _蜘蛛.Active = false;
            Smoke(Position);
            _Boss生成器.Init();
        });
    }
}
