/*
 * Parses the arguments into an immutable record, starting from the defaults and replacing one
 * value for each option, so a later option overrides an earlier one. Misuse ends in a
 * LaunchException with exit code 2.
 */
namespace Lantern.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(string SaveDir, bool Touch = false, bool DevPanel = false, bool Help = false)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultSaveDir =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LanternPilgrim"
        );

    public static string Usage =>
        $"""
            灯影行者 (Lantern Pilgrim) {App.Version}

            Usage: ./play [OPTION]...

              --save-dir DIR   keep the save and the settings in DIR
                               (default: {DefaultSaveDir})
              --touch          use the touch layout, with a joystick and buttons on the screen
              --dev-panel      allow the developer panel (V) and open the way to the practice yards
              --help           show this text
            """;

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static Options Parse(string[] args)
    {
        var options = new Options(DefaultSaveDir);
        // A queue lets --save-dir take the following argument as its value within the same turn.
        for (var rest = new Queue<string>(args); rest.TryDequeue(out var arg); )
        {
            // Splits at the first '=' only, so --save-dir=/a=b keeps "/a=b" whole, while --touch=1
            // has two parts and is refused as unknown.
            options = arg.Split('=', 2) switch
            {
                ["--help" or "-h"] => options with { Help = true },
                ["--touch"] => options with { Touch = true },
                ["--dev-panel"] => options with { DevPanel = true },
                ["--save-dir"] => options with { SaveDir = Folder(rest.TryDequeue(out var next) ? next : "") },
                ["--save-dir", var folder] => options with { SaveDir = Folder(folder) },
                _ => throw Misuse($"Unknown option '{arg}'"),
            };
        }
        return options;
    }

    /// <summary>
    /// Refuses "--save-dir --touch" instead of taking the option for a folder. Relative paths are
    /// resolved against the current directory.
    /// </summary>
    private static string Folder(string value) =>
        value == "" || value.StartsWith("--") ? throw Misuse("--save-dir needs a folder") : Path.GetFullPath(value);

    private static LaunchException Misuse(string problem) => new($"{problem}; see ./play --help.", exitCode: 2);
}
