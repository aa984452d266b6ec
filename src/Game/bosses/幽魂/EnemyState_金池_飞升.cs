/*
 * A random timer paces the stay: while zombies remain to be raised, each time it runs out brings
 * one more, and their death callbacks count up to the twelve that end it. After that it runs out
 * twice more, first to dim the lights and then to return to the stand.
 */
namespace Lantern.Game;

/// <summary>The elder's ascension: untouchable under his halo until twelve zombies have risen and died.</summary>
public class EnemyState_金池_飞升 : EnemyState_Boss
{
    private const float LightFade = 1;

    public Color _Co_功德金光;
    public Color _Co_光圈;
    public bool _下次僵尸死亡后返回站立;
    public bool _特效已经关闭;
    public int _死亡僵尸数量;
    public bool _可以生成僵尸;
    public int _已经生成的数量;
    public int _最大生成数量 = 12;

    public EnemyAI_幽魂_金池 _Mono_金池 => (EnemyAI_幽魂_金池)_Mono;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        // Read before OnEnter sets the alpha to 0, since this alpha is what the lights fade back
        // up to.
        _Co_功德金光 = _Mono_金池._SR_功德金光.Color;
        _Co_光圈 = _Mono_金池._SR_光圈.Color;
        return this;
    }

    public override void OnEnter()
    {
        Play("飞升");

        // Walls no longer stop him, so what is left of a lunge would carry him out of the arena.
        Halt();
        SetAscended(true);
        (_死亡僵尸数量, _已经生成的数量) = (0, 0);
        (_下次僵尸死亡后返回站立, _特效已经关闭, _可以生成僵尸) = (false, false, true);
        _Timer = Rand.Range(2f, 4f);
        Light(_Mono_金池._SR_功德金光, _Co_功德金光);
        Light(_Mono_金池._SR_光圈, _Co_光圈);
    }

    public override void OnUpdate()
    {
        if (!TimerRanOut())
            return;
        _Timer = Rand.Range(1, 2.5f);
        if (_下次僵尸死亡后返回站立)
            WindDown();
        else if (_可以生成僵尸)
        {
            _可以生成僵尸 = ++_已经生成的数量 < _最大生成数量;
            _Mono_金池._僵尸生成器.F_生成一只僵尸(_Mono.Transform, F_小僵尸死亡回调);
        }
    }

    public override void OnExit() => SetAscended(false);

    public void F_小僵尸死亡回调()
    {
        // Zombies that reach the elder count too, as they expire through the same callback.
        if (++_死亡僵尸数量 >= _最大生成数量)
            _下次僵尸死亡后返回站立 = true;
    }

    private static void Light(SpriteRenderer light, Color color)
    {
        light.Color = color.WithAlpha(0);
        light.FadeTo(color.A, LightFade);
    }

    private void WindDown()
    {
        // The first pass starts the fade and the second leaves. The timer between them is at least
        // 1 second, as long as the fade.
        if (_特效已经关闭)
        {
            ChangeState(EnemyStateName_Type.站立);
            return;
        }
        _特效已经关闭 = true;
        _Mono_金池._SR_功德金光.FadeTo(0, LightFade);
        _Mono_金池._SR_光圈.FadeTo(0, LightFade);
    }

    private void SetAscended(bool ascended)
    {
        _Mono组件._Co2D_自身碰撞器.IsTrigger = ascended;
        // While this is set, the elder's BeAttack and F_定身 return at once, so OnExit has to clear
        // it.
        _Mono_Boss._Data_Boss._Is飞升 = ascended;
        _Mono_金池._GO_飞升光环.Active = ascended;
    }
}
