/*
 * Checks the layout of the six chapters on the maps' templates, without walking a hero through
 * them. Maps collects a chapter's templates by id, and Points lists a map's transfer points in the
 * order that exits refer to by index. On these the tests follow exits to find unreachable maps,
 * match each exit with its way back, measure the walk from shrine to boss, and look for the three
 * bells.
 */
namespace Lantern.Tests;

/// <summary>The lie of the land: that each chapter's maps join up into one road with everything on it.</summary>
public class ChapterMapTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_map_is_reached_from_the_first_and_every_exit_has_its_way_back(int chapter)
    {
        var maps = Maps(chapter);
        // A chapter's first map is its number times 100 plus 1, so chapter 3 starts at 301. The
        // list grows while the loop walks it, and since known maps are not added again, the loop
        // ends when no exit leads anywhere new.
        var reached = new List<int> { chapter * 100 + 1 };
        for (var i = 0; i < reached.Count; i++)
            foreach (var exit in maps[reached[i]].AllBelow<MapExit>(includeInactive: true))
            foreach (var (next, _) in exit.LeadsTo.Where(to => maps.ContainsKey(to.Map)))
                reached.TryAdd(next);
        Assert.Equal(maps.Keys.Order(), reached.Order());

        foreach (var (id, map) in maps)
        foreach (var (point, exit) in Points(map).Index().Where(p => maps.ContainsKey(p.Item._Next_MapID)))
        {
            // If point 1 of map 101 leads to point 0 of map 102, then that point 0 must lead back
            // to map 101, point 1. A target of -1 marks a point that leads nowhere and is
            // accepted; an index beyond the list throws.
            var back = Points(maps[exit._Next_MapID])[exit._Next_传送点ID];
            Assert.True(
                back._Next_MapID == -1 || (back._Next_MapID, back._Next_传送点ID) == (id, point),
                $"{id}, point {point}"
            );
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_boss_is_a_short_walk_from_a_shrine(int chapter)
    {
        const float seconds = 20;
        var maps = Maps(chapter);
        // The distance covered in 20 seconds at normal speed. It is compared with a straight line,
        // so detours on the way are not counted.
        var reach = seconds * MyDataManager.Instance._SOData_Player.正常移动速度;
        foreach (var arena in maps.Values.Where(map => map.FindBelow<C_Boss生成器>() != null))
        {
            // Point 0 of an arena is taken as its entrance, and the map behind it must be in the
            // same chapter and have a shrine.
            var door = Points(arena)[0];
            var approach = maps[door._Next_MapID];
            var walk = Vec2.Distance(
                approach.FindBelow<C_土地庙>()!.Position,
                Points(approach)[door._Next_传送点ID].Position
            );
            Assert.True(walk < reach, $"{arena}: {walk}");
        }
    }

    [Fact]
    public void The_three_bells_hang_before_the_door()
    {
        var bells = Maps(1).Where(map => map.Key < 110).SelectMany(map => map.Value.AllBelow<C_铜钟>());
        Assert.Equal([1, 2, 3], bells.Select(bell => bell._铜钟ID).Order());
    }

    /// <summary>
    /// Inactive points count too, because leaving them out would shift the indexes that exits use.
    /// </summary>
    private static List<C_传送区域> Points(SceneObject map) => map.AllBelow<C_传送区域>(includeInactive: true);

    /// <summary>A chapter's maps, less the mini-games' courses numbered from 90, which the practice yards lead to.</summary>
    private Dictionary<int, SceneObject> Maps(int chapter)
    {
        // The game is launched first, as the map list comes from its data manager. For chapter 3,
        // id 318 is kept and 390 is left out.
        Game.Launch();
        return MyDataManager
            .Instance._SOData_Map._List_Map_Infp.Where(map => map._MapID / 100 == chapter && map._MapID % 100 < 90)
            .ToDictionary(map => map._MapID, map => Template.Load<SceneObject>(map._Path_MapC_Prefab));
    }
}
