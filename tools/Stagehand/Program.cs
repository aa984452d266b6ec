/*
 * Finds the command classes by reflection, runs the one whose usage text starts with the first
 * argument, and returns its exit code; no match prints the usages and returns 2, an asset or font
 * exception 1.
 */
using Lantern.Stagehand;

var commands = typeof(ICommand)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
    .Select(type => (ICommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Usage)
    .ToList();

if (commands.Find(command => args.Length > 0 && command.Usage.Split(' ')[0] == args[0]) is not { } chosen)
{
    foreach (var command in commands)
        Console.Error.WriteLine($"./dev {command.Usage}");
    return 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (Exception error) when (error is AssetException or MissingFontException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
