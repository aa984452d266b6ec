/*
 * Supplies the shared boss code with this fighter's meeting and death dialogues, his music and his
 * one custom state, EnemyState_广智_攻击, which holds the moves themselves.
 */
namespace Lantern.Game;

/// <summary>Guangzhi, the staff fighter who is the first boss.</summary>
public class EnemyAI_广智 : EnemyAI_Boss
{
    public override Enum_对话 _对话类型_见面 => Enum_对话.广智前置对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.击败广智对话;

    public override void F_添加状态() => AddStates(new EnemyState_广智_攻击());

    public override string _BossBGM => AudioManager.广智BGM;

    public override void F_播放BossBGM()
    {
        Log.Error("F_Play_BGM_广智BGM");
        AudioManager.Instance.F_Play_BGM_广智BGM();
    }
}
