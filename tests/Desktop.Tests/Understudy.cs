namespace Lantern.Tests;

/// <summary>The programs that tests start in place of the game, to kill them or to hear what they see.</summary>
public static class Understudy
{
    public static void Main(string[] args)
    {
        if (args is ["save", var folder])
            SaveForEver(folder);
        else
            ReportInput();
    }

    /// <summary>Large enough to take several writes, and different throughout from one number to the next.</summary>
    public static Dictionary<string, string> Save(int number) =>
        new() { ["number"] = $"{number}", ["record"] = string.Concat(Enumerable.Repeat($"行者{number},", 8000)) };

    private static void SaveForEver(string folder)
    {
        var file = new PrefsFile(folder, Console.Error);
        for (
            var number = int.Parse(file.Read().GetValueOrDefault("number", "0")) + 1;
            file.Write(Save(number));
            number++
        )
            Console.WriteLine(number);
    }

    private static void ReportInput()
    {
        using var host = new DesktopHost();
        Scene.New("Reporter").Add<Reporter>();
        host.Run();
    }

    private sealed class Reporter : Component
    {
        protected override void OnStart() => Console.WriteLine("ready");

        protected override void OnUpdate()
        {
            foreach (var control in Enum.GetValues<Control>())
            {
                if (Devices.WasPressed(control))
                    Console.WriteLine($"down {control}");
                if (Devices.WasReleased(control))
                    Console.WriteLine($"up {control}");
            }
            if (Devices.WasPressed(Control.MouseLeft))
                Console.WriteLine($"click {Devices.MousePosition}");
        }
    }
}
