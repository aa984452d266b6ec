namespace Lantern.Game;

// Each shape he borrows holds a whole puppet, so it is built on him only once the form or spirit that takes it is
// chosen (in a menu, before he can use it), and let go once another is chosen. In a window a worker reads the puppets
// first, and the shapes are built when it is done; one that is used before then is built at once.
public partial class PlayerMono组件
{
    private static readonly Enum_Enemy[] FrogShapes =
    [
        Enum_Enemy.惊雷蛙将,
        Enum_Enemy.寒泉蛙将,
        Enum_Enemy.瘴泽蛙将,
        Enum_Enemy.赤焰蛙将,
        Enum_Enemy.金身蛙王,
    ];

    // A form's blows hurt by these; a spirit's blow staggers by its record's duration column.
    private static readonly Dictionary<Enum_Enemy, float> FormDamage = new()
    {
        [Enum_Enemy.广智] = 20,
        [Enum_Enemy.寅虎] = 30,
        [Enum_Enemy.小黄龙] = 40,
    };
    private static readonly Dictionary<Enum_Enemy, int> SpiritOf = new()
    {
        [Enum_Enemy.幽魂] = 1005,
        [Enum_Enemy.沙二郎] = 1008,
        [Enum_Enemy.巡山鬼] = 1009,
        [Enum_Enemy.不能] = 1010,
        [Enum_Enemy.二姐] = 1011,
        [Enum_Enemy.瘴泽蛙将] = 1011,
        [Enum_Enemy.紫云山第一深情] = 1012,
    };

    /// <summary>Where the template of each shape lies, by the foe's name.</summary>
    public const string ShapeFolder = "玩家/借形/";

    [Runtime]
    private readonly Dictionary<Enum_Enemy, EnemyMono组件> borrowed = [];

    [Runtime]
    private (int Form, int Spirit) chosen;

    [Runtime]
    private Task<IReadOnlySet<IReleasable>>? reading;

    /// <summary>The shapes built on him now.</summary>
    public IEnumerable<Enum_Enemy> Borrowed => borrowed.Keys;

    private EnemyMono组件[] Frogs => [.. FrogShapes.Select(Shape)];

    /// <summary>The shapes that a form or spirit takes.</summary>
    public static IReadOnlyList<Enum_Enemy> ShapesOf(int skill) =>
        skill switch
        {
            PlayerState_化形.广智 => [Enum_Enemy.广智],
            PlayerState_化形.寅虎 => [Enum_Enemy.寅虎],
            PlayerState_化形.黄龙 => [Enum_Enemy.小黄龙],
            1005 => [Enum_Enemy.幽魂],
            1008 => [Enum_Enemy.沙二郎],
            1009 => [Enum_Enemy.巡山鬼],
            1010 => [Enum_Enemy.不能],
            1011 => [Enum_Enemy.二姐],
            1012 => [Enum_Enemy.紫云山第一深情],
            1014 => FrogShapes,
            _ => [],
        };

    protected override void OnUpdate()
    {
        var record = MyDataManager.Instance._Data_SL;
        if ((record._当前使用变身, record._当前使用精魄) != chosen)
            F_备好借形();
        if (reading is not { IsCompleted: true } done)
            return;
        reading = null;
        foreach (var foe in Wanted())
            Shape(foe);
        // The shapes' templates hold what they need; the rest was read for a choice that has changed since.
        Template.LetGo(done.Result);
    }

    protected override void OnDestroy()
    {
        foreach (var foe in borrowed.Keys.ToList())
            LetGo(foe);
    }

    /// <summary>Readies the shapes of his chosen form and spirit, and lets go of the others that he is not wearing.</summary>
    public void F_备好借形()
    {
        var record = MyDataManager.Instance._Data_SL;
        chosen = (record._当前使用变身, record._当前使用精魄);
        var wanted = Wanted();
        foreach (var foe in borrowed.Keys.Where(foe => !wanted.Contains(foe)).ToList())
            if (!borrowed[foe].Object.Active)
                LetGo(foe);
        var missing = wanted.Where(foe => !borrowed.ContainsKey(foe)).Select(foe => $"{foe}").ToList();
        if (!Painter.IsLive)
            foreach (var foe in wanted)
                Shape(foe);
        else if (missing.Count > 0 && reading == null)
            reading = Task.Run(() => Template.Borrow(() => missing.ForEach(Read)));
    }

    private static void Read(string name)
    {
        var puppet = Puppet.Load(name);
        puppet.CutPieces();
        _ = puppet.Controller;
    }

    private HashSet<Enum_Enemy> Wanted() => [.. ShapesOf(chosen.Form), .. ShapesOf(chosen.Spirit)];

    private EnemyMono组件 Shape(Enum_Enemy foe)
    {
        if (borrowed.TryGetValue(foe, out var held))
            return held;
        var model = borrowed[foe] = Scene.Create(Template.Load<EnemyMono组件>(ShapeFolder + foe), Transform);
        if (foe == Enum_Enemy.小黄龙)
            _GO_黄龙_特效_残影残留 = model.FindBelow<C_特效_残影残留>(includeInactive: true);
        var hitbox = model._C_攻击判断;
        hitbox._阵营 = Factions.Hero;
        if (FormDamage.TryGetValue(foe, out var damage))
            hitbox._伤害 = damage;
        if (SpiritOf.TryGetValue(foe, out var spirit))
            hitbox._僵直伤害 = MyDataManager.F_Get_Player_技能(spirit)._持续时间;
        if (foe == Enum_Enemy.幽魂)
            hitbox._是强破坏力 = true;
        return model;
    }

    private void LetGo(Enum_Enemy foe)
    {
        borrowed.Remove(foe, out var model);
        if (foe == Enum_Enemy.小黄龙)
            _GO_黄龙_特效_残影残留 = null;
        model!.Object.Destroy();
        Template.Release(ShapeFolder + foe);
    }
}
