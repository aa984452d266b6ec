namespace Lantern.Engine;

/// <summary>Two colliders from their meeting to their parting. Each side that hears of the one hears of the other.</summary>
internal sealed class Touch
{
    private Side a,
        b;
    private bool reporting;

    public Collider A => a.Collider;
    public Collider B => b.Collider;
    public bool IsOver { get; private set; }

    /// <summary>Found touching in the current step.</summary>
    public bool Seen { get; set; }

    public Vec2 Point { get; set; }

    /// <summary>From B towards A.</summary>
    public Vec2 Normal { get; set; }

    /// <summary>One is on its way through the other, a one-way solid.</summary>
    public bool IsPassing { get; set; }

    public void Begin(Collider first, Collider second)
    {
        var kind = first.IsTrigger || second.IsTrigger ? ContactHook.Trigger : ContactHook.Collision;
        (a, b) = (new(first, kind), new(second, kind));
        IsOver = IsPassing = false;
        first.TouchCount++;
        second.TouchCount++;
    }

    public void Report()
    {
        if (IsOver)
            return;

        // If the first side's hook ends the touch, the second still hears of it before the exits.
        reporting = true;
        a.Report(ForA);
        b.Report(ForB);
        reporting = false;
        if (IsOver)
            Part();
    }

    public void End()
    {
        IsOver = true;
        A.TouchCount--;
        B.TouchCount--;
        if (!reporting)
            Part();
    }

    private Contact ForA => new(B, A, Point, Normal, IsPassing);
    private Contact ForB => new(A, B, Point, -Normal, IsPassing);

    private void Part()
    {
        a.Part(ForA);
        b.Part(ForB);
    }

    private struct Side
    {
        public readonly Collider Collider;
        private readonly SceneObject? listener;
        private readonly ContactHook hooks;
        private bool entered;

        /// <summary>The listener is the nearest object with a hook of this kind, from the collider up to its body.</summary>
        public Side(Collider collider, ContactHook kind)
        {
            Collider = collider;
            for (var node = collider.Transform; node != null && hooks == 0; node = node.Parent)
            {
                listener = node.Object;
                foreach (var component in listener.OwnComponents)
                    hooks |= component.ContactHooks & kind;
                if (listener == collider.Body?.Object)
                    break;
            }
        }

        public void Report(in Contact contact)
        {
            if (entered)
                Call(ContactHook.Stay, contact);
            else if (hooks != 0)
                entered = Call(ContactHook.Enter, contact);
        }

        public readonly void Part(in Contact contact)
        {
            if (entered)
                Call(ContactHook.Exit, contact);
        }

        /// <summary>False when nobody was running to hear it. An exit reaches even a listener just switched off.</summary>
        private readonly bool Call(ContactHook phase, in Contact contact)
        {
            if (phase != ContactHook.Enter && (hooks & phase) == 0)
                return false;
            var heard = false;
            var components = listener!.OwnComponents;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                var own = component.ContactHooks & hooks;
                if (own == 0 || !(phase == ContactHook.Exit ? !component.IsDestroyed : component.IsRunning))
                    continue;
                heard = true;
                component.Call(own & phase, contact);
            }
            return heard;
        }
    }
}
