namespace Lantern.Content;

/// <summary>Calls back each time the hero steps into its trigger.</summary>
public sealed class StepPad : Component
{
    public Callback Stepped = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero)
            Stepped.Invoke();
    }
}
