namespace Lantern.Game;

/// <summary>A health bar, with a ghost fill that trails the solid one.</summary>
public class ItemUI_生命值 : ItemUI_能量条
{
    public Image _Img_虚 = null!;

    protected override void OnUpdate() => _Img_虚.EaseFill(_Img_实.Fill, FillEasing.Ghost);
}
