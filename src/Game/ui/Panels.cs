namespace Lantern.Game;

/// <summary>Steps that the panels share.</summary>
internal static class Panels
{
    /// <summary>The tint of a selected cultivation widget, and of a developer switch that is on.</summary>
    public static readonly Color Green = new(0, 1, 0);

    private const float SwitchTime = 0.2f;

    public static PlayerItemDataInfo Save => MyDataManager.Instance._Data_SL;

    public static Player_StateData Hero => GameManager.Instance._PC._Data;

    /// <summary>True only in the frame of a press, so a held key never counts twice.</summary>
    public static bool AnyKeyPressed => MyInputManager.Instance._ZKWInput.ZKWPaly.AnyKeyDown.WasPressedThisFrame;

    /// <summary>"3周目", or nothing in the first cycle.</summary>
    public static string CycleText => Save._周目 < 2 ? "" : $"{Save._周目}周目";

    public static string MinutesAndSeconds(float time) => $"{(int)(time / 60)}分{time % 60:00.00}秒";

    /// <summary>Subscribes for the rest of the run.</summary>
    public static void Listen<T>(int eventID, Action<T> handler)
        where T : QZV_EventArgs => QZV_EventManager.Instance.Subscribe(eventID, e => handler((T)e));

    /// <summary>Alpha and input blocking together; whether the group is interactable stays as it is.</summary>
    public static void SetShown(this Group group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.BlocksInput = shown;
    }

    public static void SetUsable(this Group group, bool usable) => group.Interactable = group.BlocksInput = usable;

    /// <summary>Fades a page in or out while time is frozen; it takes or gives up input at once.</summary>
    public static void SwitchPage(this Group page, bool open)
    {
        page.FadeTo(open ? 1 : 0, SwitchTime).Unscaled();
        page.SetUsable(open);
    }

    public static void TintTo(this Image image, Color color) => image.ColorTo(color, SwitchTime).Unscaled();
}
