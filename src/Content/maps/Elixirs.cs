namespace Lantern.Content;

/// <summary>The ids of what an ordinary chest holds.</summary>
public static class Elixirs
{
    public const int LampOil = 101;
    public const int Attack = 102;
    public const int Health = 103;
    public const int Mana = 104;
    public const int Stamina = 105;
}
