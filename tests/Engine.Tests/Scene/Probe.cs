/*
 * Records component hooks as "name.hook" notes that tests compare as one string. Each hook goes
 * through Note, which also calls an optional action, so a test can change the object or throw from
 * inside a chosen hook.
 */
namespace Lantern.Tests;

/// <summary>Writes its hooks to a list that all its copies share.</summary>
internal class Probe : Component
{
    /// <summary>
    /// Being IShared keeps one Diary between a template and its copies, so either one's Log shows
    /// what the copies did.
    /// </summary>
    public sealed class Diary : IShared
    {
        public readonly List<string> Lines = [];

        /// <summary>What was written since the last call.</summary>
        public string Take()
        {
            var text = string.Join(" ", Lines);
            Lines.Clear();
            return text;
        }
    }

    public Diary Log = new();
    public Action<Probe, string>? Then;

    public void Note(string what)
    {
        // The note is added before Then runs, so it stays even if Then throws.
        Log.Lines.Add($"{Name}.{what}");
        Then?.Invoke(this, what);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnTriggerEnter(Collider other) => Note("contact");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
