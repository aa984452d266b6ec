/*
 * Builds a vertical shaft out of a narrow landing, a trapdoor beside it and the parts that the
 * descent component works with. Map makes that component first, since both the trapdoor and the
 * progress bar refer to it. Platforms are handed over as templates, while the columns of wall and
 * backdrop, the blades and flames, and the bottom are single live objects already on the map. The
 * bottom starts inactive and carries its own stretch of shaft and the door out, so wherever it is
 * put, they come with it.
 */
namespace Lantern.Content;

/// <summary>
/// The hundred-floor descent: a landing off the cave of mercies, a trapdoor, and a shaft that is furnished as it is
/// fallen down, whose bottom opens on the valley below. The practice yard's door leads onto its landing too.
/// </summary>
public static class Descent
{
    public const int Id = 490;

    private const string Art = "scenery/minigames/shaft/";
    private const float HalfWidth = 9.4f;
    private const float Landing = 2;
    private const float Deepest = -340;
    private const float TileHeight = 15.5f;
    private const int Tiles = 3;

    [Template("地图/490")]
    public static MapController Map()
    {
        // There is no scenery, so map.Scenery would throw here. The ground is just the landing,
        // from x = -9.4 to -3, and the shaft's side walls are added by hand below.
        var map = new MapBuilder(
            Id,
            null,
            new(-16, Deepest, 16, 12),
            new(-HalfWidth, Landing, -3, Landing + 1),
            walled: false
        );
        map.Exit(0, Side.Left, Chapter4.WellMouth);
        // The side walls run the whole depth of the view and on up to y = 30, well above its top
        // at 12, so that a jump from the landing does not clear them.
        map.Wall(new(-HalfWidth - 4, Deepest, -HalfWidth, 30));
        map.Wall(new(HalfWidth, Deepest, HalfWidth + 4, 30));
        // Centred on -6.2 and 6.4 wide, the landing reaches from the left wall at -9.4 to -3,
        // where the trapdoor begins.
        map.Add(
            Platforms.Floor(Fairground.Picture(Art + "landing", order: -1), width: 6.4f).Object,
            new(-6.2f, Landing)
        );
        map.Add(Fairground.Picture(Art + "doorway", SortLayer.Near), new(-8.4f, Landing));
        map.Add(
            Fairground.Picture(Fairground.Signs + "shaftBoard", SortLayer.Near),
            new(-1.4f, Landing)
        ).Transform.LocalScale = Vec2.One * 0.9f;
        map.Add(
            new SceneObject("纸纹").Add(
                new ScreenRenderer
                {
                    Sprite = Backdrop.Paper(Color.Hex(0x140810, 0.6f)),
                    Layer = SortLayer.Ground,
                    Order = 100,
                }
            )
        );

        // Both columns hang from y = 8, which puts their tiles at 8, -7.5 and -23 to begin with.
        var game = new C_是Tobran就下地狱100层
        {
            _List_平台 =
            [
                Template.Of(Platforms.Plain),
                Template.Of(Platforms.Spiked),
                Template.Of(Platforms.Drum),
                Template.Of(Platforms.BeltLeft),
                Template.Of(Platforms.BeltRight),
                Template.Of(Platforms.Crumbling),
            ],
            _List_平台_远程敌人 = [Template.Of(Platforms.Perch)],
            _是Tobran就下地狱100层_墙壁 = map.Add(Column<C_是Tobran就下地狱100层_墙壁>(Walls), new(0, 8)),
            _是Tobran就下地狱100层_背景 = map.Add(
                Column<C_是Tobran就下地狱100层_背景>(() => Fairground.Picture(Art + "back", SortLayer.Far)),
                new(0, 8)
            ),
            _是Tobran就下地狱100层_死亡区域 = map.Add(DeathZones()),
            _是Tobran就下地狱100层_底部 = map.Add(Bottom()),
            _Tsf_下地狱起点位置 = map.Marker("起点", Vec2.Zero),
        };
        map.Add(new SceneObject("下地狱100层").Add(game));

        var trapdoor = map.Add(Fairground.Picture(Art + "trapdoor", order: -1), new(3.2f, Landing));
        // The trapdoor's floor spans x = -3 to 9.4 and closes the rest of the shaft. Its trigger
        // covers only -1.6 to 9.4, so the hero is already 1.4 past the landing's edge when he
        // touches it.
        trapdoor.Add(
            new C_第一块开始平台
            {
                _C_是Tobran就下地狱100层 = game,
                _Co = Platforms.Floor(trapdoor, width: 12.4f),
                _Co_触发器 = trapdoor.AddChild("触发器").AddZone(new(11, 1), new(0.7f, 0.5f)),
                _SR = trapdoor.Get<SpriteRenderer>(),
            }
        );
        // FloorLevel is asked afresh every frame, because the goal is an estimate, platform count
        // times average gap plus one tile, until platforms stop being made. From then on it is the
        // bottom's real height, and the bar may shift a little at the change.
        var guide = CourseGuide.Add(
            map,
            () => Calc.Share(Landing, FloorLevel(game), CourseGuide.HeroAt.Y),
            (CourseGuide.Jump, "跳跃，半空可再跳"),
            (null, "逐层下到井底")
        );

        // They would hide the platforms that come up from below.
        guide.HintsUntil = 0.01f;
        return map.Build();
    }

    /// <summary>Where the bottom is, or until it is placed, about where it will be.</summary>
    private static float FloorLevel(C_是Tobran就下地狱100层 game) =>
        game._停止平台生成
            ? game._是Tobran就下地狱100层_底部.Position.Y
            : -game._最大平台数量 * (game._随机平台间隔.X + game._随机平台间隔.Y) / 2 - TileHeight;

    private static T Column<T>(Func<SceneObject> tile)
        where T : C_是Tobran就下地狱100层_墙壁, new()
    {
        // The tiles sit under an anchor of their own, at 0, -15.5 and -31, so one transform
        // carries the whole column while the root stays put. The factory is called once for each
        // tile, as an object can have only one parent.
        var root = new SceneObject("井");
        var anchor = root.AddChild("锚点");
        for (var i = 0; i < Tiles; i++)
            anchor.AddChild(tile(), Vec2.Down * (i * TileHeight));
        return root.Add(new T { _Tsf_锚点 = anchor.Transform });
    }

    private static SceneObject Walls()
    {
        // One picture serves both sides: the child is the same image, mirrored.
        var pair = Fairground.Picture(Art + "walls", SortLayer.Ground);
        pair.AddPicture("左", Art + "walls", layer: SortLayer.Ground).FlipX = true;
        return pair;
    }

    private static C_是Tobran就下地狱100层_死亡区域 DeathZones()
    {
        var root = new SceneObject("死亡区域");

        // The collider hangs below the blades because the hero's own only reaches his waist.
        var blades = root.AddChild(Fairground.Picture(Art + "fangs", SortLayer.Foreground), new(0, 15));
        (blades.Active, blades.Layer) = (false, Layers.Obstacle);
        // A kinematic body is not pulled by gravity; it goes only where it is moved.
        blades.Add(new Body { Kind = BodyKind.Kinematic });
        blades.Add(new BoxCollider { Size = new(2 * HalfWidth, 4), Offset = new(0, -0.8f) });
        blades.Add<C_是Tobran就下地狱100层_死亡区域_上>();

        var pit = root.AddChild("下", new(0, -15));
        // The zone lies from 0.5 to 6.5 below the pit's origin, across the full width of the
        // shaft, so there is no way past it at the sides.
        pit.AddZone(new(2 * HalfWidth, 6), new(0, -3.5f));
        pit.AddPicture("火", Art + "flames", layer: SortLayer.Foreground);
        pit.AddFumes(Art + "ember", rate: 14, new(2 * HalfWidth, 3)).Speed = (1, 4);
        pit.Animate(
            "clips: {烧: {loop: true, keys: {火: {scaleY: {0: 1, .2 smooth: 1.12, .45 smooth: 1}, x: {0: -.1, .25 smooth: .1, .45 smooth: -.1}}}}}"
        );

        return root.Add(
            new C_是Tobran就下地狱100层_死亡区域
            {
                _Tsf_上 = blades.Transform,
                _Tsf_下 = pit.Transform,
                _C_死亡区域_下 = pit.Add<C_是Tobran就下地狱100层_死亡区域_下>(),
            }
        );
    }

    private static C_是Tobran就下地狱100层_底部 Bottom()
    {
        // Inactive until it is needed, which also matters to searches below this root.
        var root = new SceneObject("底部") { Active = false };
        root.AddPicture("地面", Art + "floor", layer: SortLayer.Ground, order: 1);
        // The top of this wall is at 0, so the root's own height is the level of the ground.
        // FloorLevel relies on that when it reads the root's position.
        root.AddWall(new(-HalfWidth, -3, HalfWidth, 0));
        root.AddZone(new(2 * HalfWidth, 1), Vec2.Up * 0.5f);

        // The endless columns stop a little short of the floor, so it brings the last stretch of shaft itself.
        foreach (var y in (float[])[0.5f * TileHeight, 1.5f * TileHeight])
        {
            // Two tiles centred at 7.75 and 23.25 cover the first 31 units above the ground. They
            // lie in a layer behind the column's own backdrop, which therefore stays in front
            // where the two overlap.
            root.AddPicture("井壁", Art + "back", new(0, y), SortLayer.Farthest);
            // The root is inactive at this point, so the search has to include inactive objects.
            // Order -1 puts these walls beneath others of their layer that have a higher order.
            foreach (var wall in root.AddChild(Walls(), new(0, y)).AllBelow<SpriteRenderer>(includeInactive: true))
                wall.Order = -1;
        }

        // Nobody arrives by this door, which is in a new place every time.
        var door = root.AddChild(Fairground.Picture(Art + "doorway", SortLayer.Near), new(7.6f, 0));
        var (map, point) = Chapter4.WellFoot;
        // The door's trigger spans x = 7.9 to 8.9, just short of the wall at 9.4.
        door.AddZone(new(1, 1), new(0.8f, 0.5f));
        door.Add(
            new C_传送区域
            {
                _Next_MapID = map,
                _Next_传送点ID = point,
                _PlayerPos = door.AddChild("PlayerPos", Vec2.Left * 3).Transform,
            }
        );
        // The marker is level with the underside of the ground's wall, 3 below its surface.
        return root.Add(
            new C_是Tobran就下地狱100层_底部
            {
                _Tsf_摄像机下边缘 = root.AddChild("摄像机下边缘", Vec2.Down * 3).Transform,
            }
        );
    }
}
