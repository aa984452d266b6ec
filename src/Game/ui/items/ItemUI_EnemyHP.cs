namespace Lantern.Game;

/// <summary>The health bar over an enemy.</summary>
public class ItemUI_EnemyHP : ItemUIBase<ItemUI_EnemyHP>
{
    public ItemUI_生命值 _ItemUI_生命值 = null!;

    public void F_SetVal(float currVal, float maxVal) => _ItemUI_生命值.F_SetVal(currVal, maxVal);
}

/// <summary>The bar of an enemy with a shield, which has a gauge of its own.</summary>
public class ItemUI_EnemyHP_带盾 : ItemUI_EnemyHP
{
    public ItemUI_生命值 _ItemUI_盾值 = null!;

    public void F_SetVal_盾(float currVal, float maxVal) => _ItemUI_盾值.F_SetVal(currVal, maxVal);
}
