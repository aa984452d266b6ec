using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A puppet at one moment of one clip. It never changes; it keeps its boxes, and lays its bones out when drawn.</summary>
public sealed class Pose : Sprite
{
    private const float LeastStretch = 0.5f;
    private const float MostStretch = 1.25f;

    private readonly Motion motion;
    private readonly float time;
    private readonly int flags;
    private readonly Bone? only;

    // A fight meets a new pose in most frames, and a table of where every bone lies, kept for each, came to half a
    // kilobyte a frame: a pose keeps its boxes alone, and its bones are laid out on tables of the thread's. A pose is
    // laid out for its bounds and again each time it is drawn, up to eight times a frame for a hero seen through
    // whoever stands in front of him, so the thread keeps the last poses it laid out, each on tables of its own: as
    // many as a fight draws between drawing a fighter and drawing him again over the hero, the hero's clones and the
    // foe among them.
    private const int Kept = 16;

    [ThreadStatic]
    private static Recent[]? recent;

    [ThreadStatic]
    private static int nextRecent;

    private Rect bounds,
        figure;
    private bool isMeasured;

    /// <param name="only">Shows just this bone and what hangs from it.</param>
    internal Pose(Motion motion, float time, int flags, Bone? only = null) =>
        (this.motion, this.time, this.flags, this.only) = (motion, time, flags, only);

    public Puppet Puppet => motion.Puppet;
    public override string Name => $"{Puppet.Name}/{motion.Name}";
    public override Rect Bounds => Measured.Bounds;
    protected override bool ShowsOnlyImages => true;

    /// <summary>The box around the pieces alone, without the arcs of its blows.</summary>
    public override Rect Figure => Measured.Figure;

    internal Motion Motion => motion;
    internal float Moment => time;

    /// <summary>How many numbers <see cref="Read"/> gives.</summary>
    internal int Numbers => motion.Channels + Puppet.Skeleton.Bones.Count;

    private int Flags => motion.FlagsAt(time) | flags;
    private (Rect Bounds, Rect Figure) Measured
    {
        get
        {
            if (!isMeasured && Laid is var laid)
                (bounds, figure, isMeasured) = (laid.Bounds, laid.Figure, true);
            return (bounds, figure);
        }
    }

    /// <summary>Where its bones lie, until the thread has laid out a few other poses.</summary>
    private Layout Laid
    {
        get
        {
            recent ??= [.. Enumerable.Range(0, Kept).Select(_ => new Recent())];
            foreach (var kept in recent)
                if (kept.Pose == this)
                    return kept.Layout;

            var slot = recent[nextRecent];
            nextRecent = (nextRecent + 1) % Kept;
            var count = Puppet.Skeleton.Bones.Count;
            if (!slot.Tables.TryGetValue(count, out var tables))
                slot.Tables[count] = tables = (new Affine[count], new Drawing?[count]);
            Span<float> numbers = stackalloc float[Numbers];
            Read(numbers);
            (slot.Pose, slot.Layout) = (this, Lay(numbers, tables.Frames, tables.Pieces));
            return slot.Layout;
        }
    }

    private Affine ToStage => Affine.From(default, 0, new(Puppet.Scale, -Puppet.Scale));

    /// <summary>Where a bone ends (its pivot, if it has no piece), in stage units about the feet.</summary>
    public Vec2? Locate(string bone) =>
        Puppet.Skeleton.Find(bone) is { } found
            ? ToStage.Point(FrameOf(found).Point(Puppet.TipOf(found, Flags)))
            : null;

    // An anchor asks every frame, of a pose that may not be drawn at all.
    private Affine FrameOf(Bone bone)
    {
        Span<float> numbers = stackalloc float[Numbers];
        Read(numbers);
        Span<Affine> frames = stackalloc Affine[Puppet.Skeleton.Bones.Count];
        Place(numbers, frames);
        return frames[bone.Index];
    }

    private void Place(ReadOnlySpan<float> numbers, Span<Affine> frames)
    {
        Poser.Place(Puppet.Skeleton, numbers, frames, numbers[motion.Channels..]);
        Poser.MoveWhole(Puppet, numbers, Flags, frames);
    }

    public override void PaintAhead(float pixelsPerUnit)
    {
        if (only == null)
            Puppet.Pieces.Sheet.PaintAhead(pixelsPerUnit * Puppet.Scale);
    }

    /// <summary>The numbers that make the pose: its stance's channels, and then each bone's sway.</summary>
    internal void Read(Span<float> numbers)
    {
        motion.ValuesAt(time, numbers[..motion.Channels]);
        motion.SwayAt(time, numbers[..motion.Channels], Flags, numbers[motion.Channels..]);
    }

    /// <summary>
    /// Lays this pose's pieces out by any such numbers, in <paramref name="frames"/>, with the piece that each bone shows
    /// in <paramref name="pieces"/>.
    /// </summary>
    internal Layout Lay(ReadOnlySpan<float> numbers, Affine[] frames, Drawing?[] pieces)
    {
        Place(numbers, frames);
        var order = Puppet.Skeleton.BackToFront(swapped: numbers[Skeleton.Swap] > 0.5f);
        Rect? figure = null;
        var raised = Flags;
        foreach (var bone in order)
        {
            if ((pieces[bone.Index] = PieceOn(bone, frames, raised)) is not { } piece)
                continue;
            var part = (ToStage * Upright(frames[bone.Index])).Box(piece.Bounds);
            figure = figure?.Union(part) ?? part;
        }
        var shown = figure ?? Rect.Around(default, Vec2.One);
        var arcs = only == null ? StrikeArc.Bounds(motion, time) : null;
        return new(frames, pieces, order, arcs is { } box ? shown.Union(ToStage.Box(box)) : shown, shown);
    }

    internal void Render(SKCanvas canvas, in Layout laid, SKPaint? paint, bool arcs = true)
    {
        canvas.Concat(ToStage.ToSkia());
        if (only == null && arcs)
            StrikeArc.Draw(canvas, motion, time, paint);

        var (sheet, whole) = (Puppet.Pieces.Sheet, canvas.TotalMatrix);
        var density = whole.Density();
        if (density < 1e-4f)
            return;
        // Every piece from the sheet comes from one image of it, at the density of the whole, with the one paint, in
        // the one clip: each takes its matrix as it is set.
        SKImage? image = null;
        var (filters, clip) = (PaintFilters.Of(paint), canvas.DeviceClipBounds);
        foreach (var bone in laid.Order)
        {
            if (laid.Pieces[bone.Index] is not { } piece)
                continue;
            var frame = laid.Frames[bone.Index];
            var matrix = whole.PreConcat(frame.ToSkia());
            canvas.SetMatrix(matrix);

            // A portrait, or a staff that has grown, is painted by itself at the size it has.
            var stretch = MathF.Max(frame.AxisX.Length, frame.AxisY.Length);
            if (only == null && stretch is > LeastStretch and < MostStretch)
                sheet.Show(canvas, image ??= sheet.ImageAt(density), piece, paint, filters, new(matrix, clip));
            else
                canvas.Show(piece.ImageAt(density * stretch), piece.Box, paint);
        }
    }

    protected override void Render(SKCanvas canvas, SKPaint? paint) => Render(canvas, Laid, paint);

    protected override void RenderFigure(SKCanvas canvas, SKPaint? paint) => Render(canvas, Laid, paint, arcs: false);

    // A piece is a sprite, whose y points up; a bone's points down.
    private static Affine Upright(in Affine frame) => frame with { AxisY = -frame.AxisY };

    private Drawing? PieceOn(Bone bone, Affine[] frames, int raised) =>
        (only == null || (bone.IsBelow(only) && bone.Sway == 0)) && MathF.Abs(frames[bone.Index].Determinant) >= 1e-3f
            ? Puppet.Pieces.Of(bone, raised)
            : null;

    /// <summary>
    /// Where each bone lies and the piece it shows, the bones from back to front, the box around all that shows and
    /// around the pieces.
    /// </summary>
    internal readonly record struct Layout(
        Affine[] Frames,
        Drawing?[] Pieces,
        List<Bone> Order,
        Rect Bounds,
        Rect Figure
    );

    /// <summary>A pose that the thread laid out lately, and the tables of every size that its place has held.</summary>
    private sealed class Recent
    {
        public readonly Dictionary<int, (Affine[] Frames, Drawing?[] Pieces)> Tables = [];
        public Pose? Pose;
        public Layout Layout;
    }
}
