namespace Lantern.Content;

public sealed partial class MapBuilder
{
    // Above every spirit's id and every flag that shares the chests' lists in the save record.
    private const int FirstChestId = 100_000;

    private readonly HashSet<int> chestNumbers = [];

    /// <summary>The map's one shrine, at the back edge.</summary>
    public C_土地庙 Shrine(float x) =>
        shrineNode.FindBelow<C_土地庙>() == null
            ? Add(Waymarks.Shrine(), OnFloor(AtBack(x) + Vec2.Down * 0.4f))
            : throw Mistake("it has two shrines");

    /// <summary>The map's one meditation point, which takes the map's id.</summary>
    public C_打坐点 MeditationPoint(Vec2 at) =>
        Root.FindBelow<C_打坐点>() == null
            ? Add(Waymarks.MeditationPoint(Id), OnFloor(at))
            : throw Mistake("it has two meditation points");

    /// <summary>A copy of the enemy template of that address.</summary>
    /// <param name="roam">The size of the area, around its post, in which it strolls.</param>
    public SceneObject Enemy(string address, Vec2 at, bool facesRight = false, Vec2? roam = null)
    {
        var enemy = Copy(Template.Load<SceneObject>(address), OnFloor(at));
        enemy.Face(facesRight);
        if (roam is { } size)
        {
            var area = Add(new SceneObject("活动范围"), at);
            area.Add(new BoxCollider { Size = size, Enabled = false });
            enemy.Get<EnemyMono组件>()._C_活动范围 = area.Add<C_活动范围>();
        }
        return enemy;
    }

    /// <summary>Raccoons who share one alarm: once one of them sees the hero, all of them come, and keep coming.</summary>
    /// <param name="rounds">For the first raccoons, each a round to walk, as points about its post.</param>
    public List<EnemyAI_狸侍长> Watch(Vec2[] posts, params Vec2[][] rounds)
    {
        var group = Add(new SceneObject("相互通知")).Add<EnemyAI_狸侍长_相互通知>();
        foreach (var at in posts)
            group._相互通知列表.Add(Enemy(Enemies.Folder + nameof(Enemies.狸侍长), at).Get<EnemyAI_狸侍长>());
        foreach (var (raccoon, round) in group._相互通知列表.Zip(rounds))
            raccoon._巡逻路径 = Add(new SceneObject("巡逻路径"), raccoon.Position)
                .Add(new LineRenderer { Points = round, Enabled = false });
        return group._相互通知列表;
    }

    /// <summary>Sword Taoists who dance as one: each that is back at its post rises in the same frame as the others.</summary>
    public void Dance(params SceneObject[] taoists) =>
        Add(new SceneObject("同步舞剑"))
            .Add<EnemyAI_御剑道士_同步舞剑控制器>()
            ._List_御剑道士.AddRange(taoists.Select(taoist => taoist.Get<EnemyAI_御剑道士>()));

    /// <summary>Makes an enemy leave a spirit's essence.</summary>
    public C_精魄 Spirit(SceneObject enemy, int spirit) =>
        enemy.Add(new Enemy_精魄生成 { _精魄 = Add(Rewards.Essence()), _解锁精魄ID = spirit })._精魄;

    /// <param name="number">1 to 99, its own in this map: saves know the chest by it.</param>
    /// <param name="once">The item is given once only; later cycles find a random elixir.</param>
    public C_宝箱 Chest(int number, int item, Vec2 at, bool once = false)
    {
        var chest = Add(Rewards.Chest(ChestId(number), item), OnFloor(at));
        chest._多周目获取则随机给丹药 = once;
        return chest;
    }

    /// <summary>A chest that bites. It is numbered among the map's chests, and stays dead for the cycle.</summary>
    public void Mimic(int number, Vec2 at) =>
        Enemy("敌人/宝箱蟹", at).Get<EnemyAI_宝箱蟹>()._宝箱蟹ID = ChestId(number);

    /// <summary>The Stone Mother, who needs no spawner, with the chest that she drops when beaten.</summary>
    public EnemyAI_石母 StoneMother(Vec2 at, int chest, int item, Vec2 chestAt)
    {
        var mother = Enemy(Bosses.Folder + nameof(Bosses.石母), at).Get<EnemyAI_石母>();
        var drop = mother._宝箱 = Chest(chest, item, chestAt);
        (drop._BossName, drop._需要同步位置) = (Enum_Enemy.石母, true);
        return mother;
    }

    /// <summary>Takes the save-wide id for a chest number of this map.</summary>
    public int ChestId(int number) =>
        number is > 0 and < 100 && chestNumbers.Add(number)
            ? FirstChestId + Id * 100 + number
            : throw Mistake($"chest number {number} is taken or out of range");

    public List<Enemy_罐子1> Jars(params Vec2[] spots) => [.. spots.Select(at => Add(Props.Jar(), OnFloor(at)))];

    public void Firecracker(Vec2 at) =>
        Add(new SceneObject("爆竹堆"), OnFloor(at))
            .Add(new FirecrackerSpot { Firecracker = Template.Of(Props.Firecracker) });

    /// <summary>A dialogue that plays once, when the hero first crosses <paramref name="x"/>.</summary>
    /// <param name="speaker">A figure already on the map, who is there until it has been said and then leaves in smoke.</param>
    /// <param name="when">What must hold for it to be said; else the hero walks through unaddressed.</param>
    public C_对话 Talk(
        Enum_对话 dialogue,
        float x,
        SceneItem? speaker = null,
        float width = 2,
        Func<bool>? when = null
    ) =>
        Zone($"对话_{dialogue}", x, width, when)
            .Add(
                new C_对话
                {
                    _Enum_对话类型 = dialogue,
                    _GO_对话角色 = speaker?.Transform.Object,
                    _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke),
                }
            );

    public SceneObject Signpost(string text, float x) => Add(Waymarks.Signpost(text), AtBack(x));

    /// <summary>Overhanging scenery, which turns translucent while the hero is on the ground beneath it.</summary>
    public C_场景_玩家在下面就半透明 Overhang(Rect beneath, params SpriteRenderer[] pictures) =>
        Add(new SceneObject("遮挡"), beneath.Centre)
            .AddZone(beneath.Size)
            .Object.Add(
                pictures is [var one]
                    ? new C_场景_玩家在下面就半透明 { _SR = one }
                    : new C_场景_玩家在下面就_多个半透明 { _List_SR = [.. pictures] }
            );

    /// <summary>Fades everything under a node of the foreground while the hero is on a stretch of the ground.</summary>
    public C_前景层 SeeThrough(Rect behind, Transform node) =>
        Add(new SceneObject("前景虚化"), behind.Centre)
            .AddZone(behind.Size)
            .Object.Add(new C_前景层 { _Tsf_虚化层 = node });

    /// <summary>The map's arena, for one boss.</summary>
    public ArenaBuilder Arena(string boss, Vec2 at, bool facesRight = false) =>
        ArenaBuilder.Single(this, boss, at, facesRight);

    /// <summary>The map's arena, for bosses who fight together.</summary>
    public ArenaBuilder Arena(params (string Boss, Vec2 At)[] bosses) => ArenaBuilder.Together(this, bosses);

    /// <summary>The map's arena, for three bosses who come one after another.</summary>
    public ArenaBuilder ArenaOfForms(string first, string second, string third, Vec2 at) =>
        ArenaBuilder.Forms(this, first, second, third, at);
}
