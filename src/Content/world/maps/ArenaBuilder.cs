using static Lantern.Game.C_二进墙;

namespace Lantern.Content;

/// <summary>A map's boss spawner, and the walls and rewards bound to it. Bosses are named by their templates' addresses.</summary>
public sealed partial class ArenaBuilder
{
    private const float ChestFromEdge = 5.5f;

    private readonly MapBuilder map;
    private float? leftWall;
    private float? rightWall;

    private ArenaBuilder(MapBuilder map, C_Boss生成器 spawner, Vec2 at)
    {
        map.Holds(this);
        this.map = map;
        Spawner = map.Add(new SceneObject("Boss生成器").Add(spawner), map.OnFloor(at));
    }

    public C_Boss生成器 Spawner { get; }

    /// <summary>One-way walls across the ground, which let the hero in and are gone once the boss is.</summary>
    public ArenaBuilder Walls(float? left = null, float? right = null)
    {
        if (left is { } from)
            AddWall(from, Vec2.Right, Enum_二进墙类型.左开右闭);
        if (right is { } to)
            AddWall(to, Vec2.Left, Enum_二进墙类型.左闭右开);
        (leftWall, rightWall) = (left ?? leftWall, right ?? rightWall);
        return this;
    }

    /// <summary>Where the fight ends on each side: at a wall, or else at the ends of the ground.</summary>
    internal (float Left, float Right) Ends(float groundLeft, float groundRight) =>
        (leftWall ?? groundLeft, rightWall ?? groundRight);

    /// <summary>Where a chest may drop: the floor, short of its ends, where the exits open.</summary>
    private Rect DropArea =>
        new(map.Floor.Min.X + ChestFromEdge, map.Floor.Min.Y, map.Floor.Max.X - ChestFromEdge, map.Floor.Max.Y);

    /// <summary>The chest that drops where the boss falls.</summary>
    /// <inheritdoc cref="MapBuilder.Chest"/>
    public ArenaBuilder Chest(int number, int item, bool once = false)
    {
        var chest = Spawner._C_宝箱_Boss = map.Chest(number, item, Spawner.Position, once);
        (chest._BossName, chest._需要同步位置) = (Spawner._BossName, true);
        chest.DropArea = DropArea;
        return this;
    }

    /// <summary>The cloud to a map's shrine. It takes whoever stands where it lands, so keep it to one side.</summary>
    public ArenaBuilder Cloud(int toMap, Vec2 at, Enum_对话 dialogue = Enum_对话.NULL)
    {
        var cloud = Spawner._传送区域_筋斗云_Boss = map.Add(Clouds.Somersault(toMap, dialogue), map.OnFloor(at));

        // Whoever left before it landed hears its dialogue, and gets what that unlocks, on coming back.
        Spawner._Event_Boss已死亡.Add(cloud.F_弹出对话);
        return this;
    }

    /// <summary>
    /// Golden cymbals hung over the fight, which drop when the boss falls and free the first companion. They send the
    /// cloud given here once they have landed; a cloud of the arena's own comes at once.
    /// </summary>
    public ArenaBuilder Cymbals(Vec2 at, C_传送区域_筋斗云_Boss? cloud = null)
    {
        var cymbals = map.Add(Props.Cymbals(), map.OnFloor(at));
        cymbals._传送区域_筋斗云_Boss = cloud;
        Spawner._Event_Boss生成.Add(cymbals.F_Boss_生成);
        Spawner._Event_Boss死亡.Add(cymbals.F_Boss_死亡);
        Spawner._Event_Boss已死亡.Add(cymbals.F_Boss_已经死亡);
        return this;
    }

    /// <summary>The new-year chest, which drops where the boss falls and, opened, gives nothing to keep.</summary>
    /// <inheritdoc cref="MapBuilder.Chest"/>
    public ArenaBuilder NewYearChest(int number)
    {
        var chest = map.Add(Rewards.NewYearChest(map.ChestId(number)), Spawner.Position);
        (chest._BossName, chest._需要同步位置) = (Spawner._BossName, true);
        chest.DropArea = DropArea;
        Spawner._Event_Boss死亡_带位置.Add(chest.F_空降显示);
        return this;
    }

    /// <summary>
    /// Firecrackers that drop one at a time into <paramref name="area"/> from the moment the boss appears until he
    /// falls. Leaving the map clears whatever was dropped.
    /// </summary>
    public ArenaBuilder Firecrackers(Rect area)
    {
        var range = map.Add(new SceneObject("生成范围"), area.Centre);
        range.Transform.LocalScale = area.Size;
        var spawner = map.Add(new SceneObject("年兽爆竹生成器"))
            .Add(
                new C_年兽爆竹生成器
                {
                    _Tsf_生成范围 = range.Transform,
                    _爆竹Prefab = Template.Of(Props.Firecracker),
                    _生成间隔 = new(1.5f, 3),
                }
            );
        Spawner._Event_Boss生成.Add(spawner.F_开始生成);
        Spawner._Event_Boss死亡.Add(spawner.F_停止生成);
        return this;
    }

    /// <summary>The boss leaves a spirit's essence, beside its chest.</summary>
    public ArenaBuilder Spirit(int spirit)
    {
        var drop = map.Add(Rewards.BossSpirit(Spawner._BossName, spirit, map.Add(Rewards.Essence())));
        var middle = Spawner.Position.X;
        Spawner._Event_Boss死亡_带位置.Add(fell =>
            drop.F_空降显示(fell + new Vec2(Calc.Sign(middle - fell.X) * 3.5f, 0))
        );
        return this;
    }

    internal static ArenaBuilder Single(MapBuilder map, string boss, Vec2 at, bool facesRight)
    {
        var arena = new ArenaBuilder(map, new() { _BossName = IdOf(boss), _BossPrefab = Load(boss) }, at);
        arena.Spawner.Face(facesRight);
        return arena;
    }

    internal static ArenaBuilder Together(MapBuilder map, (string Boss, Vec2 At)[] bosses)
    {
        var spawner = new C_Boss生成器_多Boss
        {
            _BossName = IdOf(bosses[0].Boss),
            _List_Enum_Enemy = [.. bosses.Select(one => IdOf(one.Boss))],
            _List_BossPrefab = [.. bosses.Select(one => Load(one.Boss))],
            _List_生成位置 =
            [
                .. bosses.Select(one => map.Add(new SceneObject("生成位置"), map.OnFloor(one.At)).Transform),
            ],
        };
        foreach (var point in spawner._List_生成位置)
            point.Face(right: false);
        return new(map, spawner, bosses[0].At);
    }

    internal static ArenaBuilder Forms(MapBuilder map, string first, string second, string third, Vec2 at)
    {
        var spawner = new C_Boss生成器_黄眉
        {
            _BossName = IdOf(third),
            _BossName_1 = IdOf(first),
            _BossName_2 = IdOf(second),
            _BossName_3 = IdOf(third),
            _BossPrefab_1 = Load(first),
            _BossPrefab_2 = Load(second),
            _BossPrefab_3 = Load(third),
            _PS_血雾 = map.Add(new SceneObject("血雾"), map.Floor.Centre).Add(BloodMist(map.Floor.Size)),
        };
        return new(map, spawner, at);
    }

    private static SceneObject Load(string boss) => Template.Load<SceneObject>(boss);

    private static Enum_Enemy IdOf(string boss) => Load(boss).Get<EnemyMono组件>()._EnemyID;

    private static ParticleEmitter BloodMist(Vec2 area) =>
        new()
        {
            Sprites = [Sprite.Load("effects/world/halo")],
            PlayOnEnable = false,
            Color = Color.Hex(0xa81818, 0.3f),
            Rate = area.X / 5,
            Area = area,
            Life = (3, 5),
            Speed = (0.4f, 1.2f),
            Direction = (20, 160),
            Size = (3, 5),
            ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
        };

    private void AddWall(float x, Vec2 inward, Enum_二进墙类型 kind)
    {
        var holder = map.Add(new SceneObject("二进墙") { Layer = Layers.Obstacle }, new(x, map.Floor.Centre.Y));
        holder.Add(new BoxCollider { Size = new(0.6f, map.Floor.Size.Y + 2), OneWay = inward });

        // From outside it is a gateway between two posts; the rest of the row rises behind the hero.
        bool IsInside() => Vec2.Dot(GameManager.Instance._PC.Position - holder.Position, inward) > 0.5f;
        holder.AddWhile("Open", () => !IsInside()).AddChild(Waymarks.Arrow(inward));
        var (shut, posts) = (holder.AddWhile("Shut", IsInside), map.Across(spacing: 1.4f).ToList());
        foreach (var spot in posts)
            (spot == posts[0] || spot == posts[^1] ? holder : shut).AddChild(Waymarks.Ward(), spot);

        // Once it closes, the camera still shows a margin beyond it.
        var anchor = holder.AddChild("边界锚点", inward * -MapBuilder.ArenaMargin).Transform;
        var wall = holder.Add(new C_二进墙 { _Enum_二进墙类型 = kind, _Tsf_更新边界锚点 = anchor });
        Spawner._List_二进墙.Add(wall);
        Spawner._Event_Boss生成.Add(wall.F_生成Boss);
        Spawner._Event_Boss死亡.Add(wall.F_Boss死亡);
        Spawner._Event_Boss已死亡.Add(wall.F_Boss已死亡);
    }
}
