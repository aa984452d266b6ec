using System.Runtime.CompilerServices;
using Lantern.Stagehand;

namespace Lantern.Tests;

/// <summary>
/// A test of the whole game, headless. Besides any swallowed exception, it fails on a data record, an animator
/// state or a sound that was asked for and does not exist, which the game itself hides from the player.
/// </summary>
public abstract class GameTest : StageTest
{
    protected GameTest() =>
        Faults.MissHandler = text => Reported.Add(new KeyNotFoundException($"{text}\n{Environment.StackTrace}"));

    protected HeadlessGame Game { get; } = new();
    protected HeadlessHost Host => Game.Host;
    protected PlayerController Hero => Game.Hero;
    protected PlayerItemDataInfo Record => Game.Record;

    /// <summary>Launches a new game with the story skipped, and stands the hero on a map.</summary>
    protected void Play(int mapID = 101, int point = 0, int seed = 0, BootOptions? options = null)
    {
        Game.Launch(options, seed).SkipStory().Start();
        if ((mapID, point) != (101, 0))
            Game.GoTo(mapID, point);
    }

    /// <summary>Steps until the condition holds, and fails when it doesn't in time.</summary>
    protected void Await(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Game.Await(condition, what, seconds);

    public override void Dispose()
    {
        Faults.MissHandler = null;
        base.Dispose();
    }
}
