/*
 * Keeps the skill slots in step with the save and the hero's mana. The save decides which slots
 * are active, and the cooldown methods ask it again before they start a sweep. ShowManaShortages
 * compares the last mana reported with the costs that F_绑定事件 stores. OnCreate must have run first,
 * since it finds the overlays and cooldown images inside the slots. Wearing a form hides the
 * hero's own slots, and leaving it restores them from the save.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

// The skill slots: which are shown, their icons, cooldowns and not-enough-mana overlays.
public partial class UI_InGame_Main
{
    /// <summary>
    /// A form's not-enough-mana icon is that of the skill 100 above it: form 2001 takes the icon of
    /// 2101.
    /// </summary>
    private const int NoManaIconOffset = 100;

    public SceneObject _GO_定身术 = null!;

    [Runtime]
    public SceneObject _GO_定身术_法力不足 = null!;

    [Runtime]
    public Image _Img_定身术_CD = null!;

    public SceneObject _GO_聚形散气 = null!;

    [Runtime]
    public SceneObject _GO_聚形散气_法力不足 = null!;

    [Runtime]
    public Image _Img_聚形散气_CD = null!;

    public SceneObject _GO_化形 = null!;

    [Runtime]
    public SceneObject _GO_化形_法力不足 = null!;

    [Runtime]
    public Image _Image_化形_法力不足 = null!;

    [Runtime]
    public Image _Img_化形_CD = null!;

    public SceneObject _GO_身外身法 = null!;

    [Runtime]
    public SceneObject _GO_身外身法_法力不足 = null!;

    [Runtime]
    public Image _Img_身外身法_CD = null!;

    public SceneObject _GO_精魄 = null!;
    public Image _Img_精魄 = null!;
    public Image _Img_精魄_头像 = null!;
    public Image _Img_化形_头像 = null!;
    public Image _Img_化形底图_头像 = null!;

    private Tween? _tw_定身术CD_CD,
        _tw_聚形散气CD_CD,
        _tw_化形CD_CD,
        _tw_身外身法CD_CD,
        _tw_精魄CD_白;
    private float 法力消耗_定身术,
        法力消耗_聚形散气,
        法力消耗_身外身法;

    /// <summary>
    /// The last mana reported, kept so that a change of form can be checked at once. Until the
    /// first report it exceeds any cost, so no overlay shows.
    /// </summary>
    private float shownMana = float.MaxValue;

    // The form can be changed at any time, so its cost is never kept.
    private static float 法力消耗_化形 => ManaCost(Save._当前使用变身);

    private static bool HasSpirit => Save._List_已解锁_精魄.Contains(Save._当前使用精魄);

    /// <summary>
    /// The four slots must have children named 底 and CD. The form slot's 底 also needs an Image,
    /// because its picture changes with the form.
    /// </summary>
    protected override void OnCreate()
    {
        (_GO_定身术_法力不足, _Img_定身术_CD) = PartsOf(_GO_定身术);
        (_GO_聚形散气_法力不足, _Img_聚形散气_CD) = PartsOf(_GO_聚形散气);
        (_GO_化形_法力不足, _Img_化形_CD) = PartsOf(_GO_化形);
        (_GO_身外身法_法力不足, _Img_身外身法_CD) = PartsOf(_GO_身外身法);
        _Image_化形_法力不足 = _GO_化形_法力不足.Get<Image>();

        static (SceneObject, Image) PartsOf(SceneObject slot) =>
            (slot.Transform.Child("底")!.Object, slot.Transform.Child("CD")!.Get<Image>());
    }

    public void F_设置技能的显示()
    {
        _GO_定身术.Active = Save._解锁_定身术;
        _GO_聚形散气.Active = Save._解锁_聚形散气;
        ShowFormSlot();
        _GO_身外身法.Active = Save._解锁_身外身法;
        ShowSpiritSlot();
        _MyBtn_电话.Object.Active = Save._解锁_出租云;
        _MyBtn_AK.Object.Active = Save._解锁_AK;
    }

    public void F_设置化形图片(int id)
    {
        _Img_化形_头像.Sprite = _Img_化形底图_头像.Sprite = Icon(id);
        _Image_化形_法力不足.Sprite = Icon(id + NoManaIconOffset);
    }

    public void F_设置精魄图片(int id) => _Img_精魄_头像.Sprite = Icon(id);

    /// <summary>
    /// The unlock is read again here, so a skill learnt since the last refresh appears with its
    /// first cooldown.
    /// </summary>
    public void F_UI_定身术CD(float time)
    {
        _GO_定身术.Active = Save._解锁_定身术;
        if (_GO_定身术.Active)
            RunCooldown(ref _tw_定身术CD_CD, _Img_定身术_CD, from: 1, time);
    }

    public void F_UI_聚形散气CD(float time)
    {
        _GO_聚形散气.Active = Save._解锁_聚形散气;
        if (_GO_聚形散气.Active)
            RunCooldown(ref _tw_聚形散气CD_CD, _Img_聚形散气_CD, from: 1, time);
    }

    public void F_UI_身外身法CD(float time)
    {
        _GO_身外身法.Active = Save._解锁_身外身法;
        if (_GO_身外身法.Active)
            RunCooldown(ref _tw_身外身法CD_CD, _Img_身外身法_CD, from: 1, time);
    }

    public void F_UI_化形CD(float time)
    {
        if (ShowFormSlot())
            RunCooldown(ref _tw_化形CD_CD, _Img_化形_CD, from: 1, time);
    }

    /// <summary>
    /// This one runs the other way: the picture itself fills from 0 to 1, where the other slots'
    /// covers drain from 1 to 0.
    /// </summary>
    public void F_UI_精魄CD(float time)
    {
        if (ShowSpiritSlot())
            RunCooldown(ref _tw_精魄CD_白, _Img_精魄, from: 0, time);
    }

    /// <summary>
    /// The slots are set by hand, so a call to F_设置技能的显示 while the form is worn would bring the
    /// unlocked ones back.
    /// </summary>
    public void F_开启化形UI(int id)
    {
        _MyBtn_跳跃.Object.Active = false;
        _CG_Player.SetShown(false);
        _GO_定身术.Active = _GO_聚形散气.Active = _GO_身外身法.Active = false;
        _GO_化形.Active = true;
        _UI_化形._CG.SetShown(true);
        _UI_化形.F_开启化形UI(id);
    }

    public void F_关闭化形UI()
    {
        _MyBtn_跳跃.Object.Active = true;
        _CG_Player.SetShown(true);
        _UI_化形._CG.SetShown(false);
        // Nothing was remembered on the way in, so the slots are rebuilt from the save, with
        // whatever was unlocked meanwhile.
        F_设置技能的显示();
    }

    /// <summary>The Guangzhi form needs nothing of the HUD beyond what every form gets.</summary>
    public void F_化形_广智(int id) { }

    private bool ShowFormSlot()
    {
        _GO_化形.Active = MyDataManager.Instance.F_判断当前化形是否已经解锁();
        if (_GO_化形.Active)
        {
            F_设置化形图片(Save._当前使用变身);
            // The cost changes with the form: with 60 mana left, a form that costs 80 gets its
            // overlay now, without waiting for the next mana event.
            ShowManaShortages(shownMana);
        }
        return _GO_化形.Active;
    }

    private bool ShowSpiritSlot()
    {
        _GO_精魄.Active = HasSpirit;
        if (_GO_精魄.Active)
            F_设置精魄图片(Save._当前使用精魄);
        return _GO_精魄.Active;
    }

    private void ShowManaShortages(float mana)
    {
        shownMana = mana;
        // Mana equal to the cost is enough, so the overlay stays off.
        _GO_定身术_法力不足.Active = mana < 法力消耗_定身术;
        _GO_聚形散气_法力不足.Active = mana < 法力消耗_聚形散气;
        _GO_身外身法_法力不足.Active = mana < 法力消耗_身外身法;
        _GO_化形_法力不足.Active = mana < 法力消耗_化形;
    }

    private static void RunCooldown(ref Tween? running, Image image, float from, float time)
    {
        // The old sweep must go first, or two tweens would write the same fill. The new one ends
        // at 1 - from.
        running?.Kill();
        image.Fill = from;
        running = image.FillTo(1 - from, time).Ease(Ease.Linear);
    }

    private static float ManaCost(int id) => MyDataManager.F_Get_Player_技能(id)._法力消耗;

    private static Sprite? Icon(int id) => MyDataManager.F_Get_Player_技能(id)._技能图标;
}
