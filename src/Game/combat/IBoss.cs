namespace Lantern.Game;

/// <summary>A boss, as spawners and arenas listen to it.</summary>
public interface IBoss
{
    event Action Boss死亡;
    event Action<Vec2> Boss死亡_带位置;

    /// <summary>Raised once the corpse has gone.</summary>
    event Action Boss死亡_消失后;
    event Action<Vec2> Boss死亡_带位置_消失后;

    /// <summary>Whether its death shows the victory banner and the death dialogue.</summary>
    bool _开启Boss死亡UI { get; set; }

    void F_监听Boss死亡_消失后(Action? action)
    {
        if (action != null)
            Boss死亡_消失后 += action;
    }

    void F_监听Boss死亡_消失后(Action<Vec2>? action)
    {
        if (action != null)
            Boss死亡_带位置_消失后 += action;
    }

    void F_监听Boss死亡(Action? action)
    {
        if (action != null)
            Boss死亡 += action;
    }

    void F_监听Boss死亡(Action<Vec2>? action)
    {
        if (action != null)
            Boss死亡_带位置 += action;
    }

    /// <summary>A hook by which a spawner tells a boss it has just created that this is a special encounter.</summary>
    void F_特殊调用1() { }
}
