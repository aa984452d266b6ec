namespace Lantern.Tests;

/// <summary>
/// Coming home to the eastern sea's shore: the hero's words as he lands, then the old monkey under the peach tree, who
/// comes and goes in smoke between his own talk and the hero's, once.
/// </summary>
public class HomeCoastTests : WorldTest
{
    private const int Shore = 601;

    private static readonly Enum_对话[] Opening =
    [
        Enum_对话.第六章开幕_1,
        Enum_对话.第六章开幕_2,
        Enum_对话.第六章开幕_3,
    ];

    /// <summary>
    /// Landing says the first words by their own trigger. Walking up to the tree then brings the old monkey out of a
    /// puff of smoke for his talk, and takes him off in another before the hero's. Once the last is had, or with
    /// only the last had, he stays away and nothing more is said.
    /// </summary>
    [Theory]
    [InlineData(new Enum_对话[0])]
    [InlineData(new[] { Enum_对话.第六章开幕_3 })]
    [InlineData(new[] { Enum_对话.第六章开幕_1, Enum_对话.第六章开幕_2, Enum_对话.第六章开幕_3 })]
    public void TheOldMonkeyGreetsTheHeroHomeOnce(Enum_对话[] had)
    {
        Play();
        var talks = Record._List_对话类型_ID_已完成;
        talks.RemoveAll(talk => Opening.Contains((Enum_对话)talk));
        talks.AddRange(had.Select(talk => (int)talk));
        Game.GoTo(Shore);
        Assert.Contains((int)Enum_对话.第六章开幕_1, talks);

        var meeting = OnMap<C_对话_第六章开篇>();
        var monkey = meeting._GO_老猴子;
        Assert.False(monkey.Active);
        var smokeAt = monkey.Position + Vec2.Up;
        Hero.F_SetPos(new(meeting.Position.X - 4, -4.5f));
        Host.Step();
        Host.Tilt(Vec2.Right);
        var (heard, puffs, shownWhile) = (new List<Enum_对话>(), 0, new List<(Enum_对话, bool)>());
        var puffed = new HashSet<Transform>();
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            if (Game.State == Enum_UIState.对话界面)
            {
                Host.Tilt(Vec2.Zero);
                var now = (Enum_对话)Game.Flow._Data._下一个对话ID;
                if (heard.LastOrDefault() != now)
                {
                    heard.Add(now);
                    shownWhile.Add((now, monkey.Active));
                }
            }
            foreach (var smoke in Scene.Roots.Where(root => root.Name == "烟雾"))
                if (Vec2.Distance(smoke.Position, smokeAt) < 0.01f && puffed.Add(smoke))
                    puffs++;
            if (frame % 6 == 5 && Game.State == Enum_UIState.对话界面)
                Host.Tap(Control.Space);
            else
                Host.Step();
            if (Game.IsPlaying && (heard.Count == 2 || frame > 180 && heard.Count == 0))
                break;
        }

        var first = !had.Contains(Enum_对话.第六章开幕_3);
        Assert.Equal(first ? [Enum_对话.第六章开幕_2, Enum_对话.第六章开幕_3] : [], heard);
        Assert.Equal(first ? [(Enum_对话.第六章开幕_2, true), (Enum_对话.第六章开幕_3, false)] : [], shownWhile);
        Assert.Equal(first ? 2 : 0, puffs);
        Assert.False(monkey.Active);
        Assert.Contains((int)Enum_对话.第六章开幕_3, talks);
        Assert.Equal(first || had.Contains(Enum_对话.第六章开幕_2), talks.Contains((int)Enum_对话.第六章开幕_2));

        Game.GoTo(Shore);
        Assert.False(OnMap<C_对话_第六章开篇>()._GO_老猴子.Active);
    }

    /// <summary>A hero who leaves while the smoke is still thick hears nothing of the old monkey on the next map.</summary>
    [Fact]
    public void LeavingInThePuffStartsNoTalkElsewhere()
    {
        Play();
        Record._List_对话类型_ID_已完成.RemoveAll(talk => Opening.Contains((Enum_对话)talk));
        Game.GoTo(Shore);
        OnMap<C_对话_第六章开篇>().F_触发对话();
        Host.StepSeconds(0.2f);
        Game.Flow.F_通过传送区域切换场景(602, 0);
        for (var frame = 0; frame < 60 * 3; frame++)
        {
            Assert.NotEqual(Enum_UIState.对话界面, Game.State);
            Host.Step();
        }
        Assert.DoesNotContain((int)Enum_对话.第六章开幕_2, Record._List_对话类型_ID_已完成);
    }
}
