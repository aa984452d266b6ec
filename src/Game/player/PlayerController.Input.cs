/*
 * Connects the key events of MyInputManager to the hero and passes each to his current state,
 * which decides what the key does. Registering and unregistering are guarded by _已经注册交互, so
 * repeating either changes nothing. The handlers go through Acting, which is read anew at each
 * press and is null while he may not act; the key is then dropped, not queued.
 */
namespace Lantern.Game;

// The keys: each goes to the current state while the hero may act.
public partial class PlayerController
{
    public void F_注册交互事件()
    {
        // Without this test a second call would add the handlers again, and one press would act
        // twice.
        if (_已经注册交互)
            return;
        _已经注册交互 = true;
        var input = MyInputManager.Instance;
        input._Key_Down_饮酒 += F_喝酒;
        input._Key_Down_定身术 += F_定身术;
        input._Key_Down_隐身 += F_隐身;
        input._Key_Down_猴子猴孙 += F_猴子猴孙;
        input._Key_Down_化形 += F_化形;
        input._Key_Down_精魄 += F_精魄;
        input._Key_Down_跳跃 += F_跳跃Down;
        input._Key_Up_跳跃 += F_跳跃Up;
        input._Key_Down_轻攻击 += F_轻攻击Down;
        input._Key_Up_轻攻击 += F_轻攻击Up;
        input._Key_Down_翻滚 += F_翻滚;
        input._Key_Down_棍花 += F_棍花Down;
        input._Key_Up_棍花 += F_棍花Up;
        input._Key_Down_重攻击 += F_重攻击Down;
        input._Key_Up_重攻击 += F_重攻击Up;
        input._Key_Down_AK += F_装备AK;
        input._Key_Down_出租云 += F_出租云;
    }

    public void F_注销交互事件()
    {
        if (!_已经注册交互)
            return;
        _已经注册交互 = false;
        var input = MyInputManager.Instance;
        // Delegates to the same method of the same object compare equal, which is why these
        // removals work. A handler added above but missing here would keep answering after the
        // keys are unregistered.
        input._Key_Down_饮酒 -= F_喝酒;
        input._Key_Down_定身术 -= F_定身术;
        input._Key_Down_隐身 -= F_隐身;
        input._Key_Down_猴子猴孙 -= F_猴子猴孙;
        input._Key_Down_化形 -= F_化形;
        input._Key_Down_精魄 -= F_精魄;
        input._Key_Down_跳跃 -= F_跳跃Down;
        input._Key_Up_跳跃 -= F_跳跃Up;
        input._Key_Down_轻攻击 -= F_轻攻击Down;
        input._Key_Up_轻攻击 -= F_轻攻击Up;
        input._Key_Down_翻滚 -= F_翻滚;
        input._Key_Down_棍花 -= F_棍花Down;
        input._Key_Up_棍花 -= F_棍花Up;
        input._Key_Down_重攻击 -= F_重攻击Down;
        input._Key_Up_重攻击 -= F_重攻击Up;
        input._Key_Down_AK -= F_装备AK;
        input._Key_Down_出租云 -= F_出租云;
    }

    public void F_喝酒() => Acting?.F_喝酒();

    public void F_定身术() => Acting?.F_定身术();

    public void F_隐身() => Acting?.F_隐身();

    public void F_猴子猴孙() => Acting?.F_猴子猴孙();

    public void F_化形() => Acting?.F_化形();

    public void F_精魄() => Acting?.F_精魄();

    public void F_跳跃Down() => Acting?.F_跳跃Down();

    /// <summary>
    /// A release is dropped like a press while he may not act, so a state can't count on an Up for
    /// each Down.
    /// </summary>
    public void F_跳跃Up() => Acting?.F_跳跃Up();

    public void F_轻攻击Down() => Acting?.F_轻攻击Down();

    public void F_轻攻击Up() => Acting?.F_轻攻击Up();

    public void F_翻滚() => Acting?.F_翻滚();

    public void F_棍花Down() => Acting?.F_棍花Down();

    public void F_棍花Up() => Acting?.F_棍花Up();

    public void F_重攻击Down() => Acting?.F_重攻击Down();

    public void F_重攻击Up() => Acting?.F_重攻击Up();

    public void F_装备AK() => Acting?.F_装备AK();

    public void F_出租云() => Acting?.F_出租云();
}
