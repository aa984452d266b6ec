namespace Lantern.Engine;

/// <summary>The game's randomness: one seed and one input script give one run.</summary>
public static class Rand
{
    private static Dice dice = new(0);

    /// <summary>For particles and other decoration, so that looks never change the play.</summary>
    public static Dice Cosmetic { get; private set; } = new(~0);

    public static float Value => dice.Value;
    public static Vec2 InCircle => dice.InCircle;

    public static float Range(float min, float max) => dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => dice.Range(min, max);

    public static void Seed(int seed) => (dice, Cosmetic) = (new(seed), new(~seed));
}
