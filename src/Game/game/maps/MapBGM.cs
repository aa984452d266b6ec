namespace Lantern.Game;

/// <summary>Switches the music when its object is enabled, and again when it is disabled.</summary>
public sealed class MapBGM : Component
{
    public Enum_BGM _Enum_BGM_开始 = Enum_BGM.NULL;
    public Enum_BGM _Enum_BGM_退出 = Enum_BGM.Kelvash;

    protected override void OnEnable() => Play(_Enum_BGM_开始);

    protected override void OnDisable() => Play(_Enum_BGM_退出);

    private static void Play(Enum_BGM track)
    {
        var audio = AudioManager.Instance;
        switch (track)
        {
            case Enum_BGM.Kelvash:
                audio.F_Play_BGM_Kelvash();
                break;
            case Enum_BGM.云宫迅音:
                audio.F_Play_BGM_云宫迅音();
                break;
            case Enum_BGM.主题曲:
                audio.F_Play_BGM_主题曲();
                break;
            case Enum_BGM.陕北说书:
                audio.F_Play_BGM_陕北说书();
                break;
            case Enum_BGM.好运来:
                audio.F_Play_BGM_好运来();
                break;
            case Enum_BGM.大圣残躯:
                audio.F_Play_BGM_大圣残躯();
                break;
        }
    }
}
