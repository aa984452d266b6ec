/*
 * Draws the named scenery files into one picture and prints how long the first frame of each took.
 * For every name the stage is reset and given a camera and a map of five layers, which Painter
 * then draws into that name's 1280 by 720 cell.
 */
using System.Diagnostics;
using Lantern.Content;
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>A scenery file as the middle of a map would show it; several files make a sheet.</summary>
public sealed class SceneryCommand : ICommand
{
    private static readonly Rect Bounds = new(-40, -9, 40, 9);
    private static readonly Rect Floor = new(-40, -8, 40, -1);

    public string Usage => "scenery NAME... OUT.png";

    public int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine($"./dev {Usage}");
            return 2;
        }
        var (names, columns) = (args[..^1], args.Length > 2 ? 2 : 1);
        // The integer division rounds the rows up: three names in two columns give (3 - 1) / 2 + 1
        // = 2 rows, the last cell staying empty.
        using var surface = SKSurface.Create(new SKImageInfo(1280 * columns, 720 * ((names.Length - 1) / columns + 1)));
        for (var i = 0; i < names.Length; i++)
        {
            var clock = Stopwatch.StartNew();
            Stage.Reset();
            Scene.New("Camera").Add<Camera>();
            var map = new SceneObject("Map");
            new Scenery(names[i], Bounds, Floor, seed: i).Fill(Layer(), Layer(), Layer(), Layer(), Layer());
            Scene.Add(map);
            surface.Canvas.ResetMatrix();
            surface.Canvas.Translate(i % columns * 1280, i / columns * 720);
            Painter.Draw(surface.Canvas, 1280, 720);
            Console.WriteLine($"{names[i]}: first frame in {clock.ElapsedMilliseconds} ms");

            SceneObject Layer() => map.AddChild("Layer");
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(args[^1], png.ToArray());
        return 0;
    }
}
