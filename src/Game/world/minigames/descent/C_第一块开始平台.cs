namespace Lantern.Game;

/// <summary>The first platform: stepping on it starts the descent, and it soon gives way.</summary>
public sealed class C_第一块开始平台 : Component
{
    private const float Lasts = 1.5f;

    public C_是Tobran就下地狱100层 _C_是Tobran就下地狱100层 = null!;
    public Collider _Co_触发器 = null!;
    public Collider _Co = null!;
    public SpriteRenderer _SR = null!;

    public void F_重置状态()
    {
        // A delayed call outlives its map's hiding, and would pull the platform from under the next attempt.
        CancelCalls();
        _Co_触发器.Enabled = _Co.Enabled = true;
        Tween.KillAll(_SR);
        _SR.SetAlpha(1);
    }

    public void F_隐藏平台() => C_平台_碎裂平台.GiveWay(_Co, _SR);

    protected override void OnEnable() => F_重置状态();

    protected override void OnTriggerEnter(Collider other)
    {
        if (MiniGame.HeroIn(other) == null)
            return;
        _Co_触发器.Enabled = false;
        _C_是Tobran就下地狱100层.F_玩家开始下地狱();
        After(Lasts, F_隐藏平台);
    }
}
