namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>A feedback echo on a loop: the echo of the last bar sounds over the first, so the loop stays seamless.</summary>
internal static class CircularEcho
{
    /// <summary>
    /// Adds <paramref name="mix"/> × echo to every sample, where echo[i] = dry[i - delay] + feedback × echo[i - delay],
    /// all indices around the loop. Stepping by the delay walks the loop in closed cycles, and on each the echo is a
    /// one-pole filter run round a ring: one pass finds where it settles, a second writes it. The buffer is changed in
    /// place, so a minute of music needs no second minute-long buffer beside it.
    /// </summary>
    public static void Apply(float[] buffer, int delay, double feedback, double mix)
    {
        var n = buffer.Length;
        if (delay <= 0 || delay >= n || mix <= 0) return;
        feedback = Math.Clamp(feedback, 0, 0.9);
        var cycles = GreatestCommonDivisor(n, delay);
        var cycleLength = n / cycles;
        // what a full turn of the ring leaves of the echo it started with
        var turnGain = Math.Pow(feedback, cycleLength);
        for (var start = 0; start < cycles; start++)
        {
            var echo = EchoAtStart(buffer, start, delay, feedback, cycleLength) / (1 - turnGain);
            var dry = (double)buffer[start];
            buffer[start] = (float)(dry + mix * echo);
            for (int j = 1, i = Next(start, delay, n); j < cycleLength; j++, i = Next(i, delay, n))
            {
                echo = dry + feedback * echo;
                dry = buffer[i];
                buffer[i] = (float)(dry + mix * echo);
            }
        }
    }

    /// <summary>The echo arriving back at <paramref name="start"/> after one turn of its cycle begun from silence.</summary>
    private static double EchoAtStart(float[] buffer, int start, int delay, double feedback, int cycleLength)
    {
        double echo = 0;
        for (int j = 0, i = start; j < cycleLength; j++, i = Next(i, delay, buffer.Length))
            echo = buffer[i] + feedback * echo;
        return echo;
    }

    private static int Next(int index, int delay, int length)
    {
        var next = index + delay;
        return next >= length ? next - length : next;
    }

    private static int GreatestCommonDivisor(int a, int b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }
}
