namespace Lantern.Game;

/// <summary>A spirit essence: absorbing it unlocks a spirit skill.</summary>
public sealed class C_精魄 : Interactable
{
    private const float FadeIn = 0.85f;
    private const float FadeOut = 0.5f;
    private const float ShadowAlpha = 0.8f;

    public int _解锁精魄ID;

    [Runtime]
    public ItemUI_交互 _ItemUI_交互键 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public bool _已经开启;

    /// <summary>What absorbing it does in place of unlocking its spirit, where something that guards the spirit unlocks it.</summary>
    public Action? _解锁;

    protected override bool IsOnOffer => !_已经开启;

    public void F_隐藏() => Object.Active = false;

    public void F_显示(Vec2 pos)
    {
        Object.Active = true;
        Position = pos;
        _SR_Model.SetAlpha(0);
        _SR_影子.SetAlpha(0);
        Fade(1, ShadowAlpha, FadeIn);
    }

    public void F_开箱()
    {
        Withdraw();
        _已经开启 = true;
        Fade(0, 0, FadeOut);
        if (_解锁 != null)
            _解锁();
        else
            GameManager.Instance.F_解锁技能_精魄(_解锁精魄ID);
    }

    protected override void Use() => F_开箱();

    protected override void OnCreate() => _ItemUI_交互键 = CreatePrompt("吸取");

    private void Fade(float model, float shadow, float duration)
    {
        Tween.KillAll(_SR_Model);
        Tween.KillAll(_SR_影子);
        _SR_Model.FadeTo(model, duration);
        _SR_影子.FadeTo(shadow, duration);
    }
}
