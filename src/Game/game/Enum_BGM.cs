namespace Lantern.Game;

/// <summary>The music that a map can ask for.</summary>
public enum Enum_BGM
{
    NULL = 0,
    Kelvash = 1,
    云宫迅音 = 2,
    主题曲 = 3,
    陕北说书 = 4,
    好运来 = 5,
    大圣残躯 = 6,
}
