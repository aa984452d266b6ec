/*
 * Plays one session from the title through the pause menu, skill points, equipment and a dialogue,
 * then back to the title, once for each of four device kinds. The test sets the device first,
 * because Open, Press and Push read it to choose the input: pointers click the control itself,
 * while keyboard and gamepad follow the directions that Routes finds and then submit. Later steps
 * check values that earlier ones left behind, such as the volume and the health, so their order
 * matters.
 */
namespace Lantern.Tests;

/// <summary>One walk through the screens for each kind of device, using nothing else.</summary>
public class TourTests : UiTest
{
    private DeviceKinds device;

    private bool IsPointer => device is DeviceKinds.Mouse or DeviceKinds.Touchscreen;
    private int Pointer => device == DeviceKinds.Mouse ? PointerEvent.Mouse : 1;
    private Control Submit => device == DeviceKinds.Keyboard ? Control.Enter : Control.PadSouth;

    [Theory]
    [InlineData(DeviceKinds.Keyboard)]
    [InlineData(DeviceKinds.Gamepad)]
    [InlineData(DeviceKinds.Mouse)]
    [InlineData(DeviceKinds.Touchscreen)]
    public void FromTheTitleAndBack(DeviceKinds kind)
    {
        device = kind;
        Game.Launch(new(Touch: kind == DeviceKinds.Touchscreen)).SkipStory();
        (Record._Player等级, Record._List_已解锁_精魄) = (3, [1005, 1007]);
        Host.StepSeconds(1.5f);
        Assert.Same(Menu._Btn_开始游戏, Selection.Current);
        Press(Menu._Btn_开始游戏);
        Await(() => Game.IsPlaying);

        Open(Hud._Btn_暂停游戏, Control.Escape, Control.PadStart);
        Assert.Equal(0, Time.Scale);
        Press(Pause._Btn_调戏休整);
        Press(Pause._Slider_音乐);
        // A pointer's press alone must put the slider at 0.5, so only keyboard and gamepad add
        // five steps to the left to reach the same value.
        for (var i = 0; !IsPointer && i < 5; i++)
            Push(Vec2.Left);
        Press(Pause._Btn_继续游戏);
        Assert.Equal(0.5f, AudioManager.Instance._AudioS_BGM.Volume, 0.01f);
        // With 1 as the default, a volume that was never stored fails this check.
        Assert.Equal(0.5f, Prefs.GetFloat("_Slider_音乐", 1), 0.01f);

        Open(Hud._Btn_修行按钮, Control.Tab, Control.PadLeft);
        var health = Hero._Data._Max生命;
        Press(Entry(1002)._Btn_点数);
        Assert.Equal("3", Points._Text_修行点数.Text);
        // The first press left the points at 3; this second one spends a point, so 2 remain and
        // the maximum health exceeds the value noted before.
        Press(Entry(1002)._Btn_点数);
        Assert.Equal(("2", true), (Points._Text_修行点数.Text, Hero._Data._Max生命 > health));
        Press(Points._Btn_重置);
        Assert.Equal("3", Points._Text_修行点数.Text);

        Press(Points._Btn_装配);
        Press(Equip._UI_装配Item_精魄._Btn_主要装配);
        var option = Equip._UI_装配Item_精魄._List_选项[1].Get<Button>();
        Press(option);
        Press(option);
        Press(Equip._Btn_关闭修行);
        Assert.Equal((1007, health, true), (Record._当前使用精魄, Hero._Data._Max生命, Game.IsPlaying));

        // Taken off the finished list first, so that finding it there afterwards proves this run
        // played the dialogue to its end.
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.场景1教程);
        AddDialogue(Enum_对话.场景1教程, "天黑了。", "把灯点上，接着走。");
        var trigger = new SceneObject("Talk").Add(new C_对话 { _Enum_对话类型 = Enum_对话.场景1教程 });
        Scene.Add(trigger).F_触发对话();
        // The limit of 100 presses turns a dialogue that never ends into a failed check below
        // instead of an endless loop.
        for (var presses = 0; presses < 100 && Game.State == Enum_UIState.对话界面; presses++)
        {
            if (IsPointer)
                Host.Click(new Vec2(0.5f, 0.5f), Pointer);
            else
                Host.Tap(Submit);
            Host.Step(6);
        }
        Assert.Contains((int)Enum_对话.场景1教程, Record._List_对话类型_ID_已完成);
        Await(() => Game.IsPlaying);

        Open(Hud._Btn_暂停游戏, Control.Escape, Control.PadStart);
        Press(Pause._Btn_改日再战);
        Await(() => Game.State == Enum_UIState.默认主页);
        Host.StepSeconds(1);
        Assert.Same(Menu._Btn_开始游戏, Selection.Current);
        Assert.Equal(0.5f, Menu._Slider_音乐.Value, 0.01f);
    }

    private void Open(Button button, Control key, Control pad)
    {
        if (IsPointer)
            Press(button);
        else
            Tap(device == DeviceKinds.Keyboard ? key : pad);
    }

    private void Press(Pressable control)
    {
        if (IsPointer)
            Host.Click(control, Pointer);
        else
        {
            // The routes are searched afresh from the current selection. An already selected
            // control has an empty route and only gets the submit, while an unreachable one throws
            // here.
            foreach (var way in Routes()[control])
                Push(way);
            Host.Tap(Submit);
        }
        Host.StepSeconds(0.3f);
    }

    private void Push(Vec2 way)
    {
        if (device == DeviceKinds.Keyboard)
        {
            Host.Tap(
                way.Y > 0 ? Control.Up
                : way.Y < 0 ? Control.Down
                : way.X < 0 ? Control.Left
                : Control.Right
            );
            return;
        }
        // The stick goes back to the centre for a step, so that two equal directions in a row
        // arrive as two separate pushes.
        Host.Tilt(way);
        Host.Step();
        Host.Tilt(Vec2.Zero);
        Host.Step();
    }
}
