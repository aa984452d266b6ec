namespace Lantern.Game;

/// <summary>A frozen figure in the way. It shatters at the first blow, and may release a little experience.</summary>
public class C_雪僵尸_障碍 : Component, IBeAttack, IEnemy
{
    private const float EssenceChance = 0.6f;
    private const float EssenceExperience = 10;

    public SpriteRenderer _SR_静止 = null!;
    public List<Sprite> _List_静止_Sprite = [];
    public bool _已经击碎;
    public SceneObject _GO_烟雾_Prefab = null!;
    public Vec3 _生成偏移 = new(0, 1, 1);
    public SceneObject? _GO_灵蕴;
    public bool _有概率爆出经验;

    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }

    public int _阵营
    {
        get => Factions.Enemy;
        set => Log.Error("114514");
    }

    public void BeAttack(AttackInfo attackInfo)
    {
        if (_已经击碎)
            return;
        _已经击碎 = true;
        Run(Cor_破碎());
    }

    public void F_显示()
    {
        _SR_静止.Sprite = _List_静止_Sprite.GetRandom();
        // Left on, the last shattering's essence would fly out again as the figure reappears.
        _GO_灵蕴?.Active = false;
        Object.Active = !_已经击碎;
    }

    public void F_重置() => _已经击碎 = false;

    public void F_隐藏() => Object.Active = false;

    public Steps Cor_破碎()
    {
        Scene.Create(_GO_烟雾_Prefab, Position + _生成偏移.XY);
        if (_有概率爆出经验 && Rand.Value < EssenceChance)
        {
            _GO_灵蕴?.Active = true;
            AudioManager.Instance.F_Play_SFX_收集灵韵();
            GameManager.Instance.F_获得经验(EssenceExperience);
            yield return Wait.Seconds(0.15f);
        }
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        _SR_静止.Sprite = _List_静止_Sprite.GetRandom();
        _GO_灵蕴 = Transform.Child("C_灵蕴")?.Object;
    }
}
