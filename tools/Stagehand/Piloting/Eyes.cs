namespace Lantern.Stagehand;

/// <summary>Something that will hurt where the hero stands.</summary>
/// <param name="Lingers">It stays open, like a pool: the answer is to walk out, not to roll.</param>
public readonly record struct Threat(Component Source, Rect Area, bool Lingers);

/// <summary>
/// Watches the enemies' hitboxes. As a player does, it learns when each move strikes by seeing it once, and from then
/// on sees it coming.
/// </summary>
public sealed class Eyes
{
    private const float Lead = 0.1f;
    private const int LingerFrames = 75;

    /// <summary>A hitbox that opened at a moment of a clip, with the area that it covered around its owner.</summary>
    private sealed record Blow(float Time)
    {
        public Rect Area { get; set; }
    }

    private sealed record Sighting(Rect Bounds, int Since, Blow? Blow);

    private readonly Dictionary<(string Owner, string Clip), List<Blow>> blows = [];
    private Dictionary<Collider, Sighting> open = [];
    private readonly List<Animator> actors = [];

    /// <summary>Call once a frame. Gives what will hit this area within the next few.</summary>
    public Threat? Look(Rect hero)
    {
        var threat = WatchOpenHitboxes(hero);
        return threat is { Lingers: false } ? threat : Coming(hero, Lead) ?? threat;
    }

    /// <summary>A learnt blow that will open on this area within so many seconds.</summary>
    public Threat? Coming(Rect hero, float seconds)
    {
        actors.Clear();
        foreach (var root in Scene.Roots)
            if (root.Object.Active && root.Find<C_攻击判断>() != null && root.Find<Animator>() is { } effect)
                actors.Add(effect);
        foreach (var collider in Physics.LiveColliders)
            if (collider.Find<EnemyAI_Base>() is { _阵营: not Factions.Hero, _Is被定: false } fighter)
                actors.Add(fighter.Get<Animator>());

        foreach (var actor in actors)
        {
            foreach (var blow in blows.GetValueOrDefault((actor.Name, actor.CurrentState)) ?? [])
            {
                var wait = blow.Time - actor.ClipTime;
                if (wait <= 0 || wait > seconds)
                    continue;
                var area = actor.Transform.World.Box(blow.Area);
                var drift = (actor.Find<Body>()?.Velocity ?? Vec2.Zero) * (MathF.Min(wait, Lead) + Lead / 2);
                area = area.Union(new(area.Min + drift, area.Max + drift));
                if (area.Grown(0.3f).Overlaps(hero))
                    return new(actor, area, Lingers: false);
            }
        }
        return null;
    }

    private Threat? WatchOpenHitboxes(Rect hero)
    {
        Threat? worst = null;
        var now = new Dictionary<Collider, Sighting>();
        foreach (var collider in Physics.LiveColliders)
        {
            if (
                collider.Object.Layer != Layers.Hitbox
                || (collider.FindAbove<C_攻击判断>()?._阵营 ?? collider.FindAbove<C_弹道>()?._阵营)
                    is null
                        or Factions.Hero
            )
                continue;

            var bounds = collider.Bounds;
            var last = open.GetValueOrDefault(collider) ?? new(bounds, Time.Frame, Learn(collider));
            now[collider] = last with { Bounds = bounds };
            var age = Time.Frame - last.Since;
            if (last.Blow != null && age < 4)
                last.Blow.Area = last.Blow.Area.Union(LocalArea(collider));

            const float frames = Lead / Time.UnscaledDelta;
            var swept = bounds.Union(
                new(
                    bounds.Min + (bounds.Min - last.Bounds.Min) * frames,
                    bounds.Max + (bounds.Max - last.Bounds.Max) * frames
                )
            );
            var still =
                bounds == last.Bounds && (age > LingerFrames || collider.FindAbove<EnemyAI_Base>() == null && age > 20);
            if (
                swept.Grown(still ? 0.6f : 0).Overlaps(hero)
                && (still || !bounds.Overlaps(hero))
                && worst is not { Lingers: false }
            )
                worst = new(collider, swept, still);
        }
        open = now;
        return worst;
    }

    private Blow? Learn(Collider collider)
    {
        if (collider.FindAbove<Animator>() is not { } actor)
            return null;
        var key = (actor.Name, actor.CurrentState);
        if (!blows.TryGetValue(key, out var known))
            blows[key] = known = [];
        var blow = known.Find(seen => MathF.Abs(seen.Time - actor.ClipTime) < 0.05f);
        if (blow == null)
            known.Add(blow = new(actor.ClipTime) { Area = LocalArea(collider) });
        return blow;
    }

    private static Rect LocalArea(Collider collider) =>
        collider.FindAbove<Animator>()!.Transform.World.Inverse.Box(collider.Bounds);
}
