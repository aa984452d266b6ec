/*
 * Passes its selection and its armed presses on to the carousel above it, with _IsLeftBtn giving
 * the direction.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>An arrow of the spirit carousel.</summary>
public class MyUI修行精魄选择 : ArmedWidget
{
    public Image _Img = null!;
    public bool _IsLeftBtn;
    public Color _选中颜色 = Green;

    [Runtime]
    public Button _Btn = null!;

    [Runtime]
    public My修行_精魄选择 _My修行_精魄选择 = null!;

    protected override Image Tinted => _Img;
    protected override Color SelectedTint => _选中颜色;

    protected override void OnCreate()
    {
        _Btn = Get<Button>();
        // Searched for among the ancestors, so the arrow must sit below the carousel in the scene.
        _My修行_精魄选择 = FindAbove<My修行_精魄选择>()!;
    }

    protected override void OnStart() => _Btn.Clicked.Add(Press);

    protected override void ShowTip() => _My修行_精魄选择.F_选中按钮();

    protected override void Act() => _My修行_精魄选择.F_Btn_点击按钮_is左箭头(_IsLeftBtn);
}
