using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The dialogue box and its typewriter. It runs on unscaled time, since the game stands still meanwhile.</summary>
public class UI_InGame_对话 : UIBase
{
    private const float FadeTime = 0.3f;

    // Keys struck together, or a press that the hand rolls over two keys, land within this many seconds.
    private const float PressGuard = 0.15f;

    public Image _Img_对话框 = null!;
    public Label _Text_说话的人Name = null!;
    public Label _Text_对话文本 = null!;
    public float _打字间隔 = 0.2f;
    public Sequence? _Cor_对话;

    [Runtime]
    public float _上次按键时间 = float.NegativeInfinity;

    public void F_开始对话(DataInfo_一条对话 对话_一条对话, Action? UI结束回调)
    {
        _Cor_对话?.Stop();
        _Cor_对话 = Run(Cor_对话(对话_一条对话, UI结束回调));
    }

    public void F_关闭对话()
    {
        _Cor_对话?.Stop();
        _Cor_对话 = null;
    }

    private Steps Cor_对话(DataInfo_一条对话 dialogue, Action? UI结束回调)
    {
        var asset = MyDataManager.Instance._SOData_对话;
        _Img_对话框.Sprite = asset.F_得到对话框(0)._说话人头像;
        _Text_说话的人Name.Text = _Text_对话文本.Text = "";
        Fade(shown: true);
        yield return Wait.Frame;

        foreach (var line in dialogue._对话内容)
        {
            var speaker = asset.F_得到对话框(line._说话人ID);
            _Img_对话框.Sprite = speaker._说话人头像;
            _Text_说话的人Name.Text = speaker._说话人Name + ":";
            yield return Wait.For(Type(line._说话内容));

            // The press that skipped the typing must not also advance the line.
            do yield return Wait.Frame;
            while (!Pressed());
            yield return Wait.Frame;
        }

        _Cor_对话 = null;
        Fade(shown: false);
        yield return Wait.Frame;
        UI结束回调?.Invoke();
    }

    private Steps Type(string text)
    {
        // Whole frames, less a hair so that rounding never adds one.
        var frames = Math.Max(1, (int)MathF.Ceiling(_打字间隔 / Time.UnscaledDelta - 0.001f));
        foreach (var shown in TextLayout.CharacterStarts(text))
        {
            var skipped = false;
            for (var frame = 0; frame < frames; frame++)
            {
                yield return Wait.Frame;
                skipped = skipped || Pressed();
            }
            if (skipped)
                break;
            _Text_对话文本.Text = text[..shown];
        }
        _Text_对话文本.Text = text;
    }

    /// <summary>A press that finishes or skips a line does only that: what comes with it is the same press.</summary>
    private bool Pressed()
    {
        if (!AnyKeyPressed || Time.UnscaledNow - _上次按键时间 < PressGuard)
            return false;
        _上次按键时间 = Time.UnscaledNow;
        return true;
    }

    private void Fade(bool shown)
    {
        _CG.BlocksInput = shown;
        _CG.FadeTo(shown ? 1 : 0, FadeTime).Unscaled();
    }
}
