namespace Lantern.Desktop;

/// <summary>Where a frame's time went.</summary>
/// <param name="Drawing">Until the last pixel was finished, not merely queued.</param>
/// <param name="Window">Reading the devices, and handing the picture to the display.</param>
/// <param name="Submission">The part of the drawing spent handing it to the card, before waiting for the card to finish.</param>
public readonly record struct FrameCost(
    TimeSpan Simulation,
    TimeSpan Drawing,
    TimeSpan Window,
    TimeSpan Submission = default
)
{
    public TimeSpan Whole => Simulation + Drawing + Window;
}
