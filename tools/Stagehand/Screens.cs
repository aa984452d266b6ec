namespace Lantern.Stagehand;

/// <summary>How to bring up each screen that <c>./dev shot</c> can draw.</summary>
public static class Screens
{
    public static readonly Dictionary<string, Action<HeadlessGame, BootOptions>> All = new()
    {
        ["loader"] = (game, options) =>
        {
            Boot.Start(options);
            game.Host.StepSeconds(0.7f);
        },
        ["title"] = (game, options) => game.Launch(options).Host.StepSeconds(4),
        ["map-tip"] = (game, options) =>
        {
            game.Launch(options).SkipStory().Start();
            GameManager.Instance.F_上香();
            game.Host.StepSeconds(1.6f);
        },
    };
}
