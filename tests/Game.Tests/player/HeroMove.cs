namespace Lantern.Tests;

/// <summary>A move of a spirit or a form: the clip that shows it and the keys that make it, after the form is taken.</summary>
/// <param name="Frog">The fire frog's spirit brings a frog at random: this one.</param>
/// <param name="Charged">The form's gauge is full.</param>
/// <param name="Scatters">Its blows land at random, so they are not held to its drawing.</param>
public sealed record HeroMove(
    string Clip,
    string Keys = "F",
    int Spirit = 0,
    int Form = 0,
    int Frog = 0,
    bool Charged = false,
    bool Scatters = false
)
{
    private const string Chain = "攻击_插刀磁暴_空中龙车_四连_";

    public static readonly HeroMove[] Spirits =
    [
        new("磕头", Spirit: 1005),
        new("精魄_小呱呱", Spirit: 1006),
        new("精魄_鼠弩手", Spirit: 1007),
        new("冲撞_1", Spirit: 1008),
        new("攻击_3", Spirit: 1009),
        new("攻击架势", Spirit: 1010),
        new("攻击_三连拳_2", "J F", Spirit: 1010),
        new("攻击_跳砸_Player", "J .1 J .35 F", Spirit: 1010),
        new("攻击_三连拳_4", "J .1 J .35 J .4 F", Spirit: 1010),
        new("攻击_吐毒", Spirit: 1011, Scatters: true),
        new("攻击_尾后针", Spirit: 1012),
        new("精魄_大铁球", Spirit: 1013),
        new("引导_类型_2", Spirit: 1014, Frog: 2),
        new("引导_类型_2", Spirit: 1014, Frog: 3, Scatters: true),
        new("引导_类型_1", Spirit: 1014, Frog: 4, Scatters: true),
        new("引导_类型_1", Spirit: 1014, Frog: 5, Scatters: true),
        new("舌头突击", Spirit: 1014, Frog: 6),
    ];

    public static readonly HeroMove[] Forms =
    [
        new("Player_横扫", "J .7", Form: 2001),
        new("Player_上挑", "J .1 J 1.0", Form: 2001),
        new("Player_下劈", "J .1 J .55 J 1.0", Form: 2001),
        new("突刺_1", "K 1.1", Form: 2001),
        new("撑杆跳", "L .1 K 1.1", Form: 2001, Charged: true),
        new("大风车", "L .1 J .7", Form: 2001, Charged: true),
        new("Player_攻击_1", "J 1.3", Form: 2002),
        new("Player_攻击_2", "J .1 J 1.6", Form: 2002),
        new("Player_攻击_3", "J .1 J .9 J 1.8", Form: 2002),
        new("Player_蓄力下劈", "+K .5 -K .8", Form: 2002),
        new("Player_攻击_1", "J .6", Form: 2003),
        new("Player_攻击_2", "J .1 J 1.3", Form: 2003),
        new("Player_攻击_3", "J .1 J .4 J 1.3", Form: 2003),
        new("Player_地面龙车", "K 1.3", Form: 2003),
        new("Player_识破", "J .1 K 1.1", Form: 2003),
        new(Chain + "1_起手", "K 2.5", Form: 2003, Charged: true),
        new(Chain + "3_空中冲刺", "K 1.3 K 2.6", Form: 2003, Charged: true),
    ];

    /// <summary>The keys from the moment that the form has been taken, and then the one that leaves it.</summary>
    public string Script => Form == 0 ? Keys : Keys + " 4";

    /// <summary>Which frog comes is the first thing that the dice decide.</summary>
    public int Seed => Enumerable.Range(0, 100).First(seed => new Dice(seed).Range(2, 7) == Frog);

    public override string ToString() => $"{Clip} ({Script})";
}
