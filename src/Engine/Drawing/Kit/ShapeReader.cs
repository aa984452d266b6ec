/*
 * Reads one shape of a drawing file, or a list of them, into marks that nest as groups. Read
 * passes a mapping to Placed, which narrows the hand by the shape's own settings, asks Copies for
 * one matrix per copy and reads the shape anew for each. The hand carries what nested shapes
 * inherit, such as the book, the stretch and the depth of uses. Use goes round again through a
 * book's ReadMarks, which comes back to Read.
 */
using SkiaSharp;
using YamlDotNet.RepresentationModel;

namespace Lantern.Engine;

/// <summary>Turns the shapes of a drawing file into marks. This half reads what every shape has: its place and repeats.</summary>
internal sealed partial class ShapeReader(Entry entry, Hand hand)
{
    private const int DeepestUse = 24;

    /// <summary>Reads one shape or a list of them.</summary>
    public static Mark Read(YamlNode node, Hand hand) =>
        node switch
        {
            YamlSequenceNode list => new GroupMark([.. list.Select(item => Read(item, hand))]),
            YamlMappingNode map => Read(new Entry(hand.Book.File, map), hand),
            _ => throw new AssetException(hand.Book.File, (int)node.Start.Line, $"'{node}' is not a shape"),
        };

    public static Mark Read(Entry entry, Hand hand)
    {
        try
        {
            var mark = Placed(entry, hand);
            // Must follow Placed, which has by then built all copies: a key counts as unread until
            // something asks for it.
            entry.RefuseUnread();
            return mark;
        }
        catch (FormatException error)
        {
            throw entry.Fault(error.Message);
        }
    }

    private static Mark Placed(Entry entry, Hand hand)
    {
        // The values of "with" are resolved by the outer hand, before its replacement exists, so
        // they cannot refer to one another.
        hand = hand with
        {
            Far = hand.Far | entry.Flag("far"),
            Line = entry.Number("outline", hand.Line),
            Given = hand.Given.SetItems(
                entry.Names("with").Select(name => KeyValuePair.Create(name.Key, hand.Resolve(name.Value)))
            ),
        };
        var stretch = entry.Pair("stretch", Vec2.One);
        var copies = Copies(entry)
            .Select(place =>
            {
                // Inside a stretch every move must bend with it, so it joins the stretch instead of moving the canvas.
                var bent = !hand.Stretch.IsIdentity;
                var outer = bent ? hand.Stretch.PreConcat(place) : SKMatrix.Identity;
                var inner = hand with { Stretch = outer.PreConcat(SKMatrix.CreateScale(stretch.X, stretch.Y)) };
                return new GroupMark([new ShapeReader(entry, inner).Shape()])
                {
                    Matrix = bent ? SKMatrix.Identity : place,
                };
            });
        // These act on all copies together, and the clip is read with the hand from before any
        // copy's place, so it does not move with them.
        return new GroupMark([.. copies])
        {
            Alpha = entry.Number("alpha", 1),
            Blur = entry.Number("blur", 0),
            Erases = entry.Flag("erase"),
            Clip = entry.Text("clip") is { } clip ? hand.Outline(clip) : null,
        };
    }

    private static List<SKMatrix> Copies(Entry entry)
    {
        // The move leaves out "at", which may hold several spots; each is put in front of it
        // below.
        var own = Move(entry, Vec2.Zero);
        var spots = entry.Numbers("at", 2) ?? [0, 0];
        if (spots.Length % 2 != 0)
            throw entry.Fault("'at' takes pairs of x y");

        var (count, step) = ((int)entry.Number("repeat", 1), SKMatrix.Identity);
        if (entry.Map("step") is { } each)
        {
            step = Move(each, each.Pair("at", Vec2.Zero));
            each.RefuseUnread();
        }
        else if (count > 1)
            step = SKMatrix.CreateRotationDegrees(360f / count);

        var copies = new List<SKMatrix>();
        foreach (var spot in spots.Chunk(2))
        {
            var place = SKMatrix.CreateTranslation(spot[0], spot[1]).PreConcat(own);
            // Steps add up: from x 1 with a step of 2 0, three repeats without turn or scale stand
            // at 1, 3 and 5.
            for (var i = 0; i < count; i++, place = place.PreConcat(step))
            {
                copies.Add(place);
                // Applied after the place, this mirrors across the parent's x = 0: a copy at 3
                // gets a twin at -3.
                if (entry.Flag("both"))
                    copies.Add(place.PostConcat(SKMatrix.CreateScale(-1, 1)));
            }
        }
        return copies;
    }

    /// <summary>
    /// With PreConcat the last matrix acts first: a point is scaled, turned, mirrored, then moved.
    /// </summary>
    private static SKMatrix Move(Entry entry, Vec2 by)
    {
        var scale = entry.Pair("scale", Vec2.One);
        return SKMatrix
            .CreateTranslation(by.X, by.Y)
            .PreConcat(SKMatrix.CreateScale(entry.Flag("mirror") ? -1 : 1, 1))
            .PreConcat(SKMatrix.CreateRotationDegrees(entry.Number("turn", 0)))
            .PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
    }

    private Mark Use(string address)
    {
        // Depth grows by one with each use, so a circle ends here once it passes 24.
        if (hand.Depth > DeepestUse)
            throw entry.Fault($"'{address}' uses itself");
        var (book, key) = hand.Book.Locate(hand.Resolve(address));
        return book.ReadMarks(key, hand with { Book = book, Depth = hand.Depth + 1 });
    }
}
