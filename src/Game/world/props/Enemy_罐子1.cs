/*
 * Gives breakable props a neutral side in combat and ties them to the map's show and reset calls,
 * with a jar as the concrete case. A blow goes through BeAttack, which raises the death event,
 * turns the collider off and starts the Cor_破碎 steps that mark the jar broken, roll for experience
 * and hide it. The _Is死亡 flag links the two halves: F_显示 keeps a jar hidden while it is set, so
 * F_重置 must run before F_显示 for a broken jar to return.
 */
namespace Lantern.Game;

/// <summary>A prop that either side can break, and that its map shows and resets along with its enemies.</summary>
public abstract class Breakable : Component, IBeAttack, IEnemy
{
    public bool _Is死亡;

    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }

    public int _阵营
    {
        get => Factions.Neutral;
        set => Log.Error("？？？？？");
    }

    public abstract void BeAttack(AttackInfo attackInfo);

    public void F_隐藏() { }

    public abstract void F_显示();

    public abstract void F_重置();
}

/// <summary>A jar: shatters at the first blow, and sometimes holds a little experience.</summary>
public sealed class Enemy_罐子1 : Breakable
{
    private const float EssenceChance = 0.4f;
    private const float EssenceExperience = 5;

    [Runtime]
    public SceneObject _GO_灵蕴 = null!;

    [Runtime]
    public Animator _Ani = null!;

    [Runtime]
    public Collider _Co2D = null!;
    /// <summary>
    /// Starts as an empty delegate, so raising it with no subscriber does nothing rather than fail
    /// on null.
    /// </summary>
    public Action _Event_死亡 = delegate { };

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_Is死亡)
            return;
        _Event_死亡();
        _Co2D.Enabled = false;
        Run(Cor_破碎());
    }

    public override void F_显示() => Object.Active = !_Is死亡;

    public override void F_重置()
    {
        _Is死亡 = false;
        _Co2D.Enabled = true;
        _GO_灵蕴.Active = false;
    }

    protected override void OnCreate()
    {
        _GO_灵蕴 = Transform.Child("C_灵蕴")!.Object;
        _Ani = Get<Animator>();
        _Co2D = Get<Collider>();
    }

    private Steps Cor_破碎()
    {
        _Ani.Play("破碎");
        AudioManager.Instance.F_Play_SFX_打碎罐子();
        _Is死亡 = true;
        yield return Wait.Seconds(0.1f);
        // A roll of 0.39 pays out, while 0.4 or more leaves the jar empty.
        if (Rand.Value < EssenceChance)
        {
            _GO_灵蕴.Active = true;
            AudioManager.Instance.F_Play_SFX_收集灵韵();
            GameManager.Instance.F_获得经验(EssenceExperience);
        }
        yield return Wait.Seconds(3);
        Object.Active = false;
    }
}
