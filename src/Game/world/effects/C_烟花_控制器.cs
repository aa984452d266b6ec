namespace Lantern.Game;

/// <summary>The fireworks controller: the pictures and the patch of sky that a scene's fireworks share.</summary>
public sealed class C_烟花_控制器 : Component
{
    /// <summary>How far below its marker the area lies: a firework's object is its launch point, under its burst.</summary>
    public const float Climb = 20.25f;

    public List<Sprite> _List_大烟花1 = [];
    public List<Sprite> _List_大烟花2 = [];
    public List<Sprite> _List_大烟花3 = [];
    public List<Sprite> _List_小烟花 = [];
    public List<Sprite> _List_亮闪闪 = [];

    /// <summary>Its position and scale give the area.</summary>
    public Transform _Tsf_烟花位置 = null!;
    public Vec2 _Pos_左下;
    public Vec2 _Pos_右上;
    public int _Max_Index_大烟花;

    public (Sprite, Sprite, Sprite) F_得到烟花()
    {
        var i = Rand.Cosmetic.Range(0, _Max_Index_大烟花);
        return (_List_大烟花1[i], _List_大烟花2[i], _List_大烟花3[i]);
    }

    public Sprite F_得到小烟花() => _List_小烟花.GetRandom();

    public Sprite F_得到亮闪闪() => _List_亮闪闪.GetRandom();

    public Vec2 F_得到随机烟花位置() =>
        new(Rand.Cosmetic.Range(_Pos_左下.X, _Pos_右上.X), Rand.Cosmetic.Range(_Pos_左下.Y, _Pos_右上.Y));

    protected override void OnCreate()
    {
        _Max_Index_大烟花 = Math.Min(_List_大烟花1.Count, Math.Min(_List_大烟花2.Count, _List_大烟花3.Count));
        (_Pos_左下, _Pos_右上) = Rect.Around(_Tsf_烟花位置.Position + Vec2.Down * Climb, _Tsf_烟花位置.LocalScale);
    }
}
