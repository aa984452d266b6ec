namespace Lantern.Game;

/// <summary>
/// What the spiders' encounter triggers share beyond every trigger's: the pre-fight dialogue, and the smoke that the
/// spider comes out in.
/// </summary>
public abstract class Enemy_蜘蛛生成器 : Enemy_遭遇触发器
{
    public Enum_对话 _Enum_对话类型;
    public SceneObject _GO_烟雾爆炸特效 = null!;

    protected bool DialogueSeen => MyDataManager.Instance.F_判断对话((int)_Enum_对话类型);

    /// <summary>Plays the pre-fight dialogue; what follows it is skipped if the trigger has been switched off since.</summary>
    protected void Talk(Action then) => Talk(_Enum_对话类型, then);

    protected void Smoke(Vec2 at) => Scene.Create(_GO_烟雾爆炸特效, at + Vec2.Up);
}
