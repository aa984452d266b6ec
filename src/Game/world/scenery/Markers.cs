namespace Lantern.Game;

/// <summary>A blocked path, which says so while the hero stands at it.</summary>
public sealed class C_前路不通 : Component
{
    public string _前路不通提示 = "前路不通！";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero)
            UIManager.Instance.F_显示Tips(_前路不通提示);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsHero)
            UIManager.Instance.F_隐藏Tips();
    }
}

/// <summary>Floats its object up and down for ever.</summary>
public sealed class C_上下浮动 : Component
{
    private const float Rise = 1.5f;
    private const float RiseTime = 0.6f;

    protected override void OnStart() =>
        Transform.MoveYTo(Position.Y + Rise, RiseTime).Ease(Ease.Linear).Loop(yoyo: true);

    protected override void OnDestroy() => Tween.KillAll(Transform);
}

/// <summary>The test entrance, which exists only when its launcher switch is on.</summary>
public sealed class C_测试入口 : Component
{
    protected override void OnCreate() => Object.Active = Launcher._开启测试入口;

    protected override void OnEnable() => Object.Active = Launcher._开启测试入口;
}
