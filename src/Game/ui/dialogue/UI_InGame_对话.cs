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

    // The puppets behind the portraits of the dialogue under way: read when it opens, let go once its box has faded.
    [Runtime]
    public IReadOnlySet<IReleasable>? _头像所需;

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
        LetPortraitsGo(_头像所需);

        // In a window the puppets are read on a worker, so that the frame that opens the box is not held up by them.
        var reading = Painter.IsLive
            ? Task.Run(() => Portraits(asset, dialogue))
            : Task.FromResult(Portraits(asset, dialogue));
        if (!reading.IsCompleted)
            yield return Wait.Until(() => reading.IsCompleted);
        (var portraits, _头像所需) = reading.GetAwaiter().GetResult();
        _Img_对话框.Sprite = portraits[0];
        _Text_说话的人Name.Text = _Text_对话文本.Text = "";
        Fade(shown: true);
        yield return Wait.Frame;

        foreach (var line in dialogue._对话内容)
        {
            var speaker = asset.F_得到对话框(line._说话人ID);
            _Img_对话框.Sprite = portraits[speaker._说话人ID];
            _Text_说话的人Name.Text = speaker._说话人Name + ":";
            yield return Wait.For(Type(line._说话内容));

            // The press that skipped the typing must not also advance the line.
            do yield return Wait.Frame;
            while (!Pressed());
            yield return Wait.Frame;
        }

        _Cor_对话 = null;
        var borrowed = _头像所需;
        Fade(shown: false).OnComplete(() => LetPortraitsGo(borrowed));
        yield return Wait.Frame;
        UI结束回调?.Invoke();
    }

    /// <summary>The portrait of each speaker of a dialogue, and of speaker 0, whose box it opens in.</summary>
    private static (Dictionary<int, Sprite?>, IReadOnlySet<IReleasable>) Portraits(
        SOData_对话 asset,
        DataInfo_一条对话 dialogue
    )
    {
        Dictionary<int, Sprite?> portraits = [];
        var speakers = dialogue._对话内容.Select(line => line._说话人ID).Prepend(0).Distinct();
        var needs = Template.Borrow(() =>
        {
            foreach (var id in speakers)
                portraits[id] = asset.F_得到对话框(id)._说话人头像 is { Length: > 0 } picture
                    ? Sprite.Load(picture)
                    : null;
        });
        return (portraits, needs);
    }

    private void LetPortraitsGo(IReadOnlySet<IReleasable>? borrowed)
    {
        if (borrowed == null || borrowed != _头像所需)
            return;
        _Img_对话框.Sprite = null;
        _头像所需 = null;
        Template.LetGo(borrowed);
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

    private Tween Fade(bool shown)
    {
        _CG.BlocksInput = shown;
        return _CG.FadeTo(shown ? 1 : 0, FadeTime).Unscaled();
    }
}
