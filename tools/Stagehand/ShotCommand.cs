/*
 * Brings the headless game to a map or a named screen and saves what it shows as a PNG. A whole
 * number as first argument is a map id, which the game is started on and sent to; anything else is
 * looked up in Screens. The waiting, hiding and sizing options then apply to both alike, and the
 * picture is either one view or, with --whole, a sheet of views along the map.
 */
using System.Globalization;

namespace Lantern.Stagehand;

/// <summary>Draws a map or a screen as a player sees it.</summary>
public sealed class ShotCommand : ICommand
{
    public string Usage =>
        "shot MAP_OR_SCREEN OUT.png [--at X[,Y]] [--wait SECONDS] [--size WxH] [--touch] [--whole] [--bare]";

    public int Run(string[] args)
    {
        var game = new HeadlessGame();
        var options = new BootOptions(Touch: args.Contains("--touch"), DevPanel: args.FirstOrDefault() == "developer");
        if (args.Length >= 2 && int.TryParse(args[0], out var mapID))
        {
            game.Launch(options).SkipStory().Start().GoTo(mapID);
            GameManager._免疫伤害 = true;
            // With X alone the hero keeps his present height; without the option the array is
            // empty and nothing moves.
            if (Numbers("--at") is [var x, .. var y])
                game.Hero.F_SetPos(new(x, y.FirstOrDefault(game.Hero.Position.Y)));
            game.Host.StepSeconds(0.6f);
        }
        else if (args.Length >= 2 && Screens.All.TryGetValue(args[0], out var show))
            show(game, options);
        else
        {
            Console.Error.WriteLine(
                $"./dev {Usage}\nA map is its id. The screens are: {string.Join(' ', Screens.All.Keys)}"
            );
            return 2;
        }

        game.Host.StepSeconds(Numbers("--wait").FirstOrDefault());
        if (args.Contains("--bare"))
            HideAllButScenery();
        var (width, height) = Numbers("--size") is [var w, var h] ? ((int)w, (int)h) : (1280, 720);
        if (args.Contains("--whole"))
            SaveWholeMap(game, args[1], width / 2, height / 2);
        else
            game.Host.SavePng(args[1], width, height);
        return 0;

        // Splits at commas and at "x", so one reader serves "12,3" and "1280x720". A missing
        // option, or one with nothing after it, gives an empty array; text that is no number
        // throws.
        float[] Numbers(string option) =>
            Array.IndexOf(args, option) is var at and >= 0 && at + 1 < args.Length
                ? [.. args[at + 1].Split(',', 'x').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
                : [];
    }

    /// <summary>Takes away the fighters and the screen's widgets, to judge the scenery by itself.</summary>
    private static void HideAllButScenery()
    {
        foreach (var fighter in Scene.All<EnemyAI_Base>())
            fighter.Object.Active = false;
        foreach (var canvas in Scene.All<Canvas>())
            canvas.Enabled = false;
        GameManager.Instance._PC.Object.Active = false;
    }

    /// <summary>One view after another from the left bound to the right, two to a row.</summary>
    private static void SaveWholeMap(HeadlessGame game, string path, int width, int height)
    {
        var camera = CameraController.Instance;
        var span = Math.Max(0, camera._CameraMaxX - camera._CameraMinX);
        // Enough views to leave no gap: a span of 50 with a view 20 wide gives 1 + 3 = 4, their
        // centres 16.7 apart.
        var views = 1 + (int)MathF.Ceiling(span / camera._Camera.View.Size.X);
        var eye = Scene.New("eye");
        // The camera now follows this empty object, so the views can be moved along without the
        // hero.
        camera._Tsf_Player = eye.Transform;

        using var sheet = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(width * 2, height * ((views + 1) / 2)));
        for (var i = 0; i < views; i++)
        {
            // The Max keeps a map of a single view from dividing by zero.
            eye.Position = new(camera._CameraMinX + span * i / Math.Max(1, views - 1), game.Hero.Position.Y);
            // Lets the camera act on the eye's new place before the view is drawn.
            game.Host.Step();
            sheet.Canvas.Save();
            sheet.Canvas.Translate(i % 2 * width, i / 2 * height);
            sheet.Canvas.ClipRect(new(0, 0, width, height));
            Painter.Draw(sheet.Canvas, width, height);
            sheet.Canvas.Restore();
        }
        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
