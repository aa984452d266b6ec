/*
 * Sends the hero from one gate to one of three destinations, chosen by which bosses are beaten
 * when he enters the trigger. LeadsTo lists all three, so that callers see them in place of the
 * base exit's single pair. The gate must be open first, which IsOpen decides from the play state,
 * the lock and the gate's own ids.
 */
namespace Lantern.Game;

/// <summary>The Little Leiyin Temple gate, which leads on by who has been beaten. Its own two ids only switch it on.</summary>
public sealed class C_传送区域_小雷音寺大门 : MapExit
{
    public (int Map, int Point) _黄眉1_Map_传送点;
    public (int Map, int Point) _人种袋_Map_传送点;
    public (int Map, int Point) _黄眉2_Map_传送点;
    public Transform _PlayerPos = null!;
    public bool _已上锁_解锁;

    public override bool IsLocked => _已上锁 && !_已上锁_解锁;

    public override IEnumerable<(int Map, int Point)> LeadsTo =>
        [_黄眉1_Map_传送点, _人种袋_Map_传送点, _黄眉2_Map_传送点];

    public Vec2 F_GetPlayerPos() => _PlayerPos.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOpen)
            return;
        Log.Error("C_传送区域_小雷音寺大门");
        if (!other.IsHero)
            return;
        Log.Error("C_传送区域_小雷音寺大门2");

        // This boss is tested first, so while it is unbeaten the state of 赤尻马猴_3 has no say.
        if (!Enum_Enemy.黄眉_1.IsBeaten)
            LeadTo(_黄眉1_Map_传送点, "C_传送区域_小雷音寺大门2 _人种袋_Map_传送点 _黄眉1_Map_传送点");
        else if (Enum_Enemy.赤尻马猴_3.IsBeaten)
            LeadTo(_黄眉2_Map_传送点, "C_传送区域_小雷音寺大门2  _黄眉2_Map_传送点");
        else
            LeadTo(_人种袋_Map_传送点, "C_传送区域_小雷音寺大门2 _人种袋_Map_传送点");
    }

    private static void LeadTo((int Map, int Point) destination, string line)
    {
        Log.Error(line);
        TravelTo(destination.Map, destination.Point);
    }
}
