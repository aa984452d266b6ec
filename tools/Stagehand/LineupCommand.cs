/*
 * Poses the named puppets, packs them into rows of limited width and draws them through an Easel.
 * Run gathers the poses before it draws, because the easel needs the height of the whole sheet
 * when it is made. Measuring and drawing share the same size helpers and must keep doing so, or
 * rows would overlap or run off the sheet.
 */
using System.Globalization;
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>Puppets side by side at game size, each over its silhouette; all of them, if none is named.</summary>
public sealed class LineupCommand : ICommand
{
    private const int Width = 1800;
    private const float Zoom = 40;
    private const float InkZoom = 14;

    public string Usage => "lineup OUT.png [PUPPET[:CLIP[@SECONDS]]…] [x2]";

    public int Run(string[] args)
    {
        var zoom = args.Contains("x2") ? Zoom * 2 : Zoom;
        var names = args.Skip(1).Where(name => name != "x2").ToList();
        if (args.Length == 0 || names.Exists(name => SheetCommand.Find(name.Split(':')[0]) == null))
        {
            Console.Error.WriteLine($"./dev {Usage}");
            return 2;
        }

        var rows = new List<List<Pose>> { new() };
        foreach (var words in (names.Count > 0 ? names : Puppet.Names).Select(name => name.Split(':')))
        {
            var puppet = SheetCommand.Find(words[0])!;
            var clip = (words.ElementAtOrDefault(1) ?? puppet.Controller.Default.Name).Split('@');
            var time = clip.Length > 1 ? float.Parse(clip[1], CultureInfo.InvariantCulture) : 0;
            var pose = puppet.Frame(clip[0], time);
            // An empty row takes its pose whatever the width, so one wider than the sheet still
            // gets a row.
            if (rows[^1].Count > 0 && rows[^1].Append(pose).Sum(Room) > Width)
                rows.Add([]);
            rows[^1].Add(pose);
        }

        using var easel = new Easel(Width, rows.Sum(row => Tallest(row) * (zoom + InkZoom) + 56));
        var top = 10f;
        foreach (var row in rows)
        {
            // With a tallest pose of 3 units at zoom 40, the first floor is at 130, the
            // silhouettes stand at 208 and the next row starts at 228.
            var (left, floor) = (0f, top + Tallest(row) * zoom);
            top = floor + Tallest(row) * InkZoom + 56;
            foreach (var pose in row)
            {
                // Poses are centred by their bounds, not their origin, so one that leans far to a
                // side stays within its room.
                var middle = left + Room(pose) / 2;
                easel.Stand(pose, new(middle - pose.Bounds.Centre.X * zoom, floor), zoom);
                easel.Write(pose.Puppet.Name, middle, floor + 26, SKTextAlign.Center);
                easel.Stand(pose, new(middle - pose.Bounds.Centre.X * InkZoom, top - 20), InkZoom, inInk: true);
                left += Room(pose);
            }
        }
        easel.Save(args[0]);
        return 0;

        float Room(Pose pose) => MathF.Max(80, pose.Bounds.Size.X * zoom + 12);
        static float Tallest(List<Pose> row) => row.Max(pose => pose.Bounds.Max.Y);
    }
}
