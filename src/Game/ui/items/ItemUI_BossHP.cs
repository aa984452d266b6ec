namespace Lantern.Game;

/// <summary>A boss's health bar with its name.</summary>
public class ItemUI_BossHP : ItemUIBase<ItemUI_BossHP>
{
    public Label _Text_Name = null!;
    public ItemUI_生命值 _ItemUI_生命值 = null!;

    public void F_SetVal(float currVal, float maxVal) => _ItemUI_生命值.F_SetVal(currVal, maxVal);

    public void F_设置名字(string str) => _Text_Name.Text = ShownName(str);

    /// <summary>A boss fought several times has numbered ids (黄眉_1, 黄眉_2) but one name.</summary>
    public static string ShownName(string id) => id.Split('_')[0];
}
