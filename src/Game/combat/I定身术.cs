namespace Lantern.Game;

/// <summary>Anything that the immobilise spell can hold.</summary>
public interface I定身术
{
    bool _Is被定 { get; set; }

    void F_定身(float 时间);
    int F_得到阵营();
}
