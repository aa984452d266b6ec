/*
 * Moves each child of one transform left at a steady speed; a cloud that passes the left corner's
 * x is put back at a random height between the two corners and a random x from the right corner to
 * the buffer mark, so that returning clouds do not line up.
 */
namespace Lantern.Game;

/// <summary>Drifting clouds: each one that leaves on the left comes back somewhere on the right.</summary>
public sealed class C_飞机大战_飘云 : Component
{
    public float _云速度;
    public Transform _Tsf_List_云 = null!;
    public List<Transform> _List_云 = [];
    public Transform _Tsf_左上 = null!;
    public Transform _Tsf_右下 = null!;
    public Transform _Tsf_缓冲区间 = null!;
    public Vec2 _Pos_左上;
    public Vec2 _Pos_右下;
    public float _X_缓冲区间;

    protected override void OnCreate()
    {
        _List_云 = [.. _Tsf_List_云.Children];
        (_Pos_左上, _Pos_右下, _X_缓冲区间) = (_Tsf_左上.Position, _Tsf_右下.Position, _Tsf_缓冲区间.Position.X);
    }

    protected override void OnUpdate()
    {
        foreach (var cloud in _List_云)
        {
            cloud.Position += Vec2.Left * (_云速度 * Time.Delta);
            if (cloud.Position.X < _Pos_左上.X)
                cloud.Position = new(Rand.Range(_Pos_右下.X, _X_缓冲区间), Rand.Range(_Pos_右下.Y, _Pos_左上.Y));
        }
    }
}
