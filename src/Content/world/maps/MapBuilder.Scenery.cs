namespace Lantern.Content;

public sealed partial class MapBuilder
{
    private const float RockRowSpacing = 2.2f;

    /// <summary>An exit at the back edge, with stepping stones to it and a signpost that says where it leads.</summary>
    public C_传送区域 Trail(int id, float x, (int Map, int Point) to, string? sign = null)
    {
        Scenery.Clear(x, width: 9).Place(new Row { Paint = "trail", In = Depth.Floor }, x);
        if (sign != null)
            Signpost(sign, x + DoorwayWidth);
        return Exit(id, Side.Back, to, x);
    }

    /// <summary>Paints a landmark on the verge, with room cleared around it.</summary>
    public void Landmark(string paint, float x, float size = 1, float width = 9) =>
        Scenery.Clear(x, width).Place(paint, x, Depth.Verge, size, rise: -0.6f);

    /// <summary>Heaps rocks across one end of the ground, to show that no road leaves there.</summary>
    /// <remarks>Where the camera sees past that end, the heap fills all it sees there.</remarks>
    public void DeadEnd(Side side, string? dye = null)
    {
        var outward = Outward(side).X;
        var edge = side == Side.Left ? Floor.Min.X - SideMargin : Floor.Max.X + SideMargin;
        var beyond = MathF.Abs((side == Side.Left ? View.Min.X : View.Max.X) - edge);
        for (var (row, past) = (0, 0f); row == 0 || past < beyond; row++, past += RockRowSpacing)
            foreach (var spot in Across(spacing: 1.1f))
                Prop(
                    "rock",
                    new Vec2(edge + outward * (past + 0.9f + 0.5f * MathF.Sin(spot.Y * 2.3f + row)), Floor.Centre.Y)
                        + spot,
                    1.6f + 0.45f * MathF.Sin(spot.Y * 5 + row * 1.7f),
                    dye
                );
    }

    /// <summary>A motif of the scenery that stands among the fighters and is no obstacle to them.</summary>
    public SpriteRenderer Prop(string paint, Vec2 at, float size = 1, string? dye = null) =>
        Add(new SceneObject(paint), at)
            .Add(new SpriteRenderer { Sprite = Scenery.Prop(paint, size, dye == null ? null : Dye.Parse(dye)) });

    /// <summary>A tree at the front edge, which turns translucent while the hero is behind it.</summary>
    public void FrontTree(string paint, float x, float size = 1, string? dye = null)
    {
        var tree = Prop(paint, new(x, View.Min.Y - 0.3f), size, dye);
        Overhang(Rect.Around(new(x, Floor.Centre.Y), new(tree.Sprite!.Bounds.Size.X * 0.8f, Floor.Size.Y)), tree);
    }

    /// <summary>Bushes that hide a spot until the hero comes near.</summary>
    public void Thicket(Vec2 at, string? dye = null)
    {
        var bushes = Add(new SceneObject("灌木"));
        foreach (var offset in (Vec2[])[new(-1.5f, -0.5f), new(1.5f, -0.6f), new(0, -0.9f)])
            Prop("shrub", at + offset, 1.3f, dye).Transform.SetParent(bushes.Transform);
        SeeThrough(Rect.Around(at, new(7, 4)), bushes.Transform);
    }

    /// <summary>Shallow water in the scenery's own light, 8 by 2 at size 1, which ripples under the hero.</summary>
    public void Pond(Vec2 at, float size = 1.25f, string? dye = null)
    {
        var pond = Add(Props.Pond(), OnFloor(at));
        pond.Get<CapsuleCollider>().Size = new Vec2(7.2f, 1.5f) * size;
        pond.FindBelow<SpriteRenderer>()!.Sprite = Scenery.Prop("pond", size, dye == null ? null : Dye.Parse(dye));
    }

    /// <summary>A fire that burns among the fighters, or behind them at the back edge, and hurts nobody.</summary>
    public void Fire(Vec2 at, float size = 0.6f)
    {
        Prop("fire", at, size);
        Add(Scenery.Flames(size, SortLayer.Actors), at + Vec2.Down * 0.01f);
    }

    /// <summary>A line of <see cref="Advice"/> for a hero near <paramref name="x"/>.</summary>
    /// <param name="until">The boss after whose defeat it is no longer needed.</param>
    public Advice Hint(string text, float x, Enum_Enemy until = Enum_Enemy.NULL, float width = 6) =>
        Hint(() => until != Enum_Enemy.NULL && until.IsBeaten ? null : text, x, width);

    /// <inheritdoc cref="Advice.Line"/>
    public Advice Hint(Func<string?> line, float x, float width = 6) =>
        Zone("提示", x, width).Add(new Advice { Line = line });

    /// <summary>Someone who says a dialogue as the hero comes up from the left, and then leaves in smoke.</summary>
    /// <param name="clip">The one clip that he plays, for a puppet whose others need a fighter's code.</param>
    public C_对话 Meet(string puppet, Enum_对话 dialogue, float x, string? clip = null) =>
        Talk(dialogue, x - 4, Figure(puppet, new(x, Floor.Centre.Y + 0.6f), clip: clip));

    /// <summary>Someone who says the same thing every time the hero walks up to him.</summary>
    /// <param name="smoke">Where, from his feet, the smoke that his clips call for comes out: at his mouth, say.</param>
    public C_对话_简单重复触发的对话 Chatter(string puppet, Enum_对话 dialogue, Vec2 at, Vec2? smoke = null)
    {
        var figure = Figure(puppet, OnFloor(at));
        figure.AddWall(Rect.Around(Vec2.Zero, new(1.2f, 0.6f)));
        figure.AddChild("Ear").AddZone(new(4, 3.4f));
        return figure.Add(
            new C_对话_简单重复触发的对话
            {
                _Enum_对话类型 = dialogue,
                _烟雾特效_Prefab = smoke == null ? null : Template.Of(Effects.PipeSmoke),
                _Tsf_烟雾特效 = smoke is { } puff ? figure.AddChild("烟", puff).Transform : null,
            }
        );
    }

    /// <summary>A townsman, or anyone else who only stands and talks, facing whoever comes his way.</summary>
    /// <param name="facesRight">Whether he looks for someone coming from the right, not the left.</param>
    /// <param name="clip">The one clip that he plays; else he has all of his puppet's.</param>
    public SceneObject Figure(string puppet, Vec2 at, bool facesRight = false, string? clip = null)
    {
        var figure = Add(new SceneObject(puppet), at);
        var drawn = Puppet.Load(puppet);
        var rig = drawn.Mount(figure, Rigs.Names, Layers.Hitbox);
        if (clip != null)
            rig.Animator.Controller = drawn.ControllerOf(clip);
        figure.Face(facesRight);
        return figure;
    }
}
