namespace Lantern.Game;

/// <summary>The shaft's walls: an endless column, made by moving the top tile to the bottom.</summary>
public class C_是Tobran就下地狱100层_墙壁 : Component
{
    public float _间距 = -15.5f;
    public Transform _Tsf_锚点 = null!;
    public float _镜头大小;
    public int _当前最上层序号;
    public int _当前最下层序号;

    public virtual void F_Init()
    {
        (_当前最上层序号, _当前最下层序号) = (0, _Tsf_锚点.Children.Count - 1);
        for (var i = 0; i <= _当前最下层序号; i++)
            Lay(i);
        _镜头大小 = Launcher._镜头默认大小;
    }

    public virtual void F_镜头移动调用(float 镜头y)
    {
        if (F_获得最下层的位置().Y <= 镜头y - _镜头大小)
            return;
        _当前最上层序号++;
        Lay(++_当前最下层序号);
    }

    public Vec2 F_获得最下层的位置() => Tile(_当前最下层序号).Position;

    private Transform Tile(int index) => _Tsf_锚点.Children[index % _Tsf_锚点.Children.Count];

    private void Lay(int index) => Tile(index).LocalPosition = new(0, _间距 * index);
}

/// <summary>The shaft's background: a column that sinks a little with the view, and so looks further away.</summary>
public sealed class C_是Tobran就下地狱100层_背景 : C_是Tobran就下地狱100层_墙壁
{
    public float _速度 = 1;

    public override void F_Init()
    {
        base.F_Init();
        _Tsf_锚点.LocalPosition = _Tsf_锚点.LocalPosition with { Y = 0 };
    }

    public override void F_镜头移动调用(float 镜头y)
    {
        _Tsf_锚点.LocalPosition += Vec2.Down * (_速度 * Time.Delta);
        base.F_镜头移动调用(镜头y);
    }
}
