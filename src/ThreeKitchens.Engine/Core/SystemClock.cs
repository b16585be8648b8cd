/*
 * Reads the machine's local time afresh on each access.
 */
namespace ThreeKitchens.Engine;

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
