namespace ThreeKitchens.Benchmarks;

/// <summary>A quick player who keeps a kitchen busy while its frames are timed; it taps between frames.</summary>
public interface IBusyPlayer
{
    int Taps { get; }
    int CustomersWaiting { get; }
    /// <summary>One line naming how much of the kitchen is open.</summary>
    string DescribeKitchen();
    /// <summary>Taps this frame, if a tap is due and something needs it; true when it tapped.</summary>
    bool QueueNextTap();
    void Sample();
    string DescribeSamples();
}
