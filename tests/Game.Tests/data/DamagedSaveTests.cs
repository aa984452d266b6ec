/*
 * Feeds the game a thousand damaged variants of a played save and requires that each launch starts
 * and steps on with nothing reported. PlayedSave fills a record through play and returns its
 * stored text; Damage then breaks that same good text anew on each pass, so faults do not pile up
 * from one launch to the next.
 */
using System.Text.RegularExpressions;

namespace Lantern.Tests;

public class DamagedSaveTests : GameTest
{
    private static readonly string[] Junk =
    [
        "null",
        "[]",
        "{}",
        "-1",
        "-7",
        "99999",
        "2147483647",
        "1e38",
        "1e99",
        "\"x\"",
        "true",
        "[null]",
        "0.5",
    ];

    [Fact]
    public void A_thousand_damaged_saves_each_start_the_game()
    {
        var good = PlayedSave();
        var dice = new Dice(1);
        var stderr = Console.Error;
        // Console.Error belongs to the whole process, so it must be put back even when a launch
        // fails.
        Console.SetError(TextWriter.Null);
        try
        {
            for (var i = 0; i < 1000; i++)
            {
                var text = Damage(good, dice);
                Game.Launch(prefs: new Dictionary<string, string> { [MyDataManager._PlayerData_Key] = text })
                    .SkipStory()
                    .Start();
                Host.Step(3);
                Assert.True(Reported.Count == 0, $"{Reported.FirstOrDefault()}\n{text}");
            }
        }
        finally
        {
            Console.SetError(stderr);
        }
    }

    private string PlayedSave()
    {
        Play();
        var game = GameManager.Instance;
        game.F_获得经验(2000);
        game.F_解锁技能_化形(2001);
        game.F_解锁技能_精魄(1005);
        game.F_解锁同伴(3001);
        var data = MyDataManager.Instance;
        data.F_添加BtnID点数(data._SOData_PlayerLevel._Dict_PlayerLevel_Info_Btn.Keys.First(), out _);
        data.F_保存空降宝箱位置(1, Vec2.One);
        Record._List_对话类型_ID_已完成.Clear();
        data.F_上香(101);
        return Prefs.GetString(MyDataManager._PlayerData_Key);
    }

    private static string Damage(string text, Dice dice)
    {
        var at = dice.Range(0, text.Length);
        switch (dice.Range(0, 8))
        {
            case 0:
                return text[..at];
            case 1:
                // The cut is clipped to the text that is left, since Remove throws when the count
                // runs past the end.
                return text.Remove(at, Math.Min(dice.Range(1, 40), text.Length - at));
            case 2:
                return text.Remove(at, 1).Insert(at, ((char)dice.Range(0, 0xFFFF)).ToString());
            // Most still read as JSON, so that the damage gets as far as the game.
            default:
                // A match is a number, a flag or a whole flat array right after a colon, bracket
                // or comma, and about 8 in 100 become junk. An array is one match, so [1005,1007]
                // is replaced or kept as a whole, not number by number.
                return Regex.Replace(text, @"(?<=[:\[,])(-?[\d.]+|true|false|\[[^\[\]{}]*\])", value =>
                    dice.Value < 0.08f ? Junk[dice.Range(0, Junk.Length)] : value.Value
                );
        }
    }
}
