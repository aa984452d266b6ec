namespace Lantern.Game;

/// <summary>
/// The title's word on the save (存档提示): that it was damaged and mended, or cannot be written. Each trouble is
/// told once, on the title; one that comes while it is up replaces the notice when it is worse.
/// </summary>
public class UI_MainMenu_存档提示 : Component
{
    private const float FadeTime = 0.4f;

    public UI_MainMenu _Menu = null!;
    public Group _CG_提示 = null!;
    public Label _Text_提示 = null!;

    private StoreTrouble? told;

    public static string F_提示(StoreTrouble trouble) =>
        trouble switch
        {
            StoreTrouble.Mended => "存档里有几处记载残缺，已照初时补齐，其余进度如旧。",
            StoreTrouble.Restored => "存档受了损，已从前一份接着走；最后几步或许要重走。",
            StoreTrouble.Lost => "存档损毁，又无完好的备份，只得从头走起。坏了的存档另放在存档目录里，未曾删去。",
            _ => "存档写不进去：仍可照常游玩，只是此后进度留不住。",
        };

    protected override void OnCreate() => _CG_提示.Alpha = 0;

    protected override void OnUpdate()
    {
        if (!_Menu._可见性)
        {
            if (told != null)
                (told, _CG_提示.Alpha) = (null, 0);
            return;
        }
        // Once the title has begun to leave, nobody reads it: what comes then waits for the next return.
        if (!_Menu._CG.Interactable || Prefs.TakeTrouble() is not { } trouble || trouble <= told)
            return;
        told = trouble;
        _Text_提示.Text = F_提示(trouble);
        _CG_提示.FadeTo(1, FadeTime).Unscaled();
    }
}
