using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Along the cliffs above the falls, where heaven's soldiers hold the ledges, with the phoenix-wing general's course
// off to the side, to the ledge where the jade-arm mantis waits.
public static partial class Chapter6
{
    public const int Cliffs = 606;

    /// <summary>The way up from the cliffs to the jump course.</summary>
    public static readonly (int Map, int Point) ToTheCourse = (Cliffs, 2);

    /// <summary>Where the jump course lets the hero out again: the cliffs, past its way in.</summary>
    public static readonly (int Map, int Point) AfterTheCourse = (Cliffs, 3);

    private const string CliffMarks = "scenery/art/cliffs/";

    /// <summary>
    /// The cliff road: three archers loosing in a row, hawk soldiers lunging along a ledge that a chasm squeezes, two
    /// generals coming on one behind the other, then all three kinds at once; a cloud terrace to sit on, the way up to
    /// the phoenix-wing general's course, and a shrine before the mantis's ledge.
    /// </summary>
    [Template("地图/606")]
    public static MapController 悬崖()
    {
        var map = new MapBuilder(Cliffs, "home-cliffs", 0, 200);
        map.Exit(0, Side.Left, (605, 1));
        map.Exit(1, Side.Right, (607, 0));

        map.Hint("三个豺天兵站成一排齐射。别站在当中挨箭，从一头挨个收拾", 12, until: 碧臂螂);
        map.Enemy(Jackal, new(34, -2.2f));
        map.Enemy(Jackal, new(37, -4.6f));
        map.Enemy(Jackal, new(40, -7));
        map.Jars(new(44, -2.3f), new(45.3f, -2.9f));
        map.Chest(1, Health, new(48, -2.4f));

        map.Bay(Side.Front, 54, 86, 2.8f, Shore.Chasm);
        map.Hint("崖路窄，鹰天兵扑来没处闪。等它扑到跟前，[翻滚] 从它身下穿过去", 52, until: 碧臂螂);
        map.Enemy(Hawk, new(66, -2.6f));
        map.Enemy(Hawk, new(80, -2.2f));
        map.Landmark(CliffMarks + "cloudTerrace", 94, 1.1f, width: 10);
        map.MeditationPoint(new(94, -2.6f));

        map.Trail(ToTheCourse.Point, 104, (JumpCourse.Id, 0), sign: "凤翅道");
        map.Arrival(AfterTheCourse.Point, new(110, -4.5f));

        map.Hint("两个天将一前一后压过来。砸开前面那面盾就退，别让后面那个趁机砍你", 114, until: 碧臂螂);
        map.Enemy(General, new(128, -2.8f));
        map.Enemy(General, new(136, -2.4f));
        map.Chest(2, Stamina, new(140, -1.8f));

        map.Hint("天将挡路，鹰天兵扑人，豺天兵放箭。先收拾最烦的那个", 150, until: 碧臂螂);
        map.Enemy(General, new(162, -4.5f));
        map.Enemy(Hawk, new(166, -6.5f));
        map.Enemy(Jackal, new(171, -2.4f));
        map.Enemy(Jackal, new(173, -6));
        map.Jars(new(175, -2.3f), new(176.3f, -2.9f), new(177.6f, -2.4f));
        map.Chest(3, Mana, new(178, -6.8f));

        map.Shrine(184);
        map.Signpost("碧螂台", 190);
        return map.Build();
    }

    /// <summary>
    /// The jade-arm mantis's ledge high over the cloud sea, walled in like the beasts' rings below, with a piece of
    /// the Great Sage's outfit to leave; a shrine waits past the far wall, and the way on, which climbs straight to the
    /// mountain's top until the river bank and the cave between are laid.
    /// </summary>
    [Template("地图/607")]
    public static MapController 碧螂台()
    {
        var map = MapBuilder.RoadArena(607, "mantis-ledge", BeastHalfWidth, from: Cliffs, to: 611);
        map.Landmark(CliffMarks + "bladeScars", -8, 1.1f, width: 10);
        Beast(map, 碧臂螂, "碧臂螂的飞轮落在你方才站的地方。见它扬臂，就挪步");
        map.Shrine(BeastRing + 2);
        return map.Build();
    }
}
