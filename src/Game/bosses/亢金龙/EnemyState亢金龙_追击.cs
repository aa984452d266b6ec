namespace Lantern.Game;

/// <summary>The Loong's chase: fast, and the first legs of it open the meeting dialogue until it has been had.</summary>
public class EnemyState亢金龙_追击() : EnemyState_Boss_追击(moveSpeed: 18)
{
    public override void OnEnter()
    {
        base.OnEnter();
        if (!MyDataManager.Instance.F_判断对话((int)Enum_对话.亢金龙前置对话))
            UIManager.Instance.F_触发对话(Enum_对话.亢金龙前置对话);
    }
}
