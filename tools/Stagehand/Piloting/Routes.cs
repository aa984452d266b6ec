namespace Lantern.Stagehand;

/// <summary>
/// The maps of each chapter in the order the pilot takes them. It does everything there is to do on each, and finds the
/// way between them itself; the last one it only has to reach.
/// </summary>
public static class Routes
{
    public static readonly Dictionary<int, int[]> ByChapter = new()
    {
        [1] =
        [
            101,
            102,
            112,
            103,
            104,
            111,
            105,
            106,
            107,
            108,
            109,
            115,
            118,
            119,
            110,
            116,
            107,
            114,
            105,
            113,
            117,
            120,
            201,
            202,
        ],
    };
}
