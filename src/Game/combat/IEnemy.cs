namespace Lantern.Game;

/// <summary>Something that its map hides, shows and resets.</summary>
public interface IEnemy
{
    void F_隐藏();
    void F_显示();
    void F_重置();
}
