using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Draws a frame: the world through the main camera, then the widgets.</summary>
public static class Painter
{
    /// <summary>How far outside the view things start being painted on worker threads: the camera seldom climbs.</summary>
    private static readonly Vec2 LookAhead = new(8, 3);

    private const int ExpectedPerFrame = 4;

    /// <summary>In pixels: what hides lies on whole pixels, and what it hides may not.</summary>
    private const float HidingMargin = 2;

    // A silhouette's line, in stage units (about two pixels on a 720-line screen), and how deep its wash is.
    private const float SilhouetteLine = 0.06f;
    private const float SilhouetteWash = 0.3f;

    // The share of a renderer's bounds that another's must overlap to cover it.
    private const float LeastCover = 0.1f;

    private static readonly List<Turn> Turns = [];

    /// <summary>
    /// For each turn, its drawing recorded once where it covers a sprite that shows through it, and is drawn again for
    /// the silhouette; otherwise none.
    /// </summary>
    private static readonly List<Retakes.Take> Takes = [];
    private static readonly List<Sprite> Expected = [];
    private static readonly Overlay Overlay = new();
    private static readonly StillSheets Still = new();
    private static int expectedPainted;
    private static float lastDensity;

    static Painter()
    {
        Stage.Resetting += Still.Dispose;
        Stage.Resetting += Tinted.Clear;
        Stage.Resetting += () => TakesCovers = true;
        Raster.Dropping = image =>
        {
            Overlay.Forget(image);
            Tinted.Forget(image);
        };
    }

    /// <summary>Set by a window, where a frame on time matters more than the very same picture on every run.</summary>
    public static bool IsLive { get; set; }

    /// <summary>
    /// Whether what covers a sprite that shows through it is recorded once and shown twice, rather than drawn twice:
    /// the same picture either way.
    /// </summary>
    public static bool TakesCovers { get; set; } = true;

    /// <summary>Set by a window that the processor draws, which then paints a picture on many threads at once.</summary>
    public static Bands? Bands { get; set; }

    /// <summary>The screen in the units of widgets, whatever the window's size.</summary>
    public static Vec2 ScreenSize => new(1280, 720);

    /// <summary>How many of the sheets behind the floor the last frame showed from the one image kept of them.</summary>
    public static int SheetsKept { get; private set; }

    /// <summary>The size of the last frame.</summary>
    public static SKSizeI PixelSize { get; private set; } = new(1280, 720);

    /// <summary>Has a window paint a sprite of the world before anything shows it.</summary>
    public static void Expect(Sprite sprite)
    {
        if (IsLive && !Expected.Contains(sprite))
            Expected.Add(sprite);
    }

    /// <summary>Sends everything expected that the frames have not come to yet to the workers at once.</summary>
    public static void PaintExpectedNow()
    {
        while (lastDensity > 0 && expectedPainted < Expected.Count)
            Expected[expectedPainted++].PaintAhead(lastDensity);
    }

    /// <summary>Stops expecting the sprites that belong to something being released.</summary>
    internal static void Unexpect(Predicate<Sprite> belongs)
    {
        expectedPainted -= Expected.Take(expectedPainted).Count(sprite => belongs(sprite));
        Expected.RemoveAll(belongs);
    }

    /// <summary>Fills the canvas from its origin to the given size.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        if (PixelSize != new SKSizeI(width, height))
        {
            Raster.Clear();
            Still.Dispose();
            expectedPainted = 0;
        }
        Raster.BeginFrame();
        Tinted.BeginFrame();
        (PixelSize, SheetsKept) = (new(width, height), 0);

        var depth = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        if (Camera.Main is { } camera)
            DrawWorld(canvas, camera, width, height, keepsStill: IsLive);
        else
            canvas.Clear(SKColors.Black);
        Canvas.DrawAll(canvas, width, height);
        canvas.RestoreToCount(depth);
    }

    /// <param name="keepsStill">Draws the sheets behind the floor from one image while they keep still.</param>
    internal static void DrawWorld(SKCanvas canvas, Camera camera, int width, int height, bool keepsStill = false)
    {
        var view = camera.View;
        var near = new Rect(view.Min - LookAhead, view.Max + LookAhead);
        var density = lastDensity = height / view.Size.Y;
        foreach (var renderer in Renderer.Live)
        {
            if (renderer.Alpha <= 0 || renderer.Bounds is not { } bounds || !bounds.Overlaps(view))
                continue;
            renderer.PaintAhead(density);
            Turns.Add(Turn.Of(renderer));
        }
        // What is needed now went to the workers first.
        foreach (var renderer in Renderer.Live)
            if (renderer is SpriteRenderer && renderer.Bounds?.Overlaps(near) == true)
                renderer.PaintAhead(density);
        for (var i = 0; i < ExpectedPerFrame && expectedPainted < Expected.Count; i++)
            Expected[expectedPainted++].PaintAhead(density);
        Turns.Sort();
        Hiding.Find(Turns, view, HidingMargin / density);
        FindCovers();

        canvas.Clear(camera.Background.ToSkia());
        var depth = canvas.Save();
        canvas.Scale(width / view.Size.X, -density);
        canvas.Translate(-view.Min.X, -view.Max.Y);
        Damage.Note(canvas, view.ToSkia(), camera.Background.GetHashCode());
        try
        {
            var kept = keepsStill ? Still.Draw(canvas, Turns, view, camera.Background) : 0;
            SheetsKept = kept;
            DrawTurns(canvas, view, kept, Turns.Count);
            for (var i = 0; i < Turns.Count; i++)
                if (Turns[i].Renderer is SpriteRenderer { ShowsThrough: { } colour })
                    ShowThrough(canvas, view, i, colour.A);
        }
        finally
        {
            canvas.RestoreToCount(depth);
            Turns.Clear();
            Retakes.Drop(Takes);
        }
    }

    /// <summary>Marks the turns that cover a sprite which shows through them, to be recorded once and drawn twice.</summary>
    private static void FindCovers()
    {
        for (var i = 0; i < Turns.Count; i++)
            Takes.Add(default);
        for (var i = 0; i < Turns.Count && TakesCovers; i++)
        {
            if (Turns[i].Renderer is not SpriteRenderer { ShowsThrough: not null, Figure: { } bounds })
                continue;
            for (var j = i + 1; j < Turns.Count; j++)
                if (!Takes[j].IsWanted && Cover(Turns[j], Turns[i], bounds) != null)
                    Takes[j] = Retakes.Take.Wanted;
        }
    }

    /// <summary>
    /// Draws a run of the frame's turns in their order, each under what hides it. Where the run starts from the first,
    /// the paper over the screen is folded into the images under it, and the sky into the farthest sheet's.
    /// </summary>
    internal static void DrawTurns(SKCanvas canvas, Rect view, int from, int to)
    {
        var sent = false;
        var overlay = from == 0 ? Fold(canvas, view, to) : -1;
        try
        {
            for (var i = from; i < to; i++)
            {
                var turn = Turns[i];
                if (Overlay.HasSky && !GoesOverSky(turn.Renderer))
                    Overlay.EndSky(canvas);
                // The landscape is most of the pixels and the rest most of the calls: the card starts on the one
                // while the other is still being handed to it.
                if (!sent && (sent = turn.Renderer.Layer > SortLayer.Ground))
                    Raster.Card?.Flush(submit: true);
                if (Damage.IsNoting && turn.Renderer.Bounds is { } bounds)
                    Damage.Note(canvas, bounds.ToSkia(), turn.Renderer.Digest);
                if (i == overlay)
                {
                    Blit.Folding = null;
                    continue;
                }
                var hidden = Hiding.Below(turn.Renderer.Layer);
                if (hidden > view.Min.Y)
                {
                    canvas.Save();
                    canvas.ClipRect(view.ToSkia() with { Top = hidden });
                }
                // The sky is filled last, where the farthest sheet has not been laid over it.
                if (i == 0 && overlay > i && turn.Renderer is ScreenRenderer { Layer: SortLayer.Sky })
                    Overlay.TakeSky(turn.Renderer, canvas, view);
                // What a hiding clip cut from a take would be missing from its second showing, which has none.
                else if (i < Takes.Count && Takes[i].IsWanted && hidden <= view.Min.Y)
                    Takes[i] = Retakes.Record(canvas, turn.Renderer, view);
                else
                    turn.Renderer.Draw(canvas, view);
                if (hidden > view.Min.Y)
                    canvas.Restore();
            }
            Overlay.EndSky(canvas);
        }
        finally
        {
            Blit.Folding = null;
            Overlay.DropSky();
        }
    }

    /// <summary>
    /// Folds the first picture that lies over the whole screen into the images drawn before it, and says which turn it
    /// was: -1 when there is none, or it can't be folded.
    /// </summary>
    private static int Fold(SKCanvas canvas, Rect view, int to)
    {
        var index = Turns.FindIndex(0, to, turn => turn.Renderer is ScreenRenderer { Overlays: true });
        if (index < 0 || !Overlay.Take(Turns[index].Renderer, canvas, view))
            return -1;
        Blit.Folding = Overlay;
        return index;
    }

    /// <summary>What may be laid over the sky in one pass with it: the farthest sheet's plain images.</summary>
    private static bool GoesOverSky(Renderer renderer) =>
        renderer.Layer <= SortLayer.Farthest && renderer is SpriteRenderer { DrawsPlainImages: true };

    /// <summary>
    /// Draws a sprite's silhouette over what covers its figure: in a layer of its own, over the part that is covered,
    /// cut down to the covering things drawn again.
    /// </summary>
    private static void ShowThrough(SKCanvas canvas, Rect view, int index, float opacity)
    {
        var (own, sprite) = (Turns[index], (SpriteRenderer)Turns[index].Renderer);
        if (sprite.Figure is not { } bounds)
            return;
        Rect? covered = null;
        for (var i = index + 1; i < Turns.Count; i++)
            if (Cover(Turns[i], own, bounds) is { } part)
                covered = covered?.Union(part) ?? part;
        if (covered is not { } box)
            return;

        var layer = box.Grown(SilhouetteLine).ToSkia();
        Blit.BeginLayer(canvas, layer, Paints.Faded(opacity * sprite.Alpha));
        sprite.DrawSilhouette(canvas, SilhouetteLine, SilhouetteWash);
        Blit.BeginLayer(canvas, layer, Paints.KeepUnder);
        for (var i = index + 1; i < Turns.Count; i++)
            if (Cover(Turns[i], own, bounds) != null)
            {
                if (Takes[i].Picture != 0)
                    Retakes.Show(canvas, Takes[i]);
                else
                    Turns[i].Renderer.Draw(canvas, view);
            }
        Blit.EndLayer(canvas);
        Blit.EndLayer(canvas);
    }

    /// <summary>
    /// Where a turn drawn later covers a good part of a renderer's bounds: a standing thing that does not go with the
    /// renderer. The floor, light and effects cover nothing, and a mere brush of the edges does not count.
    /// </summary>
    private static Rect? Cover(Turn turn, Turn own, Rect bounds)
    {
        if (
            turn.Renderer.Layer is not (SortLayer.Actors or SortLayer.Foreground)
            || turn.Serial == own.Serial
            || turn.Renderer is ScreenRenderer
            || turn.Renderer.Bounds is not { } other
            || !other.Overlaps(bounds)
        )
            return null;
        var part = new Rect(
            MathF.Max(bounds.Min.X, other.Min.X),
            MathF.Max(bounds.Min.Y, other.Min.Y),
            MathF.Min(bounds.Max.X, other.Max.X),
            MathF.Min(bounds.Max.Y, other.Max.Y)
        );
        return part.Size.X * part.Size.Y >= LeastCover * bounds.Size.X * bounds.Size.Y ? part : null;
    }

    /// <summary>A renderer's place in the order of drawing.</summary>
    internal readonly record struct Turn(Renderer Renderer, int Order, float Y, int Serial) : IComparable<Turn>
    {
        public static Turn Of(Renderer renderer)
        {
            var turn = new Turn(renderer, renderer.Order, renderer.Position.Y, renderer.Serial);
            for (var node = renderer.Transform; node != null; node = node.Parent)
                if (node.Find<SortingGroup>() is { IsRunning: true } group && group.Layer == renderer.Layer)
                    turn = new(renderer, group.Order, node.Position.Y, group.Serial);
            return turn;
        }

        public int CompareTo(Turn other)
        {
            var (a, b) = (Renderer, other.Renderer);
            return a.Layer != b.Layer ? a.Layer - b.Layer
                : Order != other.Order ? Order.CompareTo(other.Order)
                : Y != other.Y ? other.Y.CompareTo(Y)
                : Serial != other.Serial ? Serial - other.Serial
                : a.Order != b.Order ? a.Order.CompareTo(b.Order)
                : a.Serial - b.Serial;
        }
    }
}
