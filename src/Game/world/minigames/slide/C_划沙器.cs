/*
 * Starts and ends the sand slide from two triggers: entering the first puts the hero at the start
 * point, tells him that he is on the sand and announces the slide, and leaving the second ends
 * both. Colliders without a player are ignored.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>Sand-slide device: starts the slide at one trigger and ends it at another.</summary>
public sealed class C_划沙器 : Component
{
    public C_触发器 _入口 = null!;
    public C_触发器 _出口 = null!;
    public Transform _Tsf_Start = null!;

    protected override void OnStart()
    {
        _入口._Enter += Enter;
        _出口._Exit += Leave;
    }

    /// <summary>
    /// Covers a map switched off in mid-slide; listeners can therefore get an end with no start
    /// before it.
    /// </summary>
    protected override void OnDisable() => Announce(false);

    private void Enter(Collider other)
    {
        if (other.Find<PlayerController>() is not { } hero)
            return;
        hero.F_SetPos(_Tsf_Start.Position);
        hero.F_进入滑沙场地();
        Announce(true);
    }

    private void Leave(Collider other)
    {
        if (other.Find<PlayerController>() is not { } hero)
            return;
        hero.F_离开滑沙场地();
        Announce(false);
    }

    private static void Announce(bool entering) => EventArgs_特殊场景.Trigger(Type_EventArgs_特殊场景.滑沙, entering);
}
