using SkiaSharp;

namespace Lantern.Content;

/// <summary>What lies beyond a bend in the ground's edge.</summary>
public enum Shore
{
    Water,
    Chasm,

    /// <summary>A slow stream of fire, whose glow lies on the surface and along the bank, never in the ground's colour.</summary>
    Lava,

    /// <summary>The verge's own trees and rocks, come forward. Only at the back.</summary>
    Grove,
}

public sealed partial class Scenery
{
    private const float ShoreMargin = 90;

    /// <summary>Paints what lies between a line, given from left to right, and the back or the front of the ground.</summary>
    public void AddShore(Shore shore, Vec2[] edge, bool atBack)
    {
        var (from, to) = (edge[0].X, edge[^1].X);
        if (shore == Shore.Grove)
        {
            Plant(edge);
            return;
        }

        var beyond = atBack ? horizon + 0.2f : bounds.Min.Y - 0.5f;
        Vec2[] whole = [new(from - 2, beyond), .. edge, new(to + 2, beyond)];
        var line = Array.ConvertAll(whole, point => new Nib(point.X * Unit, -point.Y * Unit));
        Clear((from + to) / 2, atBack ? to - from + 3 : (to - from) * 1.3f, atBack ? Depth.Verge : Depth.Front);
        PaintOnFloor(line, brush => Motifs.Shoreline(brush, line, shore, atBack));
    }

    /// <summary>Lays a deck of planks over a part of the ground.</summary>
    public void AddPlanks(Rect area)
    {
        var deck = new SKRect(area.Min.X * Unit, -area.Max.Y * Unit, area.Max.X * Unit, -area.Min.Y * Unit);
        PaintOnFloor([new(deck.Left, deck.Top), new(deck.Right, deck.Bottom)], brush => Motifs.Planks(brush, deck));
    }

    private void PaintOnFloor(Nib[] extent, Action<InkBrush> paint)
    {
        var reach = new SKRect(extent.Min(p => p.X), extent.Min(p => p.Y), extent.Max(p => p.X), extent.Max(p => p.Y));
        reach.Inflate(ShoreMargin, ShoreMargin);
        sheets[(int)Depth.Floor].Add(new(new(), new(reach, paint), default, Vec2.One, dice.Range(0, int.MaxValue)));
    }

    private void Plant(Vec2[] edge)
    {
        Row[] hedge =
        [
            new() { Paint = "rock", Size = new(0.5f, 1.1f) },
            new() { Paint = "shrub", Size = new(0.6f, 1) },
            new() { Paint = "fern", Size = new(0.7f, 1) },
        ];
        var plants = new List<Dab>();
        for (var i = 1; i < edge.Length; i++)
        for (var x = edge[i - 1].X; x < edge[i].X; x += dice.Range(0.8f, 1.4f))
        {
            var rim = Calc.Lerp(edge[i - 1].Y, edge[i].Y, (x - edge[i - 1].X) / (edge[i].X - edge[i - 1].X)) + 0.2f;
            for (var y = rim; y < horizon - 0.5f; y += dice.Range(0.9f, 1.5f))
            {
                var row =
                    y > rim && dice.Value < 0.2f
                        ? plan.Verge![dice.Range(0, plan.Verge.Length)]
                        : hedge[dice.Range(0, hedge.Length)];
                plants.Add(Dab.Of(row, new Vec2(x + dice.Range(-0.4f, 0.4f), -y) * Unit, Roll(row.Size), dice));
            }
        }
        sheets[(int)Depth.Verge].AddRange(plants.OrderBy(plant => plant.At.Y));
    }
}
