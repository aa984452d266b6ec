namespace Lantern.Game;

/// <summary>The dragon's afterimages (残影残留): fading copies like any other's, each in the next colour of a list.</summary>
public class C_特效_残影残留_小黄龙Pro : C_特效_残影残留
{
    /// <summary>The colours that the copies take in turn; at least one.</summary>
    public List<Color> _List_Color = [];

    /// <summary>The colour given last.</summary>
    public int _CurrIndex;

    protected override Color NextColor()
    {
        _CurrIndex = (_CurrIndex + 1) % _List_Color.Count;
        return _List_Color[_CurrIndex];
    }
}
