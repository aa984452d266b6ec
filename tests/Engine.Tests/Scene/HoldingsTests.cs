namespace Lantern.Tests;

public class HoldingsTests : StageTest
{
    private const string Land = "土地";
    private const string Sage = "大圣";
    private const string Roof = "scenery/art/landmarks/roof";

    public HoldingsTests() => Template.Register(typeof(HoldingsTests).Assembly);

    [Template("test/guard")]
    private static SceneObject Guard() => Figure("guard", Land);

    [Template("test/shrine")]
    private static SceneObject Shrine() => Take(Figure("shrine", Sage), "test/guard");

    [Template("test/road")]
    private static SceneObject Road() => Take(new SceneObject("road"), "test/guard");

    [Template("test/lamp")]
    private static SceneObject Lamp() => new("lamp");

    [Template("test/stall")]
    private static SceneObject Stall() => Take(new SceneObject("stall"), "test/lamp");

    [Template("test/market")]
    private static SceneObject Market() => Take(new SceneObject("market"), "test/lamp");

    [Template("test/gate")]
    private static SceneObject Gate() =>
        new SceneObject("gate").Add(new SpriteRenderer { Sprite = Sprite.Load(Roof) }).Object;

    [Template("test/hero")]
    private static SceneObject Hero() => Figure("hero", Sage);

    private static SceneObject Figure(string name, string puppet)
    {
        var root = new SceneObject(name);
        root.Add(new SpriteRenderer { Sprite = Puppet.Load(puppet).Picture() });
        return root;
    }

    private static SceneObject Take(SceneObject root, string address)
    {
        Scene.Create(Template.Load<SceneObject>(address), root.Transform);
        return root;
    }

    [Theory]
    // The templates let go, in order; then whether the guard's puppet, the guard and the hero's puppet are still those
    // loaded at first.
    [InlineData("test/road", true, true)]
    [InlineData("test/shrine", true, true)]
    [InlineData("test/shrine test/road", false, true)]
    [InlineData("test/road test/shrine test/hero", false, false)]
    public void A_puppet_leaves_with_the_last_template_that_needs_it(string released, bool landStays, bool sageStays)
    {
        var (shrine, road, hero) = (Load("test/shrine"), Load("test/road"), Load("test/hero"));
        var (guard, land, sage) = (Load("test/guard"), PuppetOf(road.Transform.Children[0]), PuppetOf(hero));
        Assert.Equal((2, 2), (Template.Holders(land), Template.Holders(sage)));

        foreach (var address in released.Split(' '))
            Template.Release(address);

        Assert.Equal(
            (landStays, landStays, sageStays),
            (PuppetOf(Load("test/guard")) == land, Load("test/guard") == guard, PuppetOf(Load("test/hero")) == sage)
        );
        Assert.Equal(!released.Contains("shrine"), Load("test/shrine") == shrine);
    }

    [Theory]
    // A template that needs no puppet leaves with the last template built on its own that took it in; one built on its
    // own stays until it is released by name.
    [InlineData("test/stall", "test/stall", false)]
    [InlineData("test/stall test/market", "test/stall", true)]
    [InlineData("test/lamp test/stall", "test/stall", true)]
    public void A_template_taken_in_leaves_with_the_last_that_took_it(string loaded, string released, bool stays)
    {
        foreach (var address in loaded.Split(' '))
            Load(address);
        var lamp = Load("test/lamp");

        Template.Release(released);

        Assert.Equal(stays, Load("test/lamp") == lamp);
    }

    [Theory]
    // A scenery's drawings leave with the last template that showed them, unless one was read for good, outside any
    // template, before it; asked for again outside a template while one holds them, as a painter thread may, they
    // still leave with it.
    [InlineData("", false)]
    [InlineData("before", true)]
    [InlineData("after", false)]
    public void A_drawing_leaves_with_the_last_template_that_shows_it(string readOutside, bool stays)
    {
        // An earlier test may have left the file open.
        Sketchbook.AllOpen.FirstOrDefault(book => book.File == "scenery/art/landmarks.yaml")?.Release();
        var kept = readOutside == "before" ? Sprite.Load(Roof) : null;
        var roof = Load("test/gate").Get<SpriteRenderer>().Sprite;
        if (readOutside == "after")
            Assert.Same(roof, Sprite.Load(Roof));

        Template.Release("test/gate");

        Assert.Equal(stays, Sprite.Load(Roof) == roof);
        Assert.True(kept == null || kept == roof);
    }

    [Fact]
    public void A_puppet_loaded_outside_any_template_stays()
    {
        var land = Puppet.Load(Land);
        Load("test/road");
        Template.Release("test/road");
        Assert.Equal(land, PuppetOf(Load("test/guard")));
    }

    [Theory]
    // A picture shown for a while, as a dialogue's portrait is, leaves when let go unless a cached template needs its
    // puppet; a puppet loaded for good stays.
    [InlineData(Land, "", false)]
    [InlineData(Land, "test/road", true)]
    [InlineData(Sage, "test/hero", true)]
    public void A_borrowed_puppet_leaves_when_let_go_unless_a_template_needs_it(string puppet, string held, bool stays)
    {
        if (held != "")
            Load(held);
        Pose? portrait = null;
        var borrowed = Template.Borrow(() => portrait = Puppet.Load(puppet).Picture("head"));
        Assert.Equal(held == "" ? 0 : 1, Template.Holders(portrait!.Puppet));

        Template.LetGo(borrowed);

        Assert.Equal(stays, Puppet.Load(puppet) == portrait.Puppet);
    }

    [Fact]
    public void Letting_go_leaves_what_was_kept_for_good()
    {
        var sage = Puppet.Load(Sage);
        Template.LetGo(Template.Borrow(() => Puppet.Load(Sage)));
        Assert.Equal(sage, Puppet.Load(Sage));
    }

    private static SceneObject Load(string address) => Template.Load<SceneObject>(address);

    private static Puppet PuppetOf(SceneItem item) => ((Pose)item.Get<SpriteRenderer>().Sprite!).Puppet;
}
