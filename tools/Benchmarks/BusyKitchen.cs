/*
 * Drives a PlayerBot through a kitchen at a fixed pace and measures how busy that kitchen is. The
 * scene must be loaded before construction, because the constructor looks up the table's customer
 * manager and throws without one. The caller then calls QueueNextTap once per frame, Sample on the
 * frames it wants measured, and DescribeSamples at the end for the means.
 */
using System.Globalization;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// A quick player of any restaurant's kitchen: the auto-player at full skill, one move every
/// <see cref="framesPerMove"/> frames, reading the kitchen through its restaurant's definition and station
/// table. Its taps land at once, between the timed frames.
/// </summary>
public sealed class BusyKitchen : IBusyPlayer
{
    private const int framesPerMove = 6;

    private readonly HeadlessHost host;
    private readonly PlayerBot bot;
    private readonly CustomerManager customers;
    private int frame;
    private long waitingSum, stovesSum, platesSum;
    private int samples;

    public BusyKitchen(HeadlessHost host)
    {
        this.host = host;
        bot = new PlayerBot(host);
        customers = host.Find<Table>()?.customerManager ?? throw new InvalidOperationException("The kitchen has no customer manager.");
    }

    public int Taps => bot.taps.Count;
    public int CustomersWaiting => customers.customerOnTableList.Count(c => c.isWaiting);

    public string DescribeKitchen() =>
        $"{host.FindAll<Stove>().Count(s => !s.isLocked)} stoves, {host.FindAll<Plate>().Count(p => !p.isLocked)} plates, " +
        $"{host.FindAll<ReadyToServeItemHolder>().Count(h => !h.isLocked)} holders open";

    /// <summary>
    /// Acts on every sixth call only, starting with the sixth. PlayOneMove is tried only if
    /// FollowHand did nothing, so at most one of them acts per call.
    /// </summary>
    public bool QueueNextTap()
    {
        if (++frame % framesPerMove != 0) return false;
        return bot.FollowHand() || bot.PlayOneMove();
    }

    public void Sample()
    {
        waitingSum += CustomersWaiting;
        stovesSum += host.FindAll<Stove>().Count(s => s.itemOnStove != null);
        platesSum += host.FindAll<Plate>().Count(p => p.isMainItemPlaced);
        samples++;
    }

    /// <summary>
    /// The zero check avoids dividing by no samples. Otherwise each figure is sum over samples: 25
    /// waiting customers over 10 samples prints 2.5.
    /// </summary>
    public string DescribeSamples() => samples == 0
        ? "busy: no frames sampled"
        : string.Create(CultureInfo.InvariantCulture,
            $"busy (mean): customers waiting {waitingSum / (double)samples:0.0}; busy stoves {stovesSum / (double)samples:0.0}; filled plates {platesSum / (double)samples:0.0}");
}
