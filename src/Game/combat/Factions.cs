namespace Lantern.Game;

/// <summary>The sides. Nothing hurts a target of its own faction.</summary>
public static class Factions
{
    public const int Hero = 1;
    public const int Enemy = 2;
    public const int Neutral = 3;
}
