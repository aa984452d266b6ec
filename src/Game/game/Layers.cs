namespace Lantern.Game;

/// <summary>The physics layers, and the one table of which meet which. A child object does not inherit its parent's.</summary>
public static class Layers
{
    /// <summary>The ground of the mini-games, and a fighter that cannot be struck just now (a disguise, a bowled pearl).</summary>
    public const int Default = 0;

    /// <summary>The hero's body. A boss hides here while it is out of reach.</summary>
    public const int Player = 3;

    /// <summary>The bodies of enemies and bosses, and nothing else of theirs.</summary>
    public const int Enemy = 6;

    /// <summary>The hero's staff.</summary>
    public const int PlayerHitbox = 7;

    /// <summary>Every other hitbox, projectile and hazard, of either side: factions decide whom it hurts.</summary>
    public const int Hitbox = 8;

    /// <summary>Triggers that watch fighters of both sides: water, a thrown firecracker, a glare.</summary>
    public const int Sensor = 9;

    /// <summary>The hero's monkey clones and decoy.</summary>
    public const int Clone = 10;

    /// <summary>障碍: walls and blocking scenery.</summary>
    public const int Obstacle = 11;

    /// <summary>可被定身: what the immobilise spell holds without its being a fighter (the rolling boulder).</summary>
    public const int Holdable = 12;

    public const int Companion = 13;

    /// <summary>冲刺层: the hero or a boss in a dash, which goes through other fighters.</summary>
    public const int Dash = 14;

    /// <summary>飞行层: a fighter in the air, over the heads of the others.</summary>
    public const int Flying = 15;

    /// <summary>中立: props that stand in the way and can be struck (jars, pillars, bells).</summary>
    public const int Neutral = 16;

    /// <summary>The hero's staff as it comes down from a jump.</summary>
    public const int JumpHitbox = 17;

    /// <summary>Triggers for the hero alone: exits, prompts, dialogues, pickups.</summary>
    public const int Zone = 18;

    /// <summary>An enemy's sight and reach. They pass over other enemies, or a crowd would cost its square.</summary>
    public const int EnemySensor = 19;

    /// <summary>
    /// A clone's or companion's sight and reach, which look for enemies alone: six clones that watched one another
    /// would cost the square of their number, as a crowd of enemies would.
    /// </summary>
    public const int AllySensor = 20;

    private static readonly int[] Targets = [Player, Enemy, Neutral, Companion, Dash, Flying, Clone];

    // Each pair is listed once, and a pair that is not listed never meets.
    private static readonly (int Layer, int[] Meets)[] Matrix =
    [
        // Walls and ground stop every body.
        (Obstacle, [Default, Player, Enemy, Neutral, Companion, Dash, Flying, Clone]),
        (Default, [Default, Player, Enemy, Neutral, Holdable, Companion, Dash, Flying, Clone]),
        // Props stop whoever walks.
        (Neutral, [Player, Enemy, Companion, Clone]),
        // Fighters jostle their foes and their own kind; friends never block the hero.
        (Enemy, [Player, Enemy, Clone]),
        (Clone, [Clone]),
        // Blows.
        (PlayerHitbox, Targets),
        (JumpHitbox, Targets),
        (Hitbox, Targets),
        // Watchers. They know the hero by his layer, so they let go of him while he dashes.
        (Sensor, [Player, Enemy, Clone]),
        (EnemySensor, [Player, Clone]),
        (AllySensor, [Enemy]),
        (Zone, [Player]),
    ];

    /// <summary>
    /// What the arena of the rolling pearl and the hovering pill adds while it is shown: bodies meet the boulder and
    /// fighters that dash or fly, so that a bowled pearl strikes whichever it runs into, and the staff reaches a pearl
    /// in flight on the default layer.
    /// </summary>
    public static readonly (int Layer, int[] Meets)[] BowlingArena =
    [
        (Enemy, [Holdable, Dash, Flying]),
        (PlayerHitbox, [Default]),
    ];

    /// <summary>Adds pairs to the table, or gives them back what the table says.</summary>
    public static void Switch((int Layer, int[] Meets)[] pairs, bool on)
    {
        foreach (var (layer, meets) in pairs)
        foreach (var other in meets)
            Physics.SetLayersCollide(layer, other, on || Listed(layer, other));
    }

    private static bool Listed(int a, int b) =>
        Array.Exists(Matrix, row =>
            (row.Layer == a && row.Meets.Contains(b)) || (row.Layer == b && row.Meets.Contains(a))
        );

    /// <summary>The query mask of the named layers.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static int Named(string name) =>
        name switch
        {
            "Default" => Default,
            "Player" => Player,
            "Enemy" => Enemy,
            "中立" => Neutral,
            "障碍" => Obstacle,
            "可被定身" => Holdable,
            "冲刺层" => Dash,
            "飞行层" => Flying,
            _ => throw new ArgumentException($"There is no layer '{name}'.", nameof(name)),
        };

    /// <summary>Hands the table to the physics, undoing any switch made since.</summary>
    public static void Apply()
    {
        for (var a = 0; a < 32; a++)
        for (var b = a; b < 32; b++)
            Physics.SetLayersCollide(a, b, false);
        foreach (var (layer, meets) in Matrix)
        foreach (var other in meets)
            Physics.SetLayersCollide(layer, other, true);
    }
}
