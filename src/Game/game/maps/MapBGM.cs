namespace Lantern.Game;

/// <summary>Switches the music when its object is enabled, and again when it is disabled.</summary>
public sealed class MapBGM : Component
{
    public Enum_BGM _Enum_BGM_开始 = Enum_BGM.NULL;
    public Enum_BGM _Enum_BGM_退出 = Enum_BGM.Kelvash;

    protected override void OnEnable() => AudioManager.Instance.F_Play_BGM(_Enum_BGM_开始);

    protected override void OnDisable() => AudioManager.Instance.F_Play_BGM(_Enum_BGM_退出);
}
