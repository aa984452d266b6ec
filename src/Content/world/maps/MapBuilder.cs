namespace Lantern.Content;

/// <summary>
/// Lays out one map: the nodes that <see cref="MapController"/> looks for, walls round the ground, the camera's
/// bounds and the scenery. Each method puts its object under the node where the game will find it.
/// </summary>
public sealed partial class MapBuilder
{
    private const float ViewHalfHeight = 9;
    private const float FloorFront = -8;
    private const float FloorBack = -1;
    private const float SideMargin = 0.5f;
    private const float WallThickness = 4;

    private readonly MapController controller;
    private readonly Scenery? scenery;
    private readonly bool walled;
    private readonly GameSceneController layers;
    private readonly SceneObject shrineNode;
    private readonly SceneObject exitNode;
    private readonly SceneObject memberNode;

    /// <summary>A map one screen high, from <paramref name="left"/> to <paramref name="right"/>: at least 32 wide.</summary>
    /// <param name="scenery">A file of assets/scenery.</param>
    /// <param name="back">The far edge of the ground; an arena has room to 0.5.</param>
    public MapBuilder(int id, string scenery, float left, float right, float back = FloorBack)
        : this(
            id,
            scenery,
            new Rect(left, -ViewHalfHeight, right, ViewHalfHeight),
            new Rect(left + SideMargin, FloorFront, right - SideMargin, back)
        ) { }

    /// <param name="scenery">Null for a map that paints its own.</param>
    /// <param name="view">What the camera may see.</param>
    /// <param name="floor">Where fighters can walk.</param>
    /// <param name="walled">False for a map that makes its own ground and walls.</param>
    public MapBuilder(int id, string? scenery, Rect view, Rect floor, bool walled = true)
    {
        (Id, View, Floor, this.walled) = (id, view, floor, walled);
        Root = new($"Map_{id}");
        controller = Root.Add<MapController>();
        layers = AddLayers(Root.AddChild("GameSceneController"), view);
        shrineNode = Root.AddChild("上香点");
        exitNode = Root.AddChild("传送点");
        memberNode = Root.AddChild("EnemyList");
        if (scenery != null)
            this.scenery = new(scenery, view, floor, seed: id);
        if (walled)
            Enclose(floor);
    }

    public int Id { get; }
    public Rect View { get; }
    public Rect Floor { get; }
    public SceneObject Root { get; }

    /// <summary>For landmarks and clearings.</summary>
    public Scenery Scenery => scenery ?? throw Mistake("it has no scenery");

    /// <summary>The five layers of the picture.</summary>
    public GameSceneController Sheets => layers;

    public MapController Build()
    {
        if (exitNode.Transform.Children.Count == 0)
            throw Mistake("it needs a teleport point 0");
        CheckArena();
        scenery?.Fill(
            layers._Tsf_背景层远1.Object,
            layers._Tsf_背景层远.Object,
            layers._Tsf_背景层近.Object,
            layers._Tsf_场景层.Object,
            layers._Tsf_前景层.Object
        );
        return controller;
    }

    /// <summary>Shows the card of the map's chapter, the first time the hero comes here.</summary>
    public void OpensChapter() => controller._章节ID = Id / 100;

    /// <summary>Plays a track while the map is shown; it is read as the map is built, and leaves with it.</summary>
    public void Music(Enum_BGM track)
    {
        Root.Add(new MapBGM { _Enum_BGM_开始 = track });
        AudioManager.F_预备BGM(track);
    }

    /// <summary>
    /// Puts an object that was just built on the map. One that the map hides, shows and resets (an
    /// <see cref="IEnemy"/>: a fighter, chest or breakable) joins the list of those.
    /// </summary>
    public T Add<T>(T built, Vec2 at = default)
        where T : SceneItem
    {
        if (built.Find<C_传送区域>() != null)
            throw Mistake("a teleport point is made by Exit, Hatch or Arrival");
        var parent =
            built.Find<IEnemy>() != null ? memberNode
            : built.Find<C_土地庙>() != null || built.Find<IBoss生成器>() != null ? shrineNode
            : layers._Tsf_场景层.Object;
        return parent.AddChild(built, at);
    }

    /// <summary>Puts a copy of a template on the map.</summary>
    public T Copy<T>(T template, Vec2 at)
        where T : SceneItem => Add(Scene.Create(template, Root.Transform), at);

    /// <summary>An invisible obstacle, which shapes the walkable ground.</summary>
    public BoxCollider Wall(Rect area) => layers._Tsf_场景层.Object.AddWall(area);

    /// <summary>An object with a trigger for the hero, across the whole depth of the ground; add its component.</summary>
    /// <param name="when">What must hold for the trigger to be there.</param>
    public SceneObject Zone(string name, float x, float width = 2, Func<bool>? when = null)
    {
        var zone = Add(new SceneObject(name), new(x, Floor.Centre.Y));
        if (when != null)
            zone = zone.AddWhile(name, when);
        return zone.AddZone(new(width, Floor.Size.Y)).Object;
    }

    /// <summary>The point of the ground's far edge at which a building stands.</summary>
    public Vec2 AtBack(float x) => new(x, Floor.Max.Y);

    internal Exception Mistake(string what) => new InvalidOperationException($"Map {Id}: {what}.");

    internal Vec2 OnFloor(Vec2 point) =>
        !walled || Floor.Contains(point) && !IsInBay(point)
            ? point
            : throw Mistake($"{point} is off the ground, {Floor}");

    /// <summary>Points across the depth of the ground, for a row of posts.</summary>
    internal IEnumerable<Vec2> Across(float spacing)
    {
        var count = Math.Max(2, Calc.Round(Floor.Size.Y / spacing));
        return Enumerable
            .Range(0, count)
            .Select(i => new Vec2(i % 2 * 0.5f - 0.25f, ((i + 0.5f) / count - 0.5f) * Floor.Size.Y));
    }

    private static GameSceneController AddLayers(SceneObject node, Rect view)
    {
        return node.Add(
            new GameSceneController
            {
                _Tsf_背景层远1 = Child("背景层远1"),
                _Tsf_背景层远 = Child("背景层远"),
                _Tsf_背景层近 = Child("背景层近"),
                _Tsf_场景层 = Child("场景层"),
                _Tsf_前景层 = Child("前景层"),
                _Tsf_左边界 = Child("左边界", new(view.Min.X, 0)),
                _Tsf_右边界 = Child("右边界", new(view.Max.X, 0)),
                _Tsf_上边界 = Child("上边界", new(0, view.Max.Y)),
                _Tsf_下边界 = Child("下边界", new(0, view.Min.Y)),
            }
        );

        Transform Child(string name, Vec2 at = default) => node.AddChild(name, at).Transform;
    }

    private void Enclose(Rect floor)
    {
        Root.Add(new WalledGround { Area = floor });
        var (inner, outer) = (floor, floor.Grown(WallThickness));
        Wall(new(outer.Min.X, outer.Min.Y, inner.Min.X, outer.Max.Y));
        Wall(new(inner.Max.X, outer.Min.Y, outer.Max.X, outer.Max.Y));
        Wall(new(outer.Min.X, outer.Min.Y, outer.Max.X, inner.Min.Y));
        Wall(new(outer.Min.X, inner.Max.Y, outer.Max.X, outer.Max.Y));
    }
}
