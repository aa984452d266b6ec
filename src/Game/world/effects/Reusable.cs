namespace Lantern.Game;

/// <summary>
/// An effect that comes many times a second. Once spent it waits a moment, switched off, to be shown again as if it
/// were a new copy of its template, which would cost a few kilobytes. It keeps the shape of its template.
/// </summary>
public sealed class Reusable : Component
{
    private const float LongestIdle = 0.8f;

    // Shared by the template and all its copies.
    [Runtime]
    private List<Reusable> idle = [];

    [Runtime]
    private Reusable? template;

    /// <summary>
    /// Shows a copy of an effect's template at a world position: a spent one made fresh, else a new one. An effect that
    /// is not reusable is copied.
    /// </summary>
    public static SceneObject Show(SceneObject effect, Vec2 at) =>
        effect.Find<Reusable>() is { } reusable ? reusable.Take(at).Object : Scene.Create(effect, at);

    /// <summary>Called on the template: a copy at a world position, as fresh as a new one.</summary>
    public Reusable Take(Vec2 at)
    {
        if (idle is not [.., var spare])
        {
            spare = Scene.Create(this, at);
            (spare.idle, spare.template) = (idle, this);
            return spare;
        }
        idle.RemoveAt(idle.Count - 1);
        Freshen(Transform, spare.Transform, isRoot: true);
        spare.Position = at;
        spare.Object.Active = true;
        return spare;
    }

    /// <summary>A clip event: the effect is over, and waits switched off.</summary>
    public void Retire()
    {
        if (template == null)
        {
            Object.Destroy();
            return;
        }
        Object.Active = false;
        idle.Add(this);
        After(LongestIdle, Object.Destroy);
    }

    protected override void OnDestroy() => idle.Remove(this);

    // Deactivation has ended its sequences and its contacts, and reactivation restarts its clips and particles; what
    // code may have changed meanwhile goes back to the template's.
    private static void Freshen(Transform from, Transform to, bool isRoot)
    {
        if (!isRoot)
            (to.LocalPosition, to.Object.Active) = (from.LocalPosition, from.Object.Active);
        (to.LocalScale, to.LocalRotation) = (from.LocalScale, from.LocalRotation);
        var (mine, theirs) = (from.Object.Components, to.Object.Components);
        for (var i = 0; i < theirs.Count; i++)
        {
            Tween.KillAll(theirs[i]);
            theirs[i].CancelCalls();
            if (theirs[i] is Renderer renderer)
                renderer.Color = ((Renderer)mine[i]).Color;
        }
        for (var i = 0; i < to.Children.Count; i++)
            Freshen(from.Children[i], to.Children[i], isRoot: false);
    }
}
