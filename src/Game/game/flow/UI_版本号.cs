namespace Lantern.Game;

/// <summary>The version label, which shows on the title alone.</summary>
public sealed class UI_版本号 : Component
{
    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnStart() => FindBelow<Label>()!.Text = $"v{App.Version}";

    protected override void OnLateUpdate() =>
        Get<Group>().Alpha = UIManager.Instance._FSM.currStateName == Enum_UIState.默认主页 ? 1 : 0;
}
