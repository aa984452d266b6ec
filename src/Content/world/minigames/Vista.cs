namespace Lantern.Content;

/// <summary>A landscape that keeps its place and size on the screen, however far the camera travels, drops or zooms.</summary>
public sealed class Vista : Component
{
    /// <summary>Each sheet repeats after this many units.</summary>
    public const float Width = 64;

    private static readonly Rect View = new(-16, -9, 16, 9);

    /// <summary>The sheets, back to front.</summary>
    public List<Transform> Sheets = [];

    /// <summary>The share of the camera's speed at which the farthest sheet passes; each nearer one doubles it.</summary>
    public float Pace;

    /// <summary>Hangs a scenery's sky and its three far sheets on a map that makes its own ground.</summary>
    public static List<Transform> Hang(SceneObject holder, Scenery scenery)
    {
        scenery.AddAir(holder, grounded: false);
        return
        [
            Sheet(Depth.Distance, SortLayer.Farthest),
            Sheet(Depth.Hills, SortLayer.Far),
            Sheet(Depth.Woods, SortLayer.Near),
        ];

        Transform Sheet(Depth depth, SortLayer layer)
        {
            var (sheet, tiles) = (holder.AddChild($"{depth}"), scenery.Loop(depth, Width));
            foreach (var start in (float[])[View.Min.X, View.Min.X + Width])
            foreach (var tile in tiles)
                sheet.AddChild("画", new(start, 0)).Add(new SpriteRenderer { Sprite = tile, Layer = layer });
            return sheet.Transform;
        }
    }

    /// <summary>A scenery one screen large, with its horizon a little below the middle.</summary>
    public static Scenery Screen(string name, int seed) =>
        new(name, View, View with { Max = new(View.Max.X, -2) }, seed);

    public static Vista Of(Scenery scenery, float pace)
    {
        var root = new SceneObject("远景");
        return root.Add(new Vista { Sheets = Hang(root, scenery), Pace = pace });
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        (Position, Transform.LocalScale) = (camera.Position, Vec2.One * (camera.Size / View.Max.Y));
        for (var i = 0; i < Sheets.Count; i++)
        {
            var passed = camera.Position.X * Pace * (1 << i);
            Sheets[i].LocalPosition = new(MathF.Floor(passed / Width) * Width - passed, 0);
        }
    }
}
