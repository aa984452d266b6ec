namespace Lantern.Stagehand;

/// <summary>One verb of <c>./dev</c>.</summary>
public interface ICommand
{
    /// <summary>The verb, then its arguments.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] args);
}
