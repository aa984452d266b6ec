namespace Lantern.Content;

public sealed partial class MapBuilder
{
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
    public void DeadEnd(Side side, string? dye = null)
    {
        var x = side == Side.Left ? View.Min.X : View.Max.X;
        foreach (var spot in Across(spacing: 0.7f))
            Prop(
                "rock",
                new Vec2(x + Outward(side).X * 0.5f, Floor.Centre.Y) + spot,
                1.3f + 0.25f * MathF.Sin(spot.Y * 5),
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

    /// <summary>A line of advice, shown while the hero is near <paramref name="x"/>.</summary>
    public void Hint(string text, float x, float width = 6) =>
        Zone("提示", x, width).Add(new C_前路不通 { _前路不通提示 = text });

    /// <summary>Someone who says a dialogue as the hero comes up from the left, and then leaves in smoke.</summary>
    public C_对话 Meet(string puppet, Enum_对话 dialogue, float x)
    {
        var figure = Add(new SceneObject(puppet), new(x, Floor.Centre.Y + 0.6f));
        Puppet.Load(puppet).Mount(figure, Layers.Hitbox);
        figure.Face(right: false);
        return Talk(dialogue, x - 4, figure);
    }
}
