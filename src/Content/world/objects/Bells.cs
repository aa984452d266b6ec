namespace Lantern.Content;

/// <summary>What there is to say about the three bells and the door that they open.</summary>
public static class Bells
{
    private static readonly string[] Tally =
    [
        "",
        "钟响一口，还差两口",
        "钟响两口，还差一口",
        "三钟齐鸣，观音禅院的门开了",
    ];

    private static readonly string[] Missing =
    [
        "三钟齐鸣，此门方开。翠竹坡的钟还没敲",
        "三钟齐鸣，此门方开。白鹭洲的钟还没敲",
        "三钟齐鸣，此门方开。飞瀑涧的钟还没敲",
    ];

    private static bool[] Rung => MyDataManager.Instance._Data_SL._钟1;

    public static bool IsRung(int number) => Rung[number - 1];

    public static string AtBell(int number) =>
        IsRung(number) ? Tally[Rung.AsSpan().Count(true)] : "禅院三钟之一：按 [轻棍] 敲响它";

    public static string? AtDoor() => Array.IndexOf(Rung, false) is var bell and >= 0 ? Missing[bell] : null;
}
