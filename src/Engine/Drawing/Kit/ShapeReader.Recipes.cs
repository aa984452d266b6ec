/*
 * Turns the current entry into a finished Mark. Shape picks a recipe by the entry's verb; the
 * recipe takes its options from entry, and its colours, line weight and stretch from hand. Nested
 * shapes go back through Read. Paths are bent by hand's stretch once, as they are made, so clips
 * and gradients fitted to a path's bounds already match it. Marks in a group paint in list order,
 * so the order of each list is the layering. An option counts as known only once it is read, which
 * is why some are read before the test that decides their use.
 */
using SkiaSharp;
using YamlDotNet.RepresentationModel;

namespace Lantern.Engine;

// This half holds the recipes that give all the art one hand.
internal sealed partial class ShapeReader
{
    /// <summary>
    /// Scales the alpha of a piece's body dye, whether that is plain or a blend.
    /// </summary>
    private const float DyeStrength = 0.96f;
    private static readonly Color Lamp = Color.Hex(0xffc830, 0.13f);
    private static readonly Color PooledDye = Color.Hex(0x5a1404);

    private Mark Shape()
    {
        // The first key outside these four is the verb, so it has to stand before the options: {
        // w: 2, line: ... } is taken for a shape called "w" and refused. An empty mapping gives an
        // empty verb and is refused too.
        var verb = entry.Keys.FirstOrDefault(key => key is not ("unit" or "box" or "outline" or "with")) ?? "";
        if (verb == "group")
            return Read(entry[verb]!, hand);
        var text = entry.Text(verb) ?? "";
        // For "ink", each part between bars gets its own "brush" word, since Outlines.Parse reads
        // the parts separately: "0 0 4 9 0 1|0 5 4 9 5 1" becomes "brush 0 0 4 9 0 1| brush 0 5 4
        // 9 5 1".
        return verb switch
        {
            "piece" => Piece(text),
            "fill" => Fill(text),
            "ink" => Fill("brush " + text.Replace("|", "| brush ")),
            "line" => Dyed(hand.Outline(text), "ink", entry.Number("w", 1.4f)) with
            {
                Dashes = entry.Numbers("dash", 2, 2),
            },
            "dots" => Dots(hand.Outline(text), Colour("dye", "cream"), entry.Number("w", 2)),
            "band" => Band(hand.Outline(text)),
            "stripes" => Stripes(Outlines.Numbers(text)),
            "hairs" => Hairs(Outlines.Nibs(Outlines.Numbers(text), 3)),
            "strike" => Strike(entry.Numbers(verb, 6, 6)!),
            "glow" => Glow(entry.Numbers(verb, 3, 4)!),
            "flower" => Flower(entry.Numbers(verb, 3, 3)!),
            "rivet" => Rivet(entry.Numbers(verb, 2, 3)!),
            "text" => Text(text),
            "use" => Use(text),
            _ => throw entry.Fault(
                $"a shape starts with piece, fill, ink, line, dots, band, stripes, hairs, strike, glow, flower, "
                    + $"rivet, text, use or group, not '{verb}'"
            ),
        };
    }

    /// <summary>
    /// The fallback is a colour name too and goes through hand, so a drawing that gives "ink" a
    /// meaning of its own changes the defaults as well.
    /// </summary>
    private Color Colour(string key, string absent) => hand.Colour(entry.Text(key) ?? absent);

    /// <summary>An outline in the shape's dye, which may be a list of colours that blend.</summary>
    private PathMark Dyed(SKPath path, string absent, float width = 0)
    {
        // Only a list of two or more colours blends. Otherwise stops, along and radial stay
        // unread, and RefuseUnread would report them.
        if (entry["dye"] is not YamlSequenceNode { Children.Count: > 1 } list)
            return new(path, Colour("dye", absent), width);

        var colours = list.Select(item => hand.Colour(item.ToString()).ToSkia()).ToArray();
        // One stop for each colour, or null, which Skia takes as even spacing.
        var stops = entry.Numbers("stops", colours.Length, colours.Length);
        var box = path.TightBounds;
        // The points of "along" are written in the drawing's unbent space, so that gradient needs
        // the stretch as its matrix. The other two are fitted to the bounds of the path, which is
        // bent already; stretching them again would shift them off the shape.
        var shader =
            entry.Numbers("along", 4, 4) is { } n
                ? SKShader.CreateLinearGradient(
                    new(n[0], n[1]),
                    new(n[2], n[3]),
                    colours,
                    stops,
                    SKShaderTileMode.Clamp,
                    hand.Stretch
                )
            : entry.Flag("radial") ? Radial(box, colours, stops)
            : SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                colours,
                stops,
                SKShaderTileMode.Clamp
            );
        // Skia multiplies a shader by the paint's alpha, so opaque white leaves the blend as it
        // is, and Piece can still fade it through Color.
        return new(path, Color.White, width) { Shader = shader };
    }

    private static SKShader Radial(SKRect box, SKColor[] colours, float[]? stops)
    {
        // Maps the unit circle onto the ellipse that just fits the box: a box 40 by 20 with its
        // corner at (10, 10) gives centre (30, 20) and radii 20 and 10. Beyond the ellipse the
        // last colour goes on.
        var fit = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        return SKShader.CreateRadialGradient(default, 1, colours, stops, SKShaderTileMode.Clamp, fit);
    }

    private GroupMark Piece(string outline)
    {
        var path = hand.Outline(outline);
        var weight = entry.Number("w", 1);
        var dye = Dyed(path, "vermilion");
        var warmth = Radial(path.TightBounds, [Lamp.ToSkia(), Lamp.WithAlpha(0).ToSkia()], null);
        // This list is painted clipped to the outline: warmth first, then carving, rings and
        // nested shapes, with the hem or pooled dye over them.
        List<Mark> inside = [new PathMark(path, Color.White) { Shader = warmth }, .. Inside(path, outline)];

        var hemWidth = entry.Number("hemW", 7);
        // These strokes are centred on the outline and the clip hides their outer half. A hem of 7
        // therefore shows 3.5 wide, with 1.1 of ink along its inner side. Without a hem, two faint
        // strokes overlap so that the dye darkens towards the edge; a w of 0 drops them and the
        // edge line.
        if (Colour("hem", "none") is { A: > 0 } hem)
            inside.AddRange(new PathMark(path, hand.Ink, hemWidth + 2.2f), new PathMark(path, hem, hemWidth));
        else if (weight > 0)
            inside.AddRange(
                new PathMark(path, PooledDye.WithAlpha(0.11f), 9 * weight),
                new PathMark(path, PooledDye.WithAlpha(0.13f), 5 * weight)
            );
        return new([
            dye with
            {
                Color = dye.Color.WithAlpha(dye.Color.A * DyeStrength),
            },
            new GroupMark([.. inside]) { Clip = path },
            .. Edge(path, hand.Line * weight),
        ]);
    }

    private GroupMark Fill(string outline)
    {
        var path = hand.Outline(outline);
        return new([
            Dyed(path, "ink"),
            new GroupMark([.. Inside(path, outline)]) { Clip = path },
            .. Edge(path, entry.Number("w", 0)),
        ]);
    }

    /// <summary>
    /// The colour is read before the width is tested, so an "edge" key is checked and counts as
    /// read even when no line is drawn.
    /// </summary>
    private Mark[] Edge(SKPath path, float width) =>
        Colour("edge", "ink") is var colour && width > 0 ? [new PathMark(path, colour, width)] : [];

    /// <summary>
    /// As an iterator it reads its keys only while a caller's spread walks it, which has to happen
    /// before RefuseUnread.
    /// </summary>
    private IEnumerable<Mark> Inside(SKPath path, string outline)
    {
        var size = entry.Number("carveScale", 1);
        if (hand.Resolve(entry.Text("carve") ?? "none") is var carving and not "none")
        {
            // A carving without a slash is looked up under "carvings/".
            var (book, key) = hand.Book.Locate(carving.Contains('/') ? carving : "carvings/" + carving);
            var tile = hand.Far ? book[key].Far : book[key];
            yield return new PathMark(path, Color.White) { Shader = tile.Tiled(size) };
        }
        // The first number is the step between rings and the second their width. The step is at
        // least 1, because 0.5 would truncate to 0 and the loop in Rings would never end.
        if (entry.Numbers("rings", 1, 2) is { } rings)
            yield return Rings(outline, Math.Max(1, (int)rings[0]), rings.Length > 1 ? rings[1] : 2.5f);
        if (entry["in"] is { } shapes)
            yield return Read(shapes, hand);
    }

    private PathMark Rings(string outline, int every, float width)
    {
        if (!outline.StartsWith("brush ", StringComparison.Ordinal))
            throw entry.Fault("only a brush outline takes rings");
        // Works from the text again because the finished path no longer tells which points face
        // each other. The edges are unbent here, and the rings are bent once at the end.
        var edges = Outlines.Edges(Outlines.Nibs(Outlines.Numbers(outline[6..]), 3));
        using var rings = new SKPathBuilder();
        // The point facing edges[i] is edges[^(i + 1)]; going one further along slants each ring.
        // Two nibs give 9 points a side, so with a step of 1 the rings start at 2 to 6, clear of
        // both ends.
        for (var i = 2; i < edges.Length / 2 - 2; i += every)
            rings.AddPoly([edges[i], edges[^(i + 2)]], false);
        return new(hand.Bend(rings.Detach()), Colour("dye2", "ink"), width);
    }

    /// <summary>
    /// PathMark strokes with round caps, so a dash of 0.1 shows as a dot about as wide as the line.
    /// A width of 2 puts a dot every 4.1.
    /// </summary>
    private static PathMark Dots(SKPath path, Color colour, float width) =>
        new(path, colour, width) { Dashes = [0.1f, width * 2] };

    private GroupMark Band(SKPath path)
    {
        var width = entry.Number("w", 6);
        return new([
            new PathMark(path, hand.Ink, width + 2.4f),
            Dyed(path, "gold", width),
            Dots(path, Colour("dye2", "ink"), width / 3),
        ]);
    }

    /// <summary>
    /// Takes points in unbent space; passing bent ones would apply the stretch twice.
    /// </summary>
    private PathMark Stroke(Color colour, params ReadOnlySpan<Nib> points) =>
        new(hand.Bend(Outlines.Brush(points)), colour);

    private PathMark Disc(float x, float y, float radius, Color colour, float width = 0) =>
        new(hand.Bend(Outlines.Oval(x, y, radius, radius)), colour, width);

    /// <summary>
    /// Each stripe bows through a middle point moved by (1.5, 2.5) and tapers to nothing: 0 0 20 0
    /// 4 passes (11.5, 2.5) at width 3.2 and ends at (20, 0) with width 0.
    /// </summary>
    private GroupMark Stripes(float[] numbers) =>
        numbers.Length % 5 != 0
            ? throw entry.Fault("each stripe is five numbers: x y of its root, x y of its tip, width")
            : new([
                .. numbers
                    .Chunk(5)
                    .Select(n =>
                        Stroke(
                            Colour("dye", "ink"),
                            new(n[0], n[1], n[4]),
                            new((n[0] + n[2]) / 2 + 1.5f, (n[1] + n[3]) / 2 + 2.5f, n[4] * 0.8f),
                            new(n[2], n[3])
                        )
                    ),
            ]);

    /// <summary>The streaks that a dry brush leaves along a stroke.</summary>
    private GroupMark Hairs(Nib[] points)
    {
        // One Dice supplies the hairs in turn, so adding or moving a draw changes the hairs after
        // it.
        var dice = new Dice((int)entry.Number("seed", 1));
        var edges = Outlines.Edges(points, 12);
        var hairs = new Mark[(int)entry.Number("count", 12)];
        for (var i = 0; i < hairs.Length; i++)
        {
            var (across, from, width) = (dice.Value, dice.Range(0, 0.45f), entry.Number("w", 2) * dice.Range(0.4f, 1));
            var to = MathF.Min(1, from + dice.Range(0.35f, 0.8f));
            var hair = new Nib[9];
            for (var j = 0; j < hair.Length; j++)
            {
                // Picks a spine point by its share of the stroke, then blends between the two
                // edges there. With 13 points a side, a hair from 0.25 to 0.75 runs from index 3
                // to 9. Capping "to" at 1 keeps the index in the buffer.
                var k = (int)(Calc.Lerp(from, to, j / 8f) * (edges.Length / 2 - 1));
                var (a, b) = (edges[k], edges[^(k + 1)]);
                hair[j] = new(
                    Calc.Lerp(a.X, b.X, across),
                    Calc.Lerp(a.Y, b.Y, across),
                    width * MathF.Sin(MathF.PI * j / 8)
                );
            }
            hairs[i] = Stroke(Colour("dye", "ink"), hair);
        }
        return new(hairs);
    }

    /// <summary>The arc of a blow, thickest near its end: ink edge, two dyes, a white core and dry hairs.</summary>
    private GroupMark Strike(float[] n)
    {
        var (outer, inner, width) = (Colour("dye", "vermilion"), Colour("dye2", "gold"), n[5]);
        // The numbers are centre x and y, radius, start and end angle in degrees, and width. A
        // strand's from and to are shares of that sweep, and its inset is in widths inwards from
        // the radius, so the ink strand with −0.14 lies outside it.
        List<Mark> strands =
        [
            Strand(0.05f, 1, 0.55f, width * 1.2f, inner, 0.42f),
            Strand(0, 1.02f, 0.12f, width * 0.5f, outer, 0.92f),
            Strand(0.25f, 1.01f, 0.45f, width * 0.42f, inner, 0.95f),
            Strand(0.4f, 1.01f, 0.42f, width * 0.2f, hand.Colour("white"), 1),
            Strand(-0.06f, 0.98f, -0.14f, width * 0.13f, Colour("edge", "ink"), 0.9f),
        ];
        var dice = new Dice((int)entry.Number("seed", 1));
        Color[] dyes = [outer, outer, Color.Lerp(outer, inner, 0.5f), hand.Colour("cream")];
        for (var i = 0; i < 16; i++)
        {
            var (from, thickness) = (dice.Range(-0.08f, 0.55f), dice.Range(0.02f, 0.06f) * width);
            strands.Add(
                Strand(from, from + dice.Range(0.25f, 0.45f), dice.Range(-0.3f, 1.4f), thickness, dyes[i % 4], 0.8f)
            );
        }
        return new([.. strands]);

        PathMark Strand(float from, float to, float inset, float thickness, Color colour, float alpha)
        {
            var points = new Nib[13];
            for (var i = 0; i < points.Length; i++)
            {
                var u = from + (to - from) * i / 12;
                // Only a quarter of the inset applies at the start and all of it at the end, so
                // strands fan out along the blow. With radius 100, width 20 and inset 0.55, the
                // radius falls from 97.25 at u = 0 to 89 at u = 1.
                var arm = Vec2.FromAngle(n[3] + (n[4] - n[3]) * u) * (n[2] - inset * width * (0.25f + 0.75f * u));
                // The power moves the peak of the sine to about 0.73 of the strand. At the last
                // point rounding can make the sine slightly negative, and Pow would turn that into
                // NaN, hence the floor of 0.
                var swell = MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(i / 12f, 2.2f)));
                points[i] = new(n[0] + arm.X, n[1] + arm.Y, thickness * MathF.Pow(swell, 0.8f));
            }
            return Stroke(colour.WithAlpha(colour.A * alpha), points);
        }
    }

    /// <summary>
    /// The last number is the vertical radius, so three numbers give a circle and four an oval. The
    /// final stop keeps the colour at alpha 0, so the glow vanishes right at the path's edge.
    /// </summary>
    private PathMark Glow(float[] n)
    {
        var (path, colour) = (hand.Bend(Outlines.Oval(n[0], n[1], n[2], n[^1])), Colour("dye", "glow"));
        SKColor[] fading = [colour.ToSkia(), colour.WithAlpha(colour.A * 0.65f).ToSkia(), colour.WithAlpha(0).ToSkia()];
        return new(path, Color.White) { Shader = Radial(path.TightBounds, fading, [0, 0.45f, 1]) };
    }

    private GroupMark Flower(float[] n)
    {
        var (x, y, radius) = (n[0], n[1], n[2]);
        List<Mark> marks = [Disc(x, y, radius, Colour("dye", "vermilion")), Disc(x, y, radius, hand.Ink, 1.3f)];
        for (var i = 0; i < 8; i++)
        {
            var petal = Outlines.Oval(x + radius * 0.55f, y, radius * 0.27f, radius * 0.15f);
            // Each petal is turned about the centre before it is bent, as the centre is in unbent
            // space. At radius 10 a petal reaches from 2.8 to 8.2 out.
            petal.Transform(SKMatrix.CreateRotationDegrees(i * 45, x, y));
            marks.Add(new PathMark(hand.Bend(petal), Colour("dye2", "cream")));
        }
        return new([.. marks]);
    }

    /// <summary>
    /// The optional third number scales radii and line alike: 2 gives a halo of radius 15 under a
    /// head of 6.8.
    /// </summary>
    private GroupMark Rivet(float[] n)
    {
        var (x, y, k) = (n[0], n[1], n.Length > 2 ? n[2] : 1);
        return new([
            Disc(x, y, 7.5f * k, hand.Ink.WithAlpha(0.22f)),
            Disc(x, y, 3.4f * k, Colour("dye", "cream")),
            Disc(x, y, 3.4f * k, hand.Ink, 1.4f * k),
            Disc(x, y, 1.1f * k, hand.Ink),
        ]);
    }

    private GroupMark Text(string text)
    {
        var (size, edge, down) = (entry.Number("size", 24), entry.Number("w", 0), entry.Flag("down"));
        var lines = down ? text.Select(letter => letter.ToString()).ToArray() : [text];
        var (dye, rim, weight) = (Colour("dye", "ink"), Colour("edge", "ink"), size * 0.026f);
        // The rim is painted first and its stroke is wider by twice the edge, so it shows by that
        // edge all round the letters. Letters have no path to bend, so the stretch goes into the
        // matrix, after the shift that centres the column: three letters of size 24 sit at −26.88,
        // 0 and 26.88.
        return new([
            .. lines.Select(
                (line, i) =>
                    new GroupMark(
                        edge > 0
                            ? [new TextMark(line, rim, size, weight + edge * 2), new TextMark(line, dye, size, weight)]
                            : [new TextMark(line, dye, size, weight)]
                    )
                    {
                        Matrix = hand.Stretch.PreConcat(
                            SKMatrix.CreateTranslation(0, (i - (lines.Length - 1) / 2f) * size * 1.12f)
                        ),
                    }
            ),
        ]);
    }
}
