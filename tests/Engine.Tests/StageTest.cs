namespace Lantern.Tests;

/// <summary>A test on a fresh stage. Any exception that the stage swallowed fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Reset();
        Faults.Handler = (error, source) => Reported.Add(new Exception($"in {source}", error));
    }

    /// <summary>A test that expects a fault checks it here and then clears the list.</summary>
    protected List<Exception> Reported { get; } = [];

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    public virtual void Dispose()
    {
        Faults.Handler = null;
        if (Reported.Count > 0)
            throw new AggregateException(Reported.Take(3));
    }
}
