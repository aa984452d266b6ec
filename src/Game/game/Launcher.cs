/*
 * Prepares the run and hands over to the game scene. OnCreate copies the component's settings into
 * statics, which outlive this scene, and sets up the physics layers. OnStart then runs Cor_启动,
 * which loads the data assets strictly one after another, starts audio and input, and loads the
 * scene last. A failure at any load goes to Fail, which stops the whole sequence, so the game
 * scene is entered only with all the data in place.
 */
namespace Lantern.Game;

/// <summary>The loader scene: sets the run's switches, loads the data assets and then the game scene.</summary>
public sealed class Launcher : Component
{
    private const float BriefWait = 0.1f;

    /// <summary>
    /// Filled once in OnCreate from the _m fields of the same names; later changes to those fields
    /// have no effect on the run.
    /// </summary>
    public static bool _开启测试入口;
    public static bool _开启面板;
    public static bool _PCUI;
    public static bool _Ostrelda;
    public static bool _开启旧升级_等级数值;
    public static bool _开启新升级系统;
    public static bool _在没有修行点的时候隐藏按钮;
    public static bool _关闭多余UI;
    public static Enum_Enemy _Enemy_再入轮回Boss;
    public static float _镜头默认大小;
    public static Vec2 _镜头偏移;

    public Slider _Slider_进度 = null!;
    public Label _Text_进度 = null!;
    public bool 开启垂直同步 = true;
    public bool _m开启测试入口;
    public bool _m开启面板;
    public bool _mPCUI;
    public bool _mOstrelda;
    public bool _m开启旧升级_等级数值;
    public bool _m开启新升级系统 = true;
    public bool _m在没有修行点的时候隐藏按钮 = true;
    public bool _m关闭多余UI = true;
    public Enum_Enemy _mEnemy_再入轮回Boss;
    public float _m镜头默认大小 = 9;
    public Vec2 _m镜头偏移;

    /// <summary>
    /// The one tween that moves the bar; whoever sets the bar must kill it first.
    /// </summary>
    private Tween? progress;

    protected override void OnCreate()
    {
        Log.Enabled = false;
        App.TargetFrameRate = 60;
        App.VerticalSync = 开启垂直同步;
        // Also clears layer pairs that an earlier Layers.Switch may have left on.
        Layers.Apply();

        _开启测试入口 = _m开启测试入口;
        _开启面板 = _m开启面板;
        _PCUI = _mPCUI;
        _Ostrelda = _mOstrelda;
        _开启旧升级_等级数值 = _m开启旧升级_等级数值;
        _开启新升级系统 = _m开启新升级系统;
        _在没有修行点的时候隐藏按钮 = _m在没有修行点的时候隐藏按钮;
        _关闭多余UI = _m关闭多余UI;
        _Enemy_再入轮回Boss = _mEnemy_再入轮回Boss;
        _镜头默认大小 = _m镜头默认大小;
        _镜头偏移 = _m镜头偏移;
    }

    protected override void OnStart() => Run(Cor_启动());

    private Steps Cor_启动()
    {
        _Slider_进度.Value = 0;
        yield return Wait.EndOfFrame;
        // Creeps to 0.3 over two seconds while the first assets load.
        Advance(0.3f, 2);
        var data = MyDataManager.Instance;
        data.Init();
        yield return Wait.EndOfFrame;

        // The first three loads pass null, so the slow creep is not cut short. From the enemies
        // on, each load moves the bar itself: 0.4, 0.5, 0.6, 0.75, 0.9.
        yield return Load<SOData_Player>(Addresses.Player, "Quillet正在操练...", null, asset =>
            data._SOData_Player = asset
        );
        yield return Load<SOData_PlayerLevel>(Addresses.PlayerLevel, "Quillet正在升级...", null, asset =>
            data._SOData_PlayerLevel = asset
        );
        yield return Load<SOData_PlayerOther>(Addresses.PlayerOther, "广智在操练猴子猴孙...", null, asset =>
            data._SOData_PlayerOther = asset
        );
        yield return Load<SOData_Enemy>(Addresses.Enemy, "二郎神真正在练兵...", 0.4f, asset =>
            data._SOData_Enemy = asset
        );
        yield return Load<SOData_对话>(Addresses.Dialogue, "剧本编撰中...", 0.5f, asset => data._SOData_对话 = asset);
        yield return Load<SOData_Map>(Addresses.Map, "开天辟地...", 0.6f, asset => data._SOData_Map = asset);
        yield return Load<SOData_Prop>(Addresses.Prop, "收集六根...", 0.75f, asset => data._SOData_Prop = asset);
        yield return Load<SOData_Audio>(Addresses.Audio, "接着奏乐接着舞...", 0.9f, asset =>
            data._SOData_Audio = asset
        );

        // Comes after the audio asset has been stored in the data manager.
        AudioManager.Instance.F_OnAwake();
        yield return Wait.EndOfFrame;
        MyInputManager.Instance.Init();
        yield return Wait.EndOfFrame;

        var scene = Template.BeginLoad<SceneObject>(Addresses.GameScene);
        yield return Wait.For(Cor_等待(scene, "搭建场景中..."));
        yield return Wait.Seconds(BriefWait);
        yield return Wait.EndOfFrame;
        // A tween still running would pull the bar back from 1.
        progress?.Kill();
        _Slider_进度.Value = 1;
        // Waiting ends on failure as well as success, so the error must be tested before Result is
        // used.
        if (scene.Error != null)
        {
            Log.Error("场景加载失败.");
            Fail("场景加载失败!", scene.Error);
            yield break;
        }
        _Text_进度.Text = "场景加载成功!";
        Scene.Load(scene.Result!);
    }

    /// <summary>
    /// Returns a wait that ends only after store has run, so the next step of Cor_启动 can rely on
    /// the asset.
    /// </summary>
    private Wait Load<T>(string address, string tip, float? progressWhenLoaded, Action<T> store)
        where T : class
    {
        return Wait.For(Steps());

        Steps Steps()
        {
            var loading = Template.BeginLoad<T>(address);
            yield return Wait.For(Cor_等待(loading, tip));
            if (loading.Error != null)
            {
                Fail($"数据加载失败!\n{loading.Error.Message}", loading.Error);
                // Leaves only this inner sequence; the outer one is halted by StopSequences in
                // Fail.
                yield break;
            }
            if (progressWhenLoaded is { } share)
                Advance(share, 0.2f);
            yield return Wait.Seconds(BriefWait);
            store(loading.Result!);
        }
    }

    private Steps Cor_等待<T>(Loading<T> loading, string tip)
        where T : class
    {
        // An asset that is ready at the first test never shows its tip.
        while (!loading.IsDone)
        {
            _Text_进度.Text = tip;
            yield return Wait.EndOfFrame;
        }
    }

    private void Advance(float share, float time)
    {
        // Two tweens on the same slider would fight over its value.
        progress?.Kill();
        progress = Tween.To(_Slider_进度, () => _Slider_进度.Value, value => _Slider_进度.Value = value, share, time);
    }

    private void Fail(string text, Exception error)
    {
        // Stops Cor_启动 as well, which would otherwise go on to the next asset after a failed one.
        StopSequences();
        progress?.Kill();
        _Text_进度.Text = text;
        Faults.Report(error, "The game could not load");
    }
}
