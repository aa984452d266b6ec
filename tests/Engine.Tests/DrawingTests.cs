/*
 * Draws small scenes at 1280 by 720 and checks what comes out: pixels, how many images were shown,
 * what the image cache holds and which areas count as damaged. Show and Big place swatches, and
 * Pixels, Drawn, LiveFrame and DrawnInBands paint a frame in different ways. Watchers set in
 * Blit.Watcher are told of the images and layers as they are drawn. Painter, Blit and Raster keep
 * static state that outlives a test, so what is switched on or resized must be put back, mostly in
 * finally blocks.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Tests;

public class DrawingTests : StageTest
{
    /// <summary>
    /// With a unit of 10 and y pointing down, the rectangle from -10, -20 is two world units wide
    /// and stands two high on its pivot: x from -1 to 1, y from 0 to 2. The points that the tests
    /// sample are chosen from these edges.
    /// </summary>
    private static readonly Sketchbook Swatches = new(
        "swatches.yaml",
        """
        unit: 10
        colours: {cloth: ff0000}
        red: {fill: rect -10 -20 20 20, dye: cloth}
        blue: {use: red, with: {cloth: 0000ff}}
        white: {use: red, with: {cloth: ffffff}}
        veil: {fill: rect -10 -20 20 20, dye: [ffffff/.2, 402010/.7]}
        dusk: {fill: rect -10 -20 20 20, dye: [ff8000, 2040a0]}
        screen dusk: {fill: rect -14 -7 28 14, dye: [ff8000, 2040a0]}
        paper: {fill: rect -14 -7 28 14, dye: [ffffff/.2, 402010/.7]}
        """
    );

    /// <summary>
    /// Turning world points into pixels goes through Camera.Main, so the camera must exist before
    /// anything is placed or sampled.
    /// </summary>
    public DrawingTests() => Scene.New("Camera").Add<Camera>();

    [Theory]
    [InlineData("{fill: circle 0 0 4, dye: mauve}", "'mauve' is not a colour")]
    [InlineData("{fill: circle 0 0 4, colour: gold}", "'colour' means nothing here")]
    [InlineData("{fill: circle 0 0}", "is not an outline")]
    [InlineData("{ink: 0 0 1; 5 5}", "5 numbers")]
    [InlineData("{piece: circle 0 0 4, carve: lace}", "no drawing 'carvings/lace'")]
    [InlineData("{use: bad}", "uses itself")]
    [InlineData("{dye: gold}", "a shape starts with")]
    public void AFaultIsReportedWithItsFileAndLine(string shape, string fault)
    {
        var book = new Sketchbook("art.yaml", $"bad:\n  - {{rivet: 0 0}}\n  - {shape}");
        // Making the book must succeed: the fault is expected when the drawing is looked up, since
        // the lookup alone is inside Throws.
        var error = Assert.Throws<AssetException>(() => book["bad"]);
        Assert.StartsWith("assets/art.yaml:3:", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void ADrawingStandsUprightOnItsPivotInItsUsersColours()
    {
        Show("blue", new(3, 0));
        // Black is the bare frame: the swatch reaches up from its pivot, so nothing is drawn one
        // unit below it.
        Assert.Equal([SKColors.Blue, SKColors.Black], Pixels(new(3, 1), new(3, -1)));
    }

    [Fact]
    public void GroupsSortByTheirFeetAndLayersComeFirst()
    {
        var (near, far) = (Scene.New("near"), Scene.New("far"));
        (near.Position, far.Position) = (new(0, -1), new(0, 0));
        _ = (near.Add<SortingGroup>(), far.Add<SortingGroup>());
        // Red's own foot is at 0.2, higher than blue's at 0, so sorted singly blue would be in
        // front. Red wins because its group stands at -1, and blue's Order of 9 counts for nothing
        // outside its own group.
        Show("red", new(0, 1.2f), near);
        var behind = Show("blue", default, far);
        behind.Order = 9;
        Assert.Equal(SKColors.Red, Pixels(Vec2.Up)[0]);

        // A layer outranks the groups, so blue comes to the front although its group stands
        // farther back.
        behind.Layer = SortLayer.Effects;
        Assert.Equal(SKColors.Blue, Pixels(Vec2.Up)[0]);
        behind.Object.Active = false;
        Assert.Equal(SKColors.Red, Pixels(Vec2.Up)[0]);
    }

    [Fact]
    public void AlphaTintAndRimApplyToASpriteOfManyPiecesAsAWhole()
    {
        var renderer = Show("red", default);
        renderer.Sprite = new Stack(Swatches["red"], Swatches["blue"]);
        renderer.Alpha = 0.5f;
        // Faded as one picture, blue over black gives 128. Had the pieces been faded one by one,
        // red would come through as well, at about 64.
        Assert.Equal(new SKColor(0, 0, 128), Pixels(Vec2.Up)[0]);

        renderer.Alpha = 1;
        renderer.Material.OutlineColor = new(0, 1, 0);
        renderer.Material.SetFloat(Material.PropertyId("_Outlines_Size"), 0.3f);
        // The sprite's edge is at 1 and the rim is 0.3 wide, so 1.15 falls in the rim and 1.5
        // beyond it.
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Black], Pixels(new(0, 1), new(1.15f, 1), new(1.5f, 1)));

        renderer.Material.SetFloat(Material.PropertyId("_val"), 1);
        Assert.Equal(SKColors.White, Pixels(Vec2.Up)[0]);
    }

    [Fact]
    public void WhatShowsThroughIsOutlinedAndWashedOnlyWhereAStandingThingCoversIt()
    {
        // The cover's foot is lower, so it is drawn in front. It spans x from 0.2 to 2.2 and the
        // hidden sprite from -1 to 1: they overlap at 0.6, the outline lies just past 1, and at
        // 1.8 there is only the cover.
        var (hidden, cover) = (Show("blue", default), Show("red", new(1.2f, -0.5f)));
        hidden.ShowsThrough = Color.White;
        var (bare, covered, edge, beyond) = (
            new Vec2(-0.5f, 1),
            new Vec2(0.6f, 1),
            new Vec2(1.03f, 1),
            new Vec2(1.8f, 1)
        );
        var seen = Pixels(bare, covered, edge, beyond);
        Assert.Equal([SKColors.Blue, SKColors.Red], [seen[0], seen[3]]);
        // Red has no green of its own, so green between 60 and 120 is the mark of a partial white
        // wash.
        Assert.InRange(seen[1].Green, 60, 120);
        Assert.Equal(SKColors.White, seen[2]);

        // In the Effects layer the cover no longer counts as a standing thing, so it hides the
        // sprite with no wash or outline.
        cover.Layer = SortLayer.Effects;
        Assert.Equal(SKColors.Red, Pixels(covered)[0]);
        (cover.Layer, hidden.ShowsThrough) = (SortLayer.Actors, null);
        Assert.Equal(SKColors.Red, Pixels(covered)[0]);
    }

    /// <summary>
    /// Strokes are drawn in pieces of a few steps, so that a band passes over those outside its rows; the pieces must
    /// come to what one mesh of every stroke draws, where translucent strokes cross, bend and end between pieces, and
    /// the last step is drawn too: a stroke of one step lies apart, across the foot.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(null)]
    public void StrokesDrawnInPiecesComeToThemDrawnWhole(int? steps)
    {
        int[] lengths = [43, 15, 2];
        Color[] dyes = [new(1, 0.5f, 0, 0.6f), new(0.1f, 0.2f, 0.9f, 0.8f), new(0, 0, 0, 1)];
        // A thousand steps are more than the longest stroke has, 43, so this one is drawn without
        // a cut and serves as the measure for the others.
        var whole = Drawn(1000);
        // The reference must itself contain the stroke across the foot, or two pictures that both
        // lack it would agree.
        Assert.Equal(SKColors.Black, whole.GetPixel(64, 92));
        Assert.Equal(whole.Bytes, Drawn(steps).Bytes);

        SKBitmap Drawn(int? pieces)
        {
            var ribbons = new Ribbons(lengths);
            Span<Nib> spine = stackalloc Nib[lengths.Max()];
            for (var k = 0; k < 2; k++)
            {
                for (var i = 0; i < lengths[k]; i++)
                {
                    // Dividing by the length less one makes t run from exactly 0 to 1. The second
                    // stroke starts 0.7 radians further round, so that the two cross.
                    var (t, turn) = (i / (lengths[k] - 1f), k * 0.7f);
                    (var x, var y) = (60 + 45 * MathF.Cos(t * 2.5f + turn), 45 + 35 * MathF.Sin(t * 2.5f + turn));
                    // The nib swells from 2 at the ends to 12 in the middle, so that pieces meet
                    // at changing widths.
                    spine[i] = new(x, y, 2 + 10 * MathF.Sin(MathF.PI * t));
                }
                ribbons.Add(spine[..lengths[k]], dyes[k], pixel: 1);
            }
            ribbons.Add([new(10, 92, 5), new(118, 92, 5)], dyes[2], pixel: 1);
            var bitmap = new SKBitmap(128, 100);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Beige);
                ribbons.Draw(canvas, null, pieces);
            }
            return bitmap;
        }
    }

    [Fact]
    public void WhatShowsThroughOutlinesItsFigureButNotTheArcOfItsBlow()
    {
        var hero = Puppet.Load("行者");
        // Of the poses halfway through a blow, the one whose bounds exceed its figure by the
        // largest area is taken, as it has the most arc to show by mistake.
        var pose = (
            from clip in hero.Controller.Clips
            from blow in hero.BlowsOf(clip.Name)
            let frame = hero.Frame(clip.Name, (blow.From + blow.To) / 2)
            orderby frame.Bounds.Size.X * frame.Bounds.Size.Y - frame.Figure.Size.X * frame.Figure.Size.Y descending
            select frame
        ).First();
        Scene.New("hero").Add(new SpriteRenderer { Sprite = pose, ShowsThrough = Color.White });
        // Twenty times the size, the red sheet reaches from -30 to 10 and fills the view. Its foot
        // is lower than the hero's, so it covers him, and a pixel that is not red must be
        // something showing through.
        Big("red", SortLayer.Actors, -30);

        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
            Painter.Draw(canvas, 1280, 720);
        // The figure's box is grown by 0.1 to take in the outline; what lies outside it but within
        // the pose's bounds is arc.
        var (figure, arcs) = (Box(pose.Figure.Grown(0.1f)), Box(pose.Bounds));
        var (onFigure, onArcs) = (0, 0);
        for (var y = arcs.Top; y < arcs.Bottom; y++)
        for (var x = arcs.Left; x < arcs.Right; x++)
            if (bitmap.GetPixel(x, y) != SKColors.Red)
                _ = figure.Contains(x, y) ? onFigure++ : onArcs++;
        // Enough of the figure must show, or a frame of plain red would pass the check on the
        // arcs.
        Assert.True(onFigure > 100, $"{onFigure} pixels of the figure show through");
        Assert.Equal(0, onArcs);

        static SKRectI Box(Rect world)
        {
            var (low, high) = (Camera.Main!.WorldToScreen(world.Min), Camera.Main!.WorldToScreen(world.Max));
            // Rows count from the top while the screen's y counts from the bottom, so the high
            // corner gives the top row. The cut to the frame keeps GetPixel within the bitmap.
            return SKRectI.Intersect(
                new((int)low.X, 720 - (int)high.Y, (int)high.X + 1, 720 - (int)low.Y + 1),
                new(0, 0, 1280, 720)
            );
        }
    }

    /// <summary>
    /// Fighters who cover the hero are recorded once and shown again over his silhouette: the frame, as a window records
    /// and plays it, must be the one that drawing them twice gives, and a watcher must be told of the same images in the
    /// same places, with the same paints, as the benchmark's bare loop draws them again from what it is told.
    /// </summary>
    [Fact]
    public void FightersRecordedOnceOverTheHeroLookAndAreSeenAsThoughDrawnTwice()
    {
        var hero = Puppet.Load("行者");
        var (clip, blow) = hero.Controller.Clips.SelectMany(c => hero.BlowsOf(c.Name), (c, b) => (c.Name, b)).First();
        var striking = hero.Frame(clip, (blow.From + blow.To) / 2);
        Scene.New("hero").Add(new SpriteRenderer { Sprite = striking, ShowsThrough = Color.White });
        // The clones stand at -0.1, -0.2 and -0.3, below the hero's feet and so in front of him.
        // One is flipped and one is see-through, to try the recording under different matrices and
        // paints.
        for (var i = 0; i < 3; i++)
        {
            var clone = Scene.New("clone").Add(new SpriteRenderer { Sprite = striking, FlipX = i == 1 });
            clone.Transform.Position = new(0.3f * i - 0.2f, -0.1f * (i + 1));
            clone.Color = i == 2 ? new Color(1, 0.8f, 0.3f, 0.6f) : new Color(1, 0.85f, 0.4f);
        }
        Big("veil", SortLayer.Foreground, -30).Transform.LocalScale = new(2, 6);

        // The run with takes set to true comes last, and that is the value the static switch is
        // left with.
        var (twice, once) = (Frame(takes: false), Frame(takes: true));
        Assert.Equal(twice.Seen, once.Seen);
        Assert.True(twice.Pixels.AsSpan().SequenceEqual(once.Pixels), "the frames differ");

        static (byte[] Pixels, string Seen) Frame(bool takes)
        {
            Painter.TakesCovers = takes;
            var told = new Told();
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(1280, 720), useRTree: true);
            // The watcher is set around the drawing alone and taken off before the recording is
            // played back.
            Blit.Watcher = told;
            Painter.Draw(canvas, 1280, 720);
            Blit.Watcher = null;
            using var picture = recorder.EndRecording();
            using var bitmap = new SKBitmap(1280, 720);
            using (var onto = new SKCanvas(bitmap))
                onto.DrawPicture(picture);
            // More than forty lines must have been noted, so that two nearly empty lists cannot
            // pass for equal.
            Assert.True(told.Lines.Count > 40, $"{told.Lines.Count} images and layers seen");
            return (bitmap.Bytes, string.Join('\n', told.Lines));
        }
    }

    [Fact]
    public void TheGlobalLightDimsFightersButNotEffects()
    {
        Show("white", new(-3, 0));
        Show("white", new(3, 0)).Layer = SortLayer.Effects;
        Scene.New("Light").Add<GlobalLight>().Intensity = 0;
        // With the light at 0 the white fighter turns black, while the same swatch in the Effects
        // layer keeps its full white.
        Assert.Equal([SKColors.Black, SKColors.White], Pixels(new(-3, 1), new(3, 1)));
    }

    [Fact]
    public void NothingIsPaintedUntilDrawnAndTheCacheKeepsToItsBudget()
    {
        Raster.Clear();
        var renderer = Show("red", default);
        Step(3);
        // Three steps without a draw must leave the cache empty: stepping a visible sprite does
        // not paint it.
        Assert.Equal(0, Raster.BytesHeld);

        var budget = Raster.Budget;
        try
        {
            Raster.Budget = 100_000;
            for (var i = 0; i < 12; i++)
            {
                renderer.Sprite = Swatches.Draw("blue");
                Assert.Equal(SKColors.Blue, Pixels(Vec2.Up)[0]);
                // The lower limit of 1 shows that the image just drawn is kept, so the budget is
                // not met by keeping nothing.
                Assert.InRange(Raster.BytesHeld, 1, Raster.Budget);
            }
        }
        finally
        {
            Raster.Budget = budget;
        }
    }

    /// <summary>
    /// A wash must fill the whole box with a plain dye. The failing cases each leave an edge to
    /// see: a strip free on the left, corners outside the oval ((80/90)² + (45/50)² is 1.6, over
    /// 1), a width given with w, or a line drawn on top.
    /// </summary>
    [Theory]
    [InlineData("fill: rect -30 -17 220 124, dye: [ff0000, 0000ff/.5], radial: true", true)]
    [InlineData("fill: rect 0 0 160 90, dye: [ff0000, 0000ff], alpha: .5", true)]
    [InlineData("fill: rect 10 0 150 90, dye: [ff0000, 0000ff]", false)]
    [InlineData("fill: oval 80 45 90 50, dye: [ff0000, 0000ff]", false)]
    [InlineData("fill: rect 0 0 160 90, dye: [ff0000, 0000ff], w: 2", false)]
    [InlineData("group: [{fill: rect 0 0 160 90, dye: [ff0000, 0000ff]}, {ink: 10 10 2; 150 80 2}]", false)]
    public void AScreenWideWashIsPaintedSmallAndAnythingWithAnEdgeAtFullSize(string shapes, bool wash)
    {
        var drawing = new Sketchbook("wash.yaml", $"screen: {{box: 0 0 160 90, unit: 1, {shapes}}}")["screen"];
        Raster.Clear();
        Pixels();
        // At 8 pixels to a drawing unit the box of 160 comes to 1280 pixels; a wash is painted at
        // a quarter of that, 320.
        var painted = drawing.ImageAt(8);
        Assert.Equal(wash ? 320 : 1280, painted.Width);
        Raster.Clear();
    }

    [Fact]
    public void AnImageDrawnThisFrameOutlivesTheBudgetUntilTheNext()
    {
        Raster.Clear();
        var budget = Raster.Budget;
        try
        {
            // Each image is larger than the whole budget.
            Raster.Budget = 100_000;
            // Asked for no points, Pixels still paints a frame, and that is its use here: images
            // requested afterwards belong to the new frame.
            Pixels();
            var first = Swatches["red"].ImageAt(10);
            var each = Raster.BytesHeld;
            var second = Swatches["blue"].ImageAt(10);
            Assert.NotEqual(IntPtr.Zero, first.Handle);
            // Both images are held together although one alone breaks the budget, since both were
            // asked for in the same frame.
            Assert.Equal(2 * each, Raster.BytesHeld);

            Pixels();
            Swatches["white"].ImageAt(10);
            // A handle of zero means that the native image has been disposed. The next frame's
            // first image drove both old ones out.
            Assert.Equal(IntPtr.Zero, first.Handle);
            Assert.Equal(IntPtr.Zero, second.Handle);
            Assert.Equal(each, Raster.BytesHeld);
        }
        finally
        {
            Raster.Budget = budget;
            Raster.Clear();
        }
    }

    [Fact]
    public void PaintingAheadMakesNoRoomByDroppingWhatTheLastFrameShowed()
    {
        Raster.Clear();
        var budget = Raster.Budget;
        try
        {
            Pixels();
            var shown = Swatches["red"].ImageAt(10);
            var each = Raster.BytesHeld;
            // One and a half images' worth leaves room for one image but not for two.
            Raster.Budget = each * 3 / 2;
            Pixels();
            // PaintAhead is given pixels to a world unit, hence the factor of the drawing's Unit,
            // so this is the same size as ImageAt(10).
            Swatches["blue"].PaintAhead(10 * Swatches["blue"].Unit);
            Assert.NotEqual(IntPtr.Zero, shown.Handle);
            // The bytes held have not changed, so the image painted ahead was not kept at the cost
            // of the one on show.
            Assert.Equal(each, Raster.BytesHeld);

            // Wanted for this frame, it does.
            Swatches["blue"].ImageAt(10);
            Assert.Equal(IntPtr.Zero, shown.Handle);
        }
        finally
        {
            Raster.Budget = budget;
            Raster.Clear();
        }
    }

    [Fact]
    public void AnImageLeavingTheCacheIsNotKeptAliveByThePaperFoldedIntoIt()
    {
        AddSkyAndPaper();
        Show("red", new(-9, 1)).Layer = SortLayer.Far;
        var seen = new Seen();
        Blit.Watcher = seen;
        try
        {
            Drawn().Dispose();
        }
        finally
        {
            Blit.Watcher = null;
        }
        // The image is found by its red centre. Single holds because the watcher keeps a set, in
        // which an image shown more than once appears once.
        var red = seen.Images.Single(image =>
            image.PeekPixels().GetPixelColor(image.Width / 2, image.Height / 2) == SKColors.Red
        );
        var pixels = red.Handle;
        // Our own reference keeps the native object alive after Release, so that its count can
        // still be read. A count of 1 then means that nobody else holds it.
        sk_refcnt_safe_ref(pixels);
        try
        {
            Swatches["red"].Release();
            Assert.Equal(1, sk_refcnt_get_ref_count(pixels));
        }
        finally
        {
            // The reference taken above must be given back even when the check fails, or the
            // pixels would leak.
            sk_refcnt_safe_unref(pixels);
        }
    }

    [DllImport("libSkiaSharp")]
    private static extern void sk_refcnt_safe_ref(IntPtr counted);

    [DllImport("libSkiaSharp")]
    private static extern void sk_refcnt_safe_unref(IntPtr counted);

    [DllImport("libSkiaSharp")]
    private static extern int sk_refcnt_get_ref_count(IntPtr counted);

    [Fact]
    public async Task APaintingWaitsForCanvasThatOthersHoldButOneTooLargeGoesAheadAlone()
    {
        var most = CanvasRoom.Take(CanvasRoom.Bytes - 100);
        // Take blocks its thread until there is room, so it runs on another one: with 100 bytes
        // left, 1000 do not fit.
        var next = Task.Run(() => CanvasRoom.Take(1000).Dispose());
        // WhenAny returns whichever finishes first; if that is not the painting, it is still
        // waiting after 100 ms.
        Assert.NotSame(next, await Task.WhenAny(next, Task.Delay(100)));
        most.Dispose();
        await next.WaitAsync(TimeSpan.FromSeconds(10));
        // Twice the whole room could not fit however long it waited, so it must be let through
        // once nothing else is held. The time limit turns a deadlock into a failure.
        await Task.Run(() => CanvasRoom.Take(2 * CanvasRoom.Bytes).Dispose()).WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void ParticlesFreezeWhenPausedAndLiveOutTheirTimeWhenStopped()
    {
        // The root emitter has no sprites of its own; it is there so that pausing and stopping it
        // can be seen to act on the child.
        var root = Scene.New("Dust").Add(new ParticleEmitter());
        var dust = root
            .Object.AddChild("Motes")
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Swatches["red"]],
                    Rate = 60,
                    Life = (1, 1),
                }
            );
        Step(30);
        var count = dust.Count;
        Assert.InRange(count, 29, 30);

        root.Pause();
        // Ninety frames are longer than a particle's whole second, so particles that aged during
        // the pause would be gone.
        Step(90);
        root.Play();
        root.Stop();
        // The oldest particle is now about 50 frames old, under its 60, so none has died and none
        // was added. After 45 frames more, even the youngest is 65 frames old.
        Step(20);
        Assert.Equal(count, dust.Count);
        Step(45);
        Assert.Equal(0, dust.Count);
    }

    [Fact]
    public void AnEmitterWithNothingToDoKeepsItsTurnAmongTheLateUpdates()
    {
        var before = Scene.New("before").Add<Probe>();
        var spark = Scene
            .New("spark")
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Swatches["red"]],
                    Burst = 1,
                    Life = (0.01f, 0.01f),
                    PlayOnEnable = false,
                }
            );
        // Both probes write to one log. The emitter is made between them, so its late update is
        // due after that of "before" and ahead of that of "after".
        var after = Scene.New("after").Add(new Probe { Log = before.Log });
        var (seen, playBy) = (new List<string>(), "");
        before.Then = after.Then = (probe, hook) =>
        {
            if (hook != "late")
                return;
            // The named probe plays the burst during its own late update, and clearing the name
            // keeps it from playing again in the next frame.
            if (probe.Name == playBy)
            {
                playBy = "";
                spark.Play();
            }
            seen.Add($"{probe.Name}{spark.Count}");
        };

        // Each spark lives less than a frame, so the first late update of the emitter after its burst puts it out.
        foreach (var (by, enabledAgain) in new[] { ("", false), ("before", false), ("after", false), ("after", true) })
        {
            // These frames leave the emitter with nothing to do before the turn is tried; what
            // they note is then cleared.
            Step(3);
            seen.Clear();
            // Enabling the emitter again must not send it to the back of the queue. If it did, it
            // would run after "after" in the same frame, and the third entry would read before0.
            if (enabledAgain)
                (spark.Enabled, spark.Enabled) = (false, true);
            if (by == "")
                spark.Play();
            playBy = by;
            Step(2);
            Assert.Equal(
                by == "after" ? "before0 after1 before1 after0" : "before1 after0 before0 after0",
                string.Join(" ", seen)
            );
        }
    }

    [Fact]
    public void DamageCoversWhatMovedOrChangedBeforeAndAfterAndNothingElse()
    {
        var (still, moving) = (Show("red", new(-8, 0)), Show("blue", new(4, 0)));
        var label = Scene.New("Canvas").Add<Canvas>().Object.AddChild("Label").Add(new Label { Text = "定" });
        // The first frame has nothing to be compared with and is taken as damaged all over; the
        // second, unchanged, gives no boxes.
        Assert.Equal([Whole], Damaged(compare: false));
        Assert.Empty(Damaged());

        moving.Transform.Position = new(6, 0);
        var moved = Assert.Single(Damaged());
        // One box must hold both the place that was left and the new one, or the old picture would
        // stay on the screen.
        Assert.True(moved.Contains(At(new(4, 1))) && moved.Contains(At(new(6, 1))));
        Assert.False(moved.Contains(At(still.Transform.Position + Vec2.Up)));
        Assert.Empty(Damaged());

        foreach (
            var change in new Action[]
            {
                () => moving.Alpha = 0.5f,
                () => label.Text = "身",
                () => moving.Enabled = false,
            }
        )
        {
            change();
            Assert.NotEmpty(Damaged());
            // A change is reported once: the frame after it must be clean again.
            Assert.Empty(Damaged());
        }
    }

    [Fact]
    public void TheStillBackIsShownAsOneImageUntilAnyOfItChanges()
    {
        // A sky, hills over its lower half and ground over its lowest third: nearly two screens of pixels.
        var (_, hills, _) = (
            Big("red", SortLayer.Sky, -20),
            Big("blue", SortLayer.Far, -40),
            Big("white", SortLayer.Ground, -43)
        );
        var walker = Show("blue", new(-6, 2));
        var (images, low) = (new ImageCount(), new Vec2(8, -5));
        try
        {
            (Painter.IsLive, Blit.Watcher) = (true, images);
            // Three sheets and the walker are four images. In the third frame the sheets are
            // painted into one kept image, which is then shown with the walker, 3 + 1 + 1; from
            // then on it is the kept image and the walker, 2.
            Assert.Equal([4, 4, 5, 2, 2], KeptWhileMoving(images, () => walker.Transform.Position += Vec2.Right));
            foreach (var change in new Action[] { () => hills.Sprite = Swatches["white"], () => hills.Alpha = 0.5f })
            {
                change();
                using var changed = Frame(out var count);
                // A change to one sheet drops the kept image in that very frame, so the three
                // sheets and the walker are drawn again.
                Assert.Equal(4, count);
                Assert.NotEqual(SKColors.Blue, changed.GetPixel(At(low).X, At(low).Y));
            }

            // Kept again once still, and let go as soon as the view moves.
            var counts = new int[4];
            for (var frame = 0; frame < counts.Length; frame++)
            {
                if (frame == 3)
                    Camera.Main!.Transform.Position += Vec2.Right;
                using var _ = Frame(out counts[frame]);
            }
            // The frame of the last change was the first still one, so the back is painted into
            // one image two frames later, at 5. Moving the camera brings back 4.
            Assert.Equal([4, 5, 2, 4], counts);
        }
        finally
        {
            (Painter.IsLive, Blit.Watcher) = (false, null);
        }

        SKBitmap Frame(out int count) => LiveFrame(images, out count);
    }

    [Fact]
    public void ABackThatFlickersIsNotRepaintedInEveryFlickerButIsKeptOnceItKeepsStill()
    {
        var (_, hills, _) = (
            Big("red", SortLayer.Sky, -20),
            Big("blue", SortLayer.Far, -40),
            Big("white", SortLayer.Ground, -43)
        );
        var images = new ImageCount();
        // Painting the three sheets into one image and showing that image makes four. There is
        // nothing in front here, so 3 means drawn singly and 1 means shown from what was kept.
        const int repainted = 4;
        try
        {
            (Painter.IsLive, Blit.Watcher) = (true, images);

            // Still for three frames in every four, as a flame that flickers behind the floor.
            var (dark, light) = (Swatches.Draw("blue"), Swatches.Draw("white"));
            var flickering = Counts(48, frame => hills.Sprite = frame % 8 < 4 ? dark : light);
            // The sprite changes every fourth frame, eleven times in 48. Painting the back anew
            // after each change would give far more than three repaints.
            Assert.InRange(flickering.Count(count => count == repainted), 1, 3);
            Assert.All(flickering, count => Assert.Contains(count, new[] { 1, 3, repainted }));

            // The alpha changes in the first frame and is afterwards set to its own value, which
            // must not count as a change.
            var still = Counts(24, frame => hills.Alpha = frame == 0 ? 0.5f : hills.Alpha);
            Assert.Equal(1, still.Count(count => count == repainted));
            Assert.Equal([1, 1, 1], still[^3..]);
        }
        finally
        {
            (Painter.IsLive, Blit.Watcher) = (false, null);
        }

        List<int> Counts(int frames, Action<int> change)
        {
            var counts = new List<int>();
            for (var frame = 0; frame < frames; frame++)
            {
                change(frame);
                using var _ = LiveFrame(images, out var count);
                counts.Add(count);
            }
            return counts;
        }
    }

    [Fact]
    public void AStillPictureShowsTheWidgetsThatKeepStillAsOneImageUnderWhatMoves()
    {
        // Two sheets over the whole screen, and a small one that moves over them.
        var picture = Scene.New("Canvas").Add<Canvas>().Object.AddChild("Picture").Add<StillPicture>().Object;
        var (_, middle) = (Sheet("red", new(1280, 720)), Sheet("blue", new(1280, 400)));
        var mover = Sheet("white", new(100, 100)).Object;
        var images = new ImageCount();
        try
        {
            (Painter.IsLive, Blit.Watcher) = (true, images);
            Assert.Equal(
                [3, 3, 4, 2, 2],
                KeptWhileMoving(images, () => mover.Transform.LocalPosition += new Vec2(10, 0))
            );
            middle.Sprite = Swatches["white"];
            using var changed = Frame(out var afterChange);
            Assert.Equal(3, afterChange);
            // The point is inside the middle sheet, which spans rows 160 to 560, and well to the
            // left of the mover, so its white comes from the new sprite.
            Assert.Equal(SKColors.White, changed.GetPixel(300, 360));
        }
        finally
        {
            (Painter.IsLive, Blit.Watcher) = (false, null);
        }

        Image Sheet(string swatch, Vec2 size) =>
            picture.AddChild(swatch, new Vec2(640, 360)).Add(new Image { Sprite = Swatches[swatch], Size = size });

        SKBitmap Frame(out int count) => LiveFrame(images, out count);
    }

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0.6f, 4)]
    public void APictureOverTheWholeScreenLooksTheSameFoldedIntoWhatIsUnderIt(float alpha, int images)
    {
        // A sky, translucent hills over part of it, and a fighter in front of the picture.
        Big("red", SortLayer.Sky, -20);
        Big("blue", SortLayer.Far, -40).Alpha = 0.5f;
        Show("white", new(-6, 2));
        var veil = Scene
            .New("veil")
            .Add(
                new ScreenRenderer
                {
                    Sprite = Swatches["veil"],
                    Layer = SortLayer.Ground,
                    Alpha = alpha,
                }
            );
        var count = new ImageCount();
        Blit.Watcher = count;
        try
        {
            using var drawn = Frame();
            // Without folding, the sky, the hills, the fighter and the picture are shown one by
            // one, four in all.
            Assert.Equal(4, count.Count);
            veil.Overlays = true;
            count.Count = 0;
            using var folded = Frame();
            // At full alpha the picture is folded into what is under it and is no longer shown by
            // itself, which leaves three. At 0.6 it stays an image of its own, and the look must
            // hold either way.
            Assert.Equal(images, count.Count);
            Assert.InRange(WorstDifference(drawn, folded, step: 7), 0, 2);
        }
        finally
        {
            Blit.Watcher = null;
        }

        static SKBitmap Frame() => Drawn();
    }

    [Fact]
    public void TheFarthestSheetLaidOverTheSkyInOnePassLooksTheSameAsOverTheSkyFilledFirst()
    {
        // A sky down to y = -3 under the paper; see-through hills on whole pixels, one of them on another's corner,
        // one across the sky's foot and one off the pixels; and a sheet in front of them all.
        AddSkyAndPaper(onePerPixel: true);
        // A hill two units wide is 96 pixels, so a unit is 48. The first three places fall on
        // whole pixels, while 5.013 × 48 is 240.6 and does not.
        Vec2[] places = [new(-10, 2), new(-9.5f, 2.5f), new(0, -4), new(5.013f, 0)];
        var hills = places.Select(at => Show("veil", at)).ToList();
        Show("blue", new(-9, 1)).Layer = SortLayer.Far;
        var area = new Filled();
        Blit.Watcher = area;
        try
        {
            // An Order of -1 keeps the hills behind the sheet that shares their layer, so moving
            // them to Farthest changes how they are drawn and not what covers them.
            foreach (var hill in hills)
                (hill.Layer, hill.Order) = (SortLayer.Far, -1);
            using var filledFirst = Frame();
            // The sum must be read before the next Frame sets it back to 0.
            var wholeSky = area.Pixels;
            foreach (var hill in hills)
                hill.Layer = SortLayer.Farthest;
            using var laidOver = Frame();

            // A hill's image is 96 pixels square. The sky is left unfilled only under the higher of the two that
            // overlap, which is drawn first, and under the top half of the one across its foot.
            Assert.Equal(wholeSky - 96 * 96 - 96 * 48, area.Pixels, precision: 0);
            Assert.InRange(WorstDifference(filledFirst, laidOver), 0, 2);

            // Drawn in bands, what lies on whole pixels (the sky, and the hills over it) is folded by a pass of our
            // own, and looks the same.
            using var banded = DrawnInBands(out var folds);
            Assert.InRange(folds, 3, int.MaxValue);
            Assert.InRange(WorstDifference(filledFirst, banded), 0, 2);
        }
        finally
        {
            Blit.Watcher = null;
        }

        SKBitmap Frame()
        {
            area.Pixels = 0;
            return Drawn();
        }
    }

    [Fact]
    public void TheBackKeptWhileItKeepsStillIsTheBackDrawnAfresh()
    {
        // A sky under the paper, hills over it on whole pixels and off them, and a sheet before them, all behind the
        // floor; and something that moves in front.
        AddSkyAndPaper();
        Show("veil", new(-10, 2)).Layer = SortLayer.Farthest;
        Show("veil", new(4.013f, 0)).Layer = SortLayer.Farthest;
        Show("blue", new(3, -4)).Layer = SortLayer.Far;
        var mover = Show("white", new(0, -7)).Object;
        var images = new ImageCount();
        try
        {
            (Painter.IsLive, Blit.Watcher) = (true, images);
            var shown = KeptWhileMoving(images, () => mover.Transform.LocalPosition += new Vec2(0.5f, 0));
            // Two images are the kept back and the mover. The likeness itself is checked inside
            // KeptWhileMoving, byte by byte.
            Assert.Equal(2, shown[^1]);
        }
        finally
        {
            (Painter.IsLive, Blit.Watcher) = (false, null);
        }
    }

    /// <summary>
    /// The sheet hides what is behind it only at full alpha and unturned; a little fading or a
    /// slight turn means that the sky must be filled to the bottom.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(0.9f, 0f, false)]
    [InlineData(1f, 0.1f, false)]
    public void WhatAnOpaqueSheetHidesBehindItIsNotFilled(float alpha, float turn, bool hides)
    {
        // A sky, and ground opaque below its top eighth that covers the lower half of the view and more.
        Big("red", SortLayer.Sky, -20);
        var ground = Scene.New("ground").Add(new SpriteRenderer { Sprite = new Opaque(), Layer = SortLayer.Ground });
        (ground.Alpha, ground.Transform.LocalRotation) = (alpha, turn);
        var area = new Area();
        Blit.Watcher = area;
        try
        {
            using var bitmap = new SKBitmap(1280, 720);
            using var canvas = new SKCanvas(bitmap);
            Painter.Draw(canvas, 1280, 720);

            // The sky is the first image, and shows down to the solid part with two pixels to spare.
            var solidTop = 720 - (int)Camera.Main!.WorldToScreen(new(0, -1)).Y;
            // The sky spans the full width, so its area divided by 1280 is its height in rows.
            // With y = -1 on row 408, that is about 410 when the ground hides it and 720 when not.
            var rows = area.First / 1280;
            Assert.InRange(rows, (hides ? solidTop + 2 : 720) - 1, (hides ? solidTop + 2 : 720) + 1);
            if (hides)
                Assert.Equal(SKColors.White, bitmap.GetPixel(640, solidTop + 1));
        }
        finally
        {
            Blit.Watcher = null;
        }
    }

    [Fact]
    public void AnImageUnderASteadyTintLooksTheSameFromATintedCopy()
    {
        // Gold over white, turned so that it is smoothed, and fading the while.
        var sprite = Show("white", new(-2, 0));
        sprite.Material = new() { Tint = Color.Hex(0xf5b31e), TintAmount = 0.7f };
        (sprite.Transform.LocalRotation, sprite.Alpha) = (20, 0.8f);
        using var tinted = DrawnInBands(out _);
        // A tint seen for one frame gets no copy; after 25 more frames with the same tint there is
        // one.
        Assert.Equal(0, Tinted.Copies);
        for (var frame = 0; frame < 25; frame++)
            DrawnInBands(out _).Dispose();
        using var copied = DrawnInBands(out _);
        Assert.Equal(1, Tinted.Copies);
        Assert.InRange(WorstDifference(tinted, copied), 0, 2);
        var ground = tinted.GetPixel(0, 0);
        // The swatch covers some 9,000 pixels. The range makes sure that it was drawn at all, and
        // that the corner's colour really is the background.
        Assert.InRange(tinted.Pixels.Count(pixel => pixel != ground), 1000, 40_000);
    }

    [Fact]
    public void ATintMadeWhereAnOldOneWasLetGoIsNotShownFromTheOldOnesCopy()
    {
        using var white = new SKBitmap(20, 20);
        white.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(white);
        var sprite = new UnderFilter(image);
        Scene.New("dyed").Add(new SpriteRenderer { Sprite = sprite });
        try
        {
            sprite.Dye(SKColors.Red);
            for (var frame = 0; frame < 25; frame++)
                DrawnInBands(out _).Dispose();
            Assert.Equal(1, Tinted.Copies);

            // The filters are kept by the few hundred and let go all at once, so a new one may come where an old was.
            sprite.Dye(SKColors.Blue);
            using var shown = DrawnInBands(out _);
            var centre = At(default);
            // Red here would mean that the new filter had been taken for the old one and shown
            // from the old one's copy.
            Assert.Equal(SKColors.Blue, shown.GetPixel(centre.X, centre.Y));
        }
        finally
        {
            sprite.Dispose();
        }
    }

    private static readonly SKRectI Whole = SKRectI.Create(1280, 720);

    /// <summary>
    /// A sky from the top of the view down to y = -3, and the paper over the screen: stretched to it, or of its shape,
    /// when they lie on its pixels one for one.
    /// </summary>
    private static void AddSkyAndPaper(bool onePerPixel = false)
    {
        Scene
            .New("sky")
            .Add(
                new ScreenRenderer
                {
                    Sprite = Swatches[onePerPixel ? "screen dusk" : "dusk"],
                    Layer = SortLayer.Sky,
                    Above = -3,
                }
            );
        var paper = new ScreenRenderer { Sprite = Swatches[onePerPixel ? "paper" : "veil"], Layer = SortLayer.Ground };
        Scene.New("paper").Add(paper).Overlays = true;
    }

    /// <summary>A frame recorded and played in bands, as a window drawn by the processor plays it.</summary>
    private static SKBitmap DrawnInBands(out int folds)
    {
        var bitmap = new SKBitmap(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var bands = new Bands(3);
        using var recorder = new SKPictureRecorder();
        // Painter must know of the bands while it records, because it then prepares folds that the
        // bands carry out; the finally block takes them away again for later frames.
        Painter.Bands = bands;
        try
        {
            Painter.Draw(recorder.BeginFrame(Whole), 1280, 720);
            // The count is read straight after the drawing that made the folds.
            folds = Fold.Count;
            var picture = recorder.EndRecordingUnwrapped();
            bands.Draw(surface, picture, [Whole]);
            // The unwrapped picture is a bare native handle that no managed object owns, so it is
            // released by hand once the bands have played it.
            SkiaCalls.UnrefPicture(picture);
        }
        finally
        {
            Painter.Bands = null;
        }
        return bitmap;
    }

    /// <summary>
    /// The caller owns the bitmap returned and must dispose it.
    /// </summary>
    private static SKBitmap Drawn()
    {
        var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Painter.Draw(canvas, 1280, 720);
        return bitmap;
    }

    /// <summary>The largest difference in any colour channel, over every pixel or every few.</summary>
    private static int WorstDifference(SKBitmap one, SKBitmap other, int step = 1)
    {
        var worst = 0;
        for (var y = 0; y < one.Height; y += step)
        for (var x = 0; x < one.Width; x += step)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            worst = Math.Max(
                worst,
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
            );
        }
        return worst;
    }

    /// <summary>
    /// Five frames, each after a move, and how many images each drew; then sees that the picture shown from what was
    /// kept is the one drawn afresh.
    /// </summary>
    private static List<int> KeptWhileMoving(ImageCount images, Action move)
    {
        var shown = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            move();
            using var _ = LiveFrame(images, out var count);
            shown.Add(count);
        }
        // A sixth frame without a move is drawn from what was kept, and a seventh afresh with
        // IsLive off. LiveFrame steps the scene before drawing, so the scene must look the same
        // after a step, or the bytes would differ for that reason alone.
        using (var kept = LiveFrame(images, out _))
        {
            Painter.IsLive = false;
            using var fresh = LiveFrame(images, out _);
            Assert.Equal(fresh.Bytes, kept.Bytes);
        }
        // Callers switch IsLive on before the call and may draw more live frames after it, so it
        // is set again.
        Painter.IsLive = true;
        return shown;
    }

    private static SKBitmap LiveFrame(ImageCount images, out int count)
    {
        // The count starts at 0 for this frame. The watcher passed in must be the one set in
        // Blit.Watcher, or the count stays at 0.
        images.Count = 0;
        Step();
        var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Painter.Draw(canvas, 1280, 720);
        count = images.Count;
        return bitmap;
    }

    /// <summary>A swatch twenty times the size, which fills the view's width, with its foot at this height.</summary>
    private static SpriteRenderer Big(string swatch, SortLayer layer, float foot)
    {
        var renderer = Show(swatch, new(0, foot));
        (renderer.Layer, renderer.Transform.LocalScale) = (layer, new(20, 20));
        return renderer;
    }

    private static SKPointI At(Vec2 world)
    {
        var point = Camera.Main!.WorldToScreen(world);
        // Screen y counts up from the bottom and bitmap rows count down from the top: a point 100
        // pixels up is on row 620.
        return new((int)point.X, 720 - (int)point.Y);
    }

    private static List<SKRectI> Damaged(bool compare = true)
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        // The drawing must lie between Begin and End, which fills the list with the boxes. With
        // compare off, the answer is the whole frame.
        Damage.Begin();
        Painter.Draw(canvas, 1280, 720);
        var boxes = new List<SKRectI>();
        Damage.End(Whole, compare, boxes);
        return boxes;
    }

    /// <summary>
    /// Without a parent the swatch goes under a new holder that is left where it was made, so "at"
    /// serves as a world position; under a given parent it is an offset from it.
    /// </summary>
    private static SpriteRenderer Show(string swatch, Vec2 at, SceneObject? parent = null) =>
        (parent ?? Scene.New("holder")).AddChild(swatch, at).Add(new SpriteRenderer { Sprite = Swatches[swatch] });

    private static SKColor[] Pixels(params Vec2[] points)
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        Painter.Draw(canvas, 1280, 720);
        // The colours come back in the order of the points, which lets tests compare them with a
        // list.
        return [.. points.Select(Camera.Main!.WorldToScreen).Select(p => bitmap.GetPixel((int)p.X, 720 - (int)p.Y))];
    }

    private sealed class Seen : IBlitWatcher
    {
        public readonly HashSet<SKImage> Images = [];

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint) => Images.Add(blit.Image);

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint) { }

        public void EndLayer(SKCanvas canvas) { }
    }

    /// <summary>Every image and layer that it is told of, with its place, its clip and its paint.</summary>
    private sealed class Told : IBlitWatcher
    {
        public readonly List<string> Lines = [];

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint) =>
            Lines.Add($"{blit.Image.UniqueId} {blit.Part} {blit.Box} {Where(canvas)} {Of(paint)}");

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint) =>
            Lines.Add($"layer {bounds} {Where(canvas)} {Of(paint)}");

        public void EndLayer(SKCanvas canvas) => Lines.Add("end");

        private static string Where(SKCanvas canvas) =>
            $"{string.Join(',', canvas.TotalMatrix.Values)} {canvas.DeviceClipBounds}";

        private static string Of(SKPaint? paint) =>
            paint == null
                ? "none"
                : $"{paint.Color} {paint.BlendMode} {paint.ColorFilter?.Handle} {paint.ImageFilter?.Handle}";
    }

    /// <summary>
    /// Counts images and leaves layers out. It adds up until someone sets Count back to 0.
    /// </summary>
    private sealed class ImageCount : IBlitWatcher
    {
        public int Count;

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint) => Count++;

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint) { }

        public void EndLayer(SKCanvas canvas) { }
    }

    /// <summary>The pixels that the first image fills inside its clip.</summary>
    private sealed class Area : IBlitWatcher
    {
        /// <summary>
        /// The -1 means that no image has come yet; an image with no visible area gives 0 and still
        /// counts as the first.
        /// </summary>
        public double First = -1;

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint)
        {
            if (First >= 0)
                return;
            // The box is taken to device pixels by the canvas's matrix before it is cut to the
            // clip, which is already in device pixels.
            var shown = canvas.TotalMatrix.MapRect(blit.Box);
            shown.Intersect(canvas.DeviceClipBounds);
            First = shown.Width * shown.Height;
        }

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint) { }

        public void EndLayer(SKCanvas canvas) { }
    }

    /// <summary>The pixels that the images fill inside their clips.</summary>
    private sealed class Filled : IBlitWatcher
    {
        public double Pixels;

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint)
        {
            var shown = canvas.TotalMatrix.MapRect(blit.Drawn);
            // Images wholly outside the clip add nothing. The pattern matches whatever the overlap
            // is and merely gives it a name, so that its width and height can be multiplied.
            if (shown.IntersectsWith(canvas.DeviceClipBounds))
                Pixels += SKRect.Intersect(shown, canvas.DeviceClipBounds) is var part ? part.Width * part.Height : 0;
        }

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint) { }

        public void EndLayer(SKCanvas canvas) { }
    }

    /// <summary>A white board from the middle of the view down, with see-through lines along its top.</summary>
    private sealed class Opaque : Painting
    {
        public override SKRect Box => new(-400, -20, 400, 400);
        public override float Unit => 20;
        /// <summary>
        /// What is declared solid lets the painter leave out what lies behind, so it must match the
        /// part painted in full white below. The strip above it, one world unit high, is
        /// see-through and stays outside.
        /// </summary>
        protected override SKRect? SolidBox => Box with { Top = 20 };

        public override void Paint(SKCanvas canvas)
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(Box with { Top = 20 }, white);
            white.Color = SKColors.White.WithAlpha(90);
            canvas.DrawRect(Box with { Bottom = 20 }, white);
        }
    }

    /// <summary>An image shown through a colour filter of its own, which it lets go when it is given another.</summary>
    private sealed class UnderFilter(SKImage image) : Sprite, IDisposable
    {
        private readonly SKPaint paint = new();

        public override Rect Bounds => new(-1, -1, 1, 1);

        public void Dye(SKColor colour)
        {
            var old = paint.ColorFilter;
            // The paint lets go of the old filter before it is disposed and before the new one is
            // made, so the new one may be given the old one's address, which is the case the test
            // is after.
            paint.ColorFilter = null;
            old?.Dispose();
            paint.ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        }

        public void Dispose()
        {
            paint.ColorFilter?.Dispose();
            paint.Dispose();
        }

        protected override void Render(SKCanvas canvas, SKPaint? given)
        {
            // World y points up and an image's rows run down, so the canvas is flipped for the
            // image to stand upright.
            canvas.Scale(1, -1);
            canvas.Show(image, new SKRect(-1, -1, 1, 1), paint);
        }
    }

    private sealed class Stack(params Sprite[] pieces) : Sprite
    {
        /// <summary>
        /// The first piece speaks for the whole stack, so the others should not reach beyond it;
        /// the two swatches used here have the same box.
        /// </summary>
        public override Rect Bounds => pieces[0].Bounds;

        protected override void Render(SKCanvas canvas, SKPaint? paint)
        {
            foreach (var piece in pieces)
                piece.Draw(canvas, Affine.Identity);
        }
    }
}
