namespace Lantern.Content;

public sealed partial class ArenaBuilder
{
    /// <summary>
    /// The ground for the spirit pearl: while the map is shown, a bowled pearl strikes whatever fighter it runs into,
    /// dashing and flying ones too, and the hero's staff reaches it in flight.
    /// </summary>
    public ArenaBuilder BowlingGround()
    {
        map.Root.Add<C_保龄球场>();
        return this;
    }
}
