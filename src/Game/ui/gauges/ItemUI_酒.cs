namespace Lantern.Game;

/// <summary>The wine gauge: the gourd's fill, and the drinks left as a number.</summary>
public class ItemUI_酒 : ItemUI_能量条
{
    public Label _Text_数量 = null!;

    public override void F_SetVal(float currVal, float maxVal)
    {
        base.F_SetVal(currVal, maxVal);
        _Text_数量.Text = currVal.ToString();
    }
}
