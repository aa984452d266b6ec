namespace Lantern.Game;

/// <summary>The version label.</summary>
public sealed class UI_版本号 : Component
{
    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnStart() => FindBelow<Label>()!.Text = $"v{App.Version}";
}
