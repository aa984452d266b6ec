/*
 * Plays the clip that matches the suit in use as soon as it is created, and destroys its own
 * object when its lifetime has passed.
 */
namespace Lantern.Game;

/// <summary>The afterimage that a perfect dodge leaves behind.</summary>
public class Player_完美闪避残影 : Component
{
    private const float Lifetime = 2;

    public Animator _Ani = null!;

    protected override void OnCreate() =>
        _Ani.Play(
            MyDataManager.Instance._Data_SL._当前使用套装 == Player_StateData.大圣套
                ? "完美闪避残影_大圣"
                : "完美闪避残影"
        );

    protected override void OnStart() => After(Lifetime, F_延时销毁);

    public void F_延时销毁() => Object.Destroy();
}
