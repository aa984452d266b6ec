/*
 * The setters store target shares and the frame update eases both fills towards them, so several
 * changes between two frames show as one glide to the last.
 */
namespace Lantern.Game;

/// <summary>The hero's stamina bar, whose background shows the current cap.</summary>
public class ItemUI_Player_气力 : ItemUI_能量条
{
    public Image _Img_BG = null!;
    public float _目标_BG = 1;
    public float _目标_Val = 1;

    public override void F_SetVal(float currVal, float maxVal) => _目标_Val = currVal / maxVal;

    public void F_SetVal_上限(float currVal, float maxVal) => _目标_BG = currVal / maxVal;

    protected override void OnUpdate()
    {
        _Img_BG.EaseFill(_目标_BG, FillEasing.Quick);
        _Img_实.EaseFill(_目标_Val, FillEasing.Quick);
    }
}
