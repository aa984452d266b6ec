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

    // The mantis's ring, walled in as the yard's is, with ground beyond each wall for the shrine and the ways out.
    private const float LedgeHalfWidth = 32;
    private const float LedgeRing = 24;

    /// <summary>One of the five pieces of the Great Sage's armour that the hero gathers on the home mountain.</summary>
    private const int SageOutfitPiece = 6001;

    private const string CliffMarks = "scenery/art/cliffs/";

    /// <summary>
    /// The cliff road: two hawk soldiers together, archers loosing along a ledge that a chasm narrows, a general where
    /// it is too narrow to get behind him, then all three kinds at once; a cloud terrace to sit on, the way up to the
    /// phoenix-wing general's course, and a shrine before the mantis's ledge.
    /// </summary>
    [Template("地图/606")]
    public static MapController 悬崖()
    {
        var map = new MapBuilder(Cliffs, "home-cliffs", 0, 200);
        // The deer's meadow before these cliffs is not laid yet: for now the way back leads down to the groves.
        map.Exit(0, Side.Left, (602, 1));
        map.Exit(1, Side.Right, (607, 0));

        map.Hint("两只鹰天兵前后夹着扑。躲开一只，先打扑空的那只", 12, until: 碧臂螂);
        map.Enemy(Hawk, new(30, -3.2f));
        map.Enemy(Hawk, new(34, -6.2f));
        map.Jars(new(40, -2.3f), new(41.3f, -2.9f));
        map.Chest(1, Health, new(44, -2.4f));

        map.Bay(Side.Front, 54, 84, 3.4f, Shore.Chasm);
        map.Hint("崖边路窄，豺天兵站在里头放箭。[翻滚] 过箭雨，贴着山壁冲过去", 52, until: 碧臂螂);
        map.Enemy(Jackal, new(74, -2));
        map.Enemy(Jackal, new(80, -3.4f));
        map.Landmark(CliffMarks + "cloudTerrace", 92, 1.1f, width: 10);
        map.MeditationPoint(new(92, -2.6f));

        map.Trail(ToTheCourse.Point, 102, (JumpCourse.Id, 0), sign: "凤翅道");
        map.Arrival(AfterTheCourse.Point, new(108, -4.5f));

        map.Bay(Side.Front, 116, 140, 3.8f, Shore.Chasm);
        map.Hint("崖路太窄，绕不到天将背后。蓄满 [重棍] 砸开他的盾", 114, until: 碧臂螂);
        map.Enemy(General, new(130, -3));
        map.Chest(2, Stamina, new(136, -1.8f));

        map.Hint("天将挡路，鹰天兵扑人，豺天兵放箭。先收拾最烦的那个", 146, until: 碧臂螂);
        map.Enemy(General, new(160, -4.5f));
        map.Enemy(Hawk, new(164, -6.5f));
        map.Enemy(Jackal, new(170, -2.4f));
        map.Jars(new(174, -2.3f), new(175.3f, -2.9f), new(176.6f, -2.4f));
        map.Chest(3, Mana, new(178, -6.8f));

        map.Shrine(184);
        map.Signpost("碧螂台", 190);
        return map.Build();
    }

    /// <summary>
    /// The jade-arm mantis's ledge high over the cloud sea, walled in as in its yard; its reward chest holds a piece of
    /// the Great Sage's armour the first time and an elixir in a later cycle. A shrine waits past the far wall.
    /// </summary>
    [Template("地图/607")]
    public static MapController 碧螂台()
    {
        // The river bank beyond is not laid yet: for now the way on leads back to the cliffs.
        var map = MapBuilder.RoadArena(607, "mantis-ledge", LedgeHalfWidth, from: Cliffs, to: Cliffs);
        map.Landmark(CliffMarks + "bladeScars", -8, 1.1f, width: 10);
        map.Arena(Bosses.Folder + nameof(Bosses.碧臂螂), new(6, -4))
            .Walls(left: -LedgeRing, right: LedgeRing)
            .Chest(1, item: SageOutfitPiece, once: true);
        map.Shrine(LedgeRing + 4);
        return map.Build();
    }
}
