namespace Lantern.Content;

/// <summary>
/// A line of advice for a stretch of the road, which stays up long enough to be read at a run. A move's name in
/// brackets, as in "[翻滚]", is replaced by its control on the device in use.
/// </summary>
public sealed class Advice : Component
{
    private const float ReadingTime = 3.5f;
    private const float LongestTime = 9;

    private static readonly (string Move, string Key, string Pad, string Touch)[] Controls =
    [
        ("[行走]", "W A S D", "左摇杆", "左侧摇杆"),
        ("[轻棍]", "J", "X", "轻棍键"),
        ("[重棍]", "K", "Y", "重棍键"),
        ("[翻滚]", "L", "B", "翻滚键"),
        ("[跳跃]", "I", "A", "跳跃键"),
        ("[棍花]", "O", "LT", "棍花键"),
        ("[喝酒]", "R", "LB", "葫芦"),
        ("[交互]", "E", "RT", "头顶的字"),
        ("[精魄]", "F", "RB", "精魄图标"),
        ("[定身]", "1", "RT 加 X", "「定」"),
        ("[隐身]", "2", "RT 加 Y", "「聚」"),
        ("[分身]", "3", "RT 加 A", "分身图标"),
        ("[化形]", "4", "RT 加 B", "化形图标"),
        ("[修行]", "Tab", "十字键左", "「修」"),
        ("[唤云]", "U", "十字键下", "云朵图标"),
    ];

    // All advice shares one banner, and the latest takes it.
    private static Advice? speaker;

    [Runtime]
    private string? said;

    private bool isNear;
    private float cameAt;
    private float saidAt;

    /// <summary>Asked every frame while the hero is near; null when there is nothing to say.</summary>
    public Func<string?> Line = () => null;

    /// <summary>Seconds for which the hero must linger first.</summary>
    public float Patience;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero)
            (isNear, cameAt) = (true, Time.Now);
    }

    protected override void OnTriggerExit(Collider other) => isNear &= !other.IsHero;

    protected override void OnUpdate()
    {
        var line = isNear && GameManager._CanPlay && Time.Now - cameAt >= Patience ? Line() : null;
        if (line != null && line != said)
        {
            (speaker, saidAt) = (this, Time.Now);
            UIManager.Instance.F_显示Tips(NameControls(line));
        }
        else if (!GameManager._CanPlay || Time.Now - saidAt > (line == null ? ReadingTime : LongestTime))
            Withdraw();
        said = line;
    }

    protected override void OnDisable()
    {
        (isNear, said) = (false, null);
        Withdraw();
    }

    private static string NameControls(string line)
    {
        foreach (var (move, key, pad, touch) in Controls)
        {
            var control =
                MyInputManager.Instance._是手柄布局 ? pad
                : Launcher._PCUI ? key
                : touch;
            line = line.Replace(move, $"<color=#f5b31e>{control}</color>");
        }
        return line;
    }

    private void Withdraw()
    {
        if (speaker != this)
            return;
        speaker = null;
        UIManager.Instance.F_隐藏Tips();
    }
}
