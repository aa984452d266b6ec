/*
 * Lays out a puppet's animation as a contact sheet. Run finds the puppet, turns the arguments into
 * strips of cells, gives each strip a place, and only then makes the easel and draws, since the
 * sheet's height is known once all is placed. Film picks the moments of a clip that are worth a
 * cell, and Strip draws them on a common ground line.
 */
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>A puppet's portrait and silhouette, and its clips as rows of frames with their hitboxes.</summary>
public sealed class SheetCommand : ICommand
{
    private const int Width = 1800;
    private const int PortraitHeight = 440;
    /// <summary>
    /// Pixels that a puppet's size is scaled to in the strips: one of size 4 is drawn at 84 / 4 =
    /// 21 pixels to the unit.
    /// </summary>
    private const float FigureHeight = 84;

    public string Usage => "sheet PUPPET_OR_TEMPLATE OUT.png [CLIP|MOVE…|poses|moves|portrait]";

    public int Run(string[] args)
    {
        if (args.Length < 2 || Find(args[0]) is not { } puppet)
        {
            Console.Error.WriteLine(
                args.Length < 2 ? $"./dev {Usage}" : $"There is no puppet or template '{args[0]}'."
            );
            return 2;
        }
        // The keywords count only when they stand alone; with a second word beside them they are
        // taken for names of clips or moves.
        var wanted = args[2..] switch
        {
            [] => puppet.Controller.Clips.Select(clip => clip.Name),
            ["moves"] => puppet.MoveNames,
            ["poses" or "portrait"] => [],
            var named => named,
        };
        var strips = args is [_, _, "poses"]
            ? puppet.PoseNames.Select(name => new Strip(name, [new(puppet.Picture(name), "", null)]))
            : wanted.Select(name => Film(puppet, name));
        var hasPortrait = args is [_, _] or [_, _, "portrait"];

        // One to five names, or "poses", are drawn 1.3 times larger, as there is room for it; a
        // sheet with the portrait or all moves is not.
        var zoom =
            (args.Length is > 2 and < 8 && !hasPortrait && args[2] != "moves" ? 1.3f : 1)
            * FigureHeight
            / SizeOf(puppet);
        var placed = new List<(Strip Strip, Vec2 Corner, float Zoom)>();
        var (cursor, bottom) = (new Vec2(0, hasPortrait ? PortraitHeight : 0), hasPortrait ? PortraitHeight : 0f);
        foreach (var strip in strips)
        {
            // A strip too wide for the sheet is shrunk to fit, so it can always stand in a row of
            // its own.
            var fitted = MathF.Min(zoom, (Width - 20) / strip.Width);
            if (cursor.X + strip.Width * fitted > Width)
                cursor = new(0, bottom);
            placed.Add((strip, cursor, fitted));
            // The lowest edge so far, where the next row starts. The 40 pixels hold the title
            // above the figures and the captions below them.
            bottom = MathF.Max(bottom, cursor.Y + (strip.Top - strip.Bottom) * fitted + 40);
            cursor.X += strip.Width * fitted + 24;
        }

        using var easel = new Easel(Width, bottom);
        if (hasPortrait)
            DrawPortrait(easel, puppet);
        foreach (var (strip, corner, fitted) in placed)
            strip.Draw(easel, corner, fitted);
        easel.Save(args[1]);
        return 0;
    }

    internal static Puppet? Find(string name)
    {
        if (Puppet.Exists(name))
            return Puppet.Load(name);
        // Templates have to be registered before they can be looked up. A template counts only if
        // it has a puppet rig whose sprite is a pose; otherwise the result is null.
        Template.Register(System.Reflection.Assembly.Load("Lantern.Content"));
        return Template.Exists(name)
            ? (Template.Load<SceneObject>(name).FindBelow<PuppetRig>(true)?.Model.Sprite as Pose)?.Puppet
            : null;
    }

    /// <summary>
    /// Width counts at 55%, so a long, low puppet is scaled by its length: 10 wide and 3 tall gives
    /// 5.5.
    /// </summary>
    private static float SizeOf(Puppet puppet) => MathF.Max(puppet.Height, puppet.Picture().Bounds.Size.X * 0.55f);

    private static void DrawPortrait(Easel easel, Puppet puppet)
    {
        var stand = puppet.Frame(puppet.Controller.Default.Name, 0);
        var (bounds, floor, left) = (stand.Bounds, PortraitHeight - 30, 30f);
        // The largest zoom that keeps within both 400 pixels of height and 700 of width: a figure
        // 4 tall and 5 wide gets min(100, 140) = 100, and its silhouette 40.
        var large = MathF.Min((floor - 10) / bounds.Max.Y, 700 / bounds.Size.X);
        foreach (var (zoom, inInk) in new[] { (large, false), (large / 2.5f, true), (40, false) })
        {
            easel.Stand(stand, new(left - bounds.Min.X * zoom, floor), zoom, inInk);
            left += bounds.Size.X * zoom + 40;
        }
        easel.Write(
            $"{puppet.Name}  {puppet.Height} tall; at game size on the right",
            Width - 8,
            18,
            SKTextAlign.Right
        );
    }

    /// <summary>Frames spread over the clip, and three more inside each blow.</summary>
    private static Strip Film(Puppet puppet, string name)
    {
        var (clip, blows) = (puppet.ClipOf(name), puppet.BlowsOf(name).ToList());
        // A one-shot clip gets about a frame for every 0.12 seconds: 0.5 seconds gives 4 + 2 = 6.
        var count = clip.Loops
            ? (clip.Length > 1.2f ? 2 : 6)
            : Math.Clamp((int)(clip.Length / 0.12f) + 2, 3, blows.Count > 1 ? 5 : 7);
        // A loop's end is its beginning again, so it is left out; a one-shot clip is shown to its
        // very last moment.
        var spread = Enumerable.Range(0, count).Select(i => clip.Length * i / (clip.Loops ? count : count - 1));
        // For each of the first five blows, a moment just before it, one early in it and one just
        // before its end; with more than two blows the middle one is dropped.
        var struck = blows
            .Take(5)
            .SelectMany(blow =>
                blows.Count > 2
                    ? new[] { blow.From - 0.06f, blow.To - 0.02f }
                    : [blow.From - 0.06f, blow.From + 0.02f, blow.To - 0.02f]
            )
            .ToList();
        // A spread frame within 0.04 seconds of one of these gives way to it, and times before the
        // clip's start are dropped.
        var times = spread
            .Where(time => struck.TrueForAll(other => MathF.Abs(other - time) > 0.04f))
            .Concat(struck)
            .Where(time => time >= 0)
            .Order();
        // The cast to a nullable makes FirstOrDefault give null, not an empty box, when no blow is
        // live at that time.
        var cells = times.Select(time => new Cell(
            puppet.Frame(name, time),
            $"{time:0.00}",
            blows.Where(blow => time >= blow.From && time < blow.To).Select(blow => (Rect?)blow.Reach).FirstOrDefault()
        ));
        var reach = blows.Count == 0 ? "" : $"  reach {blows.Max(blow => blow.Reach.Max.X):0.0}";
        return new($"{name}  {clip.Length:0.##} s{(clip.Loops ? " loop" : "")}{reach}", [.. cells]);
    }

    private sealed record Cell(Pose Pose, string Caption, Rect? Hitbox)
    {
        /// <summary>
        /// Without a hitbox the cell is still at least 1.6 units wide.
        /// </summary>
        public Rect Bounds => Pose.Bounds.Union(Hitbox ?? new(-0.8f, -0.2f, 0.8f, 0));
    }

    private sealed record Strip(string Title, Cell[] Cells)
    {
        public float Width => Cells.Sum(cell => cell.Bounds.Size.X);
        public float Top => Cells.Max(cell => cell.Bounds.Max.Y);
        public float Bottom => Cells.Min(cell => cell.Bounds.Min.Y);

        public void Draw(Easel easel, Vec2 corner, float zoom)
        {
            var left = corner.X + 8;
            foreach (var cell in Cells)
            {
                // Heights run upwards in the puppet and downwards on the sheet. Using the strip's
                // Top, not the cell's, puts all feet on one line.
                var feet = new Vec2(left - cell.Bounds.Min.X * zoom, corner.Y + 20 + Top * zoom);
                if (cell.Hitbox is { } reach)
                    easel.Hitbox(reach, feet, zoom);
                easel.Stand(cell.Pose, feet, zoom);
                easel.Write(cell.Caption, feet.X, feet.Y + 22, SKTextAlign.Center, 0xff8a6a48);
                left += cell.Bounds.Size.X * zoom;
            }
            easel.Write(Title, corner.X + 8, corner.Y + 17, colour: 0xffb01c10);
        }
    }
}
