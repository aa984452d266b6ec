/*
 * Shows the aura whose list index equals the bean count, once F_Init has subscribed it.
 */
namespace Lantern.Game;

/// <summary>The charge effect: one aura for each number of beans.</summary>
public class Player_蓄力特效 : Component
{
    public List<SceneObject> _List_蓄力阶段特效 = [];

    public void F_Init(Player_StateData data) =>
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_豆子_Change._EventID, F_豆子变化切换特效);

    public void F_豆子变化切换特效(QZV_EventArgs args)
    {
        var beans = ((EventArgs_Player_豆子_Change)args)._当前Val;
        // A count beyond the list matches no index and darkens them all.
        for (var i = 0; i < _List_蓄力阶段特效.Count; i++)
            _List_蓄力阶段特效[i].Active = i == beans;
    }
}
