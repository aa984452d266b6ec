namespace Lantern.Game;

/// <summary>The stock death: banner, dialogue and record run beside the fall, at the player's pace.</summary>
public class EnemyState_Boss_死亡(float 死亡后等待时间 = 2) : EnemyState_Boss
{
    private const float SlideSpeed = 10;

    public float _死亡后等待时间 = 死亡后等待时间;
    public string _AniID_受击 = "受击";

    /// <summary>How fast the body slides away from its killer at first.</summary>
    public float _滑开速度 = SlideSpeed;

    public override void OnEnter()
    {
        _Data._Is死亡 = true;
        if (_Mono_Boss._开启Boss死亡UI)
            UIManager.Instance.F_显示得胜(_Mono组件._EnemyID, AfterBanner);
        else
            RecordDefeat();
        _Mono.Run(Cor_死亡());
    }

    public virtual Steps Cor_死亡()
    {
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        _Mono_Boss.F_删除血条();
        Play(_AniID_受击);
        _Rb2D.Recoil(_Mono._BeAttack_Pos, _滑开速度);
        _Mono.Face(_Mono._BeAttack_Pos);
        yield return Wait.Seconds(0.5f);
        Halt();
        Play("倒地");
        yield return Wait.Seconds(_死亡后等待时间);
        yield return Wait.For(Cor_Vanish());
    }

    /// <summary>Announces that the corpse goes, blinks it out and destroys the boss.</summary>
    protected Steps Cor_Vanish(int blinks = 5)
    {
        _Mono_Boss.F_Action_Boss死亡_消失后();
        yield return Wait.For(_Mono组件.Cor_Blink(blinks));
        yield return Wait.Frame;
        _Mono.Object.Destroy();
    }

    private void AfterBanner()
    {
        if (MyDataManager.Instance.F_判断对话((int)_Mono_Boss._对话类型_死亡))
            RecordDefeat();
        else
            UIManager.Instance.F_触发对话(_Mono_Boss._对话类型_死亡, RecordDefeat);
    }
}
