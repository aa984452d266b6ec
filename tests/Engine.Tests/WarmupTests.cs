using System.Runtime;

namespace Lantern.Tests;

public class WarmupTests
{
    // A part of the kind a fight meets late: it makes a state of its own, and hands out a lambda that keeps a local.
    private sealed class Lunger : Component
    {
        public int Lunge(int reach)
        {
            var stance = new Leaning(reach);
            Func<int, int> further = step => step * reach + stance.Count;
            return further(stance.Lean());
        }
    }

    private abstract class Stance(int count)
    {
        public int Count => count + 1;

        public abstract int Lean();
    }

    private sealed class Leaning(int count) : Stance(count)
    {
        public override int Lean() => Count * 2;
    }

    [Fact]
    public void A_part_compiled_ahead_brings_the_code_of_what_it_makes()
    {
        Warmup.Compile(typeof(Lunger));
        var lunger = new Lunger();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = lunger.Lunge(3);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(8 * 3 + 4, total);
        Assert.Equal(0, compiled);
    }
}
