/*
 * Ties the play screen together: it holds the panels and the prefabs, and hands out gauges and
 * prompts on request. The F_Get methods create a new instance under an anchor that UI_InGame_Main
 * owns and run its F_Init before returning it, so _InGame_Main must be set before the first
 * request. Hiding works at two levels: the child panels one by one, or this whole root through its
 * own group.
 */
namespace Lantern.Game;

/// <summary>The in-game root: it holds every panel shown during play and makes the world-anchored items.</summary>
public class UI_InGame : UIBase
{
    public ItemUI_EnemyHP _ItemUI_EnemyHP_Prefab = null!;
    public ItemUI_EnemyHP_带盾 _ItemUI_EnemyHP_带盾_Prefab = null!;
    public ItemUI_BossHP _ItemUI_BossHP_Prefab = null!;
    public ItemUI_交互 _ItemUI_交互 = null!;
    public ItemUI_文本 _ItemUI_文本 = null!;
    public ItemUI_出租云 _ItemUI_出租云 = null!;
    public UI_InGame_Main _InGame_Main = null!;
    public UI_InGame_Pause _InGame_Pause = null!;
    public UI_遮罩 _InGame_遮罩 = null!;
    public UI_InGame_得胜 _UI_InGame_得胜 = null!;
    public UI_InGame_对话 _UI_InGame_对话 = null!;
    public UI_InGame_Tips _UI_InGame_Tips = null!;
    public UI_InGame_章节提示 _UI_InGame_章节提示 = null!;
    public UI_InGame_获得道具提示 _UI_InGame_获得丹药提示 = null!;

    public ItemUI_EnemyHP F_Get_ItemUI_EnemyHP() =>
        Scene.Create(_ItemUI_EnemyHP_Prefab, _InGame_Main._RectBasePos_ItemUI_EnemyHP).F_Init();

    /// <summary>
    /// The cast is needed because F_Init is not declared to return the shielded type; it throws if
    /// anything else comes back.
    /// </summary>
    public ItemUI_EnemyHP_带盾 F_Get_ItemUI_EnemyHP_带盾() =>
        (ItemUI_EnemyHP_带盾)
            Scene.Create(_ItemUI_EnemyHP_带盾_Prefab, _InGame_Main._RectBasePos_ItemUI_EnemyHP).F_Init();

    public ItemUI_BossHP F_Get_ItemUI_BossHP() =>
        Scene.Create(_ItemUI_BossHP_Prefab, _InGame_Main._RectBasePos_ItemUI_EnemyHP_Boss).F_Init();

    public ItemUI_交互 F_Get_ItemUI_交互() => Scene.Create(_ItemUI_交互, _InGame_Main._RectBasePos_Tips).F_Init();

    public ItemUI_文本 F_Get_ItemUI_文本() => Scene.Create(_ItemUI_文本, _InGame_Main._RectBasePos_Tips).F_Init();

    public ItemUI_出租云 F_Get_ItemUI_出租云() => Scene.Create(_ItemUI_出租云, _InGame_Main._RectBasePos_Tips).F_Init();

    /// <summary>
    /// Leaves the root's own group as it is. A panel added to this class needs its line here too.
    /// </summary>
    public void F_隐藏所有子面板()
    {
        _InGame_遮罩._可见性 = false;
        _InGame_Main._可见性 = false;
        _InGame_Pause._可见性 = false;
        _UI_InGame_得胜._可见性 = false;
        _UI_InGame_对话._可见性 = false;
        _UI_InGame_Tips._可见性 = false;
        _UI_InGame_章节提示._可见性 = false;
        _UI_InGame_获得丹药提示._可见性 = false;
    }

    public void F_隐藏() => _CG.SetShown(false);

    public void F_设置技能的显示() => _InGame_Main.F_设置技能的显示();
}
