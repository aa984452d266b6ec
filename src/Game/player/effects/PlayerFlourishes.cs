namespace Lantern.Game;

/// <summary>The bursts that dress the hero's states, his wounds and a new level. They never affect play.</summary>
public class PlayerFlourishes : Component
{
    // Poison ticks are too small and too frequent to be worth a splash each.
    private const float SmallestWound = 0.03f;

    public Dictionary<Player_StateName_Type, ParticleEmitter> OnEntering = [];
    public ParticleEmitter Wound = null!;
    public ParticleEmitter LevelUp = null!;

    /// <summary>Shown while the Yellow Dragon dashes.</summary>
    public SceneObject DashTrail = null!;
    private float health;
    private int level;

    [Runtime]
    private PlayerController hero = null!;

    protected override void OnStart()
    {
        hero = FindAbove<PlayerController>()!;
        (health, level) = (hero._Data._Curr生命, hero._Data._Curr等级);
        hero._FSM.OnStateChange += (_, state) => OnEntering.GetValueOrDefault(state)?.Play();
    }

    protected override void OnLateUpdate()
    {
        var data = hero._Data;
        DashTrail.Active = hero.Object.Layer == Layers.Dash && data._Mono组件._Rb2D.Drag == 0;
        if (GameManager._CanPlay || data._Is死亡)
        {
            if (health - data._Curr生命 > data._Max生命 * SmallestWound)
            {
                Wound.Play();
                AudioManager.Instance.F_Play_SFX_撞击_音量(0.6f);
            }
            if (data._Curr等级 > level)
                LevelUp.Play();
        }
        (health, level) = (data._Curr生命, data._Curr等级);
    }
}
