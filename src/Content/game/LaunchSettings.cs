namespace Lantern.Content;

/// <summary>The build's switches and web addresses, from assets/data/launcher.yaml.</summary>
public sealed class LaunchSettings
{
    public bool 开启垂直同步;
    public bool _开启测试入口;
    public bool _开启面板;
    public bool _PCUI;
    public bool _Ostrelda;
    public bool _开启旧升级_等级数值;
    public bool _开启新升级系统;
    public bool _在没有修行点的时候隐藏按钮;
    public bool _关闭多余UI;
    public int _Enemy_再入轮回Boss;
    public float _镜头默认大小;
    public Vec2 _镜头偏移;
    public WebLinks Links = new();

    public static LaunchSettings Load() => Template.Of(Settings);

    [Template]
    private static LaunchSettings Settings() => Assets.Load<LaunchSettings>("data/launcher.yaml");

    /// <summary>The pages that the title's buttons and the new-year chest open.</summary>
    public sealed class WebLinks
    {
        public string Video = "";
        public string Pellan = "";
        public string Dorvik = "";
        public string NewYear = "";
    }
}
