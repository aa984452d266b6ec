namespace Lantern.Stagehand;

/// <summary>
/// The maps of one chapter in the order the pilot takes them, and what it has learnt of the chapter's foes. It does
/// everything there is to do on each map, and finds the way between them itself; the last one it only has to reach,
/// and the next chapter begins there.
/// </summary>
public sealed record Route(int[] Maps, params Tactic[] Tactics);

/// <summary>What the pilot knows of a kind of foe beyond what it sees, learnt as a player learns it: by losing.</summary>
public abstract class Tactic
{
    /// <summary>Something that the game does not count as an enemy, a boss's summons, that is fought all the same.</summary>
    public abstract bool IsStanding(Component foe);

    /// <summary>Left alone for now: asleep until touched, or out of reach.</summary>
    public abstract bool IsDormant(Component foe);

    /// <summary>True when it has a guard that the spirit breaks. Light blows are wasted on it; a heavy one may tell.</summary>
    public abstract bool HasGuard { get; }

    public abstract bool IsGuarded(Component foe);

    /// <summary>What the pilot knows of this foe, from every route.</summary>
    public static Tactic? For(Component foe) => Routes.Tactics.Find(tactic => tactic.Fits(foe));

    protected abstract bool Fits(Component foe);
}

/// <inheritdoc />
public sealed class Tactic<T> : Tactic
    where T : Component
{
    /// <summary>For a summons: it is a foe while this holds. Summons are cleared from around their boss first.</summary>
    public Func<T, bool>? Standing { get; init; }

    public Func<T, bool> Dormant { get; init; } = _ => false;

    /// <summary>While this holds, the spirit is spent on it and light blows are wasted; until then the spells are kept.</summary>
    public Func<T, bool>? Guarded { get; init; }

    public override bool HasGuard => Guarded != null;

    public override bool IsStanding(Component foe) => Standing?.Invoke((T)foe) == true;

    public override bool IsDormant(Component foe) => Dormant((T)foe);

    public override bool IsGuarded(Component foe) => Guarded?.Invoke((T)foe) == true;

    protected override bool Fits(Component foe) => foe is T;
}

public static class Routes
{
    public static readonly Dictionary<int, Route> ByChapter = new()
    {
        // The road first, so that its bosses are met at the level that it gives; then the branches, and the cloud.
        [1] = new(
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
            ],
            // A chest crab passes for a chest while it stands. The elder flies out of reach for a while, and raises
            // corpses that heal him when they reach him, so they are cleared from around him first. The golden frog's
            // golden body yields only to a strong break.
            new Tactic<EnemyAI_宝箱蟹> { Dormant = crab => crab._FSM.currStateName == EnemyStateName_Type.站立 },
            new Tactic<EnemyAI_幽魂_金池> { Dormant = elder => elder._Data_Boss._Is飞升 },
            new Tactic<Enemy_金池_僵尸> { Standing = corpse => !corpse._Is死亡 },
            new Tactic<EnemyAI_大呱呱6> { Guarded = frog => frog._是二阶段 }
        ),
        // The tiger's cellar and back, the ridge road to the sand pair's court, down the sand slide to the buried
        // kingdom, the squire's errand through it and the beetle's palace, the Stone Mother's terrace, and the wind cave.
        [2] = new([
            201,
            202,
            203,
            204,
            205,
            204,
            214,
            206,
            207,
            208,
            209,
            211,
            209,
            208,
            209,
            210,
            209,
            211,
            212,
            213,
            301,
        ]),
        // Across the snowfield and the frozen lake to the loong on its heart, up to the Star Lord's terrace, then up
        // through the pines, out to the new-year village and back, past the macaque to the mountain temple, round its
        // cliff on the cloud to the great hall, and on to the tiger's forge. Then the false thunder temple: its gate
        // leads to Yellow Brow, into the bag and to him again, whose golden body yields only to a strong break; and
        // his cloud to the next chapter.
        [3] = new(
            [
                301,
                302,
                303,
                304,
                305,
                306,
                312,
                306,
                307,
                308,
                311,
                309,
                310,
                313,
                314,
                315,
                316,
                315,
                317,
                315,
                318,
                401,
            ],
            new Tactic<EnemyAI_黄眉> { Guarded = yellowBrow => yellowBrow._金身 }
        ),
        // Through the webbed wood to the Second Sister at the cave's mouth, to the spring where the fourth sister comes
        // along in Pigsy's place, and past the dragon in the deep cave into the purple spider's; through the cave of
        // mercies and down its well to the valley of insects and the commander's drill ground; up the cliff garden to
        // the Taoist at its gate, down to the scorpion's grotto, whose jars wake him, through the temple's court to its
        // inner yard, and on the Demon Lord's cloud to the fire mountain's country.
        [4] = new([401, 402, 403, 404, 405, 406, 407, 490, 408, 409, 410, 411, 412, 413, 414, 501]),
        // Over the ash fields to the pearl and the pill in their gorge, along the lava streams, where the fox girl
        // comes along in the fourth sister's place, to the iron-fan village, the boulder slope off the ferry's road
        // and back; along the burning ridge to the earth god, whose talk takes the hero to his ink pool, down past
        // the ox demons' ravine to the Yaksha King in the fire-cloud cave, and on his cloud to chapter six's shore.
        [5] = new([501, 502, 507, 502, 503, 504, 505, 506, 508, 509, 590, 510, 511, 601]),
        // From the shore, where the old monkey greets the hero home, through the peach groves and their soldiers to
        // the rhino on his ridge, up past the great falls to the deer on the brink above them; along the cliffs, up to
        // the phoenix-wing general's course and back, on to the jade-arm mantis on his ledge, and up to the mountain's
        // top and the Great Sage's remnant. The road ends there, so its last map is played whole and then reached once
        // more.
        [6] = new([601, 602, 603, 604, 605, 606, 691, 606, 607, 611, 611]),
    };

    /// <summary>Everything learnt on every route: a foe met in one chapter may turn up again in another.</summary>
    public static readonly List<Tactic> Tactics = [.. ByChapter.Values.SelectMany(route => route.Tactics)];
}
