/*
 * Works the credits as a card with two faces, the authors' names and a link, of which one is
 * turned to the player. Clicking a name picks which link the back will carry and turns the card;
 * clicking on nothing turns it back. _IsCanSee tells whether the link face is showing, and
 * _IsTween refuses a new turn while one is running.
 */
namespace Lantern.Game;

/// <summary>The credits: a click on an author's name flips the panel over to that author's link.</summary>
public class UI_MainMenu_作者 : UIBase
{
    public Button _Btn_Pellan = null!;
    public Button _Btn_Dorvik = null!;
    public Button _Btn_Link_Pellan = null!;
    public Button _Btn_Link_Dorvik = null!;
    public Group _CG_文字Btn = null!;
    public Group _CG_跳转Btn = null!;
    public Transform _Tsf_文字Btn = null!;
    public Transform _Tsf_跳转Btn = null!;
    public bool _IsTween;
    public bool _IsCanSee;
    public float _Speed = 0.2f;
    public string _网址_Pellan = "";
    public string _网址_Dorvik = "";

    /// <summary>
    /// No width but full height, which makes a face look as if it were seen from the side.
    /// </summary>
    private static Vec2 EdgeOn => new(0, 1);

    protected override void OnStart()
    {
        _Tsf_文字Btn.LocalScale = Vec2.One;
        _CG_文字Btn.SetShown(true);
        // The link face stays opaque and is hidden by its width alone, so turning it needs no
        // fade. Its input is off until a flip ends.
        _Tsf_跳转Btn.LocalScale = EdgeOn;
        _CG_跳转Btn.Alpha = 1;
        _CG_跳转Btn.BlocksInput = false;

        BindAuthor("Pellan", _Btn_Pellan, _Btn_Link_Pellan, _Btn_Link_Dorvik, _网址_Pellan);
        BindAuthor("Dorvik", _Btn_Dorvik, _Btn_Link_Dorvik, _Btn_Link_Pellan, _网址_Dorvik);
    }

    private void BindAuthor(string handle, Button name, Button link, Button otherLink, string address)
    {
        name.Clicked.Add(() =>
        {
            F_显示_Link();
            Log.Error(handle);
            // Chosen while the link face still has no width, so on a turn from the names the
            // change of link is not seen.
            link.Object.Active = true;
            otherLink.Object.Active = false;
        });
        link.Clicked.Add(() =>
        {
            App.OpenWebAddress(address);
            Log.Error($"_Btn_Link_{handle}");
        });
    }

    protected override void OnUpdate()
    {
        if (Pointing.MousePressedOnNothing)
            F_隐藏_Link();
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(_Tsf_文字Btn);
        Tween.KillAll(_Tsf_跳转Btn);
    }

    public void F_显示_Link()
    {
        if (!_IsTween && !_IsCanSee)
            Flip(_CG_文字Btn, _Tsf_文字Btn, _CG_跳转Btn, _Tsf_跳转Btn);
    }

    public void F_隐藏_Link()
    {
        if (!_IsTween && _IsCanSee)
            Flip(_CG_跳转Btn, _Tsf_跳转Btn, _CG_文字Btn, _Tsf_文字Btn);
    }

    /// <summary>
    /// Narrows the front to nothing, then widens the back, 0.2 + 0.2 = 0.4 seconds at the default
    /// speed. The front stops taking input at once and the back starts only at the end, so neither
    /// face can be clicked in between.
    /// </summary>
    private void Flip(Group front, Transform frontFace, Group back, Transform backFace)
    {
        _IsTween = true;
        front.BlocksInput = false;
        new TweenSequence()
            .Then(frontFace.ScaleTo(EdgeOn, _Speed))
            .Then(backFace.ScaleTo(Vec2.One, _Speed))
            .Call(() =>
            {
                back.BlocksInput = true;
                _IsTween = false;
                _IsCanSee = !_IsCanSee;
            })
            .Unscaled();
    }
}
