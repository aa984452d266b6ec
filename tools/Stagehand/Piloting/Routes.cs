namespace Lantern.Stagehand;

/// <summary>
/// The maps of each chapter in the order the pilot takes them. It does everything there is to do on each, and finds the
/// way between them itself; the last one it only has to reach.
/// </summary>
public static class Routes
{
    public static readonly Dictionary<int, int[]> ByChapter = new()
    {
        // The road first, so that its bosses are met at the level that it gives; then the branches, and the cloud.
        [1] =
        [
            101,
            102,
            103,
            122,
            104,
            111,
            105,
            123,
            106,
            107,
            108,
            109,
            118,
            110,
            117,
            120,
            110,
            116,
            118,
            119,
            109,
            115,
            107,
            114,
            105,
            113,
            112,
            201,
            202,
        ],
    };
}
