/*
 * Holds maps to their layout rules from two sides. Small faulty maps are put together in code, and
 * the builder must refuse each with a message naming the broken rule. Then the maps listed in the
 * game's data are loaded as templates, without being played, and their arrival points are tested
 * against walls and exits.
 */
namespace Lantern.Tests;

public class MapBuilderTests : WorldTest
{
    /// <summary>
    /// The key is a piece of the expected message and the value is the act that must provoke it,
    /// run on a new builder of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<MapBuilder>> Mistakes = new()
    {
        ["needs a teleport point"] = map => map.Build(),
        ["added in order"] = map => map.Exit(1, Side.Left, (101, 0)),
        ["off the ground"] = map => map.Chest(1, 101, new(0, 3)),
        ["chest number 1 is taken"] = map => _ = (map.ChestId(1), map.ChestId(1)),
        ["two shrines"] = map => _ = (map.Shrine(-5), map.Shrine(5)),
        ["two arenas"] = map => _ = (map.Boss(Enum_Enemy.广智), map.Boss(Enum_Enemy.幽魂)),
        ["comes within 7 of the camera's bounds"] = map =>
        {
            // Build also demands a teleport point, so the exit is needed to leave the arena as the
            // only broken rule.
            map.Exit(0, Side.Left, (101, 0));
            map.Boss(Enum_Enemy.广智);
            map.Build();
        },
    };

    [Fact]
    public void The_builder_refuses_a_map_that_breaks_a_rule() =>
        Assert.All(Mistakes, mistake =>
            Assert.Contains(
                mistake.Key,
                Assert.Throws<InvalidOperationException>(() => mistake.Value(new(199, "yard", -16, 16))).Message
            )
        );

    [Fact]
    public void On_every_map_the_hero_arrives_clear_of_walls_and_exits()
    {
        Game.Launch();
        foreach (var row in MyDataManager.Instance._SOData_Map._List_Map_Infp)
        {
            var map = Template.Load<SceneObject>(row._Path_MapC_Prefab);
            var inTheWay = map.AllBelow<Collider>()
                .Where(shape =>
                    shape.Enabled && (shape.Find<MapExit>() != null || shape.Object.Layer == Layers.Obstacle)
                )
                .ToList();
            var arrivals = map.AllBelow<C_传送区域>(includeInactive: true)
                .Select(point => point._PlayerPos.Position)
                .Concat(map.AllBelow<C_土地庙>().Select(shrine => shrine._BC2D_传送位置.Position));
            // One box of 1.2 by 0.6 is moved from arrival to arrival, so a point that is clear
            // itself still fails if a wall or exit reaches into the box around it.
            var feet = new SceneObject("feet").Add(new BoxCollider { Size = new(1.2f, 0.6f) });
            foreach (var arrival in arrivals)
            {
                feet.Position = arrival;
                Assert.True(
                    !inTheWay.Exists(feet.Overlaps),
                    $"Map {row._MapID}: something is in the way at {arrival}."
                );
            }
        }
    }
}
