/*
 * Turns the paint name of a scenery row into a Motif, which pairs a reach with a routine that
 * paints it. A name in the table gives a brush routine; another name is taken as a drawing's
 * address, and the drawing is wrapped to match the scenery's scale and light. SceneryPlan.Load
 * checks its rows with Exists, and Dab.Of later calls Find. The dab places the motif's reach on
 * the landscape, and Tile uses that to choose the strips it is painted on.
 */
using SkiaSharp;

namespace Lantern.Content;

/// <summary>Something a landscape is made of. It is painted about its foot, in pixels with y down, and stays in its reach.</summary>
internal sealed record Motif(SKRect Reach, Action<InkBrush> Paint, bool IsDrawn = false);

/// <summary>The brush routines, by the names that scenery files call them.</summary>
internal static partial class Motifs
{
    /// <summary>
    /// Figures are pixels at size 1: half width, height above the foot, depth below it. They must
    /// cover all that a routine paints, since a tile outside the reach skips the motif. The web's
    /// 320 holds a hub at 140, a spoke of 105 × 1.12 × 0.85, about 100, and a strand of 80.
    /// </summary>
    private static readonly Dictionary<string, Motif> Routines = new()
    {
        ["sun"] = Of(Sun, 135, 135, 135),
        ["moon"] = Of(Moon, 150, 150, 150),
        ["stars"] = Of(Stars, 165, 125, 125),
        ["birds"] = Of(Birds, 80, 40, 40),
        ["cloud"] = Of(Cloud, 135, 40, 22),
        ["mist"] = Of(Mist, 300, 50, 50),
        ["glow"] = Of(Glow, 200, 200, 200),
        ["shaft"] = Of(Shaft, 220, 5, 520),
        ["peak"] = Of(Peak, 125, 275, 15),
        ["ridge"] = Of(Ridge, 125, 215, 15),
        ["hill"] = Of(Hill, 250, 135, 15),
        ["dune"] = Of(Dune, 330, 125, 25),
        ["cliff"] = Of(Cliff, 185, 560, 20),
        ["mesa"] = Of(Mesa, 185, 260, 20),
        ["waterfall"] = Of(Waterfall, 150, 560, 50),
        ["rock"] = Of(Rock, 62, 56, 12),
        ["spike"] = Of(Spike, 50, 190, 10),
        ["stalactite"] = Of(Stalactites, 130, 30, 210),
        ["pine"] = Of(Pine, 250, 345, 18),
        ["bough"] = Of(Bough, 330, 40, 190),
        ["firs"] = Of(Firs, 110, 62, 12),
        ["tree"] = Of(Tree, 215, 350, 18),
        ["willow"] = Of(Willow, 190, 310, 18),
        ["deadTree"] = Of(DeadTree, 190, 330, 18),
        ["trunk"] = Of(Trunk, 130, 640, 16),
        ["canopy"] = Of(Canopy, 210, 60, 135),
        ["bamboo"] = Of(Bamboo, 150, 640, 10),
        ["shrub"] = Of(Shrub, 78, 78, 22),
        ["fern"] = Of(Fern, 72, 62, 10),
        ["grass"] = Of(Grass, 26, 22, 3),
        ["flowers"] = Of(Flowers, 36, 34, 6),
        ["reeds"] = Of(Reeds, 80, 135, 6),
        ["lotus"] = Of(Lotus, 85, 85, 22),
        ["mushrooms"] = Of(Mushrooms, 55, 62, 22),
        ["streak"] = Of(Streak, 115, 14, 14),
        ["patch"] = Of(Patch, 300, 90, 90),
        ["pebbles"] = Of(Pebbles, 70, 22, 22),
        ["litter"] = Of(Litter, 100, 32, 32),
        ["paving"] = Of(Paving, 290, 85, 95),
        ["cracks"] = Of(Cracks, 110, 40, 40),
        ["ripples"] = Of(Ripples, 150, 32, 32),
        ["flagstones"] = Of(Flagstones, 270, 5, 325),
        ["turf"] = Of(Turf, 175, 42, 32),
        ["pond"] = Of(Pond, 195, 62, 52),
        ["lake"] = Of(Lake, 330, 70, 25),
        ["trail"] = Of(Trail, 150, 30, 110),
        ["rail"] = Of(Rail, 100, 46, 5),
        ["fence"] = Of(Fence, 105, 62, 8),
        ["wall"] = Of(Wall, 166, 132, 6),
        ["brokenWall"] = Of(BrokenWall, 166, 132, 6),
        ["timber"] = Of(Timber, 120, 175, 14),
        ["fire"] = Of(Fire, 110, 260, 50),
        ["web"] = Of(Web, 145, 25, 320),
    };

    public static bool Exists(string name) => Routines.ContainsKey(name) || Drawing.Exists(Address(name));

    public static Motif Find(string name)
    {
        if (Routines.TryGetValue(name, out var routine))
            return routine;
        var drawing = Drawing.Load(Address(name));
        // A drawing of 80 pixels to the unit is halved, 40 / 80, and its box with it.
        var scale = SKMatrix.CreateScale(Scenery.Unit / drawing.Unit, Scenery.Unit / drawing.Unit);
        // IsDrawn stops Dab.Of from mirroring the drawing by chance when its row sets no facing.
        return new(scale.MapRect(drawing.Box), PaintDrawing, IsDrawn: true);

        void PaintDrawing(InkBrush b)
        {
            using var light = SKColorFilter.CreateBlendMode(b.Light.ToSkia(), SKBlendMode.Modulate);
            using var lit = new SKPaint { ColorFilter = light };
            b.Canvas.Save();
            b.Canvas.Concat(scale);
            // The light multiplies the finished drawing once, as the first Restore lays this layer
            // down; the second undoes the scale. The box is in the drawing's own units, so the
            // scale must come first.
            b.Canvas.SaveLayer(drawing.Box, lit);
            drawing.Paint(b.Canvas);
            b.Canvas.Restore();
            b.Canvas.Restore();
        }
    }

    private static string Address(string name) => name.Contains('/') ? name : "scenery/art/landmarks/" + name;

    /// <summary>
    /// Up is negated because y runs down: grass, 26, 22, 3, spans -26 to 26 and -22 to 3.
    /// </summary>
    private static Motif Of(Action<InkBrush> paint, float side, float up, float down) =>
        new(new(-side, -up, side, down), paint);
}
