/*
 * Fills in the enemy's name, the play time and the cycle, then runs a sequence that slows the
 * game, freezes it, waits for the presses and hands control back to the caller's action.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The victory banner: slow motion, a freeze, and two presses to go on.</summary>
public class UI_InGame_得胜 : HaltingPanel
{
    private const float SlowMotion = 0.15f;
    private const float SlowMotionTime = 1.75f;
    private const float FadeTime = 0.25f;
    private const int PressesToClose = 2;

    public Label _Text_Name = null!;
    public Label _Text_用时 = null!;
    public Label _Text_游戏周目 = null!;

    protected override void OnStart() => _CG.SetShown(false);

    public void F_显示得胜(Enum_Enemy name, Action? action)
    {
        _Text_Name.Text = ItemUI_BossHP.ShownName(name.ToString());
        _Text_用时.Object.Active = true;
        _Text_用时.Text = $"用时:{MinutesAndSeconds(Save._该存档游玩时间)}";
        _Text_游戏周目.Text = CycleText;
        Run(Cor_显示得胜(action));
    }

    private Steps Cor_显示得胜(Action? action)
    {
        Halt(SlowMotion);
        _CG.BlocksInput = true;
        _CG.FadeTo(1, FadeTime).Unscaled();
        // At a time scale of 0.15, a scaled wait of 1.75 s would last almost 12 s.
        yield return Wait.UnscaledSeconds(SlowMotionTime);
        Time.Scale = 0;

        // Presses are read only after the freeze, once a frame, so mashing during the slow motion
        // does not count.
        for (var presses = 0; presses < PressesToClose; presses += AnyKeyPressed ? 1 : 0)
            yield return Wait.EndOfFrame;

        Release();
        _CG.FadeTo(0, FadeTime).Unscaled();
        _CG.BlocksInput = false;
        action?.Invoke();
    }
}
