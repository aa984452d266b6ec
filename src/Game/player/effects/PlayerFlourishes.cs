namespace Lantern.Game;

/// <summary>The bursts and stances that dress the hero's states, his wounds and a new level. They never affect play.</summary>
public class PlayerFlourishes : Component
{
    /// <summary>The animator parameter that makes him crouch as he stands or walks.</summary>
    private const string ChargingStance = "蓄力";

    private const float StealthWash = 0.7f;

    // Poison ticks are too small and too frequent to be worth a splash each.
    private const float SmallestWound = 0.03f;

    public Dictionary<Player_StateName_Type, ParticleEmitter> OnEntering = [];
    public ParticleEmitter Wound = null!;
    public ParticleEmitter LevelUp = null!;

    private float health;
    private int level;
    private bool seeingThrough;

    [Runtime]
    private PlayerController hero = null!;

    [Runtime]
    private bool stanceSet,
        crouching;

    protected override void OnStart()
    {
        hero = FindAbove<PlayerController>()!;
        (health, level) = (hero._Data._Curr生命, hero._Data._Curr等级);
        hero._FSM.OnStateChange += (_, state) => OnEntering.GetValueOrDefault(state)?.Play();
    }

    protected override void OnLateUpdate()
    {
        var (data, parts) = (hero._Data, hero._Data._Mono组件);

        // Stealth's blue, multiplied into his warm dyes, would only muddy them: a wash goes with it.
        parts._Mat_默认.TintAmount = (1 - parts._SR_Model.Color.R) * StealthWash;
        // Nothing else sets the stance, so it is set again only when it changes.
        var charging = parts._Player_蓄力特效.Object.Active;
        if (!stanceSet || charging != crouching)
            parts._Ani.SetBool(ChargingStance, crouching = charging);
        stanceSet = true;
        if (parts._GO_黄龙_特效_残影残留 is { } dashTrail)
            dashTrail.Object.Active = hero.Object.Layer == Layers.Dash && parts._Rb2D.Drag == 0;
        var eyeOpen = parts._PS_识破特效.IsPlaying || parts._PS_黄龙_识破特效.IsPlaying;
        if (eyeOpen && !seeingThrough)
            AudioManager.Instance.F_Play_SFX_玩家_识破();
        seeingThrough = eyeOpen;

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
